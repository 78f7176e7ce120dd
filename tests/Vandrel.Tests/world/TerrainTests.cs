/*
 * Checks the generated ground: its chunks, heights, curve families, background layers and caves.
 * The Hillside constructor already generates the first chunks, so many tests query the terrain at
 * once, and those with caves or spawned objects first run a frame. Curves have fixed lengths and
 * heights and start at x = -100, which lets the expected values be worked out by hand.
 */
using static Vandrel.Tests.Hillside;

namespace Vandrel.Tests;

public sealed class TerrainTests
{
    [Fact]
    public void The_slope_stays_whole_and_ahead_of_the_camera_on_a_fixed_set_of_chunks()
    {
        using var hill = new Hillside(Family("step", 33, -10));
        var chunks = hill.Terrain.Chunks.ToHashSet();

        for (var x = 0; x < 3000; x += 3)
        {
            hill.Camera.Position = hill.Camera.Position with { X = x };
            hill.World.RunFrame();
            Assert.True(hill.Terrain.IsPositionInBounds(x - 100) && hill.Terrain.GetHeight(x + 300, out _));
        }

        // The first argument is the superset: the chunks in use at the end must be among those
        // from the start, so they are reused and not created anew.
        Assert.Subset(chunks, hill.Terrain.Chunks.ToHashSet());
        Assert.All(
            hill.Terrain.Chunks.Zip(hill.Terrain.Chunks.Skip(1)),
            pair => Assert.Equal(pair.First.points[^1], pair.Second.points[0]));
        // Each curve of 33 units drops 10, so after 94 of them the ground is at -940, at x = 3002.
        Assert.Equal(-10 * 94, hill.HeightAt(-100 + 33 * 94), 0.01f);
    }

    /// <summary>
    /// The first curve runs from -100 to -60 and drops 10, so halfway, at -80, it is at -5. The 900
    /// segments of look-ahead need 23 whole curves of 40, which end at 820; at 821 there is no
    /// height, and HeightAt gives NaN.
    /// </summary>
    [Theory]
    [InlineData(-500, 0)]
    [InlineData(-80, -5)]
    [InlineData(-60, -10)]
    [InlineData(821, float.NaN)]
    public void Height_follows_the_sine_is_held_to_the_left_and_ends_to_the_right(float x, float expected)
    {
        using var hill = new Hillside(Family("step", 40, -10));
        Assert.Equal(expected, hill.HeightAt(x), 0.001f);
    }

    [Fact]
    public void A_family_waits_for_its_distance_and_is_seen_by_the_curve_queries()
    {
        // Curves start every 40 units from -100, so distance 200 is x = 100 and the first late
        // curve begins at 140.
        using var hill = new Hillside(Family("first", 40, 0), Family("late", 40, -5, from: 200));

        // Chosen when the curve at 200 starts, it shapes the one after.
        Assert.Equal(["first", "late", ""], new[] { 139, 140, 5000 }.Select(x => hill.Terrain.GetCurveName(x)));
        var checker = hill.Terrain.GetCurveChecker(100)!.Value;
        // A reach of 39 from 100 ends at 139, still on the first family; 40 touches 140, so the
        // end of the range counts.
        Assert.Equal([false, false, true], new[] { 0, 39, 40 }.Select(reach => checker.ContainsAnyCurves(["late"], 100, reach)));
    }

    [Fact]
    public void A_background_layer_runs_parallel_and_waits_for_the_layer_it_follows()
    {
        using var hill = new Hillside(Family("step", 40, -10));
        var ridge = hill.World.Spawn(new Terrain
        {
            terrainLayer = TerrainLayer.Background1,
            lookAheadSegmentCount = 2000,
            initialCurveParams = Family("ridge", 60, 7),
        });
        ridge.GenerateInitialChunks();

        Assert.True(ridge.GetHeight(500, out var height));
        // Ten ridge lengths of 60 fit between -100 and 500, yet the ridge is 7 above the hill and
        // not 70: its height does not add up from curve to curve.
        Assert.Equal(hill.HeightAt(500) + 7, height, 0.01f);
        // The ridge asks for 2000 segments but may not run past the hill's last chunk, so the hill
        // must be generated first.
        Assert.InRange(ridge.Chunks[^1].endSegmentIndex, 700, hill.Terrain.Chunks[^1].endSegmentIndex);
    }

