/*
 * Checks the stunt detectors, the combo, the statistics and the spoken remarks against events
 * staged by Rehearsal. The table of cases pairs every detector with a near miss and a real feat,
 * and one theory runs them all. The other tests stage longer sequences and read the outcome from
 * the score display, the thermometer or the stored statistics. Each test makes its own Rehearsal,
 * so combos start from zero.
 */
using Vandrel.Content;

namespace Vandrel.Tests;

public sealed class StuntTests
{
    /// <summary>For each detector: something that falls short, the stunt, and the caption and combo that it must bring.</summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        [nameof(Stunt_Backflip)] = new(r => r.Flip(0), r => r.Flip(2), "Double backflip!", 2),
        [nameof(Stunt_Mount)] = new(r => r.Mount(Mounts.PocketRocket), r => r.Mount(Mounts.Yeti), "Flying change!", 1),
        [nameof(Stunt_Attach)] =
            new(r => r.PickUp(Passengers.TopHat), Riding(Mounts.Yeti, r => r.PickUp(Passengers.Eagle)), "Wingman!", 2),
        [nameof(Stunt_PassThroughDoor)] =
            new(r => r.Meet(new DoorTrigger()), Riding(Mounts.Yeti, r => r.Meet(new DoorTrigger())), "Knock knock!", 2),
        [nameof(Stunt_LineSlide)] = new(r => r.Slide("roof", speed: 5), r => r.Slide("roof"), "Roof slide!", 1),
        [nameof(Stunt_CeilingTap)] = new(r => r.Slide("cloud", speed: 5), r => r.Slide("cloud"), "Cloud nine!", 1),
        [nameof(Stunt_BreakLine)] = new(r => r.Break("roof"), r => r.Break("ice"), "Icebreaker!", 1),
        [nameof(Stunt_Collect)] = new(r => r.Collect("air", 6, spacing: 3), r => r.Collect("air", 6), "Sky gold!", 1),
        [nameof(Stunt_SmashHazard)] = new(r => r.Hit("rock"), Riding(Mounts.Yeti, r => r.Hit("rock")), "Smashing!", 2),
        [nameof(Stunt_TriggerEffect)] =
            new(r => r.Meet(new EffectTrigger { effectCategory = "bush" }), r => r.Meet(new EffectTrigger()), "Hat trick!", 1),
        [nameof(Stunt_RideAvalanche)] = new(r => r.Brush(0.3f), r => r.Brush(0.6f), "Close shave!", 1),
        [nameof(Stunt_Glide)] = new(r => r.Lift(400), r => r.Game.RunSeconds(3.2), "Hang time!", 1),
    };

    /// <summary>
    /// Names come from the game's own list, so a stunt added there without an entry in Cases fails
    /// with a missing key.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Stunts.All.Select(template => template.Name)];

    private static StuntManager Manager => StuntManager.Instance!;

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_stunt_is_awarded_when_it_is_done_and_not_before(string kind)
    {
        using var run = new Rehearsal();
        var (miss, feat, caption, combo) = Cases[kind];
        // A remark on show suppresses the style text, which would hide the caption that is
        // compared at the end.
        CommentManager.Instance!.HideGUI();
        CommentManager.Instance.Owner.SetActive(false);

        // Miss and feat share one run, so the combo expected afterwards also proves that the miss
        // added nothing.
        miss(run);
        Assert.Equal(0, Manager.Combo);
        feat(run);

        Assert.Equal((caption, combo), (run.Manager.guiScore.styleText.Text, Manager.Combo));
    }

    [Fact]
    public void The_combo_multiplies_up_to_its_cap_and_a_crash_breaks_it_once_the_guard_is_spent()
    {
        using var run = new Rehearsal();
        var thermometer = GUIComboThermometer.Instance!;
        var score = run.Manager.CurrentScore;

        // One flip gives a combo of 1 and scores 50 * 1. Four more would bring it to 5, but the
        // cap holds it at 3, so they score 200 * 3 and the total is 650.
        run.Flip(1);
        run.Flip(4);
        Assert.Equal(50 * 1 + 200 * 3, run.Manager.CurrentScore - score);
        Assert.Equal(("×3", FlamePowerup.Level.Blue), (thermometer.comboText.Text, run.Rider.IgnitionLevel));

        // One guard is in hand: the first break spends it and leaves the combo at 3, and the crash
        // then finds none.
        StuntManager.shin = 1;
        Manager.BreakCombo();
        Assert.Equal(3, Manager.Combo);
        run.Crash();
        Assert.Equal((0, true), (Manager.Combo, thermometer.breakEffects[1].ActiveInHierarchy));
        run.Game.RunSeconds(2.5);
        Assert.False(thermometer.Owner.ActiveSelf);
    }

    [Fact]
    public void Nothing_half_done_scores_in_the_next_run()
    {
        using var run = new Rehearsal();
        run.Touch("roof");
        run.Collect("ground", 5);

        // The reset falls between the start of a slide and its end, and between the fifth coin and
        // the sixth. Without it, leaving the roof at speed 30 would earn a roof slide, as in
        // Rehearsal.Slide.
        Manager.Reset();
        run.Rider.Collider.velocity = new Vector3(30, 0, 0);
        run.Touch(null);
        run.Collect("ground");

        Assert.Equal(0, Manager.Combo);
    }

    [Fact]
    public void Statistics_count_transfers_and_every_metre_once()
    {
        using var run = new Rehearsal();
        foreach (var mount in new[] { Mounts.Penguin, Mounts.Penguin, Mounts.Penguin, Mounts.Yeti })
        {
            run.Mount(mount);
            run.Game.RunSeconds(1);
        }
        // Happens after the last change of mount, so the jump of at least 15 is booked for the
        // yeti.
        run.Lift(15);
        run.Game.WaitFor(() => run.Rider.Collider.OnGround);
        run.Game.RunFrames(2);
        run.Manager.toFinish();
        // Kept before Restart begins a new run, as the yardstick for the travel total. Metres
        // counted twice would push that total past the upper bound.
        var distance = run.Manager.CurrentDistance;
        run.Manager.Restart(DevUvurUvivivi.RestartMode.Title);

        Assert.InRange(GameState.GetStatTotal("travel", ""), distance - 4, distance + 1);
        Assert.Equal(
            (3, 1), (GameState.GetStatTotal("transfer", "penguin_penguin"), GameState.GetStatTotal("transfer", "penguin_yeti")));
        Assert.InRange(GameState.GetStatInstanceMax("jump", "yeti"), 15, 150);
    }

    [Fact]
    public void A_remark_speaks_once_in_its_turn_and_comes_back_after_its_rest()
    {
        using var run = new Rehearsal();
        CommentManager.Instance!.HideGUI();
        // Two flips queue two remarks: the first speaks at once, and the second follows only after
        // the first has had its three seconds or so.
        run.Flip(1);
        run.Flip(1);
        var label = SceneObject.FindAll<GUICommentator>().Single().messageText;

        Assert.Equal(("Ha! What a flip!", true), (label.Text, GUIScore.SupressStyleText));
        run.Game.RunSeconds(3.1);
        Assert.StartsWith("Land a backflip", label.Text);
        CommentManager.Instance.HideGUI();
        Assert.False(GUIScore.SupressStyleText);

        // The stored number is the rest in runs. With a rest of 2, the remark must be absent
        // before each of two increments and present after the second.
        for (var rest = Prefs.GetInt("remark_flip"); rest > 0; rest--)
        {
            Assert.Null(SceneObject.Find("remark_flip"));
            CommentManager.Instance.IncrementRuns();
        }
        Assert.NotNull(SceneObject.Find("remark_flip"));
    }

    /// <summary>
    /// Mounting is a stunt in itself, so its caption is cleared before the feat. Its combo of 1
    /// stays, which is why the cases that ride first expect 2.
    /// </summary>
    private static Action<Rehearsal> Riding(ITemplate<Player> mount, Action<Rehearsal> feat) => run =>
    {
        run.Mount(mount);
        run.Manager.guiScore.ClearStyle();
        feat(run);
    };

    private sealed record Case(Action<Rehearsal> Miss, Action<Rehearsal> Feat, string Caption, int Combo);
}
