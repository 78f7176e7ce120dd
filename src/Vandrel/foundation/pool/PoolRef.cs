namespace Vandrel;

/// <summary>A weak handle that empties for good when its object is despawned, even if the instance is handed out again.</summary>
public struct PoolRef
{
    private readonly SceneObject? cachedObj;
    private PoolInstance? ptr;

    public PoolRef(SceneObject? obj)
    {
        cachedObj = obj;
        ptr = obj is null ? null : Pool.Instance?.GetPoolInstance(obj);
    }

    /// <summary>The object, or null once it has been despawned or destroyed.</summary>
    public SceneObject? Ref
    {
        get
        {
            if (!cachedObj.IsAlive())
                return null;
            ptr ??= Pool.Instance?.GetPoolInstance(cachedObj);
            return ptr is { InUse: false } ? null : cachedObj;
        }
    }

    public static implicit operator PoolRef(SceneObject? obj) => new(obj);

    public static implicit operator SceneObject?(PoolRef handle) => handle.Ref;

    public static implicit operator bool(PoolRef handle) => handle.Ref is not null;
}