    [Fact]
    public void A_curve_family_places_its_own_object_and_keeps_others_off()
    {
        using var hill = new Hillside();
        var (fixture, other) = (Recipe(), Recipe());
        hill.AddSpawner(other);
        var family = Family("pond", 150, 0);
        (family.fixedSpawnParams, family.preventSpawning) = (fixture, true);
        hill.Terrain.initialCurveParams = family;
        // The constructor has already built flat ground, so the new family takes effect only after
        // a reset and a second generation.
        hill.Terrain.Reset();
        hill.Terrain.GenerateInitialChunks();
        hill.World.RunFrame();

        // One fixture stands at the start of each curve of 150 units, even at 200, beyond the
        // view's edge at 100.
        Assert.Equal([-100, 50, 200], Places(fixture)[..3]);
        Assert.Empty(Places(other));
    }

    [Fact]
    public void A_cave_has_a_roof_to_stand_on_and_a_floor_inside()
    {
        using var hill = new Hillside();
        var cave = Place(new Cave { tunnelExtraHeight = 0 }, 0);
        hill.World.RunFrame();

        Assert.Equal(187, cave.PointCount);
        Assert.Equal((cave.TopPoints[0], cave.TopPoints[186]), (cave.BottomPoints[0], cave.BottomPoints[186]));
        Assert.Equal((20, 0), (hill.HeightAt(100), hill.HeightAt(196)));
        // The height of the given point decides the surface: from y = 5 the floor at 0 is found,
        // while HeightAt gives the roof at 20.
        Assert.True(hill.Terrain.GetHeightAndNormal(new Vector3(100, 5, 0), out var floor, out _) && floor == 0);
        // Height 10 still counts as inside. Between there and the roof at 20 a point is neither in
        // the cave nor above it.
        Assert.True(hill.Terrain.IsPointInCave(new(100, 10, 0)) && !hill.Terrain.IsPointInCave(new(100, 10.1f, 0)));
        Assert.True(hill.Terrain.IsPointAboveCave(new(100, 20, 0)) && !hill.Terrain.IsPointAboveCave(new(100, 19, 0)));
        Assert.Equal([1, 3, 2], new[] { -1, 5, 100 }.Select(x => (int)hill.Terrain.GetTerrainType(x)));
    }

    [Fact]
    public void Steep_ground_cuts_a_cave_short_and_nothing_is_drawn_past_its_end()
    {
        // The flat curve ends at x = 100, where the cliff begins, so the cave may reach only a
        // little way onto it.
        using var hill = new Hillside(Family("flat", 200, 0), Family("cliff", 30, -60));
        var cave = Place(new Cave(), 0);
        hill.World.RunFrame();

        Assert.InRange(cave.BoundsMax.X, 105, 115);
        Assert.All(
            cave.Owner.GetAllInChildren<MeshRenderer>(), strip => Assert.InRange(strip.Bounds.Max.X, 100, cave.BoundsMax.X));
    }

    [Fact]
    public void A_cave_copes_with_a_recipe_that_takes_no_room()
    {
        using var hill = new Hillside();
        hill.AddSpawner();
        // With no radius and no separation the objects must still advance, by one unit each: 75 of
        // them from 11 to 85, below the recipe's limit of 100.
        var dense = Recipe(radius: 0, separation: 0);
        Place(new Cave { maxSegments = 90, groundSpawnParams = dense }, 0);
        hill.World.RunFrame();

        Assert.Equal(Enumerable.Range(11, 75).Select(x => (float)x), Places(dense));
    }
}
