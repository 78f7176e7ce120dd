/*
 * Fills the panel for the focused item. UpdateItemDetails asks ControlsFor which buttons fit, as a
 * set of Controls flags, has ShowControls switch the objects to match, and then sets the lock
 * texts, the discount commentator, the booster stock and the stars. The flags decide which lock
 * text is built, so a new case in ControlsFor has to agree with LockReason. UpdateCommentary and
 * UpdateButtonScale carry on afterwards with the timer and the pulse that the other methods set or
 * reset.
 */
using System.Globalization;

namespace Vandrel;

// The detail panel: what the focused item is, and which buttons fit it.
public sealed partial class GUIShop
{
    private const string BuyToUnlockKey = "GUI_SHOP_BUY_TO_UNLOCK";

    public SceneObject itemDetails = null!;
    public GUIDropShadowText nameText = null!, descriptionText = null!, lockedText = null!, suitlockText = null!;
    public GUIDropShadowText? descriptionAdWallText;
    public Transform starCenterNode = null!;
    public ITemplate<GUIStar> starPrefab = null!;
    public float starSeparation = 1.25f;
    public int maxItemAchievements = 5;

    /// <summary>The stock counter that shows while a booster pack is focused.</summary>
    public GUITransitionAnimator boosterInfo = null!;
    public Renderer boosterSprite = null!;
    public GUIDropShadowText boosterCountText = null!;

    /// <summary>Comes in to point out a discount.</summary>
    public GUITransitionAnimator commentator = null!;
    public SceneObject commentatorMessage = null!, commentatorTalkingFace = null!;
    public AudioClip? commentatorMesssageSound;
    public float showCommentDelay = 2;

    public SceneObject buttons = null!;
    public GUIButton buyButton = null!, buyProductButton = null!, suitlockButton = null!;
    public GUIButton equipButton = null!, unequipButton = null!;
    public GUIButton? adWallButton;
    public SceneObject buyButtonActiveObject = null!;
    public SceneObject? buyButtonInactiveObject;
    public SceneObject equippedObject = null!;

    private GUIStar[] m_stars = [];
    private float m_showCommentTimer;
    private ButtonPulse m_pulse;

    /// <summary>The parts of the panel that come and go with the focused item.</summary>
    [Flags]
    private enum Controls { None = 0, Buy = 1, BuyProduct = 2, Equip = 4, Equipped = 8, Unequip = 16, SuitLock = 32, Locked = 64 }

    public void UpdateItemDetails()
    {
        var item = FocusedItem;
        nameText.Text = LocaleManager.Text(item.displayName);
        descriptionText.Text = LocaleManager.Text(item.description);

        var controls = ControlsFor(item);
        ShowControls(controls);
        if (controls.HasFlag(Controls.Locked))
            lockedText.Text = LockReason(item);
        // ControlsFor gives SuitLock only when requiredItem exists and is locked, so it is not
        // null here.
        if (controls.HasFlag(Controls.SuitLock))
            suitlockText.Text = Filled(BuyToUnlockKey, LocaleManager.Text(item.requiredItem!.displayName));

        // A discount shows as a current cost below the full one, such as 3000 against 4000. Buy
        // must be the one flag set, and a hidden shop gets no commentator.
        ShowCommentator(controls == Controls.Buy && item.CurrentCost < item.cost && CurrentState != State.Hidden);
        ShowBoosterStock(CurrentState == State.Hidden ? null : item as Item_Booster);
        ShowStars(item);
        suitSkillHide();

        ProductGrants.CompleteSuits();
        ProductGrants.CompleteSlopeBundles();
        Game.getdetialisbuy();
    }

    public void HideBuyAndEquipButtons()
    {
        // The pulse works on a button's size, so it starts over and the sizes return to 1;
        // otherwise a button could come back at the size it had when hidden.
        m_pulse = default;
        foreach (var button in (ReadOnlySpan<GUIButton?>)[buyButton, equipButton, buyProductButton, adWallButton])
        {
            button?.Owner.SetActive(false);
            button?.Transform.LocalScale = Vector3.One;
        }
    }

    public void openBuyProductButton()
    {
        buyProductButton.Owner.SetActive(true);
        buyButton.Owner.SetActive(false);
        equipButton.Owner.SetActive(false);
    }

    public void UpdateButtonScale(GUIButton button) => m_pulse.Apply(button);

    private static bool HasLevelFor(Item item) => LevelManager.Instance!.CurrentLevel >= item.requiredLevel;

    private static string Filled(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, LocaleManager.Text(key), values);

    private static string LockReason(Item item)
    {
        // Follows the order of ControlsFor. Once the level is reached, a locked required item is
        // the one reason left, so requiredItem is not null there.
        if (item.lockedUntilUpdate)
            return LocaleManager.Text("GUI_SHOP_SOON");
        if (HasLevelFor(item))
            return Filled(BuyToUnlockKey, $"<{LocaleManager.Text(item.requiredItem!.displayName)}>");

        // Levels count from 1 and the array from 0, so level 5 has its rank at index 4.
        var rank = LevelManager.Instance!.levelDescriptors[item.requiredLevel - 1];
        return Filled("GUI_SHOP_RANKLIMIT", item.requiredLevel, LocaleManager.Text(rank.name));
    }

