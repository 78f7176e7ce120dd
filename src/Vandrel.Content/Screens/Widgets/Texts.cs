namespace Vandrel.Content;

/// <summary>
/// Adds texts to a screen. Each stands a little in front of its depth, so that it lies over the cards and pictures there.
/// </summary>
public static class Texts
{
    private const float Lift = -0.02f;

    private static readonly Shared<Dictionary<Color, Material>> Inks = new(() => []);

    public static Font Font => Resources.LoadFont("FZKTJT");

    /// <summary>The shared text material of a colour.</summary>
    public static Material Ink(Color color)
    {
        if (!Inks.Value.TryGetValue(color, out var ink))
            Inks.Value[color] = ink = new Material("Text") { Color = color };
        return ink;
    }

    /// <summary>A text that shows the words of a key.</summary>
    public static GUILocalisedDropShadowText AddLabel(
        this SceneObject parent, string key, TypeStyle style, float x = 0, float y = 0, float z = 0) =>
        Shadowed(parent.AddText(key, style, x, y, z), new GUILocalisedDropShadowText { key = key }, style);

    /// <summary>A text for rules that fill in a <see cref="GUIDropShadowText"/>.</summary>
    public static GUIDropShadowText AddValue(
        this SceneObject parent, string name, TypeStyle style, float x = 0, float y = 0, float z = 0) =>
        parent.AddValue(name, new GUIDropShadowText(), style, x, y, z);

    /// <summary>The same, for a label of a kind of its own.</summary>
    public static T AddValue<T>(
        this SceneObject parent, string name, T label, TypeStyle style, float x = 0, float y = 0, float z = 0)
        where T : GUIDropShadowText => Shadowed(parent.AddText(name, style, x, y, z), label, style);

    /// <summary>A text for rules that fill in, recolour or fade a bare <see cref="TextMesh"/>; it draws its own shadow.</summary>
    public static TextMesh AddText(
        this SceneObject parent, string name, TypeStyle style, float x = 0, float y = 0, float z = 0) =>
        parent.AddChild(name, x, y, z + Lift).Add(new TextMesh
        {
            Font = Font,
            SharedMaterial = Ink(style.Color),
            CharacterSize = style.Size / TextMesh.EmPerCharacterSize,
            Anchor = style.Anchor,
            MaxWidth = style.Width,
            MaxLines = style.Lines,
            Shadow = style.Shadow,
            Outline = style.Outline,
            OutlineWidth = style.OutlineShape.Width,
            OutlineDrop = style.OutlineShape.Drop,
        });

    /// <summary>Makes a bare text show the words of a key.</summary>
    public static TextMesh Saying(this TextMesh text, string key)
    {
        text.Owner.Add(new GUILocalisedTextMesh { key = key });
        return text;
    }

    private static T Shadowed<T>(TextMesh text, T shadow, TypeStyle style) where T : GUIDropShadowText
    {
        text.Shadow = null;
        shadow.material = Ink(style.Shadow);
        shadow.offset = text.ShadowOffset with { Z = -Lift / 2 };
        return text.Owner.Add(shadow);
    }
}
