/*
 * Closes the quit window; without a game instance or an open window, a click does nothing.
 */
namespace Vandrel;

/// <summary>The quit window's "no".</summary>
public sealed class GUICancel : GUIButton
{
    public override void Click(Vector3 position)
    {
        if (DevUvurUvivivi.Instance is { ShowQuitGUI: true } game)
            game.ShowQuitGUI = false;
    }
}
