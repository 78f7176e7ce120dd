namespace Vandrel.Content;

/// <summary>Items that do nothing themselves: the stunts and the world ask whether they are equipped.</summary>
public static class Powerups
{
    public static readonly Template<Item> ComboGuard = Powerup("Powerup_ComboGuard", 1800);
    public static readonly Template<Item> CabinBoosts = Powerup("Powerup_CabinBoosts", 1200);
    public static readonly Template<Item> Rockets = Powerup("Powerup_Rockets", 2200);

    public static readonly Template<Item>[] All = [ComboGuard, CabinBoosts, Rockets];

    private static Template<Item> Powerup(string name, int cost) => Catalogue.Define(name, cost, obj => obj.Add(new Item()));
}
