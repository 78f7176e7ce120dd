using static Vandrel.Content.WorldMaterials;

namespace Vandrel.Content;

/// <summary>The terrains and spawners that every slope is played on.</summary>
public static class WorldScene
{
    /// <summary>The slope begins at the left edge of this view, so no other view at the start may reach further left.</summary>
    public static readonly Vector3 TitleCameraOffset = new(3, 5, -22);

    private static readonly string[] CreditKeys = ["MAKERS", "CAST", "STUNTS", "SNOWMEN", "THANKS"];

    /// <summary>
    /// Where a credit takes its place in the drawing order: in front of the ground and of all that stands on it or hangs
    /// in its air, and behind the riders and the creatures.
    /// </summary>
    private const float CreditPlace = -0.02f;

    /// <summary>How far behind the slope the credits hang.</summary>
    private const float CreditDistance = 12;

    public static Pool.Preallocation[] Preallocations =>
    [
        new(Coins.GroundCoin, 36), new(Coins.AirCoin, 24), new(Coins.CaveCoin, 30), new(Avalanches.Tendril, 4),
        new(Props.LooseHat, 1),
    ];

    /// <summary>Everything starts switched off, until the game manager enables the world.</summary>
    public static void Build(SceneObject scene)
    {
        // The game layer reaches past the widest view of the far ridge by that ridge's longest curve and a chunk.
        AddLayer(scene, TerrainLayer.Game, depth: 0, startHeight: 2, chunk: 50, Ground, GroundEdge);
        AddLayer(scene, TerrainLayer.Background1, depth: 24, startHeight: 6, chunk: 64, NearRidge, NearRidgeEdge);
        AddLayer(scene, TerrainLayer.Background2, depth: 60, startHeight: 9, chunk: 96, FarRidge, FarRidgeEdge);
        scene.AddChild(Slope.CloudSpawnerName).Add(new SpawnManager { Enabled = false, spawnDistance = 28 });

        scene.AddChild("DistanceSpawner").Add(new DistanceSpawner
        {
            Enabled = false,
            spawnParams = SignRecipe(Signs.Distance),
            brackets = [new(interval: 500)],
        });
        scene.AddChild("CreditsSpawner").Add(new CreditsSpawner
        {
            Enabled = false,
            entries =
            [
                .. CreditKeys.Select(key => new CreditsSpawner.Entry(
                    Signs.Credit(key, behind: CreditDistance - CreditPlace), offset: 130, angleMatch: 0.3f)),
            ],
            spawnDistance = 40,
            cullDistance = 40,
            heightOffset = 21,
            depthOffset = CreditPlace,
        });
    }

    public static void Wire(DevUvurUvivivi manager)
    {
        manager.backgroundAvalanchePrefabs = [Avalanches.OnNearRidge, Avalanches.OnFarRidge];
        manager.bestDistanceSign = SignRecipe(Signs.Best);
    }

    private static SpawnParams SignRecipe(ITemplate sign) => Recipes.Of(sign).Every(0, 0).Taking(3).Upright();

    private static void AddLayer(
        SceneObject scene, TerrainLayer layer, float depth, float startHeight, int chunk, Material body, Material edge)
    {
        scene.AddChild($"Terrain_{layer}", z: depth).Add(new Terrain
        {
            Enabled = false,
            terrainLayer = layer,
            initialHeight = startHeight,
            lookAheadSegmentCount = 800,
            cullBehindSegmentCount = 100,
            segmentsPerChunk = chunk,
            textureScale = chunk,
            edgeHeight = 0.14f + depth / 200,
            surfaceHeight = 40,
            surfaceTextureRatio = 0.04f,
            segmentHeight = 300,
            surfaceDepth = 0,
            segmentDepth = 0,
            material = body,
            edgeMaterial = edge,
        });
        scene.AddChild($"SpawnManager_{layer}").Add(new SpawnManager
        {
            Enabled = false,
            terrainLayer = layer,
            isPrimary = true,
            spawnDistance = layer == TerrainLayer.Game ? 50 : 44,
            initialOffScreenSpawnOffset = 0,
        });
    }
}
