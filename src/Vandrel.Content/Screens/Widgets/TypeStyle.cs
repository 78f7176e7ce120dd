namespace Vandrel.Content;

/// <summary>
/// How a text looks: the height of its em in GUI units, its colour, and the box that it wraps and shrinks into.
/// </summary>
public readonly record struct TypeStyle(float Size, Color Color, TextAnchor Anchor = TextAnchor.MiddleCenter)
{
    public static TypeStyle Huge => new(1.7f, Color.White);

    public static TypeStyle Title => new(1.2f, Color.White);

    public static TypeStyle Heading => new(0.9f, Color.White);

    public static TypeStyle Body => new(0.7f, Color.White);

    public static TypeStyle Small => new(0.55f, Color.White);

    public float Width { get; init; } = float.PositiveInfinity;

    public int Lines { get; init; } = 1;

    public Color Shadow { get; init; } = Palette.Shadow;

    public Color? Outline { get; init; }

    /// <summary>The outline's width, and how far down and to the right it is drawn as a shadow, in ems.</summary>
    public (float Width, Vector2 Drop) OutlineShape { get; init; }

    /// <summary>
    /// For a text that has no card behind it. A rim this wide keeps it apart from snow, sun, smoke and sparks alike.
    /// </summary>
    public TypeStyle Outlined => this with { Outline = Palette.Navy, OutlineShape = (0.09f, new Vector2(0.03f, 0.04f)) };

    public TypeStyle Left => this with { Anchor = TextAnchor.MiddleLeft };

    public TypeStyle Right => this with { Anchor = TextAnchor.MiddleRight };

    public TypeStyle Gold => In(Palette.Gold);

    public TypeStyle Muted => In(Palette.Mist);

    public TypeStyle In(Color color) => this with { Color = color };

    public TypeStyle Within(float width, int lines = 1) => this with { Width = width, Lines = lines };
}
