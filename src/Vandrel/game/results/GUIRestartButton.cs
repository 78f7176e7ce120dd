/*
 * Reports the end of one run and the beginning of the next, then restarts the game without the
 * title; while a popup or the prompt shows, a click does nothing.
 */
namespace Vandrel;

/// <summary>Goes from the results straight into a new run.</summary>
public sealed class GUIRestartButton : GUIButton
{
    public override void Click(Vector3 position)
    {
        var game = DevUvurUvivivi.Instance!;
        if (game.PopupEnabled || game.ShowPromptGUI)
            return;

        base.Click(position);
        game.SendUmengEventGem("GAME_END", 1);
        game.SendUmengEventGem("GAME_BEGIN", 1);
        Deactivate();
        game.Restart(DevUvurUvivivi.RestartMode.QuickSki);
    }
}
