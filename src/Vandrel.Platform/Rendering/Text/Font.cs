namespace Vandrel.Platform;

/// <summary>One baked character and the page that holds its picture.</summary>
public sealed class Glyph(GlyphInfo info, Texture? page)
{
    public GlyphInfo Info => info;

    public Texture? Page => page;

    public Rect UV { get; } = page?.ToUV(new Rect(info.X, info.Y, info.Width, info.Height)) ?? default;
}

/// <summary>A name for the baked glyphs.</summary>
public sealed class Font(string name, FontInfo info, GlyphSet glyphs)
{
    public string Name => name;

    public FontInfo Info => info;

    /// <summary>
    /// Plain white text. A text takes the colours and the blend from its material, and the textures from its glyphs.
    /// </summary>
    public Material Material { get; } = new(name);

    public bool HasGlyph(char character) => glyphs.Contains(character);

    public Glyph? Find(char character) => glyphs.Find(character);

    /// <summary>Opens the glyphs of a text and has their pages made ready, so that the text's first frame waits on neither.</summary>
    public void Prepare(ReadOnlySpan<char> text)
    {
        foreach (var character in text)
        {
            if (Find(character)?.Page is { } page)
                Resources.Prepare(page);
        }
    }

    /// <summary>The width of one line, in ems.</summary>
    public float Measure(ReadOnlySpan<char> line)
    {
        var width = 0f;
        foreach (var character in line)
            width += Find(character)?.Info.Advance ?? 0;
        return width;
    }
}
