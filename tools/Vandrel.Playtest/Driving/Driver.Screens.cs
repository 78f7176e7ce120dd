using static Vandrel.DevUvurUvivivi.State;

namespace Vandrel.Playtest;

/// <summary>Finding the way through the screens, whatever the game puts up on the way.</summary>
public partial class Driver
{
    /// <summary>No run is meant to last this long.</summary>
    public const double LongestRun = 15 * 60;

    private const double SecondsBetweenPresses = 0.25;
    private const int PressesBeforeGivingUp = 400;

    /// <summary>What the name or the type of a button that dismisses something says.</summary>
    private static readonly string[] DismissingWords = ["Close", "Colse", "Cancel", "Continue", "Later", "kuang"];

    /// <summary>
    /// On the title, with no window up or on its way: a window that is still sliding in has no live button to dismiss it
    /// yet, but it already keeps the slope signs down.
    /// </summary>
    private bool TitleIsClear =>
        State == Title && LiveButtons.OfType<GUIStartButton>().Any() && !LiveButtons.Any(Dismisses)
        && !Game.panduanPingbi() && !Game.PopupEnabled && !AchievementManager.Instance!.ShowGUI
        && GUITutorials.Instance is { IsShowing: false, AutoShow: false } && !Game.ShowLeaderboardGUI && GUITitleSign.ShouldShow;

    /// <summary>Gets to the title from anywhere: reads the help, closes windows, gives up a run.</summary>
    public void ReachTitle() => PressOnwardUntil(() => TitleIsClear, "the title", leaveRuns: true);

    /// <summary>Starts a run from the results if they show, and otherwise by way of the title.</summary>
    public void StartRun()
    {
        if (State == ShowingLeaderboard)
            Press<GUIRestartButton>();
        PressOnwardUntil(() => State is Spawning || TitleIsClear, "a new run", leaveRuns: true);
        if (State == Title)
        {
            LeaveLockedSlopes();
            Press<GUIStartButton>();
        }
        WaitFor(Playing);
    }

    /// <summary>Leaves the run to the pilot until the avalanche has the rider.</summary>
    public void SkiUntilCaught() => WaitFor(() => Game.Finished, "the avalanche to catch the rider", LongestRun);

    /// <summary>From the catch to a later state: declines the revive and goes on through each screen.</summary>
    public void ReachResults(State goal = ShowingLeaderboard) =>
        PressOnwardUntil(() => State == goal && !(goal == ShowingLeaderboard && Game.PopupEnabled), $"{goal}", leaveRuns: false);

    /// <summary>Presses an entry of the title's roll-out menu, unrolling it first if need be.</summary>
    public void OpenMenuEntry(string name)
    {
        ReachTitle();
        if (!Game.rolloutButton.Toggled)
            Press<GUIRolloutButton>();
        Press(name);
    }

    private static bool Dismisses(GUIButton button) => button switch
    {
        GUITutorialPageButton turner => turner.moveRight,
        GUILevelUpButton => true,

        // A player stays to see the stars handed out.
        { Name: "ChallengesCloseButton" } => AchievementManager.Instance!.CompletedActiveAchievementCount == 0,
        _ => DismissingWords.Any(word => button.ToString().Contains(word, StringComparison.OrdinalIgnoreCase)),
    };

    /// <summary>The title's sign also leads to slopes that are not owned, where the start button opens the shop.</summary>
    private void LeaveLockedSlopes()
    {
        for (var turn = 0; turn < Setups.AllSlopes.Length && !Slope.Instance!.Unlocked; turn++)
        {
            Press<GUITitleSign>(sign => sign is not GUIStartingSkierSign && sign.Showing);
            RunSeconds(2);
            ReachTitle();
        }
    }

    /// <summary>Takes turns among the buttons that lead on, frontmost first, since a window may guard those behind it.</summary>
    private void PressOnwardUntil(Func<bool> arrived, string goal, bool leaveRuns)
    {
        var pressed = new Dictionary<GUIButton, int>();
        for (var turn = 0; !RunUntil(arrived, SecondsBetweenPresses); turn++)
        {
            if (turn == PressesBeforeGivingUp)
                throw Stuck($"Found no way to {goal}");

            var onward = LiveButtons.Where(button => leaveRuns ? LeadsHome(button) : Dismisses(button))
                .OrderBy(button => pressed.GetValueOrDefault(button))
                .ThenBy(button => button.Transform.Position.Z);
            if (onward.FirstOrDefault() is { } next)
            {
                pressed[next] = pressed.GetValueOrDefault(next) + 1;
                Click(PointOf(next));
            }
            else if (leaveRuns && State == Title && Game.ShowLeaderboardGUI)
            {
                // With the menu rolled up, the back key is the way out of the title's leaderboard.
                Tap(Key.Escape);
            }
        }
    }

    private bool LeadsHome(GUIButton button) => button switch
    {
        GUIPauseButton => State == Playing,
        GUIBackMenuCancel => false,

        // A run is the only way out of a new player's first help.
        GUIStartButton => GUITutorials.Instance is { IsShowing: true, AutoShow: true, closeButton.IsActive: false }
            && !LiveButtons.Any(Dismisses),
        GUIHomeButton or GUIBackMenu => true,

        // The title's leaderboard has no close button: its lit entry in the menu closes it, and rolling up the menu would too.
        GUILeaderboardButton => State == Title && Game.ShowLeaderboardGUI,
        _ => Dismisses(button),
    };
}
