namespace Vandrel;

/// <summary>The packages that the offers sell, and the rule by which owning every part counts as owning the package.</summary>
internal static class Bundles
{
    public const string Coin = "Product_CoinBigPackage";
    public const string OneDime = "Product_OneDimePackage";
    public const string Slope = "Product_SlopeBigPackage";
    public const string Suit = "Product_SuitBigPackage";

    public static readonly string[] SlopeContents =
    [
        ItemNames.ThreeMap, SlopeNames.AuroraReach, SlopeNames.HollowMoor, SlopeNames.LanternRidge,
        SlopeNames.HowlingPines, SlopeNames.GlacierWorks, ItemNames.SecondChance, ItemNames.CoinDoubler, ItemNames.CoinMagnet,
    ];

    /// <summary>Pieces that come with a slope or with the gold suit, and are not asked for by themselves.</summary>
    private static readonly string[] BonusPieces =
    [
        "Costume_China1qin", "Costume_Dracula", "Costume_Santa", "Costume_Gold",
        "Scarf_Sweden", "Scarf_Dracula", "Scarf_Santa", "Scarf_Bling",
        "Snowmobile_Qin2", "Snowmobile_Coffin", "Snowmobile_Sleigh", "Snowmobile_Gold",
    ];

    /// <summary>The first piece of each kind is the default, and the last is the gold suit's.</summary>
    private static IEnumerable<string> SuitContents =>
    [
        .. Names(ItemSets.Costume, 1..^1), .. Names(ItemSets.Scarf, 1..^1), .. Names(ItemSets.Snowmobile, 1..^1),
        .. Names(ItemSets.Upgrade, ..), .. Names(ItemSets.Powerup, ..^1), ItemNames.GoldSuit,
    ];

    public static bool Owns(string bundle) => GameState.GetInt(bundle) == 1;

    public static void MarkCompleted()
    {
        MarkIfComplete(Slope, SlopeContents);
        MarkIfComplete(Suit, SuitContents.Except(BonusPieces));
    }

    private static void MarkIfComplete(string bundle, IEnumerable<string> parts)
    {
        if (parts.All(part => GameState.GetInt(part, 0) != 0))
            GameState.SetInt(bundle, 1);
    }

    private static IEnumerable<string> Names(int set, Range range) =>
        ItemManager.Instance!.itemSets[set].items.Take(range).Select(item => item.Name);
}
