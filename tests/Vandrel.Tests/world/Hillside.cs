namespace Vandrel.Tests;

/// <summary>A camera, a pool and a game terrain that starts at x = -100. The view spans 100 units to either side.</summary>
public sealed class Hillside : IDisposable
{
    public Hillside(TerrainCurveParams? curves = null, params TerrainCurveParams[] later)
    {
        World.Spawn(new Pool());
        Camera = World.Spawn(new Camera { IsMain = true, Orthographic = true, HalfHeight = 100f * 9 / 16 - 0.01f }).Transform;
        Camera.Position = new Vector3(0, 0, -20);
        Terrain = World.Spawn(new Terrain
        {
            lookAheadSegmentCount = 900,
            cullBehindSegmentCount = 20,
            initialCurveParams = curves ?? Family("flat", 40, 0),
            curveParamsList = later,
        });
        Terrain.GenerateInitialChunks();
    }

    public TestWorld World { get; } = new();

    public Transform Camera { get; }

    public Terrain Terrain { get; }

    public static TerrainCurveParams Family(string name, int length, float height, float from = 0) => new()
    {
        curveName = name,
        segmentCountMin = length,
        segmentCountMax = length + 1,
        heightMin = height,
        heightMax = height,
        angleLength = 180,
        operationalDistance = 0,
        requiredDistance = from,
    };

    /// <summary>A recipe of a template of its own that fits any ground.</summary>
    public static SpawnParams Recipe(int radius = 2, float separation = 20, Action<SceneObject>? build = null) => new()
    {
        prefabs = [new Template("Thing", build ?? (_ => { }))],
        radius = radius,
        minSeparation = separation,
        maxSeparation = separation,
        requiredDistance = int.MinValue,
        minSlope = -90,
        maxActiveSpawns = 100,
    };

    /// <summary>Where the live instances of a recipe stand, from left to right.</summary>
    public static float[] Places(SpawnParams recipe) =>
        [.. Pool.GetTable(recipe.prefabs[0])!.ActiveObjects
            .Where(obj => obj.ActiveSelf).Select(obj => obj.Transform.Position.X).Order()];

    /// <summary>Brings a component to life at a place.</summary>
    public static T Place<T>(T component, float x, float y = 0) where T : Component =>
        new Template<T>(typeof(T).Name, obj => obj.Add(component)).Instantiate(new Vector3(x, y, 0), Quaternion.Identity);

    /// <summary>A manager whose scan covers -100 to 100 in its first frame.</summary>
    public SpawnManager AddSpawner(params SpawnParams[] recipes) =>
        World.Spawn(new SpawnManager
        {
            isPrimary = true,
            spawnDistance = 0,
            initialOffScreenSpawnOffset = 0,
            spawnParamsList = recipes,
        });

    public float HeightAt(float x) => Terrain.GetHeight(x, out var height) ? height : float.NaN;

    public void Dispose() => World.Dispose();
}
