/*
 * Turns a click on the title into a new run or, when the current slope is locked, into a visit to
 * the shop. While something covers the title, the click is dropped before the base class hears of
 * it.
 */
namespace Vandrel;

/// <summary>Starts a run, or opens the shop when the chosen slope is still locked.</summary>
public sealed class GUIStartButton : GUIButton
{
    public required GUITransitionAnimator transitionAnimator;

    public override void Click(Vector3 position)
    {
        var game = DevUvurUvivivi.Instance!;
        if (IsCovered(game))
            return;

        // Having no current item does not match this pattern, so that case goes on to start a run.
        if (ItemManager.Instance!.GetItemSet(ItemSets.SlopeName)!.CurrentItem is { Unlocked: false })
        {
            game.shopButton.Deactivate();
            game.ShowShop = true;
            base.Click(position);
            return;
        }

        game.isShowAD = game.isShowAD_end = false;
        base.Click(position);
        game.SendUmengEventGem("GAME_BEGIN", 1);
        Deactivate();
        game.StartSkiing();
        transitionAnimator.initialState = GUITransitionAnimator.InitialState.Visible;
    }

    private static bool IsCovered(DevUvurUvivivi game) =>
        game.ShowShop || game.ShowQuitGUI || game.ShowGetGold || game.ShowQuenorActivity || game.ShowBelvoyChunjieActivity
        || game.ShowBelvoyChunjieNotice || game.panduanPingbi() || game.PopupEnabled;
}
