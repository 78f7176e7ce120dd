using Vandrel.Content;
using Vandrel.Playtest;
using static Vandrel.DevUvurUvivivi;

namespace Vandrel.Tests;

[Collection(nameof(Desk))]
public sealed class TitleWindowTests(Desk desk)
{
    /// <summary>
    /// Keys of a real keyboard on windows over the title: Return claims the daily gift and Space puts its box away, neither
    /// starts a run under the rating, which asks for a choice, and once the title is clear Return starts one.
    /// </summary>
    [Fact]
    public void Real_keys_go_on_with_the_daily_gift_and_start_no_run_under_a_window() => Desk.OnWindowThread(() =>
    {
        using var folder = new TemporaryFolder();
        using var game = new WindowDriver(desk, folder.Root) { SetUp = Setups.HasReadTheHelp };
        game.ReachTitle();
        game.Press<day7button>();
        game.RunSeconds(1);

        game.Tap(Key.Return);
        game.WaitFor(() => Shows(game, "day7kuangok"), "the box");
        game.RunSeconds(1);
        game.Tap(Key.JoystickButton0);
        game.RunSeconds(1);
        Assert.Equal((State.Title, false, 300), (game.State, day7reward.m_isShow, GameState.CoinCount));

        TitlePopups.Rating.Instantiate();
        game.WaitFor(() => Shows(game, "RemindMe"), "the rating");
        game.RunSeconds(1);
        game.Tap(Key.Return);
        game.Tap(Key.JoystickButton0);
        game.RunSeconds(2);
        Assert.Equal((State.Title, true), (game.State, Shows(game, "RemindMe")));

        game.Tap(Key.Escape);
        game.RunSeconds(1);
        game.Tap(Key.Return);
        game.WaitFor(State.Playing);
    });

    private static bool Shows(Driver game, string button) => game.LiveButtons.Any(live => live.Name == button);
}
