/*
 * Runs the shipped slopes in a real game and checks what a player would notice: ground that ends,
 * objects that pop, leftovers of the last slope and features that misbehave. The early tests go
 * frame by frame and inspect the camera's view through AssertGroundSpansView and IsInView. Those
 * on changing slope press the title sign and compare Slope.Instance before and after. The later
 * ones place a spawner, an avalanche or an updraft with Hillside and look at what it does.
 */
using Vandrel.Content;
using Vandrel.Playtest;

namespace Vandrel.Tests;

public sealed class ShippedSlopeTests
{
    private static readonly TerrainLayer[] Layers = [TerrainLayer.Game, TerrainLayer.Background1, TerrainLayer.Background2];

    public static TheoryData<string> AllSlopes => [.. Setups.AllSlopes];

    [Theory]
    [MemberData(nameof(AllSlopes))]
    public void A_run_shows_no_end_of_the_ground_and_nothing_popping_in_or_out(string slope)
    {
        using var game = RunningGame.OnTitle(Setups.IsOn(slope));
        AssertGroundSpansView();

        game.StartRun();
        game.Pilot = new Pilot(Skill.Skilled);
        var placed = PlacedObjects();
        Assert.NotEmpty(placed);
        for (var frame = 0; frame < 40 * 60 && !game.Manager.Finished; frame++)
        {
            game.RunFrame();
            AssertGroundSpansView();
            var now = PlacedObjects();
            // Each frame is compared with the one before: what is new must have been placed out of
            // view.
            Assert.DoesNotContain(now.Except(placed), IsInView);
            // An object that has components of its own may vanish in view; a bare one may leave
            // only when it is off screen.
            Assert.DoesNotContain(placed.Except(now), gone => gone.Components.Count == 0 && IsInView(gone));
            placed = now;
        }
    }

    [Fact]
    public void The_ground_keeps_up_with_the_widest_and_fastest_camera()
    {
        using var game = RunningGame.Skiing();
        Avalanche.Instance!.Owner.Destroy();
        FollowCamera.Instance!.Enabled = false;
        for (var x = 100f; x < 4000; x += 1.5f)
        {
            // The camera runs down a line that falls 0.45 per unit, in steps of 1.5, and the
            // ground gets a single frame to catch up with each step.
            Camera.Main!.Transform.Position = new Vector3(x, -0.45f * x, -70);
            game.RunFrame();
            AssertGroundSpansView();
        }
    }

    [Fact]
    public void The_sign_switches_to_the_next_slope_and_leaves_nothing_of_the_last()
    {
        using var game = RunningGame.OnTitle();
        var first = Slope.Instance!;

        game.Press<GUITitleSign>(sign => sign is not GUIStartingSkierSign);
        game.RunSeconds(3);

        var next = Slope.Instance!;
        Assert.NotEqual(first.Name, next.Name);
        Assert.Equal(next.Name, game.Manager.leaderboardId);
        // Same compares references: the terrain must hold the new slope's own list, not one that
        // merely looks alike.
        Assert.Same(next.setup.curveParams, Terrain.GetTerrainForLayer(TerrainLayer.Game)!.curveParamsList);
        Assert.Same(
            next.setup.cloudSpawnParams, SceneObject.Find(Slope.CloudSpawnerName)!.Require<SpawnManager>().spawnParamsList);
        Assert.Single(SceneObject.FindAll<SkyPlane>());
        Assert.Single(SceneObject.FindAll<GUITitleSign>(), sign => sign is not GUIStartingSkierSign);
        AssertGroundSpansView();
    }

    [Fact]
    public void Leaving_a_slope_lets_go_of_its_own_art_and_music_and_the_next_has_its_own_opened_before_showing_them()
    {
        using var game = RunningGame.OnTitle();
        var first = Slope.Instance!;
        var (freed, silenced, shown) = (new HashSet<string>(), new List<AudioClip>(), new HashSet<string>());
        var expected = new HashSet<string>();
        // The handlers are attached after the title is up and before the press, so they record the
        // change of slope and not the first loading.
        game.Engine.Resources.Unloaded += texture => freed.Add(texture.Name);
        game.Engine.Resources.Expected += texture => expected.Add(texture.Name);
        game.Engine.Resources.SoundUnloaded += silenced.Add;
        var trims = 0;
        game.Engine.Resources.TrimRequested += () => trims++;

        game.Press<GUITitleSign>(sign => sign is not GUIStartingSkierSign);
        for (var frame = 0; frame < 3 * game.Engine.TargetFrameRate; frame++)
        {
            game.RunFrame();
            foreach (var batch in game.Engine.Stage.Draw().Batches)
            {
                var name = batch.Texture?.Name ?? "";
                // Add is true just the first time a name is drawn, which is the moment by which
                // its opening must have been announced.
                if (shown.Add(name) && Slope.Instance!.setup.textures.Contains(name))
                    Assert.Contains(name, expected);
            }
        }

        Assert.Equal(Slope.Instance!.setup.textures.ToHashSet(), expected);
        // More than the first slope's textures may be freed, but none that was drawn in these
        // frames.
        Assert.Superset(first.setup.textures.ToHashSet(), freed);
        Assert.Empty(freed.Intersect(shown));
        Assert.Equal([first.setup.titleMusicClip!, first.setup.gameMusicClip!], silenced);
        Assert.Equal(1, trims);
    }

