/*
 * Opens the main or the sub low-price window, as UsesMainOffers decides, then hides the menu
 * windows and the tutorial.
 */
namespace Vandrel;

/// <summary>The title's button for the low-price offer.</summary>
public sealed class GUIOnedimeButton : EditionButton
{
    public Transform? scaleNode;

    public override void Click(Vector3 position)
    {
        // Tested before base.Click, so a guarded press skips the base handling too.
        if (IsGuarded)
            return;

        base.Click(position);
        if (Game.UsesMainOffers)
            Game.Showmainonedimepush = true;
        else
            Game.Showsubonedimepush = true;
        Game.HideMenuWindows();
        GUITutorials.Instance?.Hide();
        Game.PopupOnlyEnabled = true;
    }
}
