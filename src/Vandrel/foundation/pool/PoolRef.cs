namespace Vandrel;

/// <summary>A weak handle that empties for good when its object is despawned, even if the instance is handed out again.</summary>
public struct PoolRef
{
    private readonly SceneObject? cachedObj;
    private PoolInstance? ptr;
    private int m_spawnNumber;

    public PoolRef(SceneObject? obj)
    {
        cachedObj = obj;
        FindRecord();
    }

    /// <summary>The object, or null once it has been despawned or destroyed.</summary>
    public SceneObject? Ref
    {
        get
        {
            if (!cachedObj.IsAlive())
                return null;
            if (ptr is null)
                FindRecord();
            return ptr is null || (ptr.InUse && ptr.SpawnNumber == m_spawnNumber) ? cachedObj : null;
        }
    }

    public static implicit operator PoolRef(SceneObject? obj) => new(obj);

    public static implicit operator SceneObject?(PoolRef handle) => handle.Ref;

    public static implicit operator bool(PoolRef handle) => handle.Ref is not null;

    /// <summary>An object that is still waking in its first spawn has no record yet.</summary>
    private void FindRecord()
    {
        ptr = cachedObj is null ? null : Pool.Instance?.GetPoolInstance(cachedObj);
        m_spawnNumber = ptr?.SpawnNumber ?? 0;
    }
}
