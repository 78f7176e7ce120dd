/*
 * Scripts pictures of the shop, its pop-ups and the offers shown over the title. Looking, Popup
 * and OnSettledTitle each wrap a common way in, and the entries in All add only what differs. All
 * three end in Shot.Screen, directly or through OnTitle, so a further second and a wait for ready
 * buttons follow their own steps. Given adds the wealth or belongings that an entry relies on.
 */
namespace Vandrel.Playtest;

/// <summary>The shop and its offers.</summary>
internal static class ShopShots
{
    public static IEnumerable<Shot> All =>
    [
        Shot.Screen("shop-slopes", driver => driver.OpenShop()),
        Looking("shop-slope", SlopeNames.LanternRidge),
        Looking("shop-costumes", "Costume_Panda", then: driver => driver.RunSeconds(1.5)),
        Looking("shop-scarves", "Scarf_Default"),
        Looking("shop-snowmobiles", "Snowmobile_Qin2"),
        Looking("shop-boosters", ItemNames.BlueBoostPack),
        Looking("shop-upgrades", "Powerup_SuperEagle"),
        Looking("shop-packs", "Product_SlopeBigPackage"),
        Looking("shop-buying", "Costume_Ninja", then: driver => driver.Press("BuyButton")).Given(Setups.IsRich),
        Looking("shop-coin-pack", "product_coinrack", then: driver => driver.Press("BuyProductButton")),
        Looking("shop-suit", "Suit_Fireball", then: BuyAndWait).Given(Setups.IsRich),
        Looking("shop-message", SlopeNames.LarchPass, then: driver => driver.Shop.ShowMessage("SHOP_PRODUCT_NOT_AVAILABLE")),
        Popup("shop-bonus", ShopWindows.Bonus),
        Popup("shop-store-note", ShopWindows.StoreNote),
        OnSettledTitle("shop-end-of-run-offer", driver => driver.Game.buyEquip.ShowGUI = true),
        OnSettledTitle("shop-special-offer", _ => ShopWindows.SpecialOffer.Instantiate()),
        OnSettledTitle("shop-rider-sign", _ => { }).Given(Setups.Has(ItemSets.StartingSkierName, "StartingSkier_Yeti")),
        OnSettledTitle("shop-all-outfits", _ => ShowAllOutfits()),
        Shot.Screen("shop-booster-buttons", driver =>
        {
            driver.StartRun();
            // Starting a run brings up the challenges list, so the picture waits until that has
            // gone.
            driver.WaitFor(() => !AchievementManager.Instance!.ShowAchievementList, "the challenges to slide out");
        }),
    ];

    /// <summary>
    /// The order matters: the shop must be open before an item can be browsed to, and then acts on
    /// the item browsed to, as a press of BuyButton does.
    /// </summary>
    private static Shot Looking(string name, string itemName, Action<Driver>? then = null) => Shot.Screen(name, driver =>
    {
        driver.OpenShop();
        driver.Browse(itemName);
        then?.Invoke(driver);
    });

    /// <summary>
    /// OnTitle has already reached the title when these three seconds begin, so show acts on a
    /// title that has had time to settle.
    /// </summary>
    private static Shot OnSettledTitle(string name, Action<Driver> show) => Shot.OnTitle(name, driver =>
    {
        driver.RunSeconds(3);
        show(driver);
    });

    private static Shot Popup(string name, Template<GUIShopPopup> popup) => Shot.Screen(name, driver =>
    {
        driver.OpenShop();
        driver.Shop.ShowPopup(popup);
        // The delay comes from the pop-up's own prototype, so a changed okayShowDelay is followed
        // here without an edit.
        driver.RunSeconds(popup.Prototype.okayShowDelay);
    });

    /// <summary>
    /// Lasts until the shop is browsing again, so the picture shows the outcome; "shop-buying" only
    /// presses the button and does not wait for that.
    /// </summary>
    private static void BuyAndWait(Driver driver)
    {
        driver.Press("BuyButton");
        driver.WaitFor(() => driver.Shop.CurrentState == GUIShop.State.Browsing, "the purchase");
    }

    private static void ShowAllOutfits()
    {
        const int Columns = 10;
        const float Cell = 2.6f, RowHeight = 2.9f;
        var sheet = new SceneObject("Outfits") { Layer = Layers.Gui };
        sheet.Transform.Position = Vector3.Forward * (Depth.Popup - 4);
        sheet.AddCover("Paper", Palette.Mist, z: 1);
        Template<Item>[] outfits = [.. Outfits.Costumes, .. Outfits.Scarves, .. Outfits.Snowmobiles, .. Outfits.Suits];
        foreach (var (i, item) in outfits.Index())
        {
            // Centres ten columns on x = 0 and puts the third row at y = 0. Item 0 lands at
            // (-11.7, 5.8), item 9 at (11.7, 5.8) and item 10 starts the next row at (-11.7, 2.9).
            var (x, y) = ((i % Columns - (Columns - 1) / 2f) * Cell, (2 - i / Columns) * RowHeight);
            sheet.AddSprite(new Sheet(item.Prototype.iconTextureName).Whole, x, y, width: Cell);
        }
    }
}
