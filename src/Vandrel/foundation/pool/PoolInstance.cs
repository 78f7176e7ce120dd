namespace Vandrel;

/// <summary>The record of one spawn. Each spawn gets a new one, which is how a <see cref="PoolRef"/> tells them apart.</summary>
public sealed class PoolInstance(SceneObject instance, PoolTable table)
{
    public SceneObject Instance => instance;

    public PoolTable Table => table;

    public bool InUse { get; set; } = true;
}
