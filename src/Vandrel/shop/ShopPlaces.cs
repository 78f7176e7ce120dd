namespace Vandrel;

/// <summary>The shop's tabs, and the flat indices within them that the rules rely on.</summary>
public static class ShopPlaces
{
    public const int CostumesTab = 0, SnowmobilesTab = 1, GearTab = 2, SlopesTab = 3, ProductsTab = 4;

    /// <summary>In the gear tab.</summary>
    public const int BlueBoostPack = 8, RocketPack = 9, SecondChance = 10;

    /// <summary>In the shorter layout of the products tab.</summary>
    public const int SmallCoinPack = 3, LargeCoinPack = 4, CoinDoubler = 5;
}
