/*
 * Gathers the item templates of the sibling classes into item sets. Those classes make each
 * template through Define, which wraps their own build step and then fills in the shared fields.
 * Sets reads the templates' prototypes, while Find looks a template up by name, which Define needs
 * to link an item to the one it comes with.
 */
namespace Vandrel.Content;

/// <summary>Every item set, in the order that the rules rely on, and what all items have in common.</summary>
public static class Catalogue
{
    /// <summary>
    /// The reserved sets take indexes 13 to 25, which puts combo_guard at 26; changing this number
    /// moves it.
    /// </summary>
    private const int ReservedSets = 13;

    private static IEnumerable<Template<Item>> All =>
    [
        .. Outfits.Costumes, .. Outfits.Scarves, .. Outfits.Snowmobiles, .. Outfits.Suits, .. Gear.Improvements, Gear.CoinMagnet,
        .. Powerups.All, .. Products.Boosts, .. Products.Packs, Products.StarterGift, .. Products.SlopesAndBundles,
        .. StartingRiders.All,
    ];

    /// <summary>
    /// Throws when no name matches. SecondChance is listed twice in All, but both entries are the
    /// same template, so the first match serves.
    /// </summary>
    public static Template<Item> Find(string name) => All.First(item => item.Name == name);

    public static ItemSet[] Sets() =>
    [
        Set("costume", "COSTUME", Outfits.Costumes, worn: 0),
        new() { name = "gizmo", canEquipItems = false },
        Set("upgrade", "UPGRADE", Gear.Improvements),
        Set("snowmobile", "SNOWMOBILE", Outfits.Snowmobiles, worn: 0),
        Set(ItemSets.SlopeName, "SLOPE", Products.SlopesAndBundles, worn: 0),
        new() { name = ItemSets.StartingSkierName, items = Prototypes(StartingRiders.All), defaultIndex = 0 },
        Set("scarf", "SCARF", Outfits.Scarves, worn: 0),
        Set(ItemSets.SuitName, "SUIT", Outfits.Suits),
        Set("powerup", "POWERUP", Powerups.All),
        Set("gizmo_nibro", "GIZMO", [Gear.CoinMagnet]),
        Set("zgfbooster", "BOOSTER", Products.Boosts, equips: false),
        Set(ItemSets.LongProductsName, "PACK", [Products.StarterGift, .. Products.Packs], equips: false),
        Set(ItemSets.ProductsName, "PACK", Products.Packs, equips: false),
        .. Enumerable.Range(1, ReservedSets).Select(number => new ItemSet { name = $"reserved_{number}", canEquipItems = false }),
        Set("combo_guard", "POWERUP", [Powerups.ComboGuard]),
    ];

    /// <summary>
    /// "Costume_Hero" gives "gui_item_costume_hero"; the invariant culture keeps the result the
    /// same in every locale.
    /// </summary>
    internal static string IconOf(string itemName) => "gui_item_" + itemName.ToLowerInvariant();

    /// <summary>An item whose texts and icon are named after it.</summary>
    /// <param name="requires">The name of the slope or suit that the item comes with.</param>
    internal static Template<Item> Define(
        string name, int cost, Func<SceneObject, Item> add, int level = 0, string? requires = null) =>
        new(name, obj =>
        {
            // The build step runs first, so the assignments below overwrite what it set, except
            // for a selectSound, which is kept.
            var item = add(obj);
            (item.cost, item.requiredLevel) = (cost, level);
            (item.displayName, item.description) = ($"{name.ToUpperInvariant()}_NAME", $"{name.ToUpperInvariant()}_DESC");
            item.iconTextureName = item is Slope && !ItemNames.IsSlopeBundle(name) ? Slopes.IconOf(name) : IconOf(name);
            item.selectSound ??= Sounds.Equip;
            // Looked up inside this callback because Define runs while the arrays in All are still
            // being initialised, and spreading one that is still null would throw.
            item.requiredItem = requires is null ? null : Find(requires).Prototype;
            return item;
        });

    private static Item[] Prototypes(Template<Item>[] items) => [.. items.Select(item => item.Prototype)];

    /// <summary>
    /// worn is an index into items, so 0 makes the first entry the default and -1 points at none.
    /// </summary>
    private static ItemSet Set(string name, string key, Template<Item>[] items, int worn = -1, bool equips = true) => new()
    {
        name = name,
        displayName = $"SET_{key}_NAME",
        displayNamePrefix = $"SET_{key}_PREFIX",
        items = Prototypes(items),
        defaultIndex = worn,
        canEquipItems = equips,
    };
}
