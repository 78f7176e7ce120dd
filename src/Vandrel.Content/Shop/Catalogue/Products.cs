/*
 * Defines the packs, boosters, slopes and bundles as templates, with one helper for each kind of
 * component. Every product carries a productIdFree, which is either given or the item's own name.
 * Catalogue.Sets arranges the arrays into sets, and some products stand in more than one. A cost
 * of 600 means 6.00, and the starter gift's 10 means 0.10.
 */
namespace Vandrel.Content;

/// <summary>What the store sells. Prices are in hundredths.</summary>
public static class Products
{
    public static readonly Template<Item> BlueBoosts =
        BoosterPack(ItemNames.BlueBoostPack, 400, 20, () => Boosters.SuperBlueBoost);
    public static readonly Template<Item> PocketRockets = BoosterPack(ItemNames.RocketPack, 400, 10, () => Boosters.PocketRocket);
    public static readonly Template<Item> StarterGift = Package("Product_OneDimePackage", 10, "onedime");

    public static readonly Template<Item> SecondChance = Catalogue.Define(ItemNames.SecondChance, 600, obj =>
        obj.Add(new Item_SecondChance { productIdFree = "secondchance", secondChancePlayerPrefab = Mounts.Jetpack }));

    /// <summary>
    /// Must stay below the fields it lists: static fields are initialised from top to bottom, so
    /// one declared later would still be null here. The same holds for SecondChance in Packs.
    /// </summary>
    public static readonly Template<Item>[] Boosts = [BlueBoosts, PocketRockets, SecondChance];

    public static readonly Template<Item>[] Packs =
    [
        Package("Product_CoinBigPackage", 600, "coinpackage"),
        Package("Product_SuitBigPackage", 2000, "suitpackage"),
        Package("Product_SlopeBigPackage", 2000, "slopepackage"),
        CoinPack("product_coinrack", 200, coins: 3000),
        CoinPack("product_coinrack_big", 600, coins: 10000),
        Package(ItemNames.CoinDoubler, 600, "coindoubler"),
        BoosterPack(ItemManager.product_name_Product_speed_up_1, 400, 20, () => Boosters.SuperBlueBoost),
        BoosterPack(ItemManager.product_name_Product_speed_up_2, 400, 10, () => Boosters.PocketRocket),
        SecondChance,
    ];

    /// <summary>
    /// LarchPass is free and comes first, since Catalogue.Sets makes index 0 the default slope.
    /// </summary>
    public static readonly Template<Item>[] SlopesAndBundles =
    [
        Slope(SlopeNames.LarchPass, cost: 0),
        Bundle(ItemNames.ThreeMap1),
        Bundle(ItemNames.ThreeMap),
        Slope(SlopeNames.EmberPeak),
        Slope(SlopeNames.LanternRidge),
        Slope(SlopeNames.HollowMoor),
        Slope(SlopeNames.AuroraReach),
        Slope(SlopeNames.HowlingPines),
        Slope(SlopeNames.GlacierWorks),
    ];

    /// <summary>
    /// Packages of every sort share the Item_CoinDoubler component, so productIdFree is what tells
    /// them apart.
    /// </summary>
    private static Template<Item> Package(string name, int cost, string productId) =>
        Catalogue.Define(name, cost, obj => obj.Add(new Item_CoinDoubler { productIdFree = productId }));

    /// <summary>
    /// The name doubles as the product id, so renaming a pack changes both.
    /// </summary>
    private static Template<Item> CoinPack(string name, int cost, int coins) =>
        Catalogue.Define(name, cost, obj => obj.Add(new Item_CoinPack { productIdFree = name, coinCount = coins }));

    /// <summary>
    /// The booster comes as a function so that Boosters is read when the pack is built. The pack's
    /// common icon is the booster's button picture, while Define still gives it an icon named after
    /// the pack.
    /// </summary>
    private static Template<Item> BoosterPack(string name, int cost, int count, Func<Template<Booster>> booster) =>
        Catalogue.Define(name, cost, obj => obj.Add(new Item_Booster
        {
            productIdFree = name,
            booster = booster().Prototype,
            count = count,
            commonIconTextureName = booster().Prototype.buttonTextureName,
        }));

    private static Template<Item> Bundle(string name) =>
        Catalogue.Define(name, 1000, obj => obj.Add(new Item_slope { productIdFree = name }));

    /// <summary>
    /// The sound set here survives Define, which fills in a selectSound only where there is none.
    /// </summary>
    private static Template<Item> Slope(string name, int cost = 400) => Catalogue.Define(name, cost, obj => obj.Add(new Item_slope
    {
        productIdFree = name,
        setup = Slopes.SetupOf(name),
        slopeName = Slopes.NameKeyOf(name),
        achievements = SlopeChallenges.Of(name),
        selectSound = Sounds.SignFlip,
    }));
}
