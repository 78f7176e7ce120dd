namespace Vandrel;

/// <summary>
/// The sprites' rule for texture rectangles: pixels from the top-left corner, and a size of 0 for the whole texture.
/// </summary>
internal static class TextureRects
{
    public static Rect Resolve(Rect rect, Texture? texture) => texture is null ? rect : rect with
    {
        Width = rect.Width == 0 ? texture.Width : rect.Width,
        Height = rect.Height == 0 ? texture.Height : rect.Height,
    };

    /// <summary>Without a texture to measure, whatever texture comes later is shown whole.</summary>
    public static Rect ToUV(Rect rect, Texture? texture) => texture?.ToUV(Resolve(rect, texture)) ?? new Rect(0, 0, 1, 1);
}
