/*
 * Plays each kind of challenge in a Rehearsal and checks that it completes on the right feat and
 * not before. Cases holds one row per kind: the tuned challenge, a miss and a feat. The small
 * helpers below return actions on a rehearsal, which the rows join with + into longer scripts that
 * run from left to right. Further tests cover what progress is kept between runs and across
 * interruptions.
 */
using Vandrel.Content;
using static Vandrel.Achievement_Distance;

namespace Vandrel.Tests;

/// <summary>
/// The miss and the feat of a row run one after the other in the same rehearsal, so a feat builds
/// on what the miss left behind. The Ignite row uses Flip(1) for both: the first flip must not be
/// enough, and the second must be. The EveryMount row likewise gathers three mounts in its miss and
/// only the last one in its feat. Reading Cases builds all its challenges anew, so no progress
/// leaks from one test into another.
/// </summary>
public sealed class ChallengeKindTests
{
    /// <summary>For each kind: its tuning, something that must not complete it, and then what does.</summary>
    private static (Achievement Challenge, Action<Rehearsal> Miss, Action<Rehearsal> Feat)[] Cases =>
    [
        (new Achievement_Travel { requiredDistance = 15, requiredMountCategory = "yeti" }, Ski(2), Mount(Mounts.Yeti) + Ski(2)),
        (new Achievement_Altitude { requiredHeight = 20 }, r => r.Lift(10), r => r.Lift(20)),
        (new Achievement_AvoidCollect { requiredDistance = 40, collectableCategories = ["air"] },
            Times(8, Ski(0.5) + (r => r.Collect("air"))),
            Times(8, Ski(0.5) + (r => r.Collect("cave")))),
        (new Achievement_NoInputDistance { requiredDistance = 40 }, Times(8, Ski(0.5) + Tap), Ski(4)),
        (new Achievement_Backflip { requiredCount = 3, requiredConsecutiveCount = 2 }, Times(3, r => r.Flip(1)), r => r.Flip(3)),
        (new Achievement_BreakLine { requiredCount = 2, lineColliderCategory = "ice", chain = true },
            Times(2, r => r.Break("ice"), between: r => r.Touch(null)), r => r.Break("ice")),
        (new Achievement_Collect { requiredMountCategory = "yeti", requiredAttachmentCategory = "hat" }, r => r.Collect("air"),
            PickUp(Passengers.TopHat) + (r => r.Collect("air"))),
        (new Achievement_EveryMount { requiredMountCategory = "snowmobile", requiredCount = 9 },
            Mount(Mounts.Snowmobile) + PickUp(Passengers.Yeti) + PickUp(Passengers.Eagle), PickUp(Passengers.Penguin)),
        (new Achievement_Follow { requiredLeaderCategory = "wolf", requiredFollowerCategories = ["wolf", "wolf"] },
            Mount(Mounts.Wolf) + Recruit, Recruit),
        (new Achievement_Freeze { requiredMountCategory = "penguin" }, r => r.Rider.Freeze(),
            Mount(Mounts.Penguin) + Ski(1.5) + (r => r.Rider.Freeze())),
        (new Achievement_GetUp(), r => r.Crash(), Times(20, Tap + Ski(0.2))),
        (new Achievement_HitHazard { requiredCount = 3, requiredHazardCategory = "rock" }, r => r.Hit("steam", 3),
            Mount(Mounts.Yeti) + (r => r.Hit("rock", 3))),
        (new Achievement_Hurdle { requiredHurdleCategory = "cabin" }, r => r.Clear("rock"), r => r.Clear("cabin")),
        (new Achievement_Ignite { requiredIgnitionLevel = FlamePowerup.Level.Red }, r => r.Flip(1), r => r.Flip(1)),
        (new Achievement_Jump { requiredCount = 2 }, Tap + Ski(0.1), Times(12, Ski(0.4) + Tap)),
        (new Achievement_LineContact { lineColliderCategory = "roof" }, r => r.Slide("rail"), r => r.Slide("roof")),
        (new Achievement_Mount { requiredCount = 2, requiredMountCategory = "penguin", chain = true },
            Mount(Mounts.Penguin) + Mount(Mounts.Yeti) + Mount(Mounts.Penguin), Mount(Mounts.Penguin)),
        (new Achievement_PassDistanceSign { requiredMaxDistance = 500 },
            (r => r.Clear("sign", 500)) + Mount(Mounts.Yeti) + (r => r.Clear("sign", 1000)), r => r.Clear("sign", 500)),
        (new Achievement_PassThroughBoost { requiredMountCategory = "yeti" }, r => r.Meet(new BoostTrigger()),
            Mount(Mounts.Yeti) + (r => r.Meet(new BoostTrigger()))),
        (new Achievement_PassThroughCave(), EnterCave, r => r.Game.WaitFor(() => !InCave(r), seconds: 60)),
        (new Achievement_PassThroughDoor { requiredDoorCategory = "barn" }, r => r.Meet(new DoorTrigger()),
            r => r.Meet(new DoorTrigger { doorCategory = "barn" })),
        (new Achievement_Piledrive(), r => r.Crash(), Mount(Forms.Skier) + (r => r.Crash(Player.DamageFlags.Piledrive))),
        (new Achievement_RideAvalanche(), r => r.Brush(0.3f), r => r.Brush(0.6f)),
        (new Achievement_SecondChance { requiredCount = 2, requiredMaxDistance = 500 }, r => r.Manager.fuhuo(),
            r => r.Manager.fuhuo()),
        (new Achievement_SecondChance_new { requiredItem = Catalogue.Find("Gizmo_SecondChanceJetpack") }, Ski(1),
            r => r.Manager.fuhuo()),
        (new Achievement_Taxi { requiredMountCategory = "yeti", requiredAttachmentCategories = ["penguin", "eagle"] },
            Mount(Mounts.Yeti) + PickUp(Passengers.Penguin), PickUp(Passengers.Eagle)),
        (new Achievement_Transfer { requiredCount = 2, mountCategories = ["penguin", "yeti"] },
            Mount(Mounts.Penguin) + Mount(Mounts.Eagle) + Mount(Mounts.Yeti), Mount(Mounts.Penguin) + Mount(Mounts.Yeti)),
        (new Achievement_TriggerEffect { requiredEffectCategory = "snowman" }, r => r.Meet(new EffectTrigger()),
            r => r.Meet(new EffectTrigger { effectCategory = "snowman" })),
        (new Achievement_Tumble { requiredTime = 0.2f }, Ski(1), (r => r.Crash()) + Ski(1)),
        (new Achievement_Credits(), Ski(1) + StartCredits + Ski(1), (_ => DevUvurUvivivi.CreditsRunning = false) + Ski(0.1)),
    ];

