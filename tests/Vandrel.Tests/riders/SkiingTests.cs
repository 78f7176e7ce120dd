/*
 * Plays out a skier's jumps, landings, hazards and changes of form on a piste. Templates describe
 * the forms and link them, so a crash, thaw or recovery swaps the rider for one made from another
 * template. A test that expects such a swap must therefore read the piste's current rider, as the
 * one returned at the start may have been replaced. Input is given as taps or as a held lift
 * value, and the world is then run for a set time.
 */
namespace Vandrel.Tests;

public sealed class SkiingTests : IDisposable
{
    private static readonly Template<PlayerSkier> Plain = Piste.Form(_ => new PlayerSkier());
    private static readonly Template<PlayerSkierBellyslide> Slide =
        Piste.Form(_ => new PlayerSkierBellyslide { skierPrefab = Plain });
    private static readonly Template<PlayerPiledrive> Stuck = Piste.Form(_ => new PlayerPiledrive { skierPrefab = Plain });

    /// <summary>
    /// Links both crash forms and sets the thresholds that the landing cases are chosen around: 90
    /// degrees, a speed of 30 for a hard landing and 10 for a piledrive.
    /// </summary>
    private static readonly Template<PlayerSkier> Fragile = Piste.Form(_ => new PlayerSkier
    {
        collisionSkierPrefab = Slide,
        piledrivePlayerPrefab = Stuck,
        hardLandingAngle = 90,
        hardLandingSpeed = 30,
        piledriveSpeed = 10,
    });

    private readonly Piste m_piste = new();

    public void Dispose() => m_piste.Dispose();

    [Fact]
    public void A_held_press_jumps_once_and_a_press_in_the_air_is_dropped()
    {
        var jumps = 0;
        Skier.OnSkierJump += _ => jumps++;
        var rider = m_piste.Start(Plain);
        // Held lift also turns a rider in the air. With no turning speed he comes down upright, so
        // the landing itself cannot upset the count.
        rider.Skier.maxInputRotationSpeed = rider.Skier.minInputRotationSpeed = 0;

        m_piste.Tap(pause: 0.2);
        Assert.False(rider.Collider.OnGround);
        // This press begins in the air and is still held at touchdown. Neither the press nor the
        // holding may add a second jump.
        rider.LiftInput = 1;
        m_piste.World.RunSeconds(3);

        Assert.True(rider.Collider.OnGround);
        Assert.Equal(1, jumps);
    }

    [Fact]
    public void A_full_turn_in_the_air_is_one_backflip()
    {
        var events = new List<string>();
        Player.OnPlayerTakeoff += _ => events.Add("takeoff");
        Player.OnPlayerBackflip += _ => events.Add("flip");
        Player.OnPlayerLand += _ => events.Add("land");
        var rider = m_piste.Start(Plain, height: 90);

        rider.LiftInput = 1;
        // Lift is let go 10 to 20 degrees short of the full circle. The turn must still count,
        // once, and before the landing is reported.
        m_piste.World.RunUntil(() => rider.Transform.Rotation.AngleZ is > 340 and < 350, 3);
        rider.LiftInput = 0;
        m_piste.World.RunSeconds(4);

        Assert.Equal(["takeoff", "flip", "land"], events);
    }

    /// <summary>
    /// An impact of 36 passes the limit of 30, and an angle of 120 passes 90, so both end in a
    /// belly slide. Upside down at 15, over the piledrive speed of 10, the rider sticks in the
    /// snow. A roof turns that same fall into a belly slide, and a cloud line forgives it
    /// altogether.
    /// </summary>
    [Theory]
    [InlineData(0, 15, null, "skier")]
    [InlineData(0, 36, null, "bellyslide")]
    [InlineData(120, 15, null, "bellyslide")]
    [InlineData(180, 15, null, "piledrive")]
    [InlineData(180, 15, "roof", "bellyslide")]
    [InlineData(180, 15, PlayerSkier.CloudLine, "skier")]
    public void A_landing_is_judged_by_angle_speed_and_surface(float angle, float impact, string? line, string expected)
    {
        // The line lies at height 1, between the rider at 2 and the snow, so he meets it first.
        if (line is not null)
            m_piste.World.Spawn(new LineCollider { category = line, points = [new(-10, 1, 0), new(10, 1, 0)] });
        var rider = m_piste.Start(Fragile, speed: 0, height: 2, angle);

        // Even the slower fall covers 15 × 0.2 = 3 units in the time allowed, enough to land from
        // a height of 2.
        rider.Collider.velocity = new(0, -impact, 0);
        m_piste.World.RunSeconds(0.2);

        Assert.Equal(expected, m_piste.Rider.Category);
    }

    [Fact]
    public void Only_a_fast_fall_breaks_through_a_line()
    {
        var broken = 0;
        Player.OnPlayerBreakLine += (_, _) => broken++;
        var splinters = new Template("Splinters", _ => { });
        m_piste.World.Spawn(new LineCollider
        {
            maxSpeed = 15,
            breakEffect = splinters,
            points = [new(-10, 5, 0), new(10, 5, 0)],
        });

        // A drop of about one unit stays below the line's limit of 15, so the rider rests on it at
        // 5 + 0.5. While he is up there the avalanche cannot kill him.
        var gentle = m_piste.Start(Plain, speed: 0, height: 6);
        m_piste.World.RunSeconds(1);
        Assert.Equal(5.5, gentle.Transform.Position.Y, 0.1);
        Assert.False(gentle.CanDieByAvalanche());

        // Falling some ten units brings him to the line faster than 15. He breaks it and ends on
        // the snow at 0.5, within the avalanche's reach again.
        var heavy = m_piste.Start(Plain, speed: 0, height: 15);
        m_piste.World.RunSeconds(2);
        Assert.Equal(0.5, heavy.Transform.Position.Y, 0.1);
        Assert.True(heavy.CanDieByAvalanche());
        Assert.Equal(1, broken);
    }

