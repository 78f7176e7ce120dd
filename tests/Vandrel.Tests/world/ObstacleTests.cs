/*
 * Checks how hazards, triggers, hurdles, pickups and unlockables respond to a rider or skier, each
 * test on a Hillside of its own. A test places components near the middle of the view, brings in a
 * Puppet where one is needed and runs the world. It then reads the Puppet's notes, a count of
 * events or the state of scene objects. Events here are static, so a handler is attached before
 * the frames that should raise them.
 */
using static Vandrel.Tests.Hillside;

namespace Vandrel.Tests;

public sealed class ObstacleTests
{
    /// <summary>
    /// Close pairs pin a reach between two values: the circle hits at 1.4 but not at 1.5, the box
    /// at 0.5 but not at 0.6. Two frames are run, so "freeze, freeze" is one note per frame, while
    /// a single "damage 5" or "ignite" shows that the thing acted once.
    /// </summary>
    [Theory]
    [InlineData("circle", 1.5f, "")]
    [InlineData("circle", 1.4f, "damage 5")]
    [InlineData("box", 0.5f, "damage 5")]
    [InlineData("box", 0.6f, "")]
    [InlineData("snowball", 0, "damage 5")]
    [InlineData("freeze", 0, "freeze, freeze")]
    [InlineData("water", 0.5f, "freeze, freeze")]
    [InlineData("boost", 0, "ignite Yellow")]
    [InlineData("door", 0, "ignite Red")]
    public void Things_act_on_a_rider_within_their_reach(string kind, float riderX, string suffered)
    {
        using var hill = new Hillside();
        // The type argument is spelled out because the arms create different classes that share
        // only a base.
        Place<Component>(kind switch
        {
            "circle" => new Hazard_Circle(),
            "box" => new Hazard_Rect(),
            "snowball" => new SnowballTrigger(),
            "freeze" => new FreezeTrigger(),
            "water" => new Water(),
            "boost" => new BoostTrigger(),
            _ => new DoorTrigger { igniteOnTrigger = true },
        }, 0);
        var rider = Puppet.At(riderX, 0);
        hill.World.RunFrames(2);

        Assert.Equal(suffered, string.Join(", ", rider.Suffered));
    }

    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(1, true, 0)]
    [InlineData(-1, false, 0)]
    public void A_hurdle_counts_a_forward_jump_without_a_landing(int direction, bool lands, int jumps)
    {
        using var hill = new Hillside();
        var counted = 0;
        Hurdle.OnJump += (_, _, _) => counted++;
        // The rider starts on its approach side, at 14 or 26, and gets a frame there before the
        // hurdle exists.
        var rider = Puppet.At(20 - 6 * direction, 3);
        hill.World.RunFrame();
        Place(new Hurdle
        {
            line1Start = new(-2, 0, 0),
            line1End = new(-2, 1, 0),
            line2Start = new(2, 0, 0),
            line2End = new(2, 1, 0),
        }, 20);

        // The hurdle's lines stand at x = 18 and x = 22. With direction 1 the rider is seen at 14,
        // 17, 20, 23 and 26, with -1 in the reverse order. A landing is raised at 20, between the
        // lines, after the frame that brought the rider there.
        for (var step = -6; step <= 6; step += 3)
        {
            rider.MoveTo(20 + step * direction, 3);
            hill.World.RunFrame();
            if (lands && step == 0)
                rider.Land();
        }
        Assert.Equal(jumps, counted);
    }

    [Fact]
    public void An_effect_trigger_fires_once_and_a_door_swings_open()
    {
        using var hill = new Hillside();
        var (burst, events) = (Recipe(), 0);
        EffectTrigger.OnPlayerTriggerEffect += (_, _) => events++;
        DoorTrigger.OnPlayerOpenDoor += (_, _) => events++;
        var pivot = new SceneObject("Pivot").Transform;
        // Both triggers use the same effect template, so one call of Places finds the effects of
        // both.
        Place(new EffectTrigger { effectPrefab = burst.prefabs[0] }, 1);
        Place(new DoorTrigger { doorPivot = pivot, openEffectPrefab = burst.prefabs[0] }, 0);
        Assert.Equal(-1, pivot.Right.X, 0.001f);

        Puppet.At(0, 0);
        // The rider stands within reach for a whole second, so a trigger that fired again would
        // push the count past 2 or add a third effect.
        hill.World.RunSeconds(1);
        Assert.Equal([0, 1], Places(burst));
        Assert.Equal((2, Vector3.Right), (events, pivot.Right));
    }

    [Theory]
    [InlineData(false, true, false, 0)]
    [InlineData(true, true, false, 2)]
    [InlineData(true, false, false, 0)]
    [InlineData(true, true, true, 0)]
    public void The_magnet_fetches_the_pickups_that_it_may_and_that_are_still_there(
        bool magnet, bool affected, bool culled, int collected)
    {
        using var hill = new Hillside();
        var count = 0;
        Collectable.OnPlayerCollect += (_, _) => count++;
        if (magnet)
            hill.World.Spawn(new CoinMagnet());
        Puppet.At(0, 0);
        var coin = new Template("Coin", obj => obj.Add(new Collectable { affectedByMagnet = affected }));
        var coins = Array.ConvertAll([10, -10], x => Pool.Spawn(coin, new(x, 0, 0), Quaternion.Identity));
        // These frames let the magnet act on the coins before they are despawned, so the last case
        // covers coins that vanish in mid-flight rather than coins that were never there.
        hill.World.RunFrames(3);
        if (culled)
            Array.ForEach(coins, Pool.Despawn);
        hill.World.RunSeconds(1);

        Assert.Equal(collected, count);
    }

    [Fact]
    public void A_sleeper_starts_up_after_a_skier_has_passed_and_dozes_off_again()
    {
        using var hill = new Hillside();
        var snores = hill.World.Spawn(new ParticleEmitter());
        Place(new SleepingTrigger { particles = snores, sprite = hill.World.Spawn(new AnimatedSprite()) }, 0);
        var skier = Place(new CircleCollider(), 0, 0.5f).Owner.Add(new Skier());
        // A skier that is merely present does not stop the snoring; it stops once the skier has
        // gone, and is back 1.6 seconds after that.
        hill.World.RunSeconds(0.5);
        Assert.True(snores.Emitting);

        skier.Owner.Destroy();
        hill.World.RunSeconds(0.3);
        Assert.False(snores.Emitting);
        hill.World.RunSeconds(1.3);
        Assert.True(snores.Emitting);
    }

    [Fact]
    public void Without_an_item_manager_or_a_shop_an_unlockable_stays_locked()
    {
        using var hill = new Hillside();
        var (locked, unlocked) = (new SceneObject("Locked"), new SceneObject("Unlocked"));
        var item = new Template<Slope>("Item", obj => obj.Add(new Slope()));
        // A chance of 1 rules out bad luck as the reason for staying locked. No frame is run, so
        // the two objects must get their state while the component comes to life or is destroyed.
        Place(new UnlockableObject
        {
            requiredItem = item,
            chance = 1,
            lockedObject = locked,
            unlockedObject = unlocked,
        }, 5).Owner.Destroy();

        Assert.Equal((true, false), (locked.ActiveSelf, unlocked.ActiveSelf));
    }
}
