namespace Vandrel;

/// <summary>The items that the rules know by name. A name is also the profile key that holds 1 while the item is owned.</summary>
public static class ItemNames
{
    public const string CoinDoubler = "Product_CoinDoubler";
    public const string CoinMagnet = "Gizmo_CoinMagnet";
    public const string SecondChance = "Gizmo_SecondChanceJetpack";
    public const string GoldSuit = "Suit_Shininggold";
    public const string CabinBoosts = "Powerup_CabinBoosts";
    public const string Rockets = "Powerup_Rockets";

    /// <summary>The booster packs of the gear tab.</summary>
    public const string BlueBoostPack = "Booster_SuperBlueBoost_20_5", RocketPack = "Booster_PocketRocket_10_5";

    /// <summary>The slope bundles.</summary>
    public const string ThreeMap = "Product_ThreeMap", ThreeMap1 = "Product_ThreeMap1";

    /// <summary>A slope that has a name reserved for it, and can never be chosen.</summary>
    public const string ReservedSlope = "Slope_06";

    public static bool IsSlopeBundle(string name) => name is ThreeMap or ThreeMap1;

    /// <summary>Whether an item of the slope set can be skied.</summary>
    public static bool IsPlayableSlope(string name) => name != ReservedSlope && !IsSlopeBundle(name);
}
