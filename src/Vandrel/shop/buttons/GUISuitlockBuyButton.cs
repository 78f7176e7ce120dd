namespace Vandrel;

/// <summary>Jumps from a suit, or a piece of one, to the slope that it comes with.</summary>
public sealed class GUISuitlockBuyButton : GUIButton
{
    /// <summary>A second snowmobile that comes with the terracotta suit's slope.</summary>
    private const string Chariot = "Snowmobile_Qin1";

    private static GUIShop Shop => GUIShop.Instance!;

    public static void gotoshenshou() => GoToSlope(SlopeNames.LanternRidge);

    public static void gotomonster() => GoToSlope(SlopeNames.HollowMoor);

    public static void gotobeiji() => GoToSlope(SlopeNames.AuroraReach);

    public override void Click(Vector3 position)
    {
        Log.Info($"444+++++{Shop.CurrentTabIndex}");
        var focused = Shop.CurrentTab.SelectedItem.Name;
        if (focused == Chariot)
            gotoshenshou();
        else if ((Suit.Named(focused) ?? Suit.WithPart(focused))?.Slope is { } slope)
            GoToSlope(slope);
    }

    private static void GoToSlope(string slope)
    {
        Shop.CurrentTabIndex = ShopPlaces.SlopesTab;
        Shop.gotoItemIndex(ShopPlaces.SlopesTab, Shop.CurrentTab.IndexOf(slope));
        Shop.UpdateItemDetails();
    }
}
