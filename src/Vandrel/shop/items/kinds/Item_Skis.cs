/*
 * Copies this item's two ratios into static values of PlayerSkier when it is enabled, and sets
 * both back to 1 when it is disabled.
 */
namespace Vandrel;

/// <summary>Changes how the skier grips the snow.</summary>
public sealed class Item_Skis : Item
{
    public float skierLateralDragRatio = 1;
    public float skierGroundSuctionRatio = 1;

    protected override void OnEnable() =>
        (PlayerSkier.skierLateralDragRatio, PlayerSkier.skierGroundSuctionRatio) =
            (skierLateralDragRatio, skierGroundSuctionRatio);

    protected override void OnDisable() => PlayerSkier.skierLateralDragRatio = PlayerSkier.skierGroundSuctionRatio = 1;
}
