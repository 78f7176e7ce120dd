namespace Vandrel;

/// <summary>Hands out and takes back everything that appears during a run, so that a run builds nothing twice.</summary>
public sealed class Pool : Component
{
    /// <summary>
    /// How many instances a template's table is to hold once the pool has woken, and whether to make its prototype then too,
    /// for one that a run reads in the middle of a frame.
    /// </summary>
    public sealed record Preallocation(ITemplate prefab, int count, bool prototype = false);

    public Preallocation[] preallocations = [];

    private readonly List<PoolTable> items = [];
    private readonly Dictionary<ITemplate, PoolTable> poolTables = [];
    private readonly Dictionary<ITemplate, PoolTable> overriddenPoolTables = [];
    // Room for the records of a long run from the start, so that the table does not grow in the middle of one.
    private readonly Dictionary<SceneObject, PoolInstance> poolInstances = new(4096);

    public static Pool? Instance { get => field.IfAlive(); private set; }

    /// <summary>Every table ever made, oldest first.</summary>
    public IReadOnlyList<PoolTable> Items => items;

    public static SceneObject? Spawn(ITemplate? template) => Spawn(template, Vector3.Zero, Quaternion.Identity);

    /// <summary>A free instance of the template, or a new one; null when there is no pool.</summary>
    public static SceneObject? Spawn(ITemplate? template, Vector3 position, Quaternion rotation) =>
        Instance?.DoSpawn(template, position, rotation);

    public static T? Spawn<T>(ITemplate<T>? template) where T : Component => Spawn(template, Vector3.Zero, Quaternion.Identity);

    public static T? Spawn<T>(ITemplate<T>? template, Vector3 position, Quaternion rotation) where T : Component =>
        Instance?.DoSpawn(template, position, rotation)?.Get<T>();

    /// <summary>Deactivates an instance at once and frees it at the end of the frame. Any other object is destroyed.</summary>
    public static void Despawn(SceneObject? obj) => Instance?.DoDespawn(obj);

    public static void Despawn(Component? component) => Despawn(component?.Owner);

    public static void DespawnAll() => Instance?.DoDespawnAll();

    /// <summary>From now on, spawning the template gives instances of the replacement.</summary>
    public static void Replace(ITemplate template, ITemplate replacement) => Instance?.DoReplace(template, replacement);

    public static void Revert(ITemplate template) => Replace(template, template);

    /// <summary>The table that serves a template at present.</summary>
    public static PoolTable? GetTable(ITemplate template) => Instance?.GetOrCreateTable(template);

    public PoolTable GetOrCreateTable(ITemplate template)
    {
        if (!poolTables.TryGetValue(template, out var table))
            poolTables[template] = table = AddTable(template);
        return table;
    }

    public void DoPreallocate(ITemplate template, int count) => GetOrCreateTable(template).Preallocate(count);

    public int GetActiveCount(ITemplate template) => poolTables.GetValueOrDefault(template)?.ActiveCount ?? 0;

    /// <summary>An object's record, or null if the pool never handed it out.</summary>
    public PoolInstance? GetPoolInstance(SceneObject obj) => poolInstances.GetValueOrDefault(obj);

    protected override Rank RankIn(Pass pass) => Rank.Last;

    protected override void OnWake()
    {
        Instance = this;
        foreach (var preallocation in preallocations)
            Stock(preallocation);
    }

    /// <summary>Fills a template's table as asked, and makes its prototype if asked.</summary>
    public void Stock(Preallocation preallocation)
    {
        DoPreallocate(preallocation.prefab, preallocation.count);
        if (preallocation.prototype)
            _ = preallocation.prefab.PrototypeObject;
    }

    protected override void OnLateUpdate()
    {
        foreach (var table in items)
            table.Update();
        Enabled = false;
    }

    private SceneObject? DoSpawn(ITemplate? template, Vector3 position, Quaternion rotation)
    {
        if (template is null)
        {
            Log.Info("break");
            return null;
        }

        Enabled = true;
        var table = GetOrCreateTable(template);
        var obj = table.Spawn(position, rotation);
        if (!poolInstances.TryGetValue(obj, out var record))
            poolInstances[obj] = record = new PoolInstance(obj, table);
        record.HandOut();
        return obj;
    }

    private void DoDespawn(SceneObject? obj)
    {
        if (obj is null)
            return;

        if (GetPoolInstance(obj) is not { } record)
        {
            obj.Destroy();
        }
        else if (record.InUse)
        {
            record.InUse = false;
            record.Table.Despawn(obj);
            Enabled = true;
        }
    }

    private void DoDespawnAll()
    {
        foreach (var table in items.ToArray())
            DespawnAllOf(table);
    }

    private void DoReplace(ITemplate template, ITemplate replacement)
    {
        if (!poolTables.TryGetValue(template, out var current))
        {
            Log.Error($"Prefab does not exist to replace: {template.Name} with: {replacement.Name}");
            return;
        }
        if (current.Prefab == replacement)
            return;

        DespawnAllOf(current);
        if (!overriddenPoolTables.Remove(replacement, out var table))
        {
            table = AddTable(replacement);
            table.Preallocate(current.ActiveCount + current.FreeCount);
        }
        overriddenPoolTables[current.Prefab] = current;
        poolTables[template] = table;
    }

    private void DespawnAllOf(PoolTable table)
    {
        // A despawned object may drop things from the same table, so walk a copy.
        foreach (var obj in table.ActiveObjects.ToArray())
            DoDespawn(obj);
    }

    private PoolTable AddTable(ITemplate template)
    {
        var table = new PoolTable(template);
        items.Add(table);
        return table;
    }
}
