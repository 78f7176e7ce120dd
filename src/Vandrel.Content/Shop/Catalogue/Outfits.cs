/*
 * Lists the costumes, scarves, snowmobiles and suits as templates. The short helpers add a prefix
 * to the name and choose the figure's material, then pass through Skin, or go straight to
 * Catalogue.Define for a suit. An entry has either a price or the name of a slope or suit that it
 * comes with; the three Default skins have neither.
 */
namespace Vandrel.Content;

/// <summary>What the rider wears and drives. A beginner earns about 300 coins a run, and a first scarf in three.</summary>
public static class Outfits
{
    private const string LanternRidge = SlopeNames.LanternRidge;
    private const string HollowMoor = SlopeNames.HollowMoor;
    private const string AuroraReach = SlopeNames.AuroraReach;

    /// <summary>
    /// Default must stay first here, as in Scarves and Snowmobiles, because Catalogue.Sets gives
    /// these sets a default index of 0.
    /// </summary>
    public static readonly Template<Item>[] Costumes =
    [
        Costume("Default", "rider"),
        Costume("China0", "rider_china", 1800),
        Costume("Panda", "rider_panda", 1400, onSale: 900),
        Costume("China1qin", "rider_terracotta", requires: LanternRidge),
        Costume("Yeti", "rider_yeti", 1300),
        Costume("Hero", "rider_hero", 1600),
        Costume("Bunny", "rider_bunny", 1100),
        Costume("Ninja", "rider_ninja", 2000),
        Costume("Sauna", "rider_sauna", 1000),
        Costume("Dracula", "rider_dracula", requires: HollowMoor),
        Costume("Bug", "rider_bug", 1400),
        Costume("Santa", "rider_santa", requires: AuroraReach),
        Costume("Elf", "rider_elf", 1600),
        Costume("Silver", "rider_silver", 3000),
        Costume("Gold", "rider_gold", requires: ItemNames.GoldSuit),
    ];

    public static readonly Template<Item>[] Scarves =
    [
        Scarf("Default", "scarf"),
        Scarf("Gold", "scarf_gold", 750),
        Scarf("Sweden", "scarf_sweden", requires: LanternRidge),
        Scarf("GreenAndGold", "scarf_green_and_gold", 800),
        Scarf("BlueStreak", "scarf_blue_streak", 850),
        Scarf("GreenMonster", "scarf_green_monster", 900),
        Scarf("Fireball", "scarf_fireball", 1000),
        Scarf("Ninja", "scarf_ninja", 1200),
        Scarf("Dracula", "scarf_dracula", requires: HollowMoor),
        Scarf("Santa", "scarf_santa", requires: AuroraReach),
        Scarf("Christmas", "scarf_christmas", 950),
        Scarf("Silver", "scarf_silver", 1600),
        Scarf("Bling", "scarf_bling", requires: ItemNames.GoldSuit),
    ];

    public static readonly Template<Item>[] Snowmobiles =
    [
        Snowmobile("Default", "snowmobile"),
        Snowmobile("Qin1", "snowmobile_qin1", requires: LanternRidge),
        Snowmobile("Qin2", "snowmobile_qin2", requires: LanternRidge),
        Snowmobile("BlueStreak", "snowmobile_blue_streak", 1000),
        Snowmobile("Monster", "snowmobile_monster", 1300),
        Snowmobile("Fireball", "snowmobile_fireball", 1700),
        Snowmobile("Ninja", "snowmobile_ninja", 2000),
        Snowmobile("Coffin", "snowmobile_coffin", requires: HollowMoor),
        Snowmobile("Sleigh", "snowmobile_sleigh", requires: AuroraReach),
        Snowmobile("Christmas", "snowmobile_christmas", 1500),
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
        Suit("Fireball", 3800),
        Suit("Ninja", 4400),
        Suit("Silverwing", 6000),
    ];

    /// <summary>
    /// Builds the key from the name of the object, so items whose objects have different names
    /// don't share one.
    /// </summary>
    private static string WornKey(SceneObject item) => "worn_" + item.Name;

    /// <summary>
    /// The prefix keeps names apart across kinds: Ninja is a costume, a scarf, a snowmobile and a
    /// suit, and Catalogue.Find returns the first match. onSale is a second, lower price, as for
    /// Panda at 900 instead of 1400; the other costumes leave it at -1.
    /// </summary>
    private static Template<Item> Costume(string name, string texture, int cost = 0, string? requires = null, int onSale = -1) =>
        Skin("Costume_" + name, FigureMaterials.CostumeName, texture, cost, requires, onSale);

    private static Template<Item> Scarf(string name, string texture, int cost = 0, string? requires = null) =>
        Skin("Scarf_" + name, FigureMaterials.ScarfName, texture, cost, requires);

    private static Template<Item> Snowmobile(string name, string texture, int cost = 0, string? requires = null) =>
        Skin("Snowmobile_" + name, FigureMaterials.SnowmobileName, texture, cost, requires);

    /// <summary>
    /// When changing a price here or among the pieces, compare the two: the Ninja costume, scarf
    /// and snowmobile cost 2000 + 1200 + 2000 = 5200, against 4400 for the suit. A suit with
    /// requires keeps cost 0.
    /// </summary>
    private static Template<Item> Suit(string name, int cost = 0, string? requires = null) =>
        Catalogue.Define("Suit_" + name, cost, obj => obj.Add(new Item_Key { key = WornKey(obj) }), requires: requires);

    /// <summary>
    /// Shared by the three kinds of skin, which differ only in the material that the texture is
    /// meant for. Scarves and snowmobiles can't pass a sale price, so their discountCost is -1,
    /// though discountYear is set on them all the same.
    /// </summary>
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
