/*
 * Checks what the player reads during a run: the score and its stunt captions, the avalanche
 * warning, the commentator and the lives. The score tests spawn a lone display in a bare TestWorld
 * through NewScoreDisplay and call it directly, so its output depends on just those calls and the
 * seconds that are run. The others drive a running game or a Rehearsal with keys, button presses
 * and manager calls, then look up the live objects in the scene. Time moves only when a test runs
 * frames or seconds or waits, so an assertion straight after a call sees its immediate effect.
 */
namespace Vandrel.Tests;

public sealed class HudTests
{
    /// <summary>
    /// The 9 row tells cutting down from rounding: rounded to the nearest ten it would show 10, but
    /// the display must show 0.
    /// </summary>
    [Theory]
    [InlineData(1234.9f, "1,230")]
    [InlineData(9, "0")]
    public void The_score_shows_in_tens(float score, string shown)
    {
        using var world = new TestWorld();
        var display = NewScoreDisplay(world);
        display.SetScore(score, highlight: false);
        Assert.Equal(shown, display.scoreText.Text);
    }

    /// <summary>Few enough calls that the score's code is not yet optimised, as on a machine too busy to optimise it.</summary>
    [Fact]
    public void A_rising_score_is_shown_without_allocating()
    {
        using var world = new TestWorld();
        var display = NewScoreDisplay(world);
        // This first call keeps one-off costs, such as first-use setup, out of the measured span.
        display.SetScore(10, highlight: false);

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Steps of ten change the shown text on each pass, so a display that skips unchanged
        // scores cannot pass by doing nothing.
        for (var score = 1_000_000; score < 1_000_100; score += 10)
            display.SetScore(score, highlight: false);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Proves that the loop did update the text: the last score is 1,000,090.
        Assert.Equal("1,000,090", display.scoreText.Text);
    }

    /// <summary>
    /// Flip +50 is on show first. A Hurdle of 30 is smaller and differs, so it is ignored; a Flip
    /// of 30 is the same stunt and replaces the 50 although it is smaller; a Hurdle of 1,500 is
    /// larger and takes over.
    /// </summary>
    [Theory]
    [InlineData(30, "Hurdle", "Flip +50")]
    [InlineData(30, "Flip", "Flip +30")]
    [InlineData(1500, "Hurdle", "Hurdle +1,500")]
    public void A_smaller_award_never_replaces_a_different_caption(float points, string stunt, string shown)
    {
        using var world = new TestWorld();
        var display = NewScoreDisplay(world);
        display.AddStyle(50, 1, "Flip");
        display.AddStyle(points, 1, stunt);
        Assert.Equal(shown, $"{display.styleText.Text} {display.styleScoreText.Text}");
    }

    /// <summary>
    /// The award is 100 with a multiplier of 3, so an unbroken combo ends on +300, while a broken
    /// one keeps the plain +100.
    /// </summary>
    [Theory]
    [InlineData(false, "+300")]
    [InlineData(true, "+100")]
    public void A_caption_ends_on_its_multiplied_total_unless_the_combo_broke(bool broken, string shown)
    {
        using var world = new TestWorld();
        var display = NewScoreDisplay(world);
        display.AddStyle(100, 3, "Flip");
        if (broken)
            display.BreakCombo();
        // By 3.1 seconds the stunt's name has gone and just the total is left, which is why the
        // name is expected empty.
        world.RunSeconds(3.1);
        Assert.Equal(("", shown), (display.styleText.Text, display.styleScoreText.Text));
    }

    [Fact]
    public void The_warning_reaches_its_alert_before_the_catch_and_holds_still_in_a_pause()
    {
        using var game = RunningGame.Skiing();
        var (warnings, alert) = (0, false);
        // Counts each warning and keeps the flag of the latest, so the wait below ends at the
        // first one raised as an alert.
        GUIAvalancheWarning.OnWarning += (isWarning, _, _) => (warnings, alert) = (warnings + 1, isWarning);
        game.WaitFor(() => alert, seconds: 200);
        // A viewport X from 0 to 1 means that the sign stands within the width of the screen.
        Assert.InRange(game.Manager.guiCamera.WorldToViewport(GUIAvalancheWarning.Instance!.Transform.Position).X, 0, 1);

        game.Tap(Key.Escape);
        // Read after the pause key, so warnings raised up to the pause do not count against the
        // silent second that follows.
        var before = warnings;
        game.RunSeconds(1);
        Assert.Equal((true, before), (game.Manager.Paused, warnings));
    }

