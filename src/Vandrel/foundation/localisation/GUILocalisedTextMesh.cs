namespace Vandrel;

/// <summary>A plain text that takes its words from a key when it starts. A written-out "\n" in them breaks the line.</summary>
public sealed class GUILocalisedTextMesh : Component
{
    public string key = "";

    protected override void OnStart()
    {
        var text = Require<TextMesh>();
        LocaleManager.SubstituteFont(text);
        text.Text = LocaleManager.Text(key).Replace("\\n", "\n", StringComparison.Ordinal);
    }
}
