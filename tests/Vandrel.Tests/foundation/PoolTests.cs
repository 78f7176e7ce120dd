/*
 * Checks how Pool hands out, takes back, swaps and drops instances of a template. The constructor
 * spawns a Pool into the test world, and the tests then reach it through its static methods. A
 * despawned instance can be handed out again only after a frame has run, so most tests call
 * RunFrame between giving back and asking again.
 */
namespace Vandrel.Tests;

public sealed class PoolTests : IDisposable
{
    /// <summary>
    /// Snow starts inactive, which lets the reuse test see that a second spawn switches children on
    /// as well.
    /// </summary>
    private static readonly Template Rock = new("Rock", rock => rock.AddChild("Snow").SetActive(false));
    private static readonly Template Boulder = new("Boulder", _ => { });

    private readonly TestWorld m_world = new();

    public PoolTests() => m_world.Spawn(new Pool());

    public void Dispose() => m_world.Dispose();

    [Fact]
    public void An_instance_is_reused_from_the_next_frame_on_and_old_handles_stay_empty()
    {
        var first = Pool.Spawn(Rock)!;
        var handle = new PoolRef(first);
        Pool.Despawn(first);
        // The repeated despawn must not list the instance twice; the free count of one below
        // depends on that.
        Pool.Despawn(first);
        Assert.Null(handle.Ref);
        Assert.NotSame(first, Pool.Spawn(Rock));

        m_world.RunFrame();
        Assert.Equal(1, Pool.GetTable(Rock)!.FreeCount);
        Assert.Same(first, Pool.Spawn(Rock));
        Assert.True(first.Transform.Find("Snow")!.Owner.ActiveInHierarchy);
        Assert.Null(handle.Ref);
    }

    [Fact]
    public void A_warm_pool_allocates_nothing()
    {
        // The first cycle creates the instance and lets the tables grow, so that only the steady
        // state is measured. Each round runs a frame, which frees the instance for the next.
        Cycle();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Cycle();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Cycle()
        {
            for (var i = 0; i < 10; i++)
            {
                Pool.Despawn(Pool.Spawn(Rock));
                m_world.RunFrame();
            }
        }
    }

    [Fact]
    public void Replacing_needs_a_table_and_reverting_brings_the_old_instances_back()
    {
        // Nothing has spawned a rock yet, so there is no table and the call only logs an error.
        // The same call works after the first spawn.
        Pool.Replace(Rock, Boulder);
        Assert.Contains((LogType.Error, "Prefab does not exist to replace: Rock with: Boulder"), m_world.Messages);

        var rock = Pool.Spawn(Rock)!;
        Pool.Replace(Rock, Boulder);
        Assert.False(rock.ActiveSelf);
        Assert.Equal("Boulder", Pool.Spawn(Rock)!.Name);

        Pool.Revert(Rock);
        m_world.RunFrame();
        Assert.Same(rock, Pool.Spawn(Rock));
    }

    [Fact]
    public void A_stranger_is_destroyed_and_an_instance_destroyed_by_another_is_not_handed_out()
    {
        var stranger = Rock.Instantiate();
        var pooled = Pool.Spawn(Rock)!;
        Pool.Despawn(stranger);
        Pool.Despawn(pooled);
        m_world.RunFrame();
        // The instance is destroyed while it lies free in the pool, so the next spawn has to pass
        // over it.
        pooled.Destroy();

        Assert.False(stranger.IsAlive());
        Assert.True(Pool.Spawn(Rock).IsAlive());
    }

    [Fact]
    public void A_burst_of_particles_goes_back_to_the_pool_and_bursts_again()
    {
        var puff = new Template<ParticleEmitter>("Puff", obj =>
        {
            obj.Add(new ParticleAnimator { AutoDestruct = true });
            return obj.Add(new ParticleEmitter { Burst = 5, Life = 0.2f });
        });

        // The free count is still one after the second use, which shows that the same emitter was
        // taken again and not a second one made.
        for (var use = 0; use < 2; use++)
        {
            var emitter = Pool.Spawn(puff)!;
            m_world.RunFrames(5);
            Assert.Equal(5, emitter.ParticleCount);
            m_world.RunSeconds(0.3);
            Assert.Equal((0, 1), (Pool.GetTable(puff)!.ActiveCount, Pool.GetTable(puff)!.FreeCount));
        }
    }
}
