/*
 * Plays a new player's first session through the real window, closes that window in the middle of
 * a second run, and opens the game again on the same folder. The first `WindowDriver` is disposed
 * before the second starts, so name, score and coins can only come back from disk. The helpers
 * expect a run under way and the name entry respectively.
 */
using Vandrel.Content;
using static Vandrel.DevUvurUvivivi;

namespace Vandrel.Tests;

[Collection(nameof(Desk))]
public sealed class WholeGameTests(Desk desk)
{
    private const string PlayerName = "Ada 7";

    [Fact]
    public void A_first_session_in_the_real_window_is_there_again_at_the_next() => Desk.OnWindowThread(() =>
    {
        using var folder = new TemporaryFolder();
        int score, coins;
        using (var game = new WindowDriver(desk, folder.Root))
        {
            game.WaitFor(() => GUITutorials.Instance is { IsShowing: true }, "the help", seconds: 6);
            game.StartRun();
            JumpPauseAndResume(game);

            game.SkiUntilCaught();
            game.ReachResults(State.NameEntry);
            // Read before the next run begins, which has a score of its own.
            score = (int)game.Game.CurrentScore;
            EnterName(game);

            game.StartRun();
            // Taken during the second run, just before closing, so the last check covers what is
            // saved on the way out.
            coins = GameState.CoinCount;
            desk.CloseWindow();
            game.WaitFor(() => game.Window.Closed, "the window to close");
        }

        using var again = new WindowDriver(desk, folder.Root);
        again.Resize(900, 700);
        again.OpenMenuEntry("LeaderboardButton");
        again.RunSeconds(1);

        var shown = RunningGame.TextsOf(SceneObject.FindAll<GUILeaderboard>().Single());
        Assert.Contains(shown, text => text.Contains(PlayerName));
        Assert.Contains(NumberText.Grouped(score), shown);
        // Keeps the next comparison from passing on zero coins both times.
        Assert.True(coins > 0);
        Assert.Equal(coins, GameState.CoinCount);
    });

    private static void JumpPauseAndResume(WindowDriver game)
    {
        // A jump needs a skier on the ground; otherwise the check after the tap would prove
        // nothing.
        game.WaitFor(() => Player.Instance is { Category: RiderCategory.Skier, Collider.OnGround: true, IsInvulnerable: false });
        game.Tap(Key.JoystickButton0);
        Assert.False(Player.Instance!.Collider.OnGround);

        game.Tap(Key.Escape);
        game.WaitFor(State.Paused);
        game.Press<GUIPauseResumeButton>();
        game.WaitFor(State.Playing);
    }

    private static void EnterName(WindowDriver game)
    {
        game.WaitFor(() => game.Input.Entry is not null, "the keyboard");
        game.RunFrame();
        // The backspace removes the extra x, so the name is right only if deleting works too.
        game.Type(PlayerName + "x\b");
        game.Press<GUIHighScoreButton>();
        game.ReachResults();
    }
}
