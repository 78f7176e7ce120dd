/*
 * Defines the gear templates through Catalogue.Define, each wrapping the component that carries
 * its effect. Upgrades swap in skier overrides, skis pair a handling component with a texture
 * swap, and the magnet item refers to a separate field template that holds the radius and the
 * particles.
 */
namespace Vandrel.Content;

/// <summary>The upgrades, the skis and the magnet.</summary>
public static class Gear
{
    /// <summary>
    /// The ring particles are as large as the attraction radius, 9, and the emitter starts switched
    /// off.
    /// </summary>
    private static readonly Template<CoinMagnet> MagneticField = new("CoinMagnet", field => field.Add(new CoinMagnet
    {
        attractionRadius = 9,
        particles = field.AddParticles(
            Fx.Ring,
            new ParticleEmitter { Emitting = false, Attached = true, Rate = 6, Life = 0.45f, Size = 9 },
            new ParticleAnimator { Growth = 0.2f, Colors = [Palette.Gold with { A = 0 }, Palette.Gold with { A = 0.5f }] }),
    }));

    public static readonly Template<Item> CoinMagnet =
        Catalogue.Define(ItemNames.CoinMagnet, 2500, obj => obj.Add(new Item_CoinMagnet { magnetPrefab = MagneticField }));

    public static readonly Template<Item>[] Improvements =
    [
        Upgrade("Upgrade_DeepSleeper", 1000, () => Upgrades.DeepSleeper),
        Upgrade("Powerup_Backflippers", 1500, () => Upgrades.Backflippers),
        Upgrade("Powerup_SuperEagle", 2000, () => Upgrades.SuperEagle, level: 4),
        Upgrade("Upgrade_SnowmobileWings", 2500, () => Upgrades.SnowmobileWings, level: 6),
        Upgrade("Upgrade_WolfBooster", 2000, () => Upgrades.WolfBooster),
        Skis("Skis_Racing", 1200, "skis_racing", lift: 0.85f, grip: 1.5f),
        Skis("Skis_Powder", 1200, "skis_powder", lift: 1.5f, grip: 0.8f),
    ];

    /// <summary>
    /// The overrides come as a function, so Upgrades is read when an item is built and not while
    /// Improvements is being filled.
    /// </summary>
    private static Template<Item> Upgrade(
        string name, int cost, Func<Item_ReplacePrefab.SkierOverride[]> overrides, int level = 0) =>
        Catalogue.Define(name, cost, obj => obj.Add(new Item_ReplacePrefab { skierOverrides = overrides() }), level);

    /// <summary>The second component changes how the skis look.</summary>
    private static Template<Item> Skis(string name, int cost, string texture, float lift, float grip) =>
        Catalogue.Define(name, cost, obj =>
        {
            // The parameter lift sets the lateral drag ratio and grip the ground suction ratio:
            // racing skis get 0.85 and 1.5.
            var skis = obj.Add(new Item_Skis { skierLateralDragRatio = lift, skierGroundSuctionRatio = grip });
            obj.Add(new Item_ReplacePrefab
            {
                materialName = FigureMaterials.SkisName,
                oldTextureName = "skis",
                newTextureName = texture,
            });
            // Define writes the cost, texts and icon to the returned component only, so this must
            // be the Item_Skis and not the texture swap.
            return skis;
        });
}