    private Controls ControlsFor(Item item)
    {
        var set = CurrentTab.SelectedItemSet;
        var onSlopes = m_currentTabIndex == ShopPlaces.SlopesTab;
        // On the slopes tab, being current is not enough: a slope that is not unlocked goes on to
        // the product case, where it can be bought. The set's default item gets no unequip button.
        if (item == set.CurrentItem && (!onSlopes || item.Unlocked))
            return Controls.Equipped | (set.CurrentIndex == set.defaultIndex ? Controls.None : Controls.Unequip);

        if (item is Item_Product product)
        {
            // The two flags are independent. A coin pack reports itself unlocked but is not the
            // gold suit, so it gets BuyProduct alone.
            var canEquip = item.Unlocked && (onSlopes ? ItemNames.IsPlayableSlope(item.Name) : item.Name == ItemNames.GoldSuit);
            return (canEquip ? Controls.Equip : Controls.None) | (product.Purchasable ? Controls.BuyProduct : Controls.None);
        }

        if (item.Unlocked)
            return Controls.Equip;
        if (item.lockedUntilUpdate || !HasLevelFor(item))
            return Controls.Locked;
        // Holds when there is no required item, and also when that item is unlocked.
        if (item.requiredItem is not { Unlocked: false })
            return Controls.Buy;

        // The suit-lock button leads to a slope, and the gold pieces come with none.
        var leadsToSlope = m_currentTabIndex <= ShopPlaces.GearTab && Suit.WithPart(item.Name)?.Name != ItemNames.GoldSuit;
        return leadsToSlope ? Controls.SuitLock : Controls.Locked;
    }

    private void ShowControls(Controls controls)
    {
        // An equipped item that can be taken off has 8 + 16 = 24, which shares no bit with 1, 2
        // and 4, so the pulse and the sizes are reset.
        if ((controls & (Controls.Buy | Controls.BuyProduct | Controls.Equip)) == 0)
            HideBuyAndEquipButtons();

        buyButton.Owner.SetActive(controls.HasFlag(Controls.Buy));
        buyButtonActiveObject.SetActive(true);
        buyButtonInactiveObject?.SetActive(false);
        buyProductButton.Owner.SetActive(controls.HasFlag(Controls.BuyProduct));
        equipButton.Owner.SetActive(controls.HasFlag(Controls.Equip));
        equippedObject.SetActive(controls.HasFlag(Controls.Equipped));
        unequipButton.Owner.SetActive(controls.HasFlag(Controls.Unequip));
        suitlockButton.Owner.SetActive(controls.HasFlag(Controls.SuitLock));
        lockedText.Owner.SetActive(controls.HasFlag(Controls.Locked));
        adWallButton?.Owner.SetActive(false);
    }

    /// <summary>The one button, of those that show, whose press would get the player something.</summary>
    private GUIButton? ButtonToPulse()
    {
        if (FocusedItem is Item_Product)
            return buyProductButton;
        if (equipButton.Owner.ActiveSelf)
            return equipButton;
        return buyButton.Owner.ActiveSelf && CoinCount >= FocusedItem.CurrentCost ? buyButton : null;
    }

    private void ShowCommentator(bool show)
    {
        if (!show)
        {
            commentator.SnapHide();
            return;
        }
        commentator.Show();
        commentatorMessage.SetActive(false);
        commentatorTalkingFace.SetActive(false);
        m_showCommentTimer = showCommentDelay;
    }

    private void UpdateCommentary()
    {
        // The timer runs down in the last test, so it counts only while the commentator shows.
        // From 2 in steps of 0.5 it reaches 0 at the fourth frame and the message comes; from then
        // on the middle test returns early, until ShowCommentator sets the timer again.
        if (!commentator.IsShowing || m_showCommentTimer <= 0 || (m_showCommentTimer -= Time.Delta) > 0)
            return;
        commentatorMessage.SetActive(true);
        commentatorTalkingFace.SetActive(true);
        GUIBounce.Play(commentatorMessage, GUIBounce.Medium);
        SoundManager.Instance?.PlaySound(commentatorMesssageSound);
    }

    private void ShowBoosterStock(Item_Booster? pack)
    {
        MaterialManager.Instance?.UnloadTexture(boosterSprite);
        if (pack is null)
        {
            boosterInfo.SnapHide();
            return;
        }
        boosterInfo.Show();
        MaterialManager.Instance?.UpdateTexture(boosterSprite, pack.commonIconTextureName);
        boosterCountText.Text = NumberText.Grouped(pack.booster.CurrentCount);
    }

    private void ShowStars(Item item)
    {
        var count = item.achievements.Length;
        // Earned stars fill the row from its start, whichever challenges are complete.
        // Achievements beyond the length of m_stars get no star.
        var earned = item.achievements.Count(static challenge => challenge.Prototype.IsComplete);
        foreach (var (i, star) in m_stars.Index())
        {
            star.Owner.SetActive(i < count);
            star.Active = i < earned;
            // Centres the row: 3 stars at a separation of 1.25 stand at -1.25, 0 and 1.25, and 2
            // stars at -0.625 and 0.625.
            star.Transform.Position = starCenterNode.Position + Vector3.Right * (i - (count - 1) / 2f) * starSeparation;
        }
    }

    /// <summary>
    /// UpdateItemDetails does not switch itemDetails and buttons back on, so whatever shows the
    /// panel again has to.
    /// </summary>
    private void HideDetails()
    {
        itemDetails.SetActive(false);
        buttons.SetActive(false);
        lockedText.Owner.SetActive(false);
    }
}
