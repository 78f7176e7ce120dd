/*
 * Renders each named texture or region through the library, places the bitmaps with Shelves and
 * draws them onto one PNG sheet, only as wide as its widest row. Placing comes wholly before
 * drawing, because the sheet takes its size from the finished layout.
 */
using SkiaSharp;

namespace Vandrel.Bake;

/// <summary>Lays baked drawings out on a sky-blue ground, for their artist to look at.</summary>
public static class Preview
{
    private const int Width = 2048;

    public static void Write(ArtLibrary library, string[] names, string file)
    {
        var shelves = new Shelves(Width, gap: 8);
        // ToArray makes Shelves.Place run once per bitmap; a lazy query would place them again on
        // each later pass.
        var placed = names
            .Select(name => library.Resolve(name, "preview"))
            .Select(found => library.Render(found.Drawing, found.Area, 1))
            .Select(bitmap => (Bitmap: bitmap, Place: shelves.Place(bitmap.Width, bitmap.Height)))
            .ToArray();

        using var sheet = new SKBitmap(placed.Max(entry => entry.Place.X + entry.Bitmap.Width), shelves.Height);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0x6f, 0xa8, 0xdc));
        foreach (var (bitmap, place) in placed)
        {
            using var image = SKImage.FromBitmap(bitmap);
            canvas.DrawImage(image, place.X, place.Y, SKSamplingOptions.Default);
        }

        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }
}
