namespace Vandrel.Content;

/// <summary>Spawn recipes that read as sentences, and those that most slopes share.</summary>
public static class Recipes
{
    /// <summary>The run has started before the scan gets this far, and the rider is on his feet before he does.</summary>
    private const int ClearOfStart = 90;

    /// <summary>The longest stretch of a layer that is alive at once, with room for a crowded one.</summary>
    private const float StockedLength = 600;

    /// <summary>One of the templates, on ground of any steepness and lying along it.</summary>
    public static SpawnParams Of(params ITemplate[] templates) => new()
    {
        name = templates[0].Name,
        prefabs = templates,
        requiredDistance = int.MinValue,
        minSlope = -90,
        maxActiveSpawns = 24,
        cullBehindDistance = 60,
    };

    /// <summary>Upright scenery in groups. The nearer <paramref name="density"/> is to 1, the longer the groups.</summary>
    public static SpawnParams Wood(ITemplate[] trees, float density) =>
        Of(trees).Taking(1).Upright().Grouped(density).AtMost(400).AwayFromCaves();

    /// <summary>Pale things on the face of the slope, well below the rider's line. They belong with what is in the air.</summary>
    public static SpawnParams OnFace(params Picture[] pictures) =>
        Of([.. pictures.Select(picture => Scenery.Standing(picture, scale: 1.3f, depth: -0.05f))])
            .Every(10, 22).Taking(1).Above(-19, -7).Upright().AwayFromCaves();

    /// <summary>Creatures that set off by themselves.</summary>
    public static SpawnParams Wild(ITemplate creature, AchievementFlags flags, float height = 1)
    {
        var recipe = Of(creature).From(ClearOfStart).Above(height).AtMost(3).For(flags).AwayFromCaves();
        (recipe.dynamic, recipe.cullForwardDistance) = (true, 150);
        return recipe;
    }

    /// <summary>Creatures that cross the title screen.</summary>
    public static SpawnParams PassingBy(ITemplate creature, float height = 1) =>
        Wild(creature, AchievementFlags.None, height).Taking(3);

    public static SpawnParams Rocks(params ITemplate[] rocks) =>
        Of(rocks).Taking(7).From(220).OnSlopes(4, 36).For(AchievementFlags.Rock);

    public static SpawnParams Cabins(params ITemplate[] cabins) =>
        Of(cabins).Taking(9).From(ClearOfStart).OnSlopes(0, 14).AwayFromCaves().For(AchievementFlags.Cabin);

    public static SpawnParams Cave(ITemplate cave)
    {
        var recipe = Of(cave).Taking(6).OnSlopes(0, 25).Upright().AwayFromCaves().AtMost(2);
        recipe.cullBehindDistance = Caves.LongestCave;
        return recipe;
    }

    public static SpawnParams RocketCaches() =>
        Of(Props.RocketCache).From(550).Every(900, 1400).Taking(4).OnSlopes(0, 20).AwayFromCaves();

    public static SpawnParams GroundCoins() => Of(Coins.GroundRow).From(ClearOfStart);

    /// <summary>Rows long enough to set the rider alight without a jump.</summary>
    public static SpawnParams GoldRush() => Of(Coins.LongRow).From(ClearOfStart);

    /// <summary>Where the ground falls away, so that a jump carries the rider through them.</summary>
    public static SpawnParams AirCoins() => Of(Coins.AirRow).From(ClearOfStart).OnSlopes(26, 50).AwayFromCaves();

    public static SpawnParams Clouds(ITemplate cloud) =>
        Of(cloud).Taking(11).From(200).OnSlopes(18, 32).Above(8.5f, 10.5f).AwayFromCaves();

    /// <summary>Enough of each template for the recipe at its densest. Rare things are built on first need.</summary>
    internal static IEnumerable<Pool.Preallocation> StockFor(SpawnParams recipe)
    {
        var spacing = Maths.Lerp(recipe.minSeparation, 2 * recipe.radius, recipe.groupable ? recipe.groupChance : 0);
        var count = Maths.FloorToInt(StockedLength / spacing);

        // The draw among several templates is uneven, so each has spares. A rare one has one ready for its first time.
        var each = count > 2 ? Math.Min(recipe.maxActiveSpawns, count / recipe.prefabs.Length + recipe.prefabs.Length) : 1;
        return recipe.prefabs.Select(prefab => new Pool.Preallocation(prefab, each));
    }

    extension(SpawnParams recipe)
    {
        public SpawnParams Every(float min, float max) =>
            recipe.Set(() => (recipe.minSeparation, recipe.maxSeparation) = (min, max));

        public SpawnParams From(int distance) => recipe.Set(() => recipe.requiredDistance = distance);

        /// <summary>Keeps so much ground free to either side.</summary>
        public SpawnParams Taking(int radius) => recipe.Set(() => recipe.radius = radius);

        /// <summary>In degrees; downhill is positive.</summary>
        public SpawnParams OnSlopes(float min, float max) => recipe.Set(() => (recipe.minSlope, recipe.maxSlope) = (min, max));

        public SpawnParams Above(float height, float? upTo = null) =>
            recipe.Set(() => (recipe.terrainHeightOffset, recipe.randomTerrainHeightOffset) = (height, upTo - height ?? 0));

        public SpawnParams Upright() => recipe.Set(() => recipe.matchSlopeRotation = false);

        public SpawnParams Grouped(float chance) => recipe.Set(() => (recipe.groupable, recipe.groupChance) = (true, chance));

        public SpawnParams AtMost(int count) => recipe.Set(() => recipe.maxActiveSpawns = count);

        public SpawnParams AwayFromCaves() => recipe.Set(() => recipe.avoidCaveBoundaries = true);

        /// <summary>Not on the named curve families, nor within a distance before one.</summary>
        public SpawnParams NotOn(int within, params string[] curves) =>
            recipe.Set(() => (recipe.blackListCurveDistance, recipe.blackListCurves) = (within, curves));

        public SpawnParams ClearOf(Landmark landmark) => recipe.NotOn(recipe.radius, landmark.Name);

        /// <summary>Lets the slope offer the challenges that need these things.</summary>
        public SpawnParams For(AchievementFlags flags) => recipe.Set(() => recipe.achievementFlags = flags);

        private SpawnParams Set(Action change)
        {
            change();
            return recipe;
        }
    }
}
