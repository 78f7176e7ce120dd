namespace Vandrel;

/// <summary>Hangs the credits over the slope one after another, and ends the credits run when the last has gone by.</summary>
public sealed class CreditsSpawner : Component
{
    public Entry[] entries = [];
    public int spawnDistance = 100;
    public int cullDistance = 100;
    public float heightOffset = 20;
    public float depthOffset = -10;
    public float maxSlope = 45;

    private readonly ScatteredObjects m_entryInstances = new();
    private int m_nextEntryIndex;
    private int m_nextSpawnPos;

    public static CreditsSpawner? Instance { get => field.IfAlive(); private set; }

    /// <summary>Whether this is the credits run.</summary>
    public bool EnableSpawning { get; set; }

    protected override void OnWake() => Instance = this;

    protected override void OnEnable() => m_nextEntryIndex = m_nextSpawnPos = 0;

    protected override void OnDisable() => m_entryInstances.Clear();

    protected override void OnUpdate()
    {
        if (!EnableSpawning || Player.Instance is null || DevUvurUvivivi.Instance is { TitleScreenActive: true }
            || Terrain.GetTerrainForLayer(TerrainLayer.Game) is not { } terrain)
            return;

        var (left, right) = terrain.GetViewSpan();
        m_entryInstances.Cull(left - cullDistance);
        if (m_nextEntryIndex < entries.Length)
            TryPlaceNext(terrain, right + spawnDistance);
        else if (m_entryInstances.Count == 0)
            EndCredits();
    }

    private void TryPlaceNext(Terrain terrain, int x)
    {
        var entry = entries[m_nextEntryIndex];
        if (x < m_nextSpawnPos || terrain.IsPositionInOrAboveCave(x) || !terrain.GetHeight(x + entry.radius, out var farHeight))
            return;

        terrain.GetHeight(x, out var nearHeight);
        var position = new Vector3(x, heightOffset + (nearHeight + farHeight) / 2, terrain.Transform.Position.Z + depthOffset);
        var groundAngle = MathF.Atan2(farHeight - nearHeight, entry.radius) * Maths.Rad2Deg;
        m_entryInstances.Add(Pool.Spawn(entry.prefab, position, Rotations.AboutZ(groundAngle * entry.angleMatch)));
        if (++m_nextEntryIndex < entries.Length)
            m_nextSpawnPos = x + entries[m_nextEntryIndex].offset;
    }

    private void EndCredits()
    {
        EnableSpawning = false;
        foreach (var panel in DevUvurUvivivi.Instance?.onPlayShowTransitions ?? [])
            panel.Show();
    }

    /// <summary>
    /// A credit, its gap from the one before, the ground it measures, and the share of that ground's angle it takes.
    /// </summary>
    public sealed record Entry(ITemplate prefab, int offset = 0, int radius = 20, float angleMatch = 0.5f);
}
