namespace Vandrel.Playtest;

/// <summary>Finds the way through the menus, as a player who just wants to ski does: claim what is given, decline what is offered.</summary>
public static class Navigation
{
    private const double Patience = 120;
    private const double ThinkingTime = 0.35;
    private const string PlayerName = "Pilot";

    /// <summary>The buttons that get a window out of the way, the most urgent first.</summary>
    private static readonly Func<GUIButton, bool>[] Dismissals =
    [
        button => button is ReviveCloseButton,
        button => button is day7kuangok,
        button => button is day7ok,
        button => button is GUILevelUpButton,
        button => button is GUIContinueButton,
        button => button is not GUIPauseButton && button.Name.Contains("Close", StringComparison.OrdinalIgnoreCase),
        button => button is GUITutorialPageButton { moveRight: true },
        button => button.Owner.Layer == Layers.Popup,
        button => button is GUIBackMenuCancel or GUIPauseResumeButton,
    ];

    extension(GameSession session)
    {
        /// <summary>Gets to the title, with nothing in front of it. A new player's first help can only be left by a run.</summary>
        public void ReachTitle() => session.Advance(
            () => session.State == FlowState.Title && session.Buttons.Any(button => button is GUIStartButton) && session.Dismissal is null,
            "the title",
            button => button is GUIHomeButton);

        /// <summary>From the title, the shop or the results, gets to the first frame of a run.</summary>
        public void StartRun() => session.Advance(
            () => session.State is FlowState.Playing,
            "a run to start",
            button => button is GUIStartButton or GUIRestartButton || (button is GUIHomeButton && session.State == FlowState.Shop));

        /// <summary>From a catch, gets through the revive, the stars and the name to the leaderboard.</summary>
        public void ReachLeaderboard() => session.Advance(() => session.State == FlowState.ShowingLeaderboard, "the leaderboard");

        /// <summary>Dismisses windows, and when there is none presses a button that leads on, until a condition holds.</summary>
        public void Advance(Func<bool> arrived, string what, Func<GUIButton, bool>? leadsOn = null)
        {
            for (var waited = 0.0; !session.RunUntil(arrived, ThinkingTime); waited += ThinkingTime)
            {
                if (waited > Patience)
                    throw session.Stuck(what);

                if (session.Input.Entry is { } entry)
                    session.Sign(entry);
                else if ((session.Dismissal ?? session.Buttons.FirstOrDefault(leadsOn ?? (_ => false))) is { } button)
                    session.Press(button);
            }
        }

        private GUIButton? Dismissal => Dismissals.Select(session.Buttons.FirstOrDefault).FirstOrDefault(button => button is not null);

        private void Sign(TextEntry entry)
        {
            if (entry.Text == "")
                session.Type(PlayerName);
            session.Input.Tap(Key.Return);
        }
    }
}
