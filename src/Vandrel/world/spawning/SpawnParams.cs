namespace Vandrel;

/// <summary>A recipe: what a spawn manager may place, where, and how often.</summary>
public sealed class SpawnParams
{
    public string name = "";
    public TerrainType terrainType = TerrainType.Terrain;

    /// <summary>The kinds of challenge that these objects make possible.</summary>
    public AchievementFlags achievementFlags;
    public ITemplate[] prefabs = [];

    /// <summary>Every live instance of the templates counts, whoever spawned it.</summary>
    public int maxActiveSpawns = 10;
    public int requiredDistance;
    public string[] blackListCurves = [];
    public int blackListCurveDistance;

    /// <summary>Half the width of the ground that an object takes up.</summary>
    public int radius = 2;
    public int leftClearance = 1;
    public int rightClearance = 1;
    public float minSeparation = 20;
    public float maxSeparation = 40;
    public bool groupable;
    public float groupChance = 0.5f;

    /// <summary>In degrees, positive where the ground falls to the right.</summary>
    public float minSlope = 30;
    public float maxSlope = 90;
    public bool matchSlopeRotation = true;
    public float terrainHeightOffset;
    public float randomTerrainHeightOffset;

    /// <summary>The objects move: spacing counts from where the last one is now, and they are culled ahead too.</summary>
    public bool dynamic;
    public bool avoidCaveBoundaries;
    public int cullBehindDistance = 50;
    public int cullForwardDistance = 400;

    public Quaternion RotationOn(Vector3 normal) => matchSlopeRotation ? Heading.StandingOn(normal) : Quaternion.Identity;

    internal bool AcceptsSlope(float slope) => minSlope <= slope && slope <= maxSlope;

    internal float DrawSeparation() => Rng.Range(minSeparation, maxSeparation);

    internal bool IsBlackListed(Terrain? terrain, int posX) => blackListCurves.Length > 0
        && terrain?.GetCurveChecker(posX) is { } checker
        && checker.ContainsAnyCurves(blackListCurves, posX, blackListCurveDistance);
}
