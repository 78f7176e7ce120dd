using System.Text.Json.Serialization;

namespace Vandrel.Platform;

/// <summary>What the bake made: enough to lay out, time and draw everything without opening a picture or a sound.</summary>
public sealed record ResourceCatalog
{
    public const string FileName = "catalog.json";

    /// <summary>By path, such as "sd/rider" and "HD/rider". Both sets report the "sd/" size.</summary>
    public Dictionary<string, TextureInfo> Textures { get; set; } = [];

    /// <summary>The length in samples of each clip, by name.</summary>
    public Dictionary<string, int> Sounds { get; set; } = [];

    public FontInfo Font { get; set; } = new(0.8f, 0.2f, 0.7f, [], []);
}

/// <summary>A baked picture and its named regions.</summary>
/// <param name="Coverage">Whether the picture is all white, and its file holds only coverage.</param>
public sealed record TextureInfo(
    int Width, int Height, float PixelsPerUnit, bool Repeat, Dictionary<string, RegionInfo> Regions, bool Coverage = false);

/// <summary>Pixels from the texture's top-left corner; the pivot is in pixels from the region's own.</summary>
public sealed record RegionInfo(float X, float Y, float Width, float Height, float PivotX, float PivotY);

/// <summary>The baked font. Lengths are positive fractions of the em.</summary>
/// <param name="Glyphs">The characters of the texts, and any that a player can type, which are always at hand.</param>
/// <param name="SparePages">The rest of what a player can type, opened a page at a time when first laid out.</param>
public sealed record FontInfo(float Ascent, float Descent, float CapHeight, GlyphInfo[] Glyphs, SparePageInfo[] SparePages);

/// <summary>A page of glyphs that only names need. Its glyphs are listed in the file at its path with ".json".</summary>
public sealed record SparePageInfo(string Path, string Characters);

/// <summary>
/// One character: its pixel rectangle on the texture at the path <paramref name="Page"/>, and, in ems, the edges of that
/// rectangle as seen from the pen on the baseline (y up) and how far the pen moves on.
/// </summary>
public sealed record GlyphInfo(
    char Character, string Page, int X, int Y, int Width, int Height,
    float Left, float Top, float Right, float Bottom, float Advance);

/// <summary>The JSON forms of the platform's files, made at compile time so that start-up needs no reflection.</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(ResourceCatalog))]
[JsonSerializable(typeof(GlyphInfo[]))]
public sealed partial class PlatformJson : JsonSerializerContext;
