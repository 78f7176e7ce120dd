/*
 * Checks how a flame is lit, raised, refilled and put out, using forms made by Piste with a small
 * flame template. Only the yellow flame is given bonuses, so changes of speed and drag can be
 * traced to it. Each test starts a rider on its own Piste, calls Ignite or PreIgnite and, where
 * time matters, steps the world before reading the rider again.
 */
using static Vandrel.FlamePowerup;

namespace Vandrel.Tests;

public sealed class FlameTests : IDisposable
{
    private static readonly Template<ParticleEmitter> Sparks = new("Sparks", obj => obj.Add(new ParticleEmitter()));

    /// <summary>
    /// Yellow adds 10 to the top speed and 2 to the lateral drag. MountingTests uses this template
    /// too, so changed numbers reach its riders as well.
    /// </summary>
    internal static readonly Template<FlamePowerup> Flames = new("Flames", obj => obj.Add(new FlamePowerup
    {
        yellowFlame = new() { speedIncrease = 10, lateralDragIncrease = 2 },
        stage1ParticlesPrefab = Sparks,
    }));

    private static readonly Template<PlayerSkier> Burnable = Piste.Form(_ => new PlayerSkier { flamePowerupPrefab = Flames });

    private readonly Piste m_piste = new();

    public void Dispose() => m_piste.Dispose();

    [Theory]
    [InlineData(Level.None, Level.None, Level.Yellow)]
    [InlineData(Level.None, Level.Blue, Level.Blue)]
    [InlineData(Level.Yellow, Level.Yellow, Level.Red)]
    [InlineData(Level.Blue, Level.Blue, Level.Blue)]
    [InlineData(Level.Blue, Level.SuperBlue, Level.SuperBlue)]
    [InlineData(Level.SuperBlue, Level.Yellow, Level.SuperBlue)]
    public void Igniting_steps_the_flame_up_as_far_as_blue(Level burning, Level asked, Level expected)
    {
        var rider = m_piste.Start(Burnable);
        // Asking for None lights a yellow flame, as the first row shows, so an unlit start must
        // skip the call.
        if (burning != Level.None)
            rider.Ignite(burning);

        Assert.True(rider.Ignite(asked));
        Assert.Equal(expected, rider.IgnitionLevel);
    }

    [Fact]
    public void A_missing_level_refills_a_flame_but_lights_none()
    {
        var rider = m_piste.Start(Burnable);
        // With red switched off, asking for it fails on an unlit rider. On a burning one it
        // succeeds, but the flame stays yellow.
        rider.FlamePowerup!.redFlame.available = false;

        Assert.False(rider.Ignite(Level.Red));
        rider.Ignite();
        Assert.True(rider.Ignite(Level.Red));
        Assert.Equal(Level.Yellow, rider.IgnitionLevel);
    }

    [Fact]
    public void A_flame_lit_in_the_air_burns_down_from_the_landing_and_leaves_the_rider_as_he_was()
    {
        var rider = m_piste.Start(Burnable, height: 60);
        rider.Ignite();
        Assert.Equal((50, 7), (rider.Collider.maxSpeed, rider.Skier.minLateralDrag));
        Assert.Equal(32.5, rider.Collider.velocity.Length(), 0.01);

        // The fall from 60 takes about two seconds at a gravity of 30, so a flame timed from its
        // lighting would be out long before the 2.9 seconds after landing have passed.
        m_piste.World.RunUntil(() => rider.Collider.OnGround, 10);
        m_piste.World.RunSeconds(2.9);
        Assert.True(rider.IsInvulnerable);
        m_piste.World.RunSeconds(0.2);

        Assert.False(rider.IsInvulnerable);
        Assert.Equal((Level.None, 40, 5), (rider.IgnitionLevel, rider.Collider.maxSpeed, rider.Skier.minLateralDrag));
    }

    [Fact]
    public void A_charge_shows_only_above_its_stage()
    {
        var rider = m_piste.Start(Burnable);

        // The ratios go to one flame in turn, so the last value shows that sparks already flying
        // stop again.
        var shown = Array.ConvertAll([0.2f, 0.4f, 0.9f, 0.1f], ratio =>
        {
            rider.PreIgnite(ratio);
            return rider.FlamePowerup!.IsEmitting;
        });

        Assert.Equal([false, true, true, false], shown);
    }

    [Fact]
    public void A_form_without_a_skier_comes_back_from_the_pool_at_its_own_top_speed()
    {
        var glider = new Template<PlayerFlyer>("Glider", obj =>
        {
            obj.Add(new CircleCollider { maxSpeed = 30 });
            obj.Add(new Flyer());
            return obj.Add(new PlayerFlyer { flamePowerupPrefab = Flames });
        });
        var first = m_piste.Start(glider);
        first.Ignite();
        Pool.Despawn(first);
        m_piste.World.RunFrame();

        // Getting the same object back matters: a newly made glider would have a top speed of 30
        // whether or not the flame had been undone.
        Assert.Same(first, m_piste.Start(glider));
        Assert.Equal(30, first.Collider.maxSpeed);
    }
}
