namespace Vandrel.Platform;

/// <summary>The keyboard, opened for one line of text. Return or the back key ends it.</summary>
public sealed class TextEntry
{
    private TextEntry(string text) => Text = text;

    public string Text { get; set; }

    public bool Done { get; private set; }

    /// <summary>Opens the keyboard, ending any entry that had it.</summary>
    public static TextEntry Open(string text)
    {
        var feed = Engine.Current.Input;
        feed.Entry?.Close();
        return feed.Entry = new TextEntry(text);
    }

    public void Close()
    {
        if (!Done)
            Engine.Current.Input.Entry = null;
        Done = true;
    }

    internal void Type(char character)
    {
        if (character == '\b' && Text.Length > 0)
            Text = Text[..^1];
        else if (!char.IsControl(character))
            Text += character;
    }
}
