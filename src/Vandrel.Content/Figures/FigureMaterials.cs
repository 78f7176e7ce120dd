/*
 * Wraps the materials of five sheets so that figures and whatever changes their textures refer to
 * the same ones. Skin also gives four of them a fixed name.
 */
namespace Vandrel.Content;

/// <summary>The shared materials whose textures items and slopes exchange.</summary>
public static class FigureMaterials
{
    public const string CostumeName = "costume";
    public const string ScarfName = "scarf";
    public const string SkisName = "skis";
    public const string SnowmobileName = "snowmobile";

    public static readonly Shared<Material> Costume = Skin(CostumeName, () => FigureArt.Rider);
    public static readonly Shared<Material> Scarf = Skin(ScarfName, () => FigureArt.Scarf);
    public static readonly Shared<Material> Skis = Skin(SkisName, () => FigureArt.Skis);
    public static readonly Shared<Material> Snowmobile = Skin(SnowmobileName, () => FigureArt.Snowmobile);
    public static readonly Shared<Material> Wolf = new(() => FigureArt.Wolf.Material);

    /// <summary>
    /// Each read makes a new array. Wolf is not in it and keeps the name its sheet gave it.
    /// </summary>
    public static Material[] Skins => [Costume, Scarf, Skis, Snowmobile];

    /// <summary>
    /// Taking a function rather than a sheet puts off touching FigureArt until the material is
    /// made.
    /// </summary>
    private static Shared<Material> Skin(string name, Func<Sheet> sheet) => new(() =>
    {
        var material = sheet().Material;
        material.Name = name;
        return material;
    });
}
