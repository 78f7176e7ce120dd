namespace Vandrel;

/// <summary>Places a layer's objects by recipe ahead of the view, and returns them to the pool behind it.</summary>
public sealed partial class SpawnManager : Component
{
    private const int NotStarted = short.MinValue;

    private static readonly SpawnManager?[] s_instances = new SpawnManager?[Terrain.LayerCount];

    public TerrainLayer terrainLayer;

    /// <summary>The game layer may have several managers; the primary one is <see cref="ForegroundInstance"/>.</summary>
    public bool isPrimary;

    /// <summary>The scan never lags further than this behind the view.</summary>
    public int cullBehindDistance = 100;
    public int cullForwardDistance = 200;

    /// <summary>How far beyond the view the scan runs.</summary>
    public int spawnDistance = 100;
    public int spawnStepSize = 1;
    public int initialOffScreenSpawnOffset = 5;

    /// <summary>Tried in this order at every position. Read when the manager is enabled.</summary>
    public SpawnParams[] spawnParamsList = [];
    public QueuedSpawn[] initialQueuedSpawns = [];

    private readonly List<SpawnInfo> m_availableSpawnParams = [];
    private readonly OrderedDictionary<SpawnParams, SpawnInfo> m_spawnParamsInfo = [];
    private readonly List<QueuedSpawn> m_queuedSpawns = [];
    private readonly List<SpawnAvoidanceInfo> m_spawnAvoidances = [];
    private SceneObject m_container = null!;

    /// <summary>The tests that a spawn may skip.</summary>
    [Flags]
    public enum SpawnFlags
    {
        None = 0,
        IgnoreDistance = 1,
        IgnoreSlope = 2,
        IgnoreSpawnLimit = 4,
        IgnoreAll = -1,
    }

    public static SpawnManager? ForegroundInstance => GetForLayer(TerrainLayer.Game);

    public static SpawnManager? GetForLayer(TerrainLayer layer) => s_instances[(int)layer].IfAlive();

    /// <summary>Places the recipe once, at the first position from <paramref name="minPosX"/> on where it fits.</summary>
    public void QueueSpawn(SpawnParams spawnParams, SpawnFlags spawnFlags, int minPosX)
    {
        RegisterSpawnParams(spawnParams);
        var index = 0;
        while (index < m_queuedSpawns.Count && m_queuedSpawns[index].minPosX <= minPosX)
            index++;
        m_queuedSpawns.Insert(index, new QueuedSpawn(spawnParams, spawnFlags, minPosX));
    }

    /// <summary>Places the recipe at a pose, outside the scan. Null when its limit, distance or black list forbids it.</summary>
    public SceneObject? ManualSpawn(SpawnParams spawnParams, Vector3 position, Quaternion rotation, SpawnFlags spawnFlags)
    {
        var info = RegisterSpawnParams(spawnParams);
        if (IsAtLimit(info, spawnFlags) || IsTooEarly(spawnParams, position.X, spawnFlags)
            || spawnParams.IsBlackListed(Terrain.GetTerrainForLayer(TerrainLayer.Game), Maths.RoundToInt(position.X)))
            return null;

        var spawned = Place(spawnParams, position, rotation);
        if (spawned?.Get<StaticObject>() is not null && spawnParams.radius > 0)
        {
            var reach = Vector3.Right * spawnParams.radius;
            AddSpawnAvoidance(spawned.Transform.Position - reach, spawned.Transform.Position + reach);
        }
        return spawned;
    }

    /// <summary>Keeps the scan from placing anything along a stretch.</summary>
    public void AddSpawnAvoidance(Vector3 startPos, Vector3 endPos)
    {
        if (m_minSpawnPosX < Maths.FloorToInt(endPos.X))
            m_spawnAvoidances.Add(new SpawnAvoidanceInfo(startPos, endPos));
    }

    /// <summary>From now on this manager culls and clears every instance of the recipe's templates.</summary>
    public SpawnInfo RegisterSpawnParams(SpawnParams spawnParams)
    {
        if (!m_spawnParamsInfo.TryGetValue(spawnParams, out var info))
            m_spawnParamsInfo.Add(spawnParams, info = new SpawnInfo(spawnParams));
        return info;
    }

    public static int GetActiveCount(SpawnInfo info)
    {
        var count = 0;
        foreach (var prefab in info.spawnParams.prefabs)
            count += Pool.GetTable(prefab)?.ActiveCount ?? 0;
        return count;
    }

