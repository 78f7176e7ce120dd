namespace Vandrel;

/// <summary>The objects of a spawner that works without a spawn manager.</summary>
internal sealed class ScatteredObjects
{
    private readonly List<SceneObject?> m_objects = [];

    public int Count => m_objects.Count;

    public void Add(SceneObject? spawned) => m_objects.Add(spawned);

    /// <summary>Forgets the objects that are gone and removes those that have left an area, pooled or not.</summary>
    public void Cull(float minX, float minY = float.MinValue, float maxY = float.MaxValue)
    {
        for (var i = m_objects.Count - 1; i >= 0; i--)
        {
            if (m_objects[i].IfAlive() is { } found)
            {
                var position = found.Transform.Position;
                if (position.X >= minX && position.Y >= minY && position.Y <= maxY)
                    continue;
                Remove(found);
            }
            m_objects.RemoveAt(i);
        }
    }

    public void Clear() => Cull(float.PositiveInfinity);

    private static void Remove(SceneObject found)
    {
        if (Pool.Instance is null)
            found.Destroy();
        else
            Pool.Despawn(found);
    }
}
