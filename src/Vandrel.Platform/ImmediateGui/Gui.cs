namespace Vandrel.Platform;

/// <summary>
/// Plain controls for developers' pages, laid out and handled as they are called from <see cref="Component.OnGui"/>.
/// Sizes are in units of which the view is 720 high; a size of 0 fits the content.
/// </summary>
public static class Gui
{
    private const float LineHeight = 26;
    private const float Inset = 8;
    private const float CheckSize = 14;

    private static readonly Color ButtonColor = Color.Hex(0x46508c);
    private static readonly Color PressedColor = Color.Hex(0x6b78c4);
    private static readonly Color FieldColor = Color.Hex(0x11142b);
    private static readonly Color CheckColor = Color.Hex(0xffc933);

    /// <summary>The colour of the texts that follow. Every frame starts with white.</summary>
    public static Color Color { get => Surface.TextColor; set => Surface.TextColor = value; }

    private static GuiSurface Surface => Engine.Current.Gui;

    private static GuiCanvas Canvas => Surface.Canvas;

    /// <summary>Places controls side by side until the scope is disposed of.</summary>
    public static GuiScope Row(bool boxed = false) => Surface.Layout.Begin(horizontal: true, boxed, default);

    /// <summary>Places controls one below the other until the scope is disposed of.</summary>
    public static GuiScope Column(bool boxed = false, float width = 0) =>
        Surface.Layout.Begin(horizontal: false, boxed, new(width, 0));

    /// <summary>A boxed column that is dragged to show what does not fit. A size of 0 takes all the room that is left.</summary>
    public static GuiScope ScrollView(ref Vector2 position, float width = 0, float height = 0) =>
        Surface.Layout.BeginScroll(ref position, new(width, height), Surface.Pointer);

    public static void Space(float units) => Surface.Layout.Skip(units);

    /// <summary>A gap that shares what its row has to spare.</summary>
    public static void FlexibleSpace() => Surface.Layout.SkipSpare();

    public static void Label(string text, float width = 0) =>
        Canvas.Write(text, Place(text, width, 0, margin: 0), Color, TextAnchor.MiddleLeft);

    /// <summary>True in the frame in which it is clicked.</summary>
    public static bool Button(string text, float width = 0, float height = 0)
    {
        var area = Place(text, width, height, 2 * Inset);
        Canvas.Fill(area, Surface.Pointer.IsPressing(Canvas.Visible(area)) ? PressedColor : ButtonColor);
        Canvas.Write(text, area, Color, TextAnchor.MiddleCenter);
        return Surface.Offer(text, area);
    }

    /// <summary>A check box; answers the value after this frame's click.</summary>
    public static bool Toggle(bool value, string text, float width = 0, float height = 0)
    {
        var area = Place(text, width, height, CheckSize + Inset);
        value ^= Surface.Offer(text, area);
        var check = new Rect(area.X, area.Y + (area.Height - CheckSize) / 2, CheckSize, CheckSize);
        var words = area with { X = area.X + CheckSize + Inset, Width = area.Width - CheckSize - Inset };
        Canvas.Fill(check, value ? CheckColor : PressedColor);
        Canvas.Write(text, words, Color, TextAnchor.MiddleLeft);
        return value;
    }

    /// <summary>A text that a click opens the keyboard for; answers it as typed so far. Given a height, it wraps.</summary>
    public static string TextField(string text, float width, float height = 0)
    {
        var area = Place(text, width, height, 2 * Inset);
        var editing = Surface.Edit(ref text, area);
        var inset = MathF.Min(Inset, width / 8);
        var inside = area with { X = area.X + inset, Width = area.Width - 2 * inset };
        Canvas.Fill(area, editing ? ButtonColor : FieldColor);
        Canvas.Write(editing ? text + "|" : text, inside, Color, height > 0 ? TextAnchor.UpperLeft : TextAnchor.MiddleLeft);
        return text;
    }

    private static Rect Place(string text, float width, float height, float margin)
    {
        var fitted = Canvas.Measure(text);
        return Surface.Layout.Place(
            new(width > 0 ? width : fitted.X + margin, height > 0 ? height : MathF.Max(LineHeight, fitted.Y)));
    }
}
