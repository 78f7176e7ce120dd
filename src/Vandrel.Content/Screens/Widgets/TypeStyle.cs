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

    /// <summary>For a text that has no card behind it, and may have snow.</summary>
    public TypeStyle Outlined => this with { Outline = Palette.Navy };

    public TypeStyle Left => this with { Anchor = TextAnchor.MiddleLeft };

    public TypeStyle Right => this with { Anchor = TextAnchor.MiddleRight };

    public TypeStyle Gold => In(Palette.Gold);

    public TypeStyle Muted => In(Palette.Mist);

    public TypeStyle In(Color color) => this with { Color = color };

    public TypeStyle Within(float width, int lines = 1) => this with { Width = width, Lines = lines };
}