    [Fact]
    public void The_commentator_leaves_for_a_pause_and_comes_back_to_finish()
    {
        using var game = RunningGame.Skiing();
        // The list pattern needs exactly one commentator in the scene, and that one showing.
        game.WaitFor(() => SceneObject.FindAll<GUICommentator>() is [{ transitionAnimator.IsShowing: true }]);
        var commentator = SceneObject.FindAll<GUICommentator>()[0];
        var said = commentator.messageText.Text;

        game.Tap(Key.Escape);
        game.RunSeconds(5);
        Assert.False(commentator.Owner.ActiveInHierarchy);

        game.Tap(Key.Escape);
        Assert.Equal((true, said), (commentator.messageWindow.ActiveInHierarchy, commentator.messageText.Text));
        // Once the message is finished the commentator must also lift its hold on stunt captions,
        // or they would stay hidden.
        game.WaitFor(() => !commentator.Owner.ActiveInHierarchy && !GUIScore.SupressStyleText);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_commentator_stops_telling_a_crashed_rider_to_get_up_once_the_jetpack_carries_it_away(bool owned)
    {
        using var run = new Rehearsal();
        // Clears any comment already up, so the text read below comes from the crash.
        CommentManager.Instance!.HideGUI();
        var commentator = SceneObject.FindAll<GUICommentator>().Single();
        // With a jetpack set here the avalanche hit alone puts the rider on it; with null the
        // revive button has to be pressed first.
        run.Manager.secondChancePlayerPrefab = owned ? Content.Mounts.Jetpack : null;
        run.Crash();
        Assert.Equal("Ouch! Click quickly to get back up!", commentator.messageText.Text);

        run.Manager.OnPlayerHitByAvalanche(run.Rider);
        if (!owned)
            run.Game.Mash("ReviveOkButton");
        run.Game.RunSeconds(0.5);
        Assert.Equal(
            ("jetpack", false, false),
            (run.Rider.Category, commentator.messageWindow.ActiveInHierarchy, commentator.transitionAnimator.IsShowing));
    }

    /// <summary>
    /// Five lives collapse to one icon beside a number, two lives show as two icons without a
    /// number, and none shows neither.
    /// </summary>
    [Theory]
    [InlineData(5, 1, true)]
    [InlineData(2, 2, false)]
    [InlineData(0, 0, false)]
    public void Free_skiing_shows_lives_as_icons_or_as_a_number(int lives, int icons, bool counted)
    {
        using var game = new RunningGame();
        game.WaitFor(() => DevUvurUvivivi.Instance is not null);
        (game.Manager.mode, game.Manager.lives) = (DevUvurUvivivi.Mode.FreeSki, lives);
        // The life template carries a GUISettings purely as a marker, so counting those components
        // in the scene counts the icons.
        var display = new SceneObject("Lives").Add(new GUILives
        {
            guiCamera = game.Manager.guiCamera,
            lifePrefab = new Template("Life", life => life.Add(new GUISettings())),
            lifeCountText = new SceneObject("Count").Add(new TextMesh()),
        });
        game.RunFrames(2);
        Assert.Equal((icons, counted), (SceneObject.FindAll<GUISettings>().Length, display.lifeCountText.Enabled));
    }

    /// <summary>
    /// The text meshes are spawned first, so the display has them from its start, and one frame
    /// runs before a test makes its first call.
    /// </summary>
    private static GUIScore NewScoreDisplay(TestWorld world)
    {
        var display = world.Spawn(new GUIScore
        {
            scoreText = world.Spawn(new TextMesh()),
            styleText = world.Spawn(new TextMesh()),
            styleScoreText = world.Spawn(new TextMesh()),
        });
        world.RunFrame();
        return display;
    }
}
