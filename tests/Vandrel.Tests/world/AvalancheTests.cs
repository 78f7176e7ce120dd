/*
 * Sets an avalanche loose on a test hill and checks its speed, its reach and what it leaves
 * behind. Each test creates the Hillside first, places its objects, lets the world run and then
 * reads their positions.
 */
using static Vandrel.Tests.Hillside;

namespace Vandrel.Tests;

public sealed class AvalancheTests
{
    [Theory]
    [InlineData(-50, 0, 20)]
    [InlineData(50, 0, 30)]
    [InlineData(500, 0, 40)]
    [InlineData(100, 30, 15)] // on the cave's roof
    public void It_hurries_the_further_ahead_the_rider_is(float riderX, float riderY, float speed)
    {
        using var hill = new Hillside();
        Place(new Cave(), 10);
        Puppet.At(riderX, riderY);
        var head = Place(new Avalanche(), 0).Transform;
        hill.World.RunFrame();

        // The head starts at 0, so its position after a single frame divided by the frame's length
        // is its speed.
        Assert.Equal(speed, head.Position.X / Time.Delta, 0.01f);
    }

    [Theory]
    [InlineData(-25, 9, 0, true)]
    [InlineData(-25, 9, 0.5f, true)]
    [InlineData(-25, -1.5f, 0, true)]
    [InlineData(-25, 11, 0, false)]
    [InlineData(1, 0.5f, 0, false)]
    public void Its_body_buries_what_lies_behind_the_head_at_any_depth(float behind, float y, float z, bool buried)
    {
        using var hill = new Hillside();
        Puppet.At(90, 0);
        var avalanche = Place(new Avalanche(), -50);
        // Two seconds of travel give it a body reaching back past the points tested, which are
        // measured from where the head is now.
        hill.World.RunSeconds(2);

        Assert.Equal(buried, avalanche.Contains(new Vector3(avalanche.Transform.Position.X + behind, y, z)));
    }

    [Fact]
    public void It_smashes_things_stops_beyond_the_view_and_takes_its_body_with_it()
    {
        using var hill = new Hillside();
        var splinters = Recipe();
        var cabin = Place(new AvalancheDestroyable { offset = Vector3.Up, destroyEffect = splinters.prefabs[0] }, 60);
        var avalanche = Place(new Avalanche(), 0);
        hill.World.RunSeconds(12);

        Assert.False(cabin.IsAlive());
        Assert.Equal([60], Places(splinters));
        // Even at 15 a second, twelve seconds would carry it to 180, so a position in this range
        // means that it has stopped.
        Assert.InRange(avalanche.Transform.Position.X, 100, 120);
        avalanche.Owner.Destroy();
        // The trail is an object of its own, found by name, and would stay in the world if the
        // head did not remove it.
        Assert.Null(SceneObject.Find("Avalanche Trail"));
    }

    [Fact]
    public void A_tendril_thins_out_and_lives_a_whole_life_each_time()
    {
        using var hill = new Hillside();
        var template = new Template<TrailRenderer>("Tendril", obj =>
        {
            obj.Add(new AvalancheTendril { lifetime = 1 });
            return obj.Add(new TrailRenderer { StartWidth = 2 });
        });
        // The second round spawns from the same pool, so a tendril used before must start again at
        // full width. Halfway through its one second the width of 2 has dropped to 1, and after
        // 1.1 seconds it has ended.
        for (var life = 0; life < 2; life++)
        {
            var trail = Pool.Spawn(template)!;
            hill.World.RunSeconds(0.5);
            Assert.Equal(1, trail.StartWidth, 0.05f);
            hill.World.RunSeconds(0.6);
            Assert.False(trail.IsRunning);
        }
    }
}
