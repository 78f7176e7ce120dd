/*
 * Decides on activation alone whether its item is still on offer, and sets the icon, the new mark
 * and the node's offset to match, so coins earned later count only at the next activation. A click
 * shows the shop first and then selects the item in it.
 */
namespace Vandrel;

/// <summary>Opens the shop on one discounted item, and takes itself away once that is owned or no longer discounted.</summary>
public sealed class GUIShopSpecialButton : GUIButton
{
    public required Item item;
    public required Renderer sprite;
    public required SceneObject newObject;
    public GUITransitionAnimator? transitionAnimator;
    public required Transform scaleNode;
    public Vector3 normalOffset = new(1.5f, -1.5f, 0);
    public Vector3 pulseOffset = new(2, -2, 0);
    public bool isAdWall;

    public bool CanBuyItem { get; private set; }

    public override void Click(Vector3 position)
    {
        Deactivate();
        DevUvurUvivivi.Instance!.ShowShop = true;
        GUIShop.Instance!.SelectItem(item);
        base.Click(position);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        // For an ad wall the item is not checked or drawn, and CanBuyItem stays false.
        if (isAdWall)
            return;
        if (item.Unlocked || !item.IsDiscounted)
        {
            Owner.SetActive(false);
            return;
        }

        MaterialManager.Instance?.UpdateTexture(sprite, item.iconTextureName);
        CanBuyItem = GameState.CoinCount >= item.CurrentCost;
        scaleNode.LocalPosition = CanBuyItem ? pulseOffset : normalOffset;
        newObject.SetActive(item.IsNew);
    }
}
