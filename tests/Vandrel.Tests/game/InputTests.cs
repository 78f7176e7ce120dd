/*
 * Checks how keys, pointer and touches reach the rider and the buttons, and which screen or window
 * answers when several could. Tests boot a game on the title or already skiing, feed its Input,
 * and run frames so that the input is handled. Press and release are separate steps where a test
 * must hold a key across a change of screen. Where the menus' own buttons would get in the way,
 * AddButton places counting probes in the scene, and their tallies show who received the input.
 */
using Vandrel.Content;
using static Vandrel.DevUvurUvivivi;

namespace Vandrel.Tests;

public sealed class InputTests
{
    /// <summary>
    /// The pointer position that hits a probe placed at x = 0.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    [Theory]
    [InlineData(Key.Mouse)]
    [InlineData(Key.JoystickButton0)]
    public void Holding_lifts_the_rider_except_while_paused(Key key)
    {
        using var game = RunningGame.Skiing();
        game.Input.MovePointer(Middle);
        game.Input.Press(key);
        game.RunFrame();
        Assert.Equal(1, Player.Instance!.LiftInput);
        // While skiing no active button may answer the Enter or forward key, or holding to lift
        // would press it too.
        Assert.DoesNotContain(game.Manager.ActiveButtons, button => button.clickOnEnterPress || button.clickOnForwardPress);

        // Pausing by the property leaves the key down, so the next second shows both that lift
        // drops to 0 and that the held key does not end the pause.
        game.Manager.Paused = true;
        game.RunSeconds(1);
        Assert.True(game.Manager.Paused);
        Assert.Equal(0, Player.Instance.LiftInput);
    }

    /// <summary>
    /// How the test leaves the revive screen: stays on it, closes it, or accepts the revive with
    /// its button.
    /// </summary>
    public enum Ending { Caught, GivenUp, Revived }

    /// <summary>
    /// Held goes down before the catch and stays down, Tapped is let go a frame after the catch,
    /// and Fresh is pressed only once a screen shows.
    /// </summary>
    public enum Timing { Held, Tapped, Fresh }

    /// <summary>
    /// Each row ends with the state expected after the wait. Old presses leave the game where the
    /// ending put it: Revive when caught, NameEntry when given up. A fresh press moves on to
    /// Playing. Two keys with seven rows each make 14 cases.
    /// </summary>
    public static TheoryData<Ending, Timing, Key, State> PressesAcrossTheEnd()
    {
        var rows = new TheoryData<Ending, Timing, Key, State>();
        foreach (var key in new[] { Key.JoystickButton0, Key.Return })
        {
            rows.Add(Ending.Caught, Timing.Held, key, State.Revive);
            rows.Add(Ending.Caught, Timing.Tapped, key, State.Revive);
            rows.Add(Ending.Caught, Timing.Fresh, key, State.Playing);
            rows.Add(Ending.GivenUp, Timing.Held, key, State.NameEntry);
            rows.Add(Ending.GivenUp, Timing.Tapped, key, State.NameEntry);
            rows.Add(Ending.GivenUp, Timing.Fresh, key, State.Playing);
            rows.Add(Ending.Revived, Timing.Held, key, State.Playing);
        }
        return rows;
    }

    /// <summary>
    /// A key that went down before the avalanche caught the rider (held on, or let go just after) presses nothing on the
    /// screens that follow; each of them takes a press made while it shows. The revive is taken with the mouse in the last
    /// rows, and the key held over it must not pause or leave the run.
    /// </summary>
    [Theory]
    [MemberData(nameof(PressesAcrossTheEnd))]
    public void A_press_from_before_a_screen_showed_presses_nothing_on_it(Ending ending, Timing timing, Key key, State after)
    {
        using var game = RunningGame.Skiing(() => Prefs.SetString(SocialManager.PlayerNameSetting, "Ana"));
        // A frame runs with the key down before the catch, so the game has already seen the press
        // when the revive screen comes up.
        if (timing != Timing.Fresh)
        {
            game.Input.Press(key);
            game.RunFrame();
        }
        game.Manager.OnPlayerHitByAvalanche(Player.Instance!);
        // The catch gets a frame of its own before the release, so a tapped key is still down when
        // the screen changes.
        game.RunFrame();
        if (timing == Timing.Tapped)
            game.Input.Release(key);

        game.RunSeconds(1);
        if (ending == Ending.Caught && timing == Timing.Fresh)
            game.Tap(key);
        else if (ending == Ending.Revived)
            game.Press("ReviveOkButton");
        else if (ending == Ending.GivenUp)
            game.Press("ReviveCloseButton");

        // Giving up leads through two more screens, and each must take a new press. The extra
        // frame after the button is found makes sure the press falls while it shows.
        if (ending == Ending.GivenUp && timing == Timing.Fresh)
        {
            foreach (var onward in new[] { "ContinueButton", "RestartButton" })
            {
                game.WaitFor(() => game.FindButton(onward) is not null, onward);
                game.RunFrame();
                game.Tap(key);
            }
            game.WaitFor(State.Playing);
        }
        // The long wait gives a stale press time to do harm, so a late reaction to it would show
        // up as a different state.
        game.RunSeconds(ending == Ending.Revived ? 2 : 10);
        Assert.Equal(after, game.Manager.CurrentState);
    }

