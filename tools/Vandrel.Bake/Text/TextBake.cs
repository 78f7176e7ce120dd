/*
 * Turns the JSON text tables and the fonts installed on this machine into the game's texts, glyph
 * textures and font description. Run picks a face, reads the tables, bakes the main page from the
 * characters found in them and in the source code, then bakes spare pages for the remaining GB
 * 2312 characters. The main page must come first, since the spares leave out what it holds.
 * Results go out through the oven and into the catalog, whose Font entry is written last because
 * it describes all the pages.
 */
using System.Globalization;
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
    private const string SparePagePrefix = "font/names-";

    /// <summary>A spare page holds one row of GB 2312, at most 94 characters, in about half a million pixels.</summary>
    private const int SparePageWidth = 1024;

    /// <summary>GB 2312 as a code page, which a player's keyboard can type every character of.</summary>
    private const int ChineseCodePage = 936;

    /// <summary>
    /// Lead bytes: 0xa1 to 0xa9 are rows 1 to 9, and 0xb0 to 0xf7 are rows 16 to 87.
    /// </summary>
    private static readonly (int First, int Last)[] SymbolAndHanziRows = [(0xa1, 0xa9), (0xb0, 0xf7)];
    private const int FirstCell = 0xa1, LastCell = 0xfe;

    public static void Run(string root, Oven oven, ResourceCatalog catalog)
    {
        var latinFace = FindFace();
        var tables = Directory.GetFiles(Path.Combine(root, "assets", "text"), "*.json")
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), ReadTable);
        // One common character stands for the whole script. The table must go before the copying
        // and the counting of characters below.
        if (GlyphPage.FaceFor('雪', latinFace) is null && tables.Remove(ChineseTable))
            Console.WriteLine("No Chinese font is installed, so the Chinese texts are left out and the game will speak English.");
        foreach (var (language, table) in tables)
            oven.Copy($"LOC/{language}.json", Encoding.UTF8.GetBytes(table));

        var page = new GlyphPage("font/glyphs", CharactersOf([.. tables.Values, .. SourceCode(root)]), latinFace);
        Bake(page, oven, catalog);
        var spares = SparePages(page, latinFace);
        foreach (var spare in spares)
        {
            Bake(spare, oven, catalog);
            // A spare page's glyph measurements travel in a file of their own; the catalog's font
            // lists only its path and characters.
            oven.Copy(spare.Path + ".json", JsonSerializer.SerializeToUtf8Bytes([.. spare.Glyphs], PlatformJson.Default.GlyphInfoArray));
        }
        catalog.Font = Describe(latinFace, page, spares);
    }

    private static void Bake(GlyphPage page, Oven oven, ResourceCatalog catalog)
    {
        oven.Bake(page.Path + TextureFile.Extension, page.Fingerprint, () => ArtBake.Encode(page.Render()));
        catalog.Textures[page.Path] = page.Info;
    }

    /// <summary>The characters of names that the texts do not use, a page for each row of GB 2312.</summary>
    private static List<GlyphPage> SparePages(GlyphPage main, SKTypeface face)
    {
        var onMain = main.Glyphs.Select(glyph => glyph.Character).ToHashSet();
        return [.. Gb2312Rows()
            .Select(row => new GlyphPage(
                SparePagePrefix + row.Row, row.Characters.Where(character => !onMain.Contains(character)), face,
                SparePageWidth, coverage: true))
            .Where(page => page.Glyphs.Count > 0)];
    }

    private static IEnumerable<(int Row, char[] Characters)> Gb2312Rows()
    {
        // Code page 936 is not among .NET's built-in encodings, so GetEncoding would throw without
        // this.
        Encoding.RegisterProvider(CodePagesEncodingProvider.Instance);
        // Undecodable bytes become an empty string, which the length test below drops.
        var code = Encoding.GetEncoding(ChineseCodePage, EncoderFallback.ExceptionFallback, new DecoderReplacementFallback(""));
        foreach (var (first, last) in SymbolAndHanziRows)
        {
            for (var row = first; row <= last; row++)
            {
                var cells = Enumerable.Range(FirstCell, LastCell - FirstCell + 1)
                    .Select(cell => code.GetString([(byte)row, (byte)cell]))
                    .Where(text => text.Length == 1 && char.GetUnicodeCategory(text[0]) != UnicodeCategory.PrivateUse);
                yield return (row - FirstCell + 1, [.. cells.Select(text => text[0])]);
            }
        }
    }

    /// <summary>
    /// A match counts only if its family name is exactly the preferred one. Otherwise a bold
    /// sans-serif serves, or any installed face with an "H", which Describe needs.
    /// </summary>
    private static SKTypeface FindFace()
    {
        if (SKFontManager.Default.MatchFamily(PreferredFamily) is { FamilyName: PreferredFamily } preferred)
            return preferred;
        return GlyphPage.FaceFor('H', SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold) ?? SKTypeface.Empty)
            ?? throw new BakeException("fonts", $"No font is installed. The game looks best in {PreferredFamily}.");
    }

    private static FontInfo Describe(SKTypeface latinFace, GlyphPage page, List<GlyphPage> spares)
    {
        using var font = new SKFont(latinFace, LatinEm);
        // Top includes the clear margin, so that is taken off: 77 pixels less 4 is 73, and 73 /
        // 104 is about 0.70 em.
        var capHeight = page.Glyphs.Single(glyph => glyph.Character == 'H').Top - (float)GlyphPage.Margin / LatinEm;
        SparePageInfo[] spareInfo =
            [.. spares.Select(spare => new SparePageInfo(spare.Path, string.Concat(spare.Glyphs.Select(glyph => glyph.Character))))];
        return new FontInfo(-font.Metrics.Ascent / LatinEm, font.Metrics.Descent / LatinEm, capHeight, [.. page.Glyphs], spareInfo);
    }

    private static string ReadTable(string file)
    {
        try
        {
            var table = File.ReadAllText(file);
            // Parsed only to stop the bake on malformed JSON, naming the file; the text itself is
            // passed on unchanged.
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

    /// <summary>
    /// Union drops duplicates, and sorting makes the page's layout independent of the order in
    /// which files are found. Surrogates go because a glyph is keyed by a single char.
    /// </summary>
    private static IEnumerable<char> CharactersOf(string[] texts) =>
        Enumerable.Range(0, 256).Select(code => (char)code)
            .Union(texts.SelectMany(text => text))
            .Where(character => !char.IsControl(character) && !char.IsSurrogate(character))
            .Order();
}
