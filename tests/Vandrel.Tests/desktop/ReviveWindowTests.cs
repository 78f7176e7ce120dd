using Vandrel.Content;
using Vandrel.Playtest;
using static Vandrel.DevUvurUvivivi;

namespace Vandrel.Tests;

[Collection(nameof(Desk))]
public sealed class ReviveWindowTests(Desk desk)
{
    /// <summary>
    /// The desk taps Space, or clicks where the revive's button is, every tenth of a second while the avalanche catches the
    /// rider; the window stays until a press made after it has stood.
    /// </summary>
    [Theory]
    [InlineData(Key.JoystickButton0)]
    [InlineData(Key.Mouse)]
    public void Taps_of_a_real_keyboard_and_mouse_through_the_catch_leave_the_revive_to_a_later_press(Key key) =>
        Desk.OnWindowThread(() =>
        {
            using var folder = new TemporaryFolder();
            using var game = new WindowDriver(desk, folder.Root) { SetUp = Setups.HasReadTheHelp };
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
}