    [Fact]
    public void Space_and_Return_end_the_pause_but_not_a_Space_held_into_it()
    {
        using var game = RunningGame.Skiing();
        // Goes down before the pause and stays down for its first two seconds, which must not
        // count as a press on the pause screen.
        game.Input.Press(Key.JoystickButton0);
        game.RunFrame();
        game.Tap(Key.Escape);
        game.RunSeconds(2);
        Assert.True(game.Manager.Paused);

        // Let go and given a frame, so the same key counts as a new press in the loop.
        game.Input.Release(Key.JoystickButton0);
        game.RunFrame();
        foreach (var key in new[] { Key.JoystickButton0, Key.Return })
        {
            Assert.True(game.Manager.Paused);
            game.Tap(key);
            Assert.True(game.Manager.Playing, $"{key} did not end the pause.");
            // Pauses again for the next key; the assertion at the top of the loop relies on it.
            game.Tap(Key.Escape);
            game.RunSeconds(1);
        }
    }

    [Theory]
    [InlineData(Key.Return)]
    [InlineData(Key.JoystickButton0)]
    public void Return_and_Space_answer_the_back_menu_with_keep_skiing(Key key)
    {
        using var game = RunningGame.Skiing();
        game.Tap(Key.Escape);
        game.Press<GUIHomeButton>();
        game.RunSeconds(1);
        Assert.True(game.Manager.ShowBackMenu);

        game.Tap(key);
        game.RunSeconds(1);
        // The key answers just the back menu: that closes, while the pause beneath it remains.
        Assert.True(game.Manager is { Paused: true, ShowBackMenu: false });
    }

    /// <summary>
    /// All three probes lie under the same point, and a lower z is nearer. The first click goes to
    /// the one at -3. With PopupEnabled the second goes to the popup, although at z 0 it is the
    /// furthest, so the tally is 1, 0, 1.
    /// </summary>
    [Fact]
    public void The_nearest_button_takes_the_press_and_a_popup_shuts_out_the_rest()
    {
        using var game = RunningGame.OnTitle();
        var (near, far, popup) = (AddButton(game, 0, z: -3), AddButton(game, 0, z: -1), AddButton(game, 0, z: 0, Layers.Popup));
        game.Click(Middle);
        game.Manager.PopupEnabled = true;
        game.Click(Middle);
        Assert.Equal((1, 0, 1), (near.Clicks, far.Clicks, popup.Clicks));
    }

    [Fact]
    public void Of_two_touches_in_one_frame_only_the_first_presses()
    {
        using var game = RunningGame.OnTitle();
        var (first, second) = (AddButton(game, -5, z: -9), AddButton(game, 5, z: -9));
        // The first touch reported has the higher finger id, 13 against 4, so the order of reports
        // decides and not the id.
        game.Input.Report(new Touch(13, new Vector3(game.PointOf(first), 0), TouchPhase.Began));
        game.Input.Report(new Touch(4, new Vector3(game.PointOf(second), 0), TouchPhase.Began));
        game.RunFrame();
        // The finger lifts at a point away from the button, yet the button it pressed still gets
        // the release.
        game.Input.Report(new Touch(13, Vector3.Zero, TouchPhase.Ended));
        game.RunFrame();
        Assert.Equal((1, 1, 0), (first.Clicks, first.Releases, second.Clicks));
    }

