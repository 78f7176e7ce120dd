namespace Vandrel;

/// <summary>Plane geometry for collisions. A segment is one-sided: its front is to the left of its direction.</summary>
public static class GeometryUtils
{
    /// <summary>Sweeps a circle along a unit direction against a segment's front. A miss leaves the contact as it was.</summary>
    public static bool CircleLineIntersection(
        Vector3 start, Vector3 dir, float castDistance, float radius, Vector3 p1, Vector3 p2, bool allowPointCollisions,
        ref ContactInfo contactInfo)
    {
        var along = (p2 - p1).Normalized;
        var normal = new Vector3(-along.Y, along.X, 0);
        var cosine = Vector3.Dot(dir, along);
        var approach = -Vector3.Dot(dir, normal);
        var isParallel = Maths.Approximately(MathF.Abs(cosine), 1);
        if (!isParallel && approach <= 0)
            return false;
        if (isParallel || castDistance == 0)
            return allowPointCollisions
                && CirclePointIntersection(start, dir, castDistance, radius, cosine > 0 ? p1 : p2, ref contactInfo);

        var travel = (Vector3.Dot(start - p1, normal) - radius) / approach;
        var touch = Vector3.Dot(start - p1, along) + travel * cosine;
        if (touch < 0 || touch > Vector3.Distance(p1, p2))
            return allowPointCollisions
                && CirclePointIntersection(start, dir, castDistance, radius, touch > 0 ? p2 : p1, ref contactInfo);
        if (travel < -radius || travel > castDistance)
            return false;

        contactInfo.distance = travel;
        contactInfo.position = start + dir * travel;
        contactInfo.normal = normal;
        return true;
    }

    /// <summary>Where the segment from p1 to p2 crosses the endless line through p3 and p4.</summary>
    public static bool LinePointIntersection2D(Vector3 p1, Vector3 p2, Vector3 p3, Vector3 p4, out Vector3 intersection)
    {
        intersection = Vector3.Zero;
        var (segment, line) = ((p2 - p1).XY, (p4 - p3).XY);
        var denominator = Vector2.Cross(segment, line);
        if (Maths.Approximately(denominator, 0))
            return false;

        var share = Vector2.Cross(line, (p1 - p3).XY) / denominator;
        if (share is < 0 or > 1)
            return false;

        intersection = new Vector3(p1.XY + segment * share, 0);
        return true;
    }

    /// <summary>The unit normal of a segment's front: up, for one that runs to the right.</summary>
    public static Vector3 CalculateNormal(Vector3 p1, Vector3 p2) => new Vector3(p1.Y - p2.Y, p2.X - p1.X, 0).Normalized;

    /// <summary>The steepness of ground in degrees, positive where it falls to the right.</summary>
    public static float SlopeOf(Vector3 normal) => Vector3.Angle(Vector3.Up, normal) * Maths.Sign(normal.X);

    /// <summary>Whether a point lies in or on an upright box, whatever their depths.</summary>
    public static bool BoxContains(Vector3 centre, float width, float height, Vector3 point) =>
        MathF.Abs(point.X - centre.X) <= width / 2 && MathF.Abs(point.Y - centre.Y) <= height / 2;

    private static bool CirclePointIntersection(
        Vector3 start, Vector3 dir, float castDistance, float radius, Vector3 point, ref ContactInfo contactInfo)
    {
        var toPoint = point - start;
        if (toPoint.Length() <= float.Epsilon)
        {
            Log.Error("Circle intersected at center");
            return false;
        }

        var miss = Vector3.Cross(dir, toPoint).Length();
        if (miss > radius)
            return false;

        var travel = Vector3.Dot(dir, toPoint) - MathF.Sqrt(radius * radius - miss * miss);
        if (travel < 0 || travel > castDistance)
            return false;

        contactInfo.distance = travel;
        contactInfo.position = start + dir * travel;
        contactInfo.normal = (contactInfo.position - point).Normalized;
        contactInfo.isPoint = true;
        return true;
    }

    /// <summary>How a circle met a surface.</summary>
    public struct ContactInfo
    {
        /// <summary>The circle's centre at the moment of contact.</summary>
        public Vector3 position;
        public Vector3 normal;

        /// <summary>
        /// The travel until the contact, or the depth of the overlap when the circle was lifted out of the ground.
        /// </summary>
        public float distance;

        /// <summary>Negative when moving into the surface.</summary>
        public float normalSpeed;

        /// <summary>Degrees between the motion and the normal.</summary>
        public float angle;
        public bool isPoint;
        public bool isOffScreen;

        /// <summary>Null for the ground and for caves.</summary>
        public LineCollider? collider;
        public LineCollider.Line colliderLine;

        public static ContactInfo None => new() { distance = float.MaxValue };

        public readonly bool IsValid() => distance != float.MaxValue;

        public void Invalidate() => (isPoint, isOffScreen, distance, collider) = (false, false, float.MaxValue, null);
    }
}
