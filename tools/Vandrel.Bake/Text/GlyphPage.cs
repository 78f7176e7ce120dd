using SkiaSharp;

namespace Vandrel.Bake;

/// <summary>One texture of white glyphs, so that a text in any mix of scripts is one batch.</summary>
public sealed class GlyphPage
{
    /// <summary>Clear pixels round each glyph, so that its neighbours do not bleed into it when it is shown small.</summary>
    public const int Margin = 4;

    /// <summary>Scores and distances are shown far larger than any Chinese text, so Latin gets more pixels.</summary>
    public const int LatinEm = 104;

    private const int WideEm = 60;
    private const char FirstIdeograph = '\u2e80';
    private const int FullWidth = 4096;

    /// <summary>The height is a multiple of this, so that the larger mipmaps halve it exactly.</summary>
    private const int HeightStep = 16;

    private readonly List<(SKFont Font, SKPoint Pen)> m_pens = [];

    /// <param name="coverage">Whether to store only coverage, a quarter of the size, which the host turns into white.</param>
    public GlyphPage(string path, IEnumerable<char> characters, SKTypeface face, int width = FullWidth, bool coverage = false)
    {
        Path = path;
        var shelves = new Shelves(width, gap: 0);
        var fonts = new Dictionary<(SKTypeface, int Em), SKFont>();
        foreach (var character in characters)
        {
            if (FaceFor(character, face) is not { } found)
                continue;
            var em = character < FirstIdeograph ? LatinEm : WideEm;
            if (!fonts.TryGetValue((found, em), out var font))
                fonts[(found, em)] = font = SmoothFont(found, em);
            Add(character, font, shelves);
        }
        Info = new TextureInfo(width, (shelves.Height / HeightStep + 1) * HeightStep, LatinEm, Repeat: false, [], coverage);
    }

    public string Path { get; }

    public TextureInfo Info { get; }

    public List<GlyphInfo> Glyphs { get; } = [];

    public string Fingerprint => Oven.Fingerprint(string.Concat(Glyphs));

    /// <summary>The wanted face if it has the character, else an installed one that does, else null.</summary>
    public static SKTypeface? FaceFor(char character, SKTypeface wanted)
    {
        using var font = new SKFont(wanted);
        return font.ContainsGlyph(character)
            ? wanted
            : SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh"], character);
    }

    public SKBitmap Render()
    {
        var pixels = Info.Coverage ? SKColorType.Alpha8 : SKColorType.Rgba8888;
        var bitmap = new SKBitmap(Info.Width, Info.Height, pixels, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear();
        foreach (var (glyph, (font, pen)) in Glyphs.Zip(m_pens))
            canvas.DrawText(glyph.Character.ToString(), pen, SKTextAlign.Left, font, white);
        return bitmap;
    }

    private static SKFont SmoothFont(SKTypeface face, int em) =>
        new(face, em) { Edging = SKFontEdging.Antialias, Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    private void Add(char character, SKFont font, Shelves shelves)
    {
        var advance = font.MeasureText(character.ToString(), out var ink);
        var box = ink.IsEmpty ? SKRectI.Empty : SKRectI.Inflate(SKRectI.Ceiling(ink, outwards: true), Margin, Margin);
        var (x, y) = shelves.Place(box.Width, box.Height);
        var em = font.Size;

        m_pens.Add((font, new SKPoint(x - box.Left, y - box.Top)));
        Glyphs.Add(new GlyphInfo(
            character, Path, x, y, box.Width, box.Height,
            box.Left / em, -box.Top / em, box.Right / em, -box.Bottom / em, advance / em));
    }
}
