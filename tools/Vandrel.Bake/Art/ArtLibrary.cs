/*
 * Loads the SVG drawings under assets/art, finds them by name and turns them into bitmaps. A
 * drawing may borrow others: Render parses it on first use, and parsing renders each borrowed
 * drawing and embeds it as a PNG, so the two call each other down the chain. Fingerprint follows
 * the same borrowings and is the only one to limit their depth, so it has to succeed before Render
 * is called.
 */
using System.Collections.Concurrent;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Vandrel.Bake;

/// <summary>Every drawing of the game. One may show another through an image whose address is "art:TEXTURE#REGION".</summary>
public sealed class ArtLibrary
{
    private const string Scheme = "art:";

    private readonly SortedDictionary<string, Drawing> m_drawings = new(StringComparer.Ordinal);
    /// <summary>
    /// GetOrAdd may create several Lazy objects when threads race, but only one is stored, so a
    /// drawing is parsed once.
    /// </summary>
    private readonly ConcurrentDictionary<Drawing, Lazy<SKSvg>> m_parsed = new();

    public ArtLibrary(string root)
    {
        var files = Directory.EnumerateFiles(Path.Combine(root, "assets", "art"), "*.svg", SearchOption.AllDirectories);
        foreach (var drawing in files.SelectMany(Drawing.Load))
        {
            // Names leave out the folder, so they must be unique across all folders and variants.
            if (!m_drawings.TryAdd(drawing.Name, drawing))
                throw new BakeException(drawing.File, $"\"{drawing.Name}\" is also drawn in {m_drawings[drawing.Name].File}.");
        }
    }

    public IEnumerable<Drawing> Drawings => m_drawings.Values;

    /// <summary>What a name such as "rider" or "rider#head" means.</summary>
    public (Drawing Drawing, Rect Area) Resolve(string name, string usedIn)
    {
        var parts = name.Split('#');
        // Without a "#" the second part is null and Find gives the whole sheet; an unknown region
        // gives null and ends in the exception.
        return m_drawings.GetValueOrDefault(parts[0]) is { } drawing && drawing.Find(parts.ElementAtOrDefault(1)) is { } area
            ? (drawing, area)
            : throw new BakeException(usedIn, $"There is no drawing \"{name}\".");
    }

    /// <summary>Changes whenever the drawing, or one that it shows, does.</summary>
    public string Fingerprint(Drawing drawing) => Fingerprint(drawing, depth: 0);

    public SKBitmap Render(Drawing drawing, Rect area, float scale)
    {
        // Sizes are rounded up, and the canvas is scaled by the rounded size so that the area
        // fills the bitmap. A width of 33 at 1.5 is 49.5, becomes 50 pixels and is drawn at 50 /
        // 33. The caller owns the bitmap.
        var (width, height) = (Maths.CeilToInt(area.Width * scale), Maths.CeilToInt(area.Height * scale));
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / area.Width, height / area.Height);
        canvas.Translate(-area.X, -area.Y);
        canvas.DrawPicture(m_parsed.GetOrAdd(drawing, key => new(() => Parse(key))).Value.Picture);
        return bitmap;
    }

    /// <summary>
    /// Comparing the local name accepts both "href" and "xlink:href".
    /// </summary>
    private static IEnumerable<XAttribute> Borrowings(XElement svg) => svg.Descendants().Attributes()
        .Where(address => address.Name.LocalName == "href" && address.Value.StartsWith(Scheme, StringComparison.Ordinal));

    private string Fingerprint(Drawing drawing, int depth)
    {
        const int DeepestBorrowing = 6;
        // Depths 0 to 6 pass, so a cycle is caught at the seventh borrowing, and so is an honest
        // chain of that length.
        if (depth > DeepestBorrowing)
            throw new BakeException(drawing.File, "The drawing shows itself, directly or through others.");

        var borrowed = Borrowings(drawing.Svg)
            .Select(address => Resolve(address.Value[Scheme.Length..], drawing.File).Drawing)
            .Distinct();
        return Oven.Fingerprint(drawing.Svg + string.Concat(borrowed.Select(other => Fingerprint(other, depth + 1))));
    }

    private SKSvg Parse(Drawing drawing)
    {
        // Works on a copy, because Fingerprint needs the "art:" addresses in the drawing itself.
        var svg = new XElement(drawing.Svg);
        foreach (var address in Borrowings(svg))
            address.Value = Embed(address, drawing.File);

        var parsed = new SKSvg();
        return parsed.FromSvg(svg.ToString()) is null
            ? throw new BakeException(drawing.File, "The drawing cannot be read.")
            : parsed;
    }

    /// <summary>A borrowed drawing as a PNG address, at twice the size that it is shown at.</summary>
    private string Embed(XAttribute address, string usedIn)
    {
        var (drawing, area) = Resolve(address.Value[Scheme.Length..], usedIn);
        var shownWidth = (float?)address.Parent!.Attribute("width") ?? area.Width;
        // A region 40 wide that is shown at 20 is rendered at scale 1, which gives 40 pixels. The
        // height follows the same scale.
        using var bitmap = Render(drawing, area, 2 * shownWidth / area.Width);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return "data:image/png;base64," + Convert.ToBase64String(png.AsSpan());
    }
}
