using Vandrel.Content;
using static Vandrel.DevUvurUvivivi;

namespace Vandrel.Tests;

/// <summary>Presses of a real keyboard and mouse on the windows that come up over the title and over a run.</summary>
[Collection(nameof(Desk))]
public sealed class PopupKeyTests(Desk desk)
{
    /// <summary>
    /// Return claims the daily gift and Space puts its box away; neither starts a run under the rating, which asks for a
    /// choice; and once the title is clear Return starts one.
    /// </summary>
    [Fact]
    public void Real_keys_go_on_with_the_daily_gift_and_start_no_run_under_a_window() => WindowDriver.Play(desk, game =>
    {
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

    /// <summary>
    /// The desk taps Space, or clicks where the revive's button is, every tenth of a second while the avalanche catches the
    /// rider; the window stays until a press made after it has stood.
    /// </summary>
    [Theory]
    [InlineData(Key.JoystickButton0)]
    [InlineData(Key.Mouse)]
    public void Taps_of_a_real_keyboard_and_mouse_through_the_catch_leave_the_revive_to_a_later_press(Key key) =>
        WindowDriver.Play(desk, game =>
        {
            game.StartRun();
            game.WaitFor(State.Playing);
            var window = game.Game.m_revive;
            GUIButton? shown = null;
            Vector2 Target() => shown is null ? game.ViewSize / 2 : game.PointOf(shown);

            game.TapFor(key, seconds: 0.5, Target);
            game.Game.OnPlayerHitByAvalanche(Player.Instance!);
            shown = SceneObject.FindAll<ReviveOkbutton>().Single();
            game.TapFor(key, seconds: 0.9, Target);
            Assert.Equal(State.Revive, game.State);
            Assert.True(window.IsShowing);

            game.RunSeconds(0.3);
            if (key == Key.Mouse)
                game.Click(Target());
            else
                game.Tap(key);
            game.WaitFor(State.Playing, seconds: 1);
            Assert.Equal((RiderCategory.Jetpack, 1), (Player.Instance!.Category, GameState.GetInt(ItemNames.SecondChance)));
        });

    private static bool Shows(WindowDriver game, string button) => game.LiveButtons.Any(live => live.Name == button);
}
