namespace Vandrel;

/// <summary>The names of the item sets, and the positions among the item manager's sets that the rules rely on.</summary>
public static class ItemSets
{
    public const int Costume = 0, Upgrade = 2, Snowmobile = 3, Scarf = 6, Powerup = 8, ComboGuard = 26;

    public const string SlopeName = "slope";
    public const string StartingSkierName = "starting_skier";
    public const string SuitName = "suit";

    /// <summary>The two layouts of the products tab. The longer one has the low-price package in front.</summary>
    public const string ProductsName = "coinpack_pelago_carrow", LongProductsName = "coinpack_pelago";
}
