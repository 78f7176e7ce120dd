namespace Vandrel;

/// <summary>The instances of one template.</summary>
public sealed class PoolTable(ITemplate prefab)
{
    private readonly string name = prefab.Name;
    private readonly List<SceneObject> inUse = [];
    private readonly Queue<SceneObject> free = new();
    private readonly List<SceneObject> despawnQueue = [];

    public ITemplate Prefab { get; private set; } = prefab;

    /// <summary>Instances handed out, those despawned in this frame included.</summary>
    public int ActiveCount => inUse.Count;

    public int FreeCount => free.Count;

    /// <summary>
    /// The live list. Despawning leaves it as it is until the end of the frame, so it can be done while walking it.
    /// </summary>
    public List<SceneObject> ActiveObjects => inUse;

    public void SetPrefab(ITemplate template) => Prefab = template;

    /// <summary>Makes instances until the table holds <paramref name="count"/> in all.</summary>
    public void Preallocate(int count)
    {
        while (inUse.Count + free.Count < count)
        {
            var obj = CreateNew(Vector3.Zero, Quaternion.Identity);
            obj.SetActive(false);
            obj.Transform.Parent = null;
            free.Enqueue(obj);
        }
    }

    public override string ToString() => name;

    internal SceneObject Spawn(Vector3 position, Quaternion rotation)
    {
        var obj = Reuse(position, rotation) ?? CreateNew(position, rotation);
        inUse.Add(obj);
        return obj;
    }

    internal void Despawn(SceneObject obj)
    {
        for (var i = 0; i < obj.Components.Count; i++)
            (obj.Components[i] as IDespawnHandler)?.OnDespawn();

        if (obj.Transform.Parent is { Owner: { ActiveInHierarchy: false } parent })
            Log.Warning($"Cannot clear parent on despawn for \"{obj.Name}\" as parent \"{parent.Name}\" is disabled");
        else
            obj.Transform.Parent = null;

        obj.SetActiveRecursively(false);
        despawnQueue.Add(obj);
    }

    /// <summary>Frees the instances despawned in this frame.</summary>
    internal void Update()
    {
        foreach (var obj in despawnQueue)
        {
            // Left under a parent, a free instance would come back to life with it.
            obj.Transform.Parent = null;
            inUse.Remove(obj);
            free.Enqueue(obj);
        }
        despawnQueue.Clear();
    }

    private SceneObject? Reuse(Vector3 position, Quaternion rotation)
    {
        while (free.TryDequeue(out var obj))
        {
            if (!obj.IsAlive())
                continue;
            obj.Transform.SetPose(position, rotation);
            obj.SetActiveRecursively(true);
            return obj;
        }
        return null;
    }

    private SceneObject CreateNew(Vector3 position, Quaternion rotation)
    {
        var obj = Prefab.Instantiate(position, rotation);
        if (obj.GetInChildren<ParticleEmitter>() is not null)
            PooledParticles.Apply(obj);
        return obj;
    }
}
