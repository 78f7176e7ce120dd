namespace Vandrel.Platform;

/// <summary>A baked picture as the game knows it. Only the host ever sees its pixels.</summary>
public sealed class Texture(string path, TextureInfo info)
{
    /// <summary>Such as "sd/rider".</summary>
    public string Path => path;

    /// <summary>The path without its set, such as "rider".</summary>
    public string Name { get; } = path[(path.IndexOf('/') + 1)..];

    public TextureInfo Info => info;

    public int Width => info.Width;

    public int Height => info.Height;

    /// <summary>The texture coordinates (v runs upward) of a rectangle given in pixels from the top-left corner.</summary>
    public Rect ToUV(Rect pixels) =>
        new(pixels.X / Width, 1 - pixels.MaxY / Height, pixels.Width / Width, pixels.Height / Height);

    public override string ToString() => path;
}
