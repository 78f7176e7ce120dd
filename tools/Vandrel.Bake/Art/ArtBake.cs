/*
 * Renders each drawing of the library at both scales, hands the results to the oven under a
 * fingerprint and then lists the textures in the catalog.
 */
using SkiaSharp;

namespace Vandrel.Bake;

/// <summary>Bakes every drawing into both texture sets.</summary>
public static class ArtBake
{
    public static readonly (string Folder, float Scale)[] Sets = [("sd/", 1), ("HD/", 1.5f)];

    public static void Run(ArtLibrary library, Oven oven, ResourceCatalog catalog)
    {
        // A BakeException thrown in here reaches the caller inside an AggregateException.
        Parallel.ForEach(library.Drawings, drawing =>
        {
            // Taking the fingerprint first also rejects drawings that show themselves, before
            // anything is rendered.
            var (fingerprint, whole) = (library.Fingerprint(drawing), drawing.Find(null)!.Value);
            foreach (var (folder, scale) in Sets)
            {
                var file = folder + drawing.Name + TextureFile.Extension;
                oven.Bake(file, $"{fingerprint} x{scale}", () => Encode(library.Render(drawing, whole, scale)));
            }
        });

        // Runs after the parallel loop, on one thread, so the catalog is filled in name order.
        // Both sets share one Info, whose sizes are those of scale 1.
        foreach (var drawing in library.Drawings)
        {
            foreach (var (folder, _) in Sets)
                catalog.Textures[folder + drawing.Name] = drawing.Info;
        }
    }

    /// <summary>The file of a picture, which is then disposed of.</summary>
    public static byte[] Encode(SKBitmap bitmap)
    {
        using (bitmap)
            return new TextureFile(bitmap.Width, bitmap.Height, bitmap.Bytes).Encode();
    }
}
