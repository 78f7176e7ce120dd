using System.Text;
using System.Text.Json;
using SkiaSharp;

namespace Vandrel.Bake;

/// <summary>Copies the localisation tables and bakes a glyph for every character that the game can show.</summary>
public static class TextBake
{
    private const string PreferredFamily = "Smiley Sans";
    private const string ChineseTable = "Chinese";
    private const int LatinEm = GlyphPage.LatinEm;

    public static void Run(string root, Oven oven, ResourceCatalog catalog)
    {
        var latinFace = FindFace();
        var tables = Directory.GetFiles(Path.Combine(root, "assets", "text"), "*.json")
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), ReadTable);
        if (GlyphPage.FaceFor('雪', latinFace) is null && tables.Remove(ChineseTable))
            Console.WriteLine("No Chinese font is installed, so the Chinese texts are left out and the game will speak English.");
        foreach (var (language, table) in tables)
            oven.Copy($"LOC/{language}.json", Encoding.UTF8.GetBytes(table));

        var page = new GlyphPage("font/glyphs", CharactersOf([.. tables.Values, .. SourceCode(root)]), latinFace);
        oven.Bake(page.Path + TextureFile.Extension, page.Fingerprint, () => ArtBake.Encode(page.Render()));
        catalog.Textures[page.Path] = page.Info;
        catalog.Font = Describe(latinFace, page);
    }

    private static SKTypeface FindFace()
    {
        if (SKFontManager.Default.MatchFamily(PreferredFamily) is { FamilyName: PreferredFamily } preferred)
            return preferred;
        return GlyphPage.FaceFor('H', SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold) ?? SKTypeface.Empty)
            ?? throw new BakeException("fonts", $"No font is installed. The game looks best in {PreferredFamily}.");
    }

    private static FontInfo Describe(SKTypeface latinFace, GlyphPage page)
    {
        using var font = new SKFont(latinFace, LatinEm);
        var capHeight = page.Glyphs.Single(glyph => glyph.Character == 'H').Top - (float)GlyphPage.Margin / LatinEm;
        return new FontInfo(-font.Metrics.Ascent / LatinEm, font.Metrics.Descent / LatinEm, capHeight, [.. page.Glyphs]);
    }

    private static string ReadTable(string file)
    {
        try
        {
            var table = File.ReadAllText(file);
            JsonDocument.Parse(table).Dispose();
            return table;
        }
        catch (JsonException fault)
        {
            throw new BakeException(file, fault.Message);
        }
    }

    private static IEnumerable<string> SourceCode(string root) =>
        Directory.EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories).Select(File.ReadAllText);

    private static IEnumerable<char> CharactersOf(string[] texts) =>
        Enumerable.Range(0, 256).Select(code => (char)code)
            .Union(texts.SelectMany(text => text))
            .Where(character => !char.IsControl(character) && !char.IsSurrogate(character))
            .Order();
}
