namespace Vandrel;

/// <summary>A family of sine-shaped curves that a terrain is laid from.</summary>
public sealed class TerrainCurveParams
{
    public string curveName = "undefined";
    public AchievementFlags achievementFlags;

    /// <summary>Copies of the family in each shuffled queue.</summary>
    public int occurances = 1;
    public float requiredDistance;

    /// <summary>How far the family stays current once it is chosen.</summary>
    public float operationalDistance = 1000;
    public int segmentCountMin = 10;

    /// <summary>Excluded: curves are shorter than this.</summary>
    public int segmentCountMax = 40;
    public float heightMin = 1;
    public float heightMax = 4;

    /// <summary>Degrees of the sine that one curve spans: 360 makes a bump, 180 a step.</summary>
    public float angleLength = 360;
    public float angleOffset = 90;

    /// <summary>Spawned at the first point of every curve.</summary>
    public SpawnParams? fixedSpawnParams;
    public bool preventSpawning;

    public bool CheckCriteria(int distance) => requiredDistance <= distance;
}