    public void Reset()
    {
        Enabled = false;
        Enabled = true;
    }

    protected override void OnWake()
    {
        if (terrainLayer != TerrainLayer.Game && GetForLayer(terrainLayer) is not null)
            Log.Error($"Replacing spawn manager for layer: {terrainLayer}");
        if (terrainLayer != TerrainLayer.Game || isPrimary)
            s_instances[(int)terrainLayer] = this;
        m_container = new SceneObject(Name + "_container");
    }

    protected override void OnEnable()
    {
        if (Pool.Instance is null)
            return;

        foreach (var queued in initialQueuedSpawns)
            QueueSpawn(queued.spawnParams, queued.spawnFlags, queued.minPosX);
        m_availableSpawnParams.Clear();
        foreach (var recipe in spawnParamsList)
            m_availableSpawnParams.Add(RegisterSpawnParams(recipe));
    }

    protected override void OnUpdate()
    {
        if (Terrain.GetTerrainForLayer(terrainLayer) is not { } terrain)
            return;

        var (left, right) = terrain.GetViewSpan();
        UpdateCulling(left, right);
        UpdateSpawning(terrain, left, right);
    }

    protected override void OnDisable()
    {
        foreach (var info in m_spawnParamsInfo.Values)
        {
            DespawnOutside(info.spawnParams, float.PositiveInfinity, float.NegativeInfinity);
            foreach (var prefab in info.spawnParams.prefabs)
                Pool.GetTable(prefab)?.Update();
            info.Restart(NotStarted);
        }
        m_minSpawnPosX = 0;
        m_currentPosX = NotStarted;
        m_queuedSpawns.Clear();
        m_spawnAvoidances.Clear();
    }

    private void UpdateCulling(int cameraLeftPosX, int cameraRightPosX)
    {
        for (var i = 0; i < m_spawnParamsInfo.Count; i++)
        {
            var recipe = m_spawnParamsInfo.GetAt(i).Key;
            var maxX = recipe.dynamic ? cameraRightPosX + Math.Max(spawnDistance, recipe.cullForwardDistance) : float.MaxValue;
            DespawnOutside(recipe, cameraLeftPosX - recipe.cullBehindDistance, maxX);
        }
    }

    /// <summary>The tables are looked up each time, because a slope or an item may have replaced a template.</summary>
    private static void DespawnOutside(SpawnParams recipe, float minX, float maxX)
    {
        foreach (var prefab in recipe.prefabs)
        {
            var instances = Pool.GetTable(prefab)?.ActiveObjects;
            for (var i = 0; i < instances?.Count; i++)
            {
                var x = instances[i].Transform.Position.X;
                if (x < minX || x > maxX)
                    Pool.Despawn(instances[i]);
            }
        }
    }

    private static bool IsAtLimit(SpawnInfo info, SpawnFlags flags) =>
        (flags & SpawnFlags.IgnoreSpawnLimit) == 0 && GetActiveCount(info) >= info.spawnParams.maxActiveSpawns;

    private static bool IsTooEarly(SpawnParams recipe, float posX, SpawnFlags flags) =>
        (flags & SpawnFlags.IgnoreDistance) == 0 && posX < recipe.requiredDistance;

    private SceneObject? Place(SpawnParams recipe, Vector3 position, Quaternion rotation)
    {
        var spawned = Pool.Spawn(Rng.Pick(recipe.prefabs), position, rotation);
        spawned?.Transform.Parent = m_container.Transform;
        return spawned;
    }

    /// <summary>A recipe that is due once at or after a position.</summary>
    public readonly record struct QueuedSpawn(SpawnParams spawnParams, SpawnFlags spawnFlags, int minPosX);

    /// <summary>Where a recipe was last placed by the scan, and when it is due again.</summary>
    public sealed class SpawnInfo(SpawnParams spawnParams)
    {
        public readonly SpawnParams spawnParams = spawnParams;
        public int separation;
        public int lastSpawnPosX = NotStarted;
        public PoolRef lastSpawnedInstance;

        /// <summary>The next object joins the last one's group.</summary>
        public bool grouping;

        internal void Restart(int posX) => (separation, lastSpawnPosX, lastSpawnedInstance, grouping) = (0, posX, default, false);
    }

    private readonly record struct SpawnAvoidanceInfo(Vector3 startPos, Vector3 endPos);
}
