namespace Vandrel.Platform;

/// <summary>
/// The baked glyphs, which every font shares. Those of the texts are at hand from the start; the rarer characters that
/// a player can type wait on spare pages, and a page is opened when one of its characters is first looked for.
/// </summary>
public sealed class GlyphSet
{
    private readonly Dictionary<char, Glyph> m_glyphs = [];
    private readonly List<SparePageInfo> m_unopened;
    private readonly Func<string, Texture?> m_texture;
    private readonly Func<SparePageInfo, GlyphInfo[]> m_open;

    /// <param name="texture">The texture at a page's path.</param>
    /// <param name="open">The glyphs of a spare page, or none when its list cannot be read.</param>
    public GlyphSet(FontInfo info, Func<string, Texture?> texture, Func<SparePageInfo, GlyphInfo[]> open)
    {
        (m_texture, m_open, m_unopened) = (texture, open, [.. info.SparePages]);
        Add(info.Glyphs);
    }

    /// <summary>Whether a character can be drawn, without opening its page.</summary>
    public bool Contains(char character) => m_glyphs.ContainsKey(character) || SparePageOf(character) >= 0;

    public Glyph? Find(char character)
    {
        if (m_glyphs.TryGetValue(character, out var glyph))
            return glyph;
        if (SparePageOf(character) is not (>= 0 and var index))
            return null;

        // Its characters are no longer offered even if the page is damaged, so that it is not read again.
        var page = m_unopened[index];
        m_unopened.RemoveAt(index);
        Add(m_open(page));
        return m_glyphs.GetValueOrDefault(character);
    }

    private int SparePageOf(char character)
    {
        for (var i = 0; i < m_unopened.Count; i++)
        {
            if (m_unopened[i].Characters.Contains(character))
                return i;
        }
        return -1;
    }

    private void Add(GlyphInfo[] glyphs)
    {
        foreach (var info in glyphs)
            m_glyphs[info.Character] = new Glyph(info, m_texture(info.Page));
    }
}
