/*
 * Show stores an action and slides the button in; a click takes the action, hides the button and
 * runs it. Hiding clears the action, so a second press during the slide out does nothing.
 */
namespace Vandrel;

/// <summary>A button that slides in with something to do, does it once, and slides out.</summary>
public sealed class GUIContinueButton : GUIButton
{
    public required GUITransitionAnimator transitionAnimator;

    private Action? m_handler;

    public bool IsShowing => transitionAnimator.IsShowing;

    public void Show(Action handler)
    {
        m_handler = handler;
        transitionAnimator.Show();
    }

    public void Hide()
    {
        m_handler = null;
        transitionAnimator.Hide();
    }

    public override void Click(Vector3 position)
    {
        var game = DevUvurUvivivi.Instance!;
        // Returning here keeps the handler, so a later press can still run it.
        if (game.panduanPingbi())
            return;
        if (m_handler is not { } handler)
        {
            Log.Info("-------GUIContinueButton OnClick ====== null");
            return;
        }

        Log.Info("-------GUIContinueButton OnClick != null");
        // Hiding precedes the handler, which may therefore call Show again with a new action.
        Hide();
        handler();
        if (Launcher.m_QorAdManager is { m_isOpen: true })
            game.m_guiQoruploadbt?.Hide();
    }
}
