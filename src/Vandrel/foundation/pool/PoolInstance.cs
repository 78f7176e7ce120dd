namespace Vandrel;

/// <summary>The pool's record of an object that it has handed out.</summary>
public sealed class PoolInstance(SceneObject instance, PoolTable table)
{
    public SceneObject Instance => instance;

    public PoolTable Table => table;

    public bool InUse { get; set; }

    /// <summary>Counts the object's spawns, which is how a <see cref="PoolRef"/> tells them apart.</summary>
    public int SpawnNumber { get; private set; }

    internal void HandOut()
    {
        InUse = true;
        SpawnNumber++;
    }
}
