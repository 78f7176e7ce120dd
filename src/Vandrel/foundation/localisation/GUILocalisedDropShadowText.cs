namespace Vandrel;

/// <summary>A shadowed text that takes its words from a key when it starts.</summary>
public class GUILocalisedDropShadowText : GUIDropShadowText
{
    /// <summary>The publish channel whose about box uses the keys as they are.</summary>
    private const string PlainChannel = "KQ";

    public string key = "";

    protected override void OnStart()
    {
        base.OnStart();
        if (DevUvurUvivivi.m_publishChannelname != PlainChannel)
            key += ChannelSuffixOf(key);
        Text = LocaleManager.Text(key);
    }

    private static string ChannelSuffixOf(string key) => key switch
    {
        "GUI_ABOUT_TEXTB" or "GUI_ABOUT_TEXTC" or "GUI_ABOUT_TEXTD" or "GUI_ABOUT_TEXTE" => "_PELAGO",
        "GUI_ABOUT_TEXTA" or "GUI_ABOUT_TEXTF" or "GUI_ABOUT_TEXTG" or "GUI_ABOUT_TEXTH" or "GUI_ABOUT_TEXTI" => "_ZUDIZERIV",
        _ => "",
    };
}
