/*
 * Maps the window state that GUIWindowButton works with onto the game instance's settings flag.
 */
namespace Vandrel;

/// <summary>Opens and closes the settings.</summary>
public sealed class GUISettingsButton : GUIWindowButton
{
    protected override bool WindowShowing
    {
        get => DevUvurUvivivi.Instance!.ShowSettingsGUI;
        set => DevUvurUvivivi.Instance!.ShowSettingsGUI = value;
    }
}
