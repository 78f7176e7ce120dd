/*
 * Finds what a moving circle hits. TestCircleCollision passes one CircleSweep by reference through
 * the line colliders, the caves and the chunks, so that all of them compete for the same Best
 * contact. If the circle is out of view, or the sweep finds nothing, SnapToSurface compares it
 * with the ground height from GetHeightAndNormal instead.
 */
namespace Vandrel;

public sealed partial class Terrain
{
    /// <summary>The first contact of a moving circle with the ground, the caves and the lines of this layer.</summary>
    public bool TestCircleCollision(
        Vector3 position, float radius, Vector3 velocity, float deltaTime, int layer, ref ContactInfo contactInfo)
    {
        var speed = velocity.Length();
        // Has to come before the division by speed below. When the answer is false, contactInfo
        // keeps what the caller had in it.
        if (m_chunks.Count == 0 || speed <= float.Epsilon)
            return false;

        if (!CameraUtils.IsPointVisible(position))
        {
            var snapped = SnapToSurface(position, radius, velocity, ref contactInfo);
            contactInfo.isOffScreen |= snapped;
            return snapped;
        }

        var sweep = new CircleSweep(position, velocity / speed, speed * deltaTime, radius, maxSegmentContacts);
        SweepLineColliders(ref sweep, speed, layer);
        SweepCaves(ref sweep);
        SweepChunks(ref sweep);
        if (!sweep.Best.IsValid())
            return SnapToSurface(position, radius, velocity, ref contactInfo);

        contactInfo = sweep.Best;
        return true;
    }

    private void SweepLineColliders(ref CircleSweep sweep, float speed, int layer)
    {
        foreach (var collider in m_lineColliders)
        {
            if (speed <= collider.minSpeed || !collider.collisionMask.Contains(layer))
                continue;
            foreach (var line in collider.Lines)
                sweep.Test(line, collider.allowPointCollisions, collider);
        }
    }

    private void SweepCaves(ref CircleSweep sweep)
    {
        foreach (var cave in m_caves)
        {
            var (top, ceiling) = (cave.TopPoints, cave.BottomPoints);
            // Cave points are segmentWidth apart, so the segments follow from X: with top[0] at
            // 100, a width of 2 and a sweep from 105 to 107, they are 2 to 4. The last is at most
            // PointCount - 2, because point i + 1 is read too.
            var first = Math.Max(0, Maths.FloorToInt((sweep.MinX - top[0].X) / cave.segmentWidth));
            var last = Math.Min(cave.PointCount - 2, Maths.CeilToInt((sweep.MaxX - top[0].X) / cave.segmentWidth));
            for (var i = first; i <= last; i++)
            {
                var isLip = i == 0;
                // The ceiling is tried only where the roof gave no hit, and its ends are swapped
                // so that it runs the opposite way.
                if (!sweep.Test(new(top[i], top[i + 1]), isLip))
                    sweep.Test(new(ceiling[i + 1], ceiling[i]), isLip);
            }
        }
    }

    private void SweepChunks(ref CircleSweep sweep)
    {
        var segment = SegmentAt(sweep.MinX);
        var last = Maths.CeilToInt(sweep.MaxX / segmentWidth);
        // The segment number runs on across chunks, since one chunk's end is the next one's start.
        // If the sweep begins off the live chunks, the index is NoChunk and nothing is tested.
        for (var index = FindChunkForSegment(segment); index < m_chunks.Count && segment <= last; index++)
        {
            var chunk = m_chunks[index];
            for (; segment <= last && segment < chunk.endSegmentIndex; segment++)
            {
                var point = segment - chunk.startSegmentIndex;
                sweep.Test(new(chunk.points[point], chunk.points[point + 1]), allowPointCollisions: false);
            }
        }
    }

    /// <summary>Lifts a circle that has sunk into the ground and is still moving into it.</summary>
    private bool SnapToSurface(Vector3 position, float radius, Vector3 velocity, ref ContactInfo contactInfo)
    {
        var bottom = position.Y - radius;
        if (!GetHeightAndNormal(position, out var height, out var normal) || height <= bottom
            || Vector3.Dot(velocity, normal) >= 0)
            return false;

        // On a slope the circle touches beside its lowest point, so its centre must be more than a
        // radius above the ground: at 45 degrees normal.Y is about 0.71, and a radius of 1 gives
        // 1.41. This needs a normal of length 1.
        contactInfo.position = position with { Y = height + radius / normal.Y };
        contactInfo.distance = height - bottom;
        contactInfo.normal = normal;
        return true;
    }
}
