/*
 * Takes the player to one chosen item of the products tab by pressing that tab's own button, then
 * snapping the list that is now current to the item. If the products tab is already open, a click
 * does nothing at all.
 */
namespace Vandrel;

/// <summary>The shop's coin counter as a button, which leads to the coin packs.</summary>
public sealed class GUIShopCoinButton : GUIButton
{
    public required GUIShopTabButton productTabButton;
    public int productItemIndex;
    public ITemplate? clickEffectPrefab;
    public required SceneObject coinCountText;

    private SceneObject? m_clickEffect;

    public override void Click(Vector3 position)
    {
        var shop = GUIShop.Instance!;
        if (shop.CurrentTabIndex == productTabButton.TabIndex)
            return;

        productTabButton.Click(position);
        shop.CurrentTab.SnapToItemIndex(productItemIndex);
        shop.UpdateItemDetails();
        ShowClickEffect();
        base.Click(position);
    }

    public void ShowClickEffect()
    {
        // The last effect goes before the next is made, so quick repeats never pile up.
        m_clickEffect.IfAlive()?.Destroy();
        m_clickEffect = TransformUtils.Instantiate(clickEffectPrefab, Transform);
    }

    public void OnBuyFail() => GUIBounce.Play(coinCountText, GUIBounce.Medium);

    protected override void OnActivate()
    {
        base.OnActivate();
        coinCountText.Transform.LocalScale = Vector3.One;
    }
}
