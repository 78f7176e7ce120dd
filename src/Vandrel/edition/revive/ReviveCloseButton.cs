/*
 * Hides the revive window, restores the time scale and ends the run through toFinish, unless one
 * of two checks stops the click.
 */
namespace Vandrel;

/// <summary>Declines the revive, which ends the run.</summary>
public sealed class ReviveCloseButton : EditionButton
{
    public override void Click(Vector3 position)
    {
        base.Click(position);
        if (Game.panduanPingbi())
            return;

        Log.Info("-------ReviveCloseButton");
        if (!IsActive)
            return;
        Game.setHideRevive();
        Time.Scale = 1;
        Game.toFinish();
    }
}
