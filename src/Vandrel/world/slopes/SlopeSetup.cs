namespace Vandrel;

/// <summary>Everything that makes one slope differ from another.</summary>
public sealed class SlopeSetup
{
    /// <summary>The id of the slope's high-score table.</summary>
    public string leaderboardIdFree = "";
    public string leaderboardIdPaid = "";
    public float leaderboardTextScale = 1;
    public float scorePerDistance = 1;
    public AudioClip? titleMusicClip;
    public AudioClip? gameMusicClip;

    /// <summary>The textures that are the slope's own, held while it is installed and let go when another slope is.</summary>
    /// <remarks>Its music is its own in the same way.</remarks>
    public string[] textures = [];

    /// <summary>The name of the material theme.</summary>
    public string theme = "";
    public ITemplate<GUITitleSign>? signPrefab;
    public ITemplate<ParticleEmitter>? titleParticles;
    public AudioClip? titleParticlesSound;
    public float titleErodeDelay = 2;
    public float titleErodeDuration = 1.5f;
    public Vector3 titleCameraOffset = new(0, 6, -20);
    public GUITutorials.PageSet[] tutorialPageSetOverrides = [];
    public Slope.PrefabReplacement[] prefabReplacements = [];
    public Slope.StartingSkierOverride[] startingSkierOverrides = [];
    public Vector3 sleepingEffectOffset;
    public Vector3 slopeSignPosition = new(-10, -0.75f, 0.5f);
    public Vector3 startingSkierSignOffset;

    /// <summary>What passes by on the title screen.</summary>
    public SpawnParams[] startingAmbientSpawns = [];
    public SpawnManager.QueuedSpawn[] initialQueuedSpawns = [];
    public SpawnParams[] spawnParams = [];
    public SpawnParams[] cloudSpawnParams = [];
    public SpawnParams[] spawnParamsBG1 = [];
    public SpawnParams[] spawnParamsBG2 = [];

    /// <summary>Built when the slope is chosen, so that its runs need not build them.</summary>
    public Pool.Preallocation[] preallocations = [];
    public TerrainCurveParams? initialCurveParams;
    public TerrainCurveParams[] curveParams = [];
    public TerrainCurveParams? initialCurveParamsBG1;
    public TerrainCurveParams[] curveParamsBG1 = [];
    public TerrainCurveParams? initialCurveParamsBG2;
    public TerrainCurveParams[] curveParamsBG2 = [];
    public ITemplate<Avalanche>? avalanchePrefab;
    public float avalancheStartDistance = -200;
    public ITemplate? skyBoxPrefab;
    public ITemplate? skyParticlesPrefab;

    /// <summary>Compares names, because the equipped rider is a live copy of its template.</summary>
    internal StartingSkier? StandInFor(StartingSkier? equipped) =>
        Array.Find(startingSkierOverrides, entry => entry.oldStartingSkier.Name == equipped?.Name)?.newStartingSkier.Prototype
        ?? equipped;
}
