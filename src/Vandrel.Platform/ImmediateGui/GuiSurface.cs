namespace Vandrel.Platform;

/// <summary>One engine's immediate-mode GUI: what this frame has laid out, and which field has the keyboard.</summary>
public sealed class GuiSurface
{
    private readonly List<(string Text, Rect Area)> m_controls = [];
    private TextEntry? m_entry;
    private string m_entryText = "";
    private int m_entryField;
    private int m_fieldCount;

    internal GuiSurface() => Layout = new GuiLayout(Canvas);

    internal GuiCanvas Canvas { get; } = new();

    internal GuiLayout Layout { get; }

    internal GuiPointer Pointer { get; } = new();

    internal Color TextColor { get; set; }

    /// <summary>The screen points of the last frame's controls whose text begins so, for a host that plays by script.</summary>
    public Vector2[] Find(string text) =>
    [
        .. m_controls.Where(control => control.Text.StartsWith(text, StringComparison.Ordinal))
            .Select(control => GuiCanvas.ToScreen(new Vector2(control.Area.X, control.Area.Y) + control.Area.Size / 2)),
    ];

    internal void BeginFrame()
    {
        Pointer.BeginFrame();
        if (m_entry is not null && (m_entryField >= m_fieldCount || Input.WentDown(Key.Mouse)))
            m_entry.Close();

        m_fieldCount = 0;
        m_controls.Clear();
        TextColor = Color.White;
        Canvas.Clear();
        Layout.BeginFrame();
    }

    /// <summary>Lets a control be clicked; true when it is.</summary>
    internal bool Offer(string text, Rect area)
    {
        var visible = Canvas.Visible(area);
        if (visible is { Width: > 0, Height: > 0 })
            m_controls.Add((text, visible));
        return Pointer.TakeClick(visible);
    }

    /// <summary>Lets a field take the keyboard and brings its text up to date; true while it has the keyboard.</summary>
    internal bool Edit(ref string text, Rect area)
    {
        var field = m_fieldCount++;
        if (Offer(text, area))
            (m_entry, m_entryText, m_entryField) = (TextEntry.Open(text), text, field);
        if (m_entry is not { } entry || field != m_entryField)
            return false;

        // Only typing changes the text, so a page may refuse or reword what was typed without fighting the keyboard.
        if (entry.Text != m_entryText)
            text = m_entryText = entry.Text;
        if (entry.Done)
            m_entry = null;
        return !entry.Done;
    }
}