    /// <summary>
    /// The names come from the achievement types themselves and not from Cases, so a new kind
    /// without a row makes its test fail.
    /// </summary>
    public static TheoryData<string> Kinds => [.. ChallengeContentTests.KindsOf<Achievement>().Select(kind => kind.Name)];

    /// <summary>
    /// Typed as a delegate so that it can be joined with +, which a bare lambda or method name
    /// cannot start.
    /// </summary>
    private static Action<Rehearsal> Tap => r => r.Game.Tap(Key.JoystickButton0);

    private static Action<Rehearsal> Recruit => r =>
    {
        r.Game.RunSeconds(1.1);
        // The trigger carries the same prefab as the one on the wolf's prototype, so what joins
        // the rider is what a wolf met on the slope would bring.
        r.Meet(new AttachmentTrigger { prefab = Wildlife.Wolf.PrototypeObject.Require<AttachmentTrigger>().prefab });
    };

    private static Action<Rehearsal> StartCredits => r =>
    {
        r.Manager.Restart(DevUvurUvivivi.RestartMode.QuickTitle);
        // The title must be reached before the credits are switched on, and they must be on before
        // skiing starts, so that the run that follows is a credits run from its beginning.
        r.Game.WaitFor(DevUvurUvivivi.State.Title);
        DevUvurUvivivi.CreditsRunning = true;
        r.Manager.StartSkiing();
        r.Game.WaitFor(DevUvurUvivivi.State.Playing);
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_completes_when_it_is_met_and_not_before(string kind)
    {
        using var run = new Rehearsal();
        // Single throws when a kind has no row or more than one, so each kind must have exactly
        // one.
        var (challenge, miss, feat) = Cases.Single(row => row.Challenge.GetType().Name == kind);
        // The challenge needs an owner and a call to OnLoad before the rehearsal's events are
        // played to it.
        new SceneObject("challenge_under_test").Add(challenge).OnLoad();

        miss(run);
        Assert.False(challenge.IsComplete);
        feat(run);

        // Completing a challenge must also switch off its own object.
        Assert.Equal((true, false), (challenge.IsComplete, challenge.Owner.ActiveSelf));
    }

    [Theory]
    [InlineData(false, "Collect 15 coins in all (best 4)")]
    [InlineData(true, "Collect 15 coins in all (11 to go)")]
    public void Only_a_persistent_count_carries_over(bool persistent, string nextRun)
    {
        using var run = new Rehearsal();
        var challenge = new SceneObject("coins").Add(
            new Achievement_Collect { description = "CHALLENGE_COINS_15", requiredCount = 15, persistent = persistent });

        // Four coins of 15 leave 11 to go, and both variants say so during the run.
        run.Collect("air", 4);
        Assert.Equal("Collect 15 coins in all (11 to go)", challenge.ToString());
        // Stands in for the start of another run. The persistent count still has 11 to go; the
        // other starts again and keeps the 4 only as its best.
        challenge.OnLoad();
        Assert.Equal(nextRun, challenge.ToString());
    }

    [Theory]
    [InlineData(PersistentMode.None, false)]
    [InlineData(PersistentMode.WithinLevel, true)]
    public void An_interruption_loses_only_an_unbroken_stretch(PersistentMode mode, bool completes)
    {
        using var run = new Rehearsal();
        var challenge = new SceneObject("far").Add(
            new Achievement_Travel { requiredDistance = 45, persistentMode = mode, resetOnMount = true });

        // Eight stretches of 0.6 s make 4.8 s of skiing, each begun by a mount that breaks the one
        // before. Together they cover the 45 asked for, but no single stretch does, so only
        // WithinLevel completes.
        Times(8, Mount(Mounts.Penguin) + Ski(0.6))(run);

        Assert.Equal(completes, challenge.IsComplete);
    }

    /// <summary>
    /// Lets game time pass without touching a key, which is also what the no-input challenge needs.
    /// </summary>
    private static Action<Rehearsal> Ski(double seconds) => r => r.Game.RunSeconds(seconds);

    private static Action<Rehearsal> Mount(ITemplate<Player> form) => r => r.Mount(form);

    private static Action<Rehearsal> PickUp(ITemplate<Attachment> passenger) => r => r.PickUp(passenger);

    /// <summary>
    /// Puts between only in the gaps: a count of 2 gives act, between, act. The first act stands
    /// outside the loop, so it runs even for a count below 1.
    /// </summary>
    private static Action<Rehearsal> Times(int count, Action<Rehearsal> act, Action<Rehearsal>? between = null) => r =>
    {
        act(r);
        // With between null the sum is just act, since joining a delegate to null gives the
        // delegate back.
        for (var i = 1; i < count; i++)
            (between + act)(r);
    };

    /// <summary>
    /// Looks up the terrain on each call and needs one on the game layer, so it can be asked only
    /// while a run is set up.
    /// </summary>
    private static bool InCave(Rehearsal run) =>
        Terrain.GetTerrainForLayer(TerrainLayer.Game)!.IsPointInCave(run.Rider.Transform.Position);

    /// <summary>
    /// Returns with the rider still inside the cave. That is the miss of its row, and the feat then
    /// waits until the rider is out again.
    /// </summary>
    private static void EnterCave(Rehearsal run)
    {
        SpawnManager.ForegroundInstance!.Enabled = true;
        run.Game.WaitFor(() =>
        {
            // The condition does work as well as asking. Renewing the timer at each check keeps
            // the rider from being lost on the long way to a cave.
            run.Rider.InvulnerabilityTimer = 1;
            // Taps only in these two forms, so an ordinary rider is not made to jump at every
            // check.
            if (run.Rider is PlayerSkierBellyslide or PlayerPiledrive)
                Tap(run);
            return InCave(run);
        }, seconds: 300);
    }
}
