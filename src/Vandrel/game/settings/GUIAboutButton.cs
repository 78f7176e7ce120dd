namespace Vandrel;

/// <summary>Opens and closes the about window.</summary>
public sealed class GUIAboutButton : GUIWindowButton
{
    protected override bool WindowShowing
    {
        get => DevUvurUvivivi.Instance!.ShowAboutGUI;
        set => DevUvurUvivivi.Instance!.ShowAboutGUI = value;
    }
}
