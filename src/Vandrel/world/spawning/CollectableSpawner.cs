namespace Vandrel;

/// <summary>Scatters collectables in the air ahead of the rider, without a spawn manager or the pool.</summary>
public sealed class CollectableSpawner : Component
{
    public required ITemplate<Collectable> collectablePrefab;
    public int maxCollectables = 20;
    public float cullDistance = 50;
    public float minSpawnDistance = 20;
    public float maxSpawnDistance = 50;
    public float groupChance = 0.5f;
    public float groupSeparation = 3;
    public float minSeparation = 5;
    public float maxSeparation = 15;

    /// <summary>Without a terrain the height wanders within this band around the rider's.</summary>
    public float minHeightOffset = -10;
    public float maxHeightOffset = 10;
    public TerrainLayer terrainLayer;
    public float minHeightAboveTerrain = 3;

    private readonly ScatteredObjects m_collectables = new();
    private Vector2 m_lastCollectablePos;

    protected override void OnUpdate()
    {
        if (Player.Instance?.Transform.Position is not { } rider)
            return;

        m_collectables.Cull(rider.X - cullDistance);
        m_lastCollectablePos.X = MathF.Max(m_lastCollectablePos.X, rider.X + minSpawnDistance);
        while (m_collectables.Count < maxCollectables && TryAdvance(rider.Y))
        {
            m_collectables.Add(collectablePrefab.Instantiate(new Vector3(m_lastCollectablePos, 0), Quaternion.Identity).Owner);
            if (m_lastCollectablePos.X - rider.X >= maxSpawnDistance)
                return;
        }
    }

    /// <summary>Moves on to the next place, unless the terrain does not reach that far yet.</summary>
    private bool TryAdvance(float riderY)
    {
        var next = m_lastCollectablePos;
        if (Rng.Value <= groupChance)
        {
            next.X += groupSeparation;
        }
        else
        {
            next += new Vector2(Rng.Range(minSeparation, maxSeparation), Rng.Range(minHeightOffset, maxHeightOffset));
            next.Y = Maths.Clamp(next.Y, riderY + minHeightOffset, riderY + maxHeightOffset);
        }

        if (Terrain.GetTerrainForLayer(terrainLayer) is { } terrain)
        {
            if (!terrain.GetHeight(next.X, out var height))
                return false;
            next.Y = height + minHeightAboveTerrain;
        }
        m_lastCollectablePos = next;
        return true;
    }
}
