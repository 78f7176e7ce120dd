/*
 * Keeps up to maxObjects pooled objects in a box ahead of the rider: each update first culls
 * around the camera, which frees places, then spawns until the count is full or the row reaches
 * the far side of the box.
 */
namespace Vandrel;

/// <summary>Scatters objects in a box of free space that travels with the rider.</summary>
public sealed class Spawner : Component
{
    public ITemplate[] prefabs = [];
    public int maxObjects = 20;

    /// <summary>How far an object may be behind the camera, and how far above or below it.</summary>
    public Vector2 cullDistance = new(100, 100);
    public Vector3 minSpawnDistance = new(20, 0, 50);
    public Vector3 maxSpawnDistance = new(50, 0, 100);
    public Vector3 minSeparation = new(5, -10, -10);
    public Vector3 maxSeparation = new(15, 10, 10);

    private readonly ScatteredObjects m_instances = new();
    private Vector3 m_lastPos;

    protected override void OnUpdate()
    {
        UpdateCulling();
        if (Player.Instance?.Transform.Position is { } rider)
            UpdateSpawning(rider + minSpawnDistance, rider + maxSpawnDistance);
    }

    private void UpdateCulling()
    {
        var camera = Camera.Main!.Transform.Position;
        m_instances.Cull(camera.X - cullDistance.X, camera.Y - cullDistance.Y, camera.Y + cullDistance.Y);
    }

    private void UpdateSpawning(Vector3 minPos, Vector3 maxPos)
    {
        while (m_instances.Count < maxObjects)
        {
            var x = NextAlong(0);
            // Equality ends the row, because the clamp in NextAlong holds x at the far side.
            // m_lastPos is left alone, so the next update draws a new step from the last object.
            if (x >= maxPos.X)
                return;
            m_lastPos = new Vector3(x, NextAlong(1), NextAlong(2));
            m_instances.Add(Pool.Spawn(Rng.Pick(prefabs), m_lastPos, Quaternion.Identity));
        }

        // The near bound lets the row catch up. With the rider at x 100 the box runs from 120 to
        // 150, so a last x of 60 gives 120.
        float NextAlong(int axis) =>
            Maths.Clamp(m_lastPos[axis] + Rng.Range(minSeparation[axis], maxSeparation[axis]), minPos[axis], maxPos[axis]);
    }
}
