namespace Vandrel;

/// <summary>What products contain beyond themselves, and which bundles and suits follow from owning their parts.</summary>
internal static class ProductGrants
{
    /// <summary>A stored setting that lasts from a coin pack until the next purchase with coins.</summary>
    public const string CoinPackBoughtKey = "coin_pack_bought";

    /// <summary>The largest coin pack that comes with a blue boost rather than a rocket.</summary>
    public const int SmallPackCoins = 3000;

    private const string AnyProductBoughtKey = "coin_has_bought";
    private const string PackageBoughtKey = "product_girl";
    private const string DoublerProductId = "coindoubler";
    private const int SlopeBonus = 1000, SlopeBundleBonus = 2000, BigPackageBonus = 10000, OneDimeBonus = 888;

    private static readonly int[] s_suitPackageSets =
        [ItemSets.Costume, ItemSets.Scarf, ItemSets.Snowmobile, ItemSets.Upgrade, ItemSets.Powerup];

    private static readonly (string Name, string[] Slopes)[] s_slopeBundles =
    [
        (ItemNames.ThreeMap, [SlopeNames.HollowMoor, SlopeNames.AuroraReach, SlopeNames.LanternRidge]),
        (ItemNames.ThreeMap1, [SlopeNames.HowlingPines, SlopeNames.GlacierWorks, SlopeNames.EmberPeak]),
    ];

    public static Item_Booster BlueBoosts => Pack(ItemNames.BlueBoostPack);

    public static Item_Booster Rockets => Pack(ItemNames.RocketPack);

    public static bool IsSingleSlope(Item item) => s_slopeBundles.Any(bundle => bundle.Slopes.Contains(item.Name));

    /// <summary>Gives the player an item itself: a pack's boosters, or else its ownership.</summary>
    public static void HandOver(Item item)
    {
        if (item is Item_Booster pack)
            pack.booster.CurrentCount += pack.count;
        else
            item.Unlocked = true;
        item.IsNew = false;
    }

    public static void AddBoosters(int blueBoosts, int rockets)
    {
        BlueBoosts.booster.CurrentCount += blueBoosts;
        Rockets.booster.CurrentCount += rockets;
    }

    /// <summary>Grants a product and its contents, except for what the shop presents: slopes and a coin pack's coins.</summary>
    public static void Grant(Item_Product product)
    {
        if (!Prefs.Has(AnyProductBoughtKey))
            Prefs.SetInt(AnyProductBoughtKey, 1);
        if (product is Item_CoinPack pack)
        {
            Prefs.SetInt(CoinPackBoughtKey, 1);
            (pack.coinCount > SmallPackCoins ? Rockets : BlueBoosts).booster.CurrentCount++;
            return;
        }

        if (product is Item_CoinDoubler && product.getProductId() != DoublerProductId)
            GameState.SetInt(PackageBoughtKey, 1);
        HandOver(product);
        GrantPackageContents(product.Name);
    }

    /// <summary>A bonus of coins, a bundle's slopes, and the bundles that are complete by now.</summary>
    public static void GrantSlopeExtras(Item product)
    {
        if (IsSingleSlope(product))
        {
            GameState.IncrementCoinCount(SlopeBonus);
        }
        else if (ItemNames.IsSlopeBundle(product.Name))
        {
            GameState.IncrementCoinCount(SlopeBundleBonus);
            Own(s_slopeBundles.First(bundle => bundle.Name == product.Name).Slopes);
        }
        CompleteSlopeBundles();
    }

    public static void CompleteSlopeBundles()
    {
        foreach (var (name, slopes) in s_slopeBundles)
            OwnIfComplete(name, slopes);
    }

    public static void CompleteSuits()
    {
        foreach (var suit in Suit.All)
            OwnIfComplete(suit.Name, suit.Parts);
    }

    private static Item_Booster Pack(string name) => (Item_Booster)ItemManager.Instance!.FindItem(name)!;

    private static void GrantPackageContents(string package)
    {
        switch (package)
        {
            case Bundles.Slope:
                GameState.IncrementCoinCount(BigPackageBonus);
                Own(Bundles.SlopeContents);
                AddBoosters(blueBoosts: 10, rockets: 5);
                break;
            case Bundles.Suit:
                GameState.IncrementCoinCount(BigPackageBonus);
                Own(s_suitPackageSets.SelectMany(set => ItemManager.Instance!.itemSets[set].items).Select(item => item.Name));
                break;
            case Bundles.OneDime:
                GameState.IncrementCoinCount(OneDimeBonus);
                AddBoosters(blueBoosts: 3, rockets: 3);
                DevUvurUvivivi.Park(DevUvurUvivivi.Instance!.onedime);
                break;
            case Bundles.Coin:
                AddBoosters(blueBoosts: 10, rockets: 5);
                break;
        }
    }

    /// <summary>Goes through the items, so that those that work by being owned work at once.</summary>
    private static void Own(IEnumerable<string> itemNames)
    {
        foreach (var name in itemNames)
            ItemManager.Instance!.FindItem(name)?.Unlocked = true;
    }

    private static void OwnIfComplete(string whole, string[] parts)
    {
        if (!Bundles.Owns(whole) && parts.All(Bundles.Owns))
            GameState.SetInt(whole, 1);
    }
}
