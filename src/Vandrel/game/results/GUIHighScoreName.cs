namespace Vandrel;

/// <summary>The name field of a high score. It opens the keyboard, and keeps what is typed short and drawable.</summary>
public sealed class GUIHighScoreName : GUIButton
{
    public required GUIHighScore highScore;

    /// <summary>A name may hold only characters that this font has.</summary>
    public required Font font;

    private TextEntry? m_keyboard;

    public override void Click(Vector3 position)
    {
        base.Click(position);
        m_keyboard = TextEntry.Open(highScore.PlayerName);
        highScore.Typing = true;
    }

    /// <summary>Takes the last of the typing and closes the keyboard.</summary>
    public void Finish()
    {
        ReadKeyboard();
        m_keyboard?.Close();
        LetGo();
    }

    protected override void OnStart()
    {
        font = LocaleManager.Instance?.locale.GetSubstitutedFont(font)?.dest ?? font;
        LocaleManager.SubstituteFont(highScore.nameText);
        highScore.Submitted += Close;
        if (highScore.PlayerName.Length == 0)
            Click(Vector3.Zero);
    }

    protected override void OnUpdate() => ReadKeyboard();

    protected override void OnDisable()
    {
        base.OnDisable();
        Finish();
    }

    private void Close() => Enabled = false;

    private void ReadKeyboard()
    {
        if (m_keyboard is null)
            return;
        if (m_keyboard.Text != highScore.PlayerName)
            highScore.PlayerName = m_keyboard.Text = Clean(m_keyboard.Text);
        if (m_keyboard.Done)
            LetGo();
    }

    private void LetGo()
    {
        m_keyboard = null;
        highScore.Typing = false;
    }

    /// <summary>What the font cannot draw goes, and so do spaces before the first letter.</summary>
    private string Clean(string typed) =>
        string.Concat(typed.Where(font.HasGlyph).SkipWhile(char.IsWhiteSpace).Take(highScore.maxPlayerNameLength));
}