    [Fact]
    public void A_slope_variant_installs_its_replacements_under_a_singleton_of_its_own()
    {
        using var game = RunningGame.OnTitle();
        var shipped = Slope.Instance;
        var setup = new LarchPass().Setup;
        setup.prefabReplacements = [new(Coins.GroundCoin, Coins.AirCoin)];

        var variant = new SceneObject("Variant").Add(new Slope_Harsk { setup = setup });
        Assert.Equal((variant, shipped), (Slope_Harsk.Instance, Slope.Instance));
        Assert.Equal(Coins.AirCoin.Name, Pool.Spawn(Coins.GroundCoin)!.Name);

        // Destroying the variant must also lift its replacement, or the next ground coin would
        // still come out as an air coin.
        variant.Owner.Destroy();
        Assert.Equal(Coins.GroundCoin.Name, Pool.Spawn(Coins.GroundCoin)!.Name);
    }

    [Fact]
    public void The_avalanche_grows_step_by_step_with_the_distance_and_then_holds()
    {
        using var game = RunningGame.Skiing();
        var avalanche = Hillside.Place(new Avalanche
        {
            terrainLayer = TerrainLayer.Background1,
            distanceModifiers = [new(20), new(40, 10, 10)],
        }, -200);

        game.WaitFor(() => game.Manager.CurrentDistance >= 40);
        game.RunFrame();
        // The frame that ends the wait may lie a little past 40, hence the tolerance; past 80 the
        // values no longer move and are compared exactly.
        Assert.Equal(30, avalanche.closeSpeed, 0.6f);
        game.WaitFor(() => game.Manager.CurrentDistance >= 80);
        Assert.Equal((35, 55, 12), (avalanche.closeSpeed, avalanche.farSpeed, avalanche.trailHeight));
    }

    [Fact]
    public void A_creature_that_stood_as_decoration_moves_again_when_it_is_next_spawned()
    {
        using var game = RunningGame.Skiing();
        var creature = Hillside.Recipe(build: obj => obj.Add(new CircleCollider()));
        var full = Hillside.Recipe();
        // With no active spawns allowed, this item must be passed over despite its weight of 5,
        // which leaves the creature.
        full.maxActiveSpawns = 0;

        Hillside.Place(new RandomSpawner { items = [new(full, weighting: 5), new(creature)] }, 60);
        var body = Pool.GetTable(creature.prefabs[0])!.ActiveObjects.Single().Require<CircleCollider>();
        Assert.False(body.IsRunning);

        Pool.Despawn(body);
        game.RunFrame();
        // The pool has to hand back the very same object; a fresh one would not show that a
        // stopped collider starts again.
        Assert.Same(body.Owner, Pool.Spawn(creature.prefabs[0]));
        Assert.True(body.IsRunning);
    }

    /// <summary>
    /// A radius of 2 spaces the row by 4 and a radius of 0 by 2, yet both rows run from 60 to 68.
    /// </summary>
    [Theory]
    [InlineData(2, new float[] { 60, 64, 68 })]
    [InlineData(0, new float[] { 60, 62, 64, 66, 68 })]
    public void A_trajectory_lays_its_row_whatever_the_radius(int radius, float[] places)
    {
        using var game = RunningGame.Skiing();
        var recipe = Hillside.Recipe(radius);
        Hillside.Place(new TrajectorySpawner { spawnParams = recipe, randomChance = 1 }, 60);

        Assert.Equal(places, Hillside.Places(recipe));
    }

    [Fact]
    public void An_updraft_lifts_a_flyer_inside_it_only()
    {
        using var world = new TestWorld();
        var draft = Hillside.Place(new Updraft { speed = 40 }, 0);
        // The volume reaches 50 units to each side of its centre, so the flyer at 200 starts well
        // clear of it.
        draft.Owner.Add(new Volume { Center = new(0, 50, 0), Size = new(100, 100, 4) });
        var (inside, outside) = (AddFlyer(0), AddFlyer(200));
        world.RunSeconds(1);

        Assert.True(inside.Position.Y > outside.Position.Y + 3);

        static Transform AddFlyer(float x)
        {
            var flyer = Hillside.Place(new CircleCollider { velocity = new(10, 0, 0) }, x, 10).Owner;
            flyer.Add(new Volume());
            return flyer.Add(new Flyer()).Transform;
        }
    }

    /// <summary>
    /// Pooled objects count only while they are active and have a parent whose name ends in
    /// "_container".
    /// </summary>
    private static HashSet<SceneObject> PlacedObjects() =>
    [
        .. Pool.Instance!.Items.SelectMany(table => table.ActiveObjects)
            .Where(obj => obj.Transform.Parent?.Owner.Name.EndsWith("_container", StringComparison.Ordinal) == true),
    ];

    /// <summary>
    /// The view runs from 0 to 1 on both axes, so a box from 0.9 to 1.3 overlaps it and one from
    /// 1.1 does not. One renderer in view is enough, even on an inactive child.
    /// </summary>
    private static bool IsInView(SceneObject obj) => obj.GetAllInChildren<MeshRenderer>(includeInactive: true).Any(renderer =>
        Camera.Main!.WorldToViewport(renderer.Bounds.Min) is { X: < 1, Y: < 1 }
        && Camera.Main.WorldToViewport(renderer.Bounds.Max) is { X: > 0, Y: > 0 });

    private static void AssertGroundSpansView()
    {
        foreach (var terrain in Layers.Select(layer => Terrain.GetTerrainForLayer(layer)!))
        {
            var (left, right) = terrain.GetViewSpan();
            var spansView = terrain.IsPositionInBounds(left) && terrain.GetHeight(right, out _);
            Assert.True(spansView, $"{terrain.terrainLayer} ends within {left}..{right}");
        }
    }
}
