/*
 * Draws one shop item in the state it is in now, as part of the row that GUIShopTab builds. The
 * tab assigns Item, loads and unloads the picture through OnTabVisible and OnTabHidden, and calls
 * UpdateState with the set's current item. UpdateState works out the prices and leaves the locked,
 * unlocked or equipped look to ShowLook. Crack distorts the locked look frame by frame, and
 * ShowLook brings that object back to rest. CutoffRatio compares with the last ratio, kept in
 * m_cutoffRatio, to tell whether the picture must be swapped.
 */
namespace Vandrel;

/// <summary>One tile of the shop: an item's picture, its price and whether it is locked, owned or equipped.</summary>
public sealed class GUIShopItem : Component
{
    private const string CutoffSuffix = "_cutoff";
    private const string SavingKey = "SHOP_SAVING";

    /// <summary>How far a tile rattles, in degrees, and how far its ice swells while it cracks.</summary>
    private const float CrackRattle = 5, CrackSwell = 1.1f;

    public required SceneObject iconObject, newObject;
    public required SceneObject costObject, savingsObject, purchaseCostObject;
    public required TextMesh costText, savingsText, purchaseCostText;
    public required SceneObject lockedObject, unlockedObject, equippedObject;

    /// <summary>Cracks spread over the locked look as its material's cutoff falls from 1 to 0.</summary>
    public required Renderer cracksSprite;
    public Vector3 unlockedObjectEquippedScale = Vector3.One;
    public Vector3 unlockedObjectNormalScale = new(0.5f);
    public required Renderer sprite;
    public required Material normalSpriteMaterial, cutoffSpriteMaterial;
    public Transform? starCenterNode;

    private float m_cutoffRatio;

    public Item? Item
    {
        get;
        set
        {
            // Assigning an item loads no picture; that waits for OnTabVisible or a change of
            // CutoffRatio.
            field = value;
            m_cutoffRatio = 0;
        }
    }

    public bool IsNew
    {
        get => Item is { IsNew: true };
        set
        {
            // Writes through to the item, so that the tab's search for new items sees the change.
            // With no item, the badge alone changes.
            Item?.IsNew = value;
            newObject.SetActive(value);
        }
    }

    /// <summary>At 0 the tile shows the item's picture; above it, the item's cut-off picture at that ratio.</summary>
    public float CutoffRatio
    {
        set
        {
            if (value == m_cutoffRatio)
                return;
            // The picture is swapped when the ratio leaves 0 or returns to it. Going 0, 0.3, 0.6,
            // 0 swaps at 0.3 and at the last 0, while 0.6 just moves the cutoff.
            if (value == 0)
                ChangePicture(normalSpriteMaterial, Item?.iconTextureName);
            else if (m_cutoffRatio == 0)
                ChangePicture(cutoffSpriteMaterial, Item?.iconTextureName + CutoffSuffix);
            if (value != 0)
                sprite.OwnMaterial.Cutoff = value;
            m_cutoffRatio = value;
        }
    }

    public int getCost() => Item?.CurrentCost ?? 0;

    /// <summary>Whether the item is for sale for coins that the player has.</summary>
    public bool canBuyEquip() =>
        Item is { Unlocked: false, CurrentCost: not 0 } and not Item_Product && GameState.CoinCount >= getCost();

    public void OnTabVisible() => MaterialManager.Instance?.UpdateTexture(sprite, Item?.iconTextureName);

    public void OnTabHidden() => MaterialManager.Instance?.UnloadTexture(sprite);

    public void UpdateState(Item? equippedItem)
    {
        if (Item is not { } item)
            return;

        var (unlocked, isCurrent) = (item.Unlocked, item == equippedItem);
        newObject.SetActive(item.IsNew);
        ShowProductPrice(item as Item_Product);
        // Products show their price through ShowProductPrice and owned items need none. A coin
        // price of 0 hides the cost and the saving alike.
        var coinPrice = item is Item_Product || unlocked ? 0 : item.CurrentCost;
        // A set's current item can still be locked, since Equipsuit does not check. With cost 1000
        // and CurrentCost 800, such a tile shows 800 and a saving of 200; once unlocked it shows
        // neither.
        ShowCoinPrice(coinPrice, saving: isCurrent ? item.cost - item.CurrentCost : 0);
        cracksSprite.OwnMaterial.Cutoff = 1;
        starCenterNode?.Owner.SetActive(false);
        // An unlocked non-consumable product looks equipped even when it is not the set's current
        // item; a locked current item does not.
        ShowLook(unlocked, equipped: unlocked && (isCurrent || item is Item_NonConsumableProduct));
    }

    internal void ShowLook(bool unlocked, bool equipped)
    {
        equippedObject.SetActive(equipped);
        unlockedObject.SetActive(unlocked);
        lockedObject.SetActive(!unlocked);
        // A tween still running would overwrite the scale set next.
        Tween.Stop(unlockedObject);
        unlockedObject.Transform.LocalScale = equipped ? unlockedObjectEquippedScale : unlockedObjectNormalScale;
        Tween.Stop(lockedObject);
        lockedObject.Transform.LocalScale = Vector3.One;
        lockedObject.Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>One frame of breaking open, with the progress from 0 to 1.</summary>
    internal void Crack(float progress)
    {
        // One tilt goes to both objects, so that the picture and the lock shake together.
        var tilt = Rotations.AboutZ(Rng.Range(-CrackRattle, CrackRattle));
        lockedObject.Transform.LocalRotation = iconObject.Transform.LocalRotation = tilt;
        // At progress 0.5 the scale is 1.05 and the cracks' cutoff 0.5.
        lockedObject.Transform.LocalScale = new Vector3(Maths.Lerp(1, CrackSwell, progress));
        cracksSprite.OwnMaterial.Cutoff = 1 - progress;
    }

    private void ShowProductPrice(Item_Product? product)
    {
        purchaseCostObject.SetActive(product is { Purchasable: true });
        // A non-empty des is a text key and takes the place of the formatted price.
        if (product is { Purchasable: true })
            purchaseCostText.Text =
                product.des != "" ? LocaleManager.Text(product.des) : ItemManager.GetProductFormattedCost(product);
    }

    private void ShowCoinPrice(int price, int saving)
    {
        costObject.SetActive(price != 0);
        costText.SetGrouped(price);
        savingsObject.SetActive(price != 0 && saving > 0);
        if (saving > 0)
            savingsText.SetFormatted(SavingKey, saving);
    }

    private void ChangePicture(Material material, string? textureName)
    {
        // The old picture is unloaded before the swap, while the sprite still carries the material
        // it was shown with.
        OnTabHidden();
        sprite.SharedMaterial = material;
        MaterialManager.Instance?.UpdateTexture(sprite, textureName);
    }
}
