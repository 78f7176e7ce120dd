namespace Vandrel.Platform;

/// <summary>Draws a text. Its lines align as its anchor does, and it wraps and shrinks to stay within its width.</summary>
public sealed class TextMesh : Renderer
{
    /// <summary>The em in character sizes, which makes a digit about five of them wide.</summary>
    public const float EmPerCharacterSize = 10;

    private static readonly Vector3 ShadowOffsetPerCharacterSize = new(0.4f, -0.55f, 0);

    /// <summary>
    /// The outline is so many copies of the text, in a ring around it: enough that the ring has no gaps round the thin
    /// strokes of an ideograph.
    /// </summary>
    private const int OutlineCopies = 16;

    /// <summary>About so many of the copies overlap on the rim of a letter, and all of them inside it.</summary>
    private const int OutlineCopiesOnTheRim = OutlineCopies / 4;

    private readonly TextLayout m_layout = new();
    private char[] m_characters = [];
    private int m_length;
    private string? m_text = "";
    private TextStyle? m_arranged;

    public string Text
    {
        get => m_text ??= new string(Characters);
        set
        {
            SetText(value);
            m_text = value;
        }
    }

    /// <summary>The text, without making a string of it.</summary>
    public ReadOnlySpan<char> Characters => m_characters.AsSpan(0, m_length);

    public Font? Font { get; set; }

    public float CharacterSize { get; set; } = 0.1f;

    /// <summary>The size in pixels that the glyphs are wanted at. They are baked at one size that serves all.</summary>
    public int FontSize { get; set; }

    public float LineSpacing { get; set; } = 1;

    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;

    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>How many lines the text may wrap into before it shrinks.</summary>
    public int MaxLines { get; set; } = 1;

    /// <summary>When set, a copy of the text in this colour is drawn behind it, a little down and to the right.</summary>
    public Color? Shadow { get; set; }

    public Vector3 ShadowOffset => ShadowOffsetPerCharacterSize * CharacterSize;

    /// <summary>When set, the letters have a rim of this colour, so that they can be read on any background.</summary>
    public Color? Outline { get; set; }

    /// <summary>The width of the rim, in ems.</summary>
    public float OutlineWidth { get; set; } = 0.05f;

    /// <summary>
    /// How far the rim sits down and to the right of the letters, in ems. It is then wider there, and serves as their
    /// drop shadow.
    /// </summary>
    public Vector2 OutlineDrop { get; set; }

    /// <summary>The box of the text in its own units.</summary>
    public Bounds LocalBounds => Layout.Bounds;

    public override Bounds Bounds => LocalBounds.Transformed(Transform.ToWorld);

    internal override bool HasContent => m_length > 0 && Font is not null;

    private TextStyle? Style =>
        Font is null ? null : new TextStyle(Font, CharacterSize * EmPerCharacterSize, LineSpacing, Anchor, MaxWidth, MaxLines);

    private TextLayout Layout
    {
        get
        {
            if (Style is { } style && style != m_arranged)
            {
                m_layout.Arrange(Characters, style);
                m_arranged = style;
            }
            return m_layout;
        }
    }

    /// <summary>Sets the text without allocating, for a number that changes every frame.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Characters))
            return;
        if (text.Length > m_characters.Length)
            m_characters = new char[Math.Max(text.Length, 16)];

        text.CopyTo(m_characters);
        (m_length, m_text, m_arranged) = (text.Length, null, null);
    }

    /// <summary>Takes another text's font, size and layout.</summary>
    public void CopyStyleOf(TextMesh other) =>
        (Font, FontSize, CharacterSize, LineSpacing, Anchor, MaxWidth, MaxLines) =
        (other.Font, other.FontSize, other.CharacterSize, other.LineSpacing, other.Anchor, other.MaxWidth, other.MaxLines);

    internal override void Draw(Painter painter)
    {
        var toView = painter.ToView(Transform);

        // An outline hides the shadow, and is a shadow itself where it drops.
        if (Outline is { } outline)
            DrawOutline(painter, toView, outline);
        else if (Shadow is { } shadow)
            DrawGlyphs(painter, Matrix4x4.CreateTranslation(ShadowOffset) * toView, painter.Pack(shadow));
        DrawGlyphs(painter, toView, painter.Pack(Color.White));
    }

    private void DrawOutline(Painter painter, in Matrix4x4 toView, Color color)
    {
        // The copies pile up: each is fainter, so that the rim that they make fades as the letters do.
        var each = 1 - MathF.Pow(MathF.Max(1 - painter.Opacity, 0), 1f / OutlineCopiesOnTheRim);
        var packed = painter.PackUntinted(color with { A = color.A * each });
        var em = CharacterSize * EmPerCharacterSize;
        var centre = new Vector3(OutlineDrop.X, -OutlineDrop.Y, 0) * em;
        for (var i = 0; i < OutlineCopies; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / OutlineCopies);
            var offset = centre + new Vector3(cos, sin, 0) * (OutlineWidth * em);
            DrawGlyphs(painter, Matrix4x4.CreateTranslation(offset) * toView, packed);
        }
    }

    private void DrawGlyphs(Painter painter, in Matrix4x4 toView, uint color)
    {
        var (right, up) = (toView.X.AsVector3(), toView.Y.AsVector3());
        foreach (var (glyph, area) in Layout.Glyphs)
        {
            painter.Use(glyph.Page);
            var corner = toView.Translation + right * area.X + up * area.Y;
            painter.AddQuad(corner, right * area.Width, up * area.Height, glyph.UV, color);
        }
    }
}
