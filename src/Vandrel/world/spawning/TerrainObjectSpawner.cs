/*
 * Keeps up to maxObjects pooled objects on sloping ground between two distances ahead of the
 * rider. Each update culls what lies too far behind, then steps rightwards from m_lastPos and
 * tries one place per step. It does nothing without a rider, and only culls while the layer has no
 * terrain.
 */
namespace Vandrel;

/// <summary>Scatters objects on the ground ahead of the rider, without a spawn manager.</summary>
public sealed class TerrainObjectSpawner : Component
{
    public TerrainLayer terrainLayer;
    public Prerequisite prerequisite;
    public ITemplate[] prefabs = [];
    public int maxObjects = 20;
    public float cullDistance = 100;
    public float minSpawnDistance = 20;
    public float maxSpawnDistance = 100;
    public float minSeparation = 20;
    public float maxSeparation = 40;

    /// <summary>Excluded: the ground must be steeper than this.</summary>
    public float minSlope = 30;
    public float maxSlope = 90;
    public bool matchSlopeRotation = true;
    public float terrainHeightOffset;

    private readonly ScatteredObjects m_instances = new();
    private float m_lastPos;

    /// <summary>What a spawner is meant for. Both kinds need no more than a live rider.</summary>
    public enum Prerequisite
    {
        None,
        SnowballMode,
    }

    protected override void OnUpdate()
    {
        if (Player.Instance?.Transform.Position.X is not { } riderX)
            return;

        m_instances.Cull(riderX - cullDistance);
        if (Terrain.GetTerrainForLayer(terrainLayer) is not { } terrain)
            return;

        while (m_instances.Count < maxObjects)
        {
            // At least 1, so that x rises with each pass and the loop ends even if the separations
            // are zero or failed places leave the count unchanged.
            var step = MathF.Max(1, Rng.Range(minSeparation, maxSeparation));
            var x = MathF.Max(m_lastPos + step, riderX + minSpawnDistance);
            if (x >= riderX + maxSpawnDistance)
                return;
            TryPlace(terrain, x);
            // Moves on even when TryPlace put nothing down, so ground that is missing or has the
            // wrong slope is passed over and not tried again.
            m_lastPos = x;
        }
    }

    private void TryPlace(Terrain terrain, float x)
    {
        if (!terrain.GetHeightAndNormal(x, out var height, out var normal))
            return;

        var slope = GeometryUtils.SlopeOf(normal);
        if (slope <= minSlope || slope > maxSlope)
            return;

        var position = new Vector3(x, height + terrainHeightOffset, terrain.Transform.Position.Z);
        var rotation = matchSlopeRotation ? Heading.StandingOn(normal) : Quaternion.Identity;
        m_instances.Add(Pool.Spawn(Rng.Pick(prefabs), position, rotation));
    }
}
