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
        ItemNames.ThreeMap, "Slope_05", "Slope_04", "Slope_China1", "Slope_02", "Slope_03",
        ItemNames.SecondChance, ItemNames.CoinDoubler, ItemNames.CoinMagnet,
    ];

    /// <summary>Pieces that come with a slope or with the gold suit, and are not asked for by themselves.</summary>
    private static readonly string[] BonusPieces =
    [
        "Costume_China1qin", "Costume_Dracula", "Costume_Santa", "Costume_Gold",
        "Scarf_Sweden", "Scarf_Dracula", "Scarf_Santa", "Scarf_Bling",
        "Snowmobile_Qin2", "Snowmobile_Coffin", "Snowmobile_Sleigh", "Snowmobile_Gold",
    ];

    private static IEnumerable<string> SuitContents =>
        ((int[])[ItemSets.Costume, ItemSets.Scarf, ItemSets.Snowmobile]).SelectMany(set => Names(set, 1..^1)).Except(BonusPieces)
            .Concat(Names(ItemSets.Upgrade, ..)).Concat(Names(ItemSets.Powerup, ..^1)).Append(ItemNames.GoldSuit);

    public static bool Owns(string bundle) => GameState.GetInt(bundle) == 1;

    public static void MarkCompleted()
    {
        MarkIfComplete(Slope, SlopeContents);
        MarkIfComplete(Suit, SuitContents);
    }

    private static void MarkIfComplete(string bundle, IEnumerable<string> parts)
    {
        if (parts.All(part => GameState.GetInt(part, 0) != 0))
            GameState.SetInt(bundle, 1);
    }

    private static IEnumerable<string> Names(int set, Range range) =>
        ItemManager.Instance!.itemSets[set].items.Take(range).Select(item => item.Name);
}
