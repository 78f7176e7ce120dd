/*
 * Checks where and when the spawners put objects on a Hillside and when they take them back. A
 * test adds spawners, runs frames while it moves the camera or the rider, and compares the places
 * of live pool instances with exact positions. The flat ground starting at x = -100 and equal
 * minimum and maximum separations make those positions predictable.
 */
using static Vandrel.SpawnManager;
using static Vandrel.Tests.Hillside;

namespace Vandrel.Tests;

public sealed class SpawningTests
{
    /// <summary>
    /// Each rule pairs a change to a recipe with the places that must follow. With radius 2 the
    /// first object stands at -100 + 2 = -98 and the next one 60 further on. In a group the
    /// distance shrinks to 4, twice the radius, until the limit of 3 is reached.
    /// </summary>
    private static readonly Dictionary<string, (Action<SpawnParams> Tune, float[] Places)> Rules = new()
    {
        ["spacing"] = (_ => { }, [-98, -38, 22, 82]),
        ["distance"] = (recipe => recipe.requiredDistance = 30, [30, 90]),
        ["limit"] = (recipe => recipe.maxActiveSpawns = 2, [-98, -38]),
        ["slope"] = (recipe => recipe.minSlope = 1, []),
        ["black list"] = (recipe => recipe.blackListCurves = ["flat"], []),
        ["group"] = (recipe => (recipe.groupable, recipe.groupChance, recipe.maxActiveSpawns) = (true, 1, 3), [-98, -94, -90]),
    };

    public static TheoryData<string> RuleNames => [.. Rules.Keys];

    [Theory]
    [MemberData(nameof(RuleNames))]
    public void The_scan_keeps_to_a_recipes_rules(string rule)
    {
        using var hill = new Hillside();
        // Tuning changes the recipe in place, so each case needs a new one.
        var recipe = Recipe(separation: 60);
        Rules[rule].Tune(recipe);
        hill.AddSpawner(recipe);
        hill.World.RunFrames(2);

        Assert.Equal(Rules[rule].Places, Places(recipe));
    }

    [Fact]
    public void Ordinary_spawns_leave_room_for_queued_ones_and_for_blockers()
    {
        using var hill = new Hillside();
        var (filler, sign) = (Recipe(separation: 0), Recipe(radius: 5));
        var spawner = hill.AddSpawner(filler);
        // Queued before the first frame, so that the scan finds the room already taken.
        spawner.QueueSpawn(sign, SpawnFlags.None, 10);
        Place(new SpawnBlocker { distance = 20.4f }, 50);
        hill.World.RunFrame();

        Assert.Equal([10], Places(sign));
        // The sign covers 5 to 15. A filler at 6 would reach from 4 to 8 and overlap it, so the
        // next one after 2 stands at 17, with its left edge at 15.
        Assert.Equal([2, 17], Places(filler).Where(x => x is > 0 and < 20));
        // The blocker holds the ground from 50 to 70.4. The filler at 49 stands just before it,
        // and the one at 73 begins at 71.
        Assert.Equal([49, 73], Places(filler).Where(x => x is > 46 and < 75));
    }

    [Fact]
    public void Objects_go_back_to_the_pool_behind_the_view_also_after_their_template_is_replaced()
    {
        using var hill = new Hillside();
        var recipe = Recipe();
        hill.AddSpawner(recipe);
        hill.World.RunFrame();
        // Replaced while instances are live; Places still looks them up by the old template.
        Pool.Replace(recipe.prefabs[0], new Template("Other", _ => { }));

        for (var x = 0; x <= 500; x += 5)
        {
            hill.Camera.Position = hill.Camera.Position with { X = x };
            hill.World.RunFrame();
        }
        // The camera ends at 500 and its view begins at 400, so the leftmost survivor is 30 to 50
        // units behind the view.
        Assert.InRange(Places(recipe)[0], 350, 370);
    }

