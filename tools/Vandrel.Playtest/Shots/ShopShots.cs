namespace Vandrel.Playtest;

/// <summary>The shop and its offers.</summary>
internal static class ShopShots
{
    public static IEnumerable<Shot> All =>
    [
        Shot.Screen("shop", Open),
    ];

    private static void Open(Driver driver)
    {
        driver.ReachTitle();
        driver.Press<GUIShopButton>();
        driver.RunSeconds(2);
    }
}
