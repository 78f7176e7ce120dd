namespace Vandrel;

/// <summary>Pauses and resumes the run. While the back menu is up it closes that instead.</summary>
public sealed class GUIPauseButton : GUIToggleButton
{
    public override bool Toggled
    {
        get => DevUvurUvivivi.Instance!.Paused;
        set
        {
            var game = DevUvurUvivivi.Instance!;
            if (game.ShowPromptGUI)
                game.ShowPromptGUI = false;

            if (game.ShowBackMenu)
                game.ShowBackMenu = false;
            else
                game.Paused = value;
        }
    }

    /// <summary>The game also pauses by itself, when the application does.</summary>
    protected override void OnUpdate() => UpdateToggled();
}
