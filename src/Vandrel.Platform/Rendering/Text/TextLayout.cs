namespace Vandrel.Platform;

/// <summary>The point of a text's box that sits on its object.</summary>
public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}

/// <summary>Everything that decides where a text's glyphs go. Lengths are in the text's own units.</summary>
internal readonly record struct TextStyle(
    Font Font, float Em, float LineSpacing, TextAnchor Anchor, float MaxWidth, int MaxLines);

/// <summary>Breaks a text into lines, shrinks it to fit and places its glyphs.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.2f;
    private const float ShrinkStep = 0.94f;
    private const int MostShrinkSteps = 16;
    private const char FirstIdeograph = '\u2e80';
    private const string NeverStartALine = "，。、！？：；）」”…,.!?";

    private readonly List<Range> m_lines = [];

    public List<(Glyph Glyph, Rect Area)> Glyphs { get; } = [];

    public Bounds Bounds { get; private set; }

    /// <summary>How far across and down its box an anchor lies, from 0 to 1.</summary>
    public static Vector2 ShareOf(TextAnchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;

    public void Arrange(ReadOnlySpan<char> text, in TextStyle style)
    {
        var em = FitLines(text, style);
        var width = 0f;
        foreach (var line in m_lines)
            width = MathF.Max(width, style.Font.Measure(text[line]));
        em = MathF.Min(em, style.MaxWidth / MathF.Max(width, 1e-3f));

        var pitch = em * LineHeight * style.LineSpacing;
        var size = new Vector2(width * em, em + pitch * (m_lines.Count - 1));
        var anchor = ShareOf(style.Anchor);
        var top = size.Y * anchor.Y;
        Bounds = new Bounds(new Vector3(-size.X * anchor.X, top - size.Y, 0), new Vector3(size.X * (1 - anchor.X), top, 0));

        // Capitals and digits are centred in the height of a line.
        var baseline = top - em * (1 + style.Font.Info.CapHeight) / 2;
        Glyphs.Clear();
        foreach (var line in m_lines)
        {
            Place(text[line], style.Font, em, new Vector2(-style.Font.Measure(text[line]) * em * anchor.X, baseline));
            baseline -= pitch;
        }
    }

    /// <summary>Breaks the lines, at ever smaller sizes until there are few enough, and answers the size that it took.</summary>
    private float FitLines(ReadOnlySpan<char> text, in TextStyle style)
    {
        var em = style.Em;
        var allowed = Math.Max(style.MaxLines, text.Count('\n') + 1);
        for (var step = 0; step < MostShrinkSteps && style.MaxLines > 1; step++, em *= ShrinkStep)
        {
            BreakLines(text, style.Font, style.MaxWidth / em);
            if (m_lines.Count <= allowed)
                return em;
        }
        BreakLines(text, style.Font, float.PositiveInfinity);
        return em;
    }

    private void BreakLines(ReadOnlySpan<char> text, Font font, float maxEms)
    {
        m_lines.Clear();
        var (start, lastBreak) = (0, 0);
        for (var i = 0; i < text.Length; i++)
        {
            if (i > start && CanBreakBefore(text, i))
                lastBreak = i;

            if (text[i] == '\n')
            {
                m_lines.Add(start..i);
                start = i + 1;
            }
            else if (lastBreak > start && text[i] != ' ' && float.IsFinite(maxEms) && font.Measure(text[start..(i + 1)]) > maxEms)
            {
                m_lines.Add(start..(start + text[start..lastBreak].TrimEnd(' ').Length));
                start = lastBreak;
            }
        }
        m_lines.Add(start..);
    }

    private static bool CanBreakBefore(ReadOnlySpan<char> text, int index) =>
        text[index] != ' ' && !NeverStartALine.Contains(text[index])
        && (text[index - 1] is ' ' or >= FirstIdeograph || text[index] >= FirstIdeograph);

    private void Place(ReadOnlySpan<char> line, Font font, float em, Vector2 pen)
    {
        foreach (var character in line)
        {
            if (font.Find(character) is not { Info: var info } glyph)
                continue;
            var corner = pen + new Vector2(info.Left, info.Bottom) * em;
            var size = new Vector2(info.Right - info.Left, info.Top - info.Bottom) * em;
            if (info.Width > 0)
                Glyphs.Add((glyph, new Rect(corner.X, corner.Y, size.X, size.Y)));
            pen.X += info.Advance * em;
        }
    }
}