    [Fact]
    public void Disabling_empties_the_handles_and_frees_each_object_once()
    {
        using var hill = new Hillside();
        var recipe = Recipe();
        var spawner = hill.AddSpawner();
        var spawned = spawner.ManualSpawn(recipe, Vector3.Zero, Quaternion.Identity, SpawnFlags.None);
        var handle = new PoolRef(spawned);

        spawner.Enabled = false;
        Assert.Null(handle.Ref);
        // Disabling has already given the object back, so this second return must not add it to
        // the free ones again: the count stays at 1.
        Pool.Despawn(spawned);
        hill.World.RunFrame();
        Assert.Equal(1, Pool.GetTable(recipe.prefabs[0])!.FreeCount);
    }

    [Fact]
    public void The_distance_spawner_changes_its_interval_by_bracket()
    {
        using var hill = new Hillside();
        var sign = Recipe(separation: 0);
        // Keeps the early signs alive, so that the final list shows all of them.
        sign.cullBehindDistance = 5000;
        hill.AddSpawner();
        hill.World.Spawn(new DistanceSpawner { spawnParams = sign, brackets = [new(600, 200), new(0, 150)] });
        Puppet.At(0, 0);
        for (var x = 0; x < 850; x += 5)
        {
            hill.Camera.Position = hill.Camera.Position with { X = x };
            hill.World.RunFrame();
        }
        // The interval is 200 up to 600 and 150 after that. The last frame has the camera at 845
        // and the view ending at 945, which takes in 900 but not 1050. The rider stays at 0
        // throughout.
        Assert.Equal([200, 400, 600, 750, 900], Places(sign));
    }

    [Fact]
    public void The_scatterers_fill_their_windows_ahead_of_the_rider_and_clear_up_behind()
    {
        using var hill = new Hillside();
        var (aloft, aground) = (Recipe(), Recipe());
        hill.World.Spawn(new Spawner { prefabs = aloft.prefabs, minSeparation = new(12, 0, 0), maxSeparation = new(12, 0, 0) });
        hill.World.Spawn(new TerrainObjectSpawner
        {
            prefabs = aground.prefabs,
            minSlope = -1,
            minSeparation = 30,
            maxSeparation = 30,
        });
        hill.World.Spawn(new CollectableSpawner
        {
            collectablePrefab = new Template<Collectable>("Coin", obj => obj.Add(new Collectable())),
            groupChance = 1,
            maxCollectables = 3,
        });
        var rider = Puppet.At(0, 0);
        hill.World.RunFrame();
        // The jump leaves whatever the first frame spawned far behind. The exact lists below hold
        // nothing from there, so the old objects must have been cleared as well.
        rider.MoveTo(400, 0);
        hill.Camera.Position = new Vector3(400, 0, -20);
        hill.World.RunFrames(2);

        Assert.Equal([420, 432, 444], Places(aloft));
        Assert.Equal([420, 450, 480], Places(aground));
        Assert.Equal(
            [new(423, 3, 0), new(426, 3, 0), new Vector3(429, 3, 0)],
            SceneObject.FindAll<Collectable>().Select(coin => coin.Transform.Position));
    }

    [Fact]
    public void The_credits_come_in_order_and_end_when_the_last_has_gone_by()
    {
        using var hill = new Hillside();
        var (first, second) = (Recipe(), Recipe());
        var credits = hill.World.Spawn(new CreditsSpawner
        {
            entries = [new(first.prefabs[0]), new(second.prefabs[0], offset: 50)],
            EnableSpawning = true,
        });
        Puppet.At(0, 0);

        DriveTo(60);
        Assert.Equal([200, 250], [.. Places(first), .. Places(second)]);
        DriveTo(450);
        Assert.True(credits.EnableSpawning);
        DriveTo(460);
        Assert.False(credits.EnableSpawning);

        void DriveTo(float x)
        {
            // The frame runs before the step, so DriveTo(60) leaves the camera at 60 with its last
            // frame run at 55. The credits therefore end in the frame at 450 or 455.
            for (; hill.Camera.Position.X < x; hill.Camera.Position += Vector3.Right * 5)
                hill.World.RunFrame();
        }
    }
}