    /// <summary>
    /// From a speed of 20, an impact of 8 leaves 12, and one of 50 stops the rider at 0 and does
    /// not throw him backwards. The snowman is on his immunity list and costs nothing, but it
    /// disappears like the rock.
    /// </summary>
    [Theory]
    [InlineData("rock", 8, 12)]
    [InlineData("rock", 50, 0)]
    [InlineData("snowman", 8, 20)]
    public void A_hazard_costs_speed_unless_the_rider_is_immune_and_goes_either_way(
        string category, float impact, float speedLeft)
    {
        var rider = m_piste.Start(Plain);
        (rider.hazardImmunities, rider.Collider.velocity) = (["snowman"], new(20, 0, 0));
        var hazard = m_piste.World.Spawn(new Hazard { category = category, speedImpact = impact });

        rider.Hit(hazard);

        Assert.Equal(speedLeft, rider.Collider.velocity.X, 0.01);
        Assert.False(hazard.Owner.ActiveSelf);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(0.3, 2.3)]
    public void Taps_shorten_a_piledrive(double secondsBetweenTaps, double expectedSeconds)
    {
        var began = Time.Now;
        m_piste.Start(Stuck, speed: 0);

        while (m_piste.Rider is PlayerPiledrive)
        {
            // A tap is one frame of lift between frames without it: 0.3 seconds gives one in every
            // 18 frames. The test for zero comes first because a remainder by zero would throw.
            m_piste.Rider.LiftInput = secondsBetweenTaps > 0 && Time.Frame % (int)(secondsBetweenTaps * 60) == 0 ? 1 : 0;
            m_piste.World.RunFrame();
        }

        Assert.Equal(expectedSeconds, Time.Now - began, 0.1);
        // The piledrive began at rest, so the speed near 20 is given to the skier as he gets out.
        Assert.Equal(20, m_piste.Rider.Collider.velocity.X, 2.0);
    }

    [Fact]
    public void A_belly_slide_lasts_until_a_tap_and_the_getting_up_that_follows()
    {
        m_piste.Start(Slide);
        m_piste.World.RunSeconds(4);

        // Four seconds without input did not end the slide. After the tap the rider is still
        // sliding at 0.9 seconds and is up 0.2 later, so getting up takes about a second.
        m_piste.Tap(pause: 0.9);
        Assert.Equal("bellyslide", m_piste.Rider.Category);
        m_piste.World.RunSeconds(0.2);
        Assert.Equal("skier", m_piste.Rider.Category);
    }

    [Fact]
    public void Ice_cracks_with_time_and_taps_and_frees_a_burning_skier()
    {
        var burning = Piste.Form(_ => new PlayerSkier { flamePowerupPrefab = FlameTests.Flames });
        var ice = Piste.Form(obj => new PlayerSkierFrozen
        {
            skierPrefab = burning,
            freezeTime = 4,
            freezeDecayPerTap = 1,
            breakOutEffect = new Template("Shards", _ => { }),
            cracksSprite = obj.Add(new MeshRenderer()),
            crackParticles = obj.Add(new ParticleEmitter { Emitting = false, Burst = 3 }),
        });
        // The skier who freezes is made from a different template than the one the ice releases.
        // The latter carries the flames needed for the end of the test.
        var rider = m_piste.Start(Piste.Form(_ => new PlayerSkier { frozenPlayerPrefab = ice }));

        rider.Hit(m_piste.World.Spawn(new Hazard { category = Player.FreezingCloud }));
        var frozen = Assert.IsType<PlayerSkierFrozen>(m_piste.Rider);
        m_piste.Tap(pause: 0.1);
        m_piste.Tap(pause: 0.1);
        Assert.Equal(3, frozen.crackParticles.ParticleCount);
        Assert.Equal(0.7, frozen.cracksSprite.OwnMaterial.Cutoff, 0.02);

        // Fire breaks the ice before its time is up, and the skier comes out at Yellow, not at the
        // Red that was applied.
        frozen.Ignite(FlamePowerup.Level.Red);
        Assert.Equal(("skier", FlamePowerup.Level.Yellow), (m_piste.Rider.Category, m_piste.Rider.IgnitionLevel));
    }

    [Fact]
    public void A_pocket_rocket_fires_a_rider_at_rest_the_way_that_he_faces()
    {
        var rider = m_piste.Start(Plain, speed: 0, height: 50, angle: 30);
        (rider.Collider.Enabled, rider.Skier.Enabled, rider.Collider.velocity) = (false, false, Vector3.Zero);
        var fire = rider.Owner.AddChild("Fire");
        rider.Owner.Add(new PocketRocket
        {
            playerSkier = rider,
            rocketScaleNode = rider.Owner.AddChild("Rocket"),
            effects = fire,
        });
        Assert.False(fire.ActiveSelf);

        m_piste.World.RunSeconds(0.6);

        Assert.True(fire.ActiveSelf);
        Assert.True(Vector3.Distance(rider.Transform.Right * 80, rider.Collider.velocity) < 0.01f);
    }
}