    /// <summary>
    /// Both fingers press the same button, which is deactivated just before the second lifts.
    /// Finger 1 never reports an end, yet two releases must be counted, and the late release must
    /// not put the button back among the active ones.
    /// </summary>
    [Fact]
    public void A_button_deactivated_under_two_fingers_stays_inactive_when_they_lift()
    {
        using var game = RunningGame.OnTitle();
        var button = AddButton(game, 0, z: -9);
        foreach (var (finger, phase) in new[] { (1, TouchPhase.Began), (2, TouchPhase.Began), (2, TouchPhase.Ended) })
        {
            if (phase == TouchPhase.Ended)
                button.Deactivate();
            game.Input.Report(new Touch(finger, new Vector3(Middle, 0), phase));
            game.RunFrame();
        }
        Assert.Equal((2, 2), (button.Clicks, button.Releases));
        Assert.DoesNotContain(button, game.Manager.ActiveButtons);
    }

    [Fact]
    public void Menu_windows_replace_each_other_and_the_back_key_closes_the_one_on_show()
    {
        using var game = RunningGame.OnTitle();
        game.Press("RolloutButton");
        game.Press("SettingsButton");
        game.Press("SoundButton");
        Assert.Equal(1, Prefs.GetInt("SFXDisabled"));
        Assert.Null(game.FindButton("HDButton"));

        game.Press("AboutButton");
        Assert.True(game.Manager is { ShowAboutGUI: true, ShowSettingsGUI: false });
        game.Press("LeaderboardButton");
        Assert.True(game.Manager is { ShowLeaderboardGUI: true, ShowAboutGUI: false });

        game.RunSeconds(1);
        // The first Escape closes the leaderboard, and the second must still not bring up the quit
        // window.
        game.Tap(Key.Escape);
        game.Tap(Key.Escape);
        Assert.True(game.Manager is { ShowLeaderboardGUI: false, ShowQuitGUI: false });
    }

    [Fact]
    public void An_entry_caught_as_the_menu_rolls_up_opens_nothing_that_would_outlast_the_menu()
    {
        using var game = RunningGame.OnTitle();
        // Fetched before the menu moves, so the test can click wherever the button is at that
        // moment, even while it rolls away.
        var leaderboard = game.FindButton("LeaderboardButton")!;
        game.Press("RolloutButton");
        game.RunSeconds(1);
        game.Press("RolloutButton");
        // Short enough that the menu is still rolling up and its entry can be hit.
        game.RunSeconds(0.2);
        game.Click(game.PointOf(leaderboard));
        Assert.Equal((false, false), (game.Manager.rolloutButton.IsShowing, game.Manager.ShowLeaderboardGUI));

        // The same click on the fully open menu does open the leaderboard, which shows that the
        // earlier click was refused and did not just miss.
        game.RunSeconds(1);
        game.Press("RolloutButton");
        game.RunSeconds(1);
        game.Click(game.PointOf(leaderboard));
        Assert.True(game.Manager.ShowLeaderboardGUI);
    }

    /// <summary>
    /// The stage changes size after the title is up. The click is given in pixels of the new 1920
    /// by 1080 screen, and it must land on the button that starts a run.
    /// </summary>
    [Fact]
    public void Buttons_stay_under_the_pointer_on_a_screen_of_another_size()
    {
        using var game = RunningGame.OnTitle();
        (game.Engine.Stage.Width, game.Engine.Stage.Height) = (1920, 1080);
        game.Click(new Vector2(1660, 120));
        Assert.Equal(DevUvurUvivivi.State.Spawning, game.Manager.CurrentState);
    }

    /// <summary>
    /// Runs a frame after placing the probe, so the button has been through one before any input
    /// arrives.
    /// </summary>
    private static CountingButton AddButton(RunningGame game, float x, float z, int layer = Layers.Gui)
    {
        var button = new SceneObject("Probe") { Layer = layer }.Add(new CountingButton()).At(x, 0, z);
        game.RunFrame();
        return button;
    }

    /// <summary>
    /// Neither override calls its base, so a press on a probe changes nothing but its counters.
    /// </summary>
    private sealed class CountingButton : GUIButton
    {
        public int Clicks { get; private set; }

        public int Releases { get; private set; }

        public override void Click(Vector3 position) => Clicks++;

        public override void Release() => Releases++;
    }
}
