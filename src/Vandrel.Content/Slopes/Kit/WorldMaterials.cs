/*
 * Creates the materials whose texture or tint differs between slopes, and tells the
 * MaterialManager how each looks on every slope. AddThemes takes the theme names from Slopes.All,
 * and Textured and Tinted walk the same list for each material, so entry i of a config belongs to
 * the slope at index i. The order must stay the same in all of these walks.
 */
namespace Vandrel.Content;

/// <summary>The materials that change with the slope.</summary>
public static class WorldMaterials
{
    /// <summary>
    /// The three edge materials share this one picture, so only the tints set in AddThemes tell
    /// them apart.
    /// </summary>
    private static readonly Sheet Edge = new("snow_edge");

    public static readonly Shared<Material> Ground = new(() => new Material("Ground"));

    public static readonly Shared<Material> NearRidge = new(() => new Material("Near ridge"));

    public static readonly Shared<Material> FarRidge = new(() => new Material("Far ridge"));

    public static readonly Shared<Material> GroundEdge = new(() => new Material("Ground edge", Edge.Texture));

    public static readonly Shared<Material> NearRidgeEdge = new(() => new Material("Near ridge edge", Edge.Texture));

    public static readonly Shared<Material> FarRidgeEdge = new(() => new Material("Far ridge edge", Edge.Texture));

    /// <summary>For white pictures of the props sheet that must melt into the ground.</summary>
    public static readonly Shared<Material> Drift = new(() => new Material("Drift", Props.Art.Texture));

    /// <summary>Makes every slope a theme of the manager.</summary>
    public static void AddThemes(MaterialManager manager)
    {
        manager.themes.AddRange(Slopes.All.Select(slope => slope.ItemName));
        manager.textureConfigs.AddRange(
            Textured(Ground, slope => $"{slope.ArtName}_ground"),
            Textured(NearRidge, slope => $"{slope.ArtName}_ridge"),
            Textured(FarRidge, slope => $"{slope.ArtName}_ridge_far"));
        // TextureFor gives a slope its own version only if the sheet is in its Redrawn list: on
        // LanternRidge the name of Avalanches.Art gets the prefix lantern_, while LarchPass keeps
        // the common name.
        foreach (var sheet in (Sheet[])[Props.Art, Caves.Wall, Caves.Roof, Caves.Fringe, Avalanches.Art, Avalanches.Body])
            manager.textureConfigs.Add(Textured(sheet.Material, slope => slope.TextureFor(sheet)));

        foreach (var snow in (Material[])[GroundEdge, Drift, Caves.Roof.Material])
            manager.colourConfigs.Add(Tinted(snow, colors => colors.Ground));
        manager.colourConfigs.AddRange(
            Tinted(NearRidgeEdge, colors => colors.NearRidge),
            Tinted(FarRidgeEdge, colors => colors.FarRidge),
            Tinted(Avalanches.Art.Material, colors => colors.Avalanche),
            Tinted(Avalanches.Body.Material, colors => colors.Avalanche));
    }

    /// <summary>
    /// LarchPass comes first in Slopes.All and LanternRidge sixth, so Ground gets larch_ground at
    /// index 0 and lantern_ground at index 5.
    /// </summary>
    private static MaterialManager.TextureConfig Textured(Material material, Func<SlopeDesign, string> texture) =>
        new() { material = material, textureNames = [.. Slopes.All.Select(texture)] };

    private static MaterialManager.ColourConfig Tinted(Material material, Func<SlopeColors, int> color) =>
        new() { material = material, colours = [.. Slopes.All.Select(slope => Color.Hex(color(slope.Colors)))] };
}
