namespace Vandrel.Content;

/// <summary>What the rider wears and drives.</summary>
public static class Outfits
{
    private const string LanternRidge = "Slope_China1", HollowMoor = "Slope_04", AuroraReach = "Slope_05";

    public static readonly Template<Item>[] Costumes =
    [
        Costume("Default", "rider"),
        Costume("China0", "rider_china", 1500),
        Costume("Panda", "rider_panda", 800, onSale: 500),
        Costume("China1qin", "rider_terracotta", requires: LanternRidge),
        Costume("Yeti", "rider_yeti", 900),
        Costume("Hero", "rider_hero", 1200),
        Costume("Bunny", "rider_bunny", 700),
        Costume("Ninja", "rider_ninja", 2000),
        Costume("Sauna", "rider_sauna", 400),
        Costume("Dracula", "rider_dracula", requires: HollowMoor),
        Costume("Bug", "rider_bug", 1000),
        Costume("Santa", "rider_santa", requires: AuroraReach),
        Costume("Elf", "rider_elf", 1200),
        Costume("Silver", "rider_silver", 3000),
        Costume("Gold", "rider_gold", requires: ItemNames.GoldSuit),
    ];

    public static readonly Template<Item>[] Scarves =
    [
        Scarf("Default", "scarf"),
        Scarf("Gold", "scarf_gold", 200),
        Scarf("Sweden", "scarf_sweden", requires: LanternRidge),
        Scarf("GreenAndGold", "scarf_green_and_gold", 250),
        Scarf("BlueStreak", "scarf_blue_streak", 300),
        Scarf("GreenMonster", "scarf_green_monster", 400),
        Scarf("Fireball", "scarf_fireball", 600),
        Scarf("Ninja", "scarf_ninja", 800),
        Scarf("Dracula", "scarf_dracula", requires: HollowMoor),
        Scarf("Santa", "scarf_santa", requires: AuroraReach),
        Scarf("Christmas", "scarf_christmas", 500),
        Scarf("Silver", "scarf_silver", 1200),
        Scarf("Bling", "scarf_bling", requires: ItemNames.GoldSuit),
    ];

    public static readonly Template<Item>[] Snowmobiles =
    [
        Snowmobile("Default", "snowmobile"),
        Snowmobile("Qin1", "snowmobile_qin1", requires: LanternRidge),
        Snowmobile("Qin2", "snowmobile_qin2", requires: LanternRidge),
        Snowmobile("BlueStreak", "snowmobile_blue_streak", 600),
        Snowmobile("Monster", "snowmobile_monster", 900),
        Snowmobile("Fireball", "snowmobile_fireball", 1400),
        Snowmobile("Ninja", "snowmobile_ninja", 1800),
        Snowmobile("Coffin", "snowmobile_coffin", requires: HollowMoor),
        Snowmobile("Sleigh", "snowmobile_sleigh", requires: AuroraReach),
        Snowmobile("Christmas", "snowmobile_christmas", 1100),
        Snowmobile("Silver", "snowmobile_silver", 2800),
        Snowmobile("Gold", "snowmobile_gold", requires: ItemNames.GoldSuit),
    ];

    /// <summary>A suit that is sold for coins costs a little less than its pieces.</summary>
    public static readonly Template<Item>[] Suits =
    [
        Catalogue.Define(
            ItemNames.GoldSuit, 600, obj => obj.Add(new Item_Coinsuit { key = WornKey(obj), productIdFree = "goldsuit" })),
        Suit("Dracula", requires: HollowMoor),
        Suit("Terracotta", requires: LanternRidge),
        Suit("Santaclaus", requires: AuroraReach),
        Suit("Fireball", 3000),
        Suit("Ninja", 4000),
        Suit("Silverwing", 6000),
    ];

    private static string WornKey(SceneObject item) => "worn_" + item.Name;

    private static Template<Item> Costume(string name, string texture, int cost = 0, string? requires = null, int onSale = -1) =>
        Skin("Costume_" + name, FigureMaterials.CostumeName, texture, cost, requires, onSale);

    private static Template<Item> Scarf(string name, string texture, int cost = 0, string? requires = null) =>
        Skin("Scarf_" + name, FigureMaterials.ScarfName, texture, cost, requires);

    private static Template<Item> Snowmobile(string name, string texture, int cost = 0, string? requires = null) =>
        Skin("Snowmobile_" + name, FigureMaterials.SnowmobileName, texture, cost, requires);

    private static Template<Item> Suit(string name, int cost = 0, string? requires = null) =>
        Catalogue.Define("Suit_" + name, cost, obj => obj.Add(new Item_Key { key = WornKey(obj) }), requires: requires);

    private static Template<Item> Skin(
        string name, string material, string texture, int cost, string? requires, int onSale = -1) =>
        Catalogue.Define(name, cost, requires: requires, add: obj => obj.Add(new Item_Skin
        {
            key = WornKey(obj),
            materialName = material,
            textureName = texture,
            discountCost = onSale,
            discountYear = 2099,
        }));
}
