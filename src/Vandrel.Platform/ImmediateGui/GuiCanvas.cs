/*
 * Collects a frame's filled rectangles and glyphs as one list of quads, each cut to the clip in
 * force when it is added. Clear has to start the frame, as it empties the lists and opens the clip
 * to the whole view. Fill and Write then add quads, and Draw paints them in list order, so later
 * ones cover earlier ones. GuiLayout narrows the clip for a scroll view and puts it back
 * afterwards.
 */
namespace Vandrel.Platform;

/// <summary>The clipped quads of the immediate-mode GUI, in layout units from the top-left corner of the view.</summary>
internal sealed class GuiCanvas
{
    private const float ViewHeight = 720;
    private const float Em = 17;
    private const float LineHeight = 1.2f * Em;

    private readonly List<Quad> m_quads = [];
    private readonly List<string> m_written = [];
    private readonly TextLayout m_text = new();

    /// <summary>
    /// The height is fixed and the width follows the screen's shape: 1920 by 1080 pixels give 1280
    /// by 720 units.
    /// </summary>
    public static Vector2 Size => new(ViewHeight * Screen.Width / Screen.Height, ViewHeight);

    /// <summary>Nothing shows outside this.</summary>
    public Rect Clip { get; set; }

    private Font Font => field ??= Resources.LoadFont("Gui");

    /// <summary>The texts written since the last <see cref="Clear"/>.</summary>
    public IReadOnlyList<string> Written => m_written;

    /// <summary>
    /// Screen points count up from the bottom, so y is flipped before scaling: on a screen 1080
    /// high, (960, 1080) becomes (640, 0).
    /// </summary>
    public static Vector2 FromScreen(Vector2 point) => new Vector2(point.X, Screen.Height - point.Y) * ViewHeight / Screen.Height;

    public static Vector2 ToScreen(Vector2 point) => new Vector2(point.X, ViewHeight - point.Y) * Screen.Height / ViewHeight;

    public void Clear()
    {
        m_quads.Clear();
        m_written.Clear();
        Clip = new Rect(0, 0, Size.X, Size.Y);
    }

    /// <summary>The part of an area that lies within the clip.</summary>
    public Rect Visible(Rect area)
    {
        var (left, top) = (MathF.Max(area.X, Clip.X), MathF.Max(area.Y, Clip.Y));
        var (right, bottom) = (MathF.Min(area.MaxX, Clip.MaxX), MathF.Min(area.MaxY, Clip.MaxY));
        // Areas that do not meet give a size of 0, not a negative one.
        return new Rect(left, top, MathF.Max(right - left, 0), MathF.Max(bottom - top, 0));
    }

    public Vector2 Measure(ReadOnlySpan<char> text)
    {
        var size = Vector2.Zero;
        foreach (var line in text.Split('\n'))
            size = new Vector2(MathF.Max(size.X, Font.Measure(text[line]) * Em), size.Y + LineHeight);
        return size;
    }

    /// <summary>Keeps a place, behind everything that follows, for a later <see cref="Fill"/>.</summary>
    public int Reserve()
    {
        // The empty quad shows nothing if its slot is not filled.
        m_quads.Add(default);
        return m_quads.Count - 1;
    }

    public void Fill(Rect area, Color color, int? slot = null) =>
        m_quads[slot ?? Reserve()] = new Quad(Visible(area), null, default, color);

    public void Write(string text, Rect area, Color color, TextAnchor anchor)
    {
        m_written.Add(text);
        // The last argument counts the whole lines of 20.4 units that fit, at least 1: a height of
        // 26 gives 1, and 50 gives 2.
        m_text.Arrange(text, new TextStyle(Font, Em, 1, anchor, area.Width, Math.Max((int)(area.Height / LineHeight), 1)));
        var origin = new Vector2(area.X, area.Y) + area.Size * TextLayout.ShareOf(anchor);
        foreach (var (glyph, box) in m_text.Glyphs)
            AddGlyph(glyph, box with { X = origin.X + box.X, Y = origin.Y - box.Y - box.Height }, color);
    }

    public void Draw(Painter painter)
    {
        if (m_quads.Count == 0)
            return;

        painter.BeginView(Vector3.Zero, Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, Size.X, ViewHeight, 0, -1, 1));
        painter.Use(material: null, Color.White);
        foreach (var (area, page, uv, color) in m_quads)
        {
            painter.Use(page);
            painter.AddQuad(
                new(area.X, area.MaxY, 0), new(area.Width, 0, 0), new(0, -area.Height, 0), uv, painter.Pack(color));
        }
    }

    private void AddGlyph(Glyph glyph, Rect area, Color color)
    {
        // A glyph with an empty box also leaves here, before the division by its size.
        if (Visible(area) is not { Width: > 0, Height: > 0 } shown)
            return;

        var scale = glyph.UV.Size / area.Size;
        // The cut is taken from the lower left corner, because UVs run upwards. A glyph 10 high
        // that loses its top 4 units keeps its UV origin and 0.6 of its UV height.
        var cut = new Vector2(shown.X - area.X, area.MaxY - shown.Y - shown.Height) * scale;
        var uv = new Rect(glyph.UV.X + cut.X, glyph.UV.Y + cut.Y, shown.Width * scale.X, shown.Height * scale.Y);
        m_quads.Add(new Quad(shown, glyph.Page, uv, color));
    }

    private readonly record struct Quad(Rect Area, Texture? Page, Rect UV, Color Color);
}
