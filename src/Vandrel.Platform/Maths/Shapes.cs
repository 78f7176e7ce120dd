/*
 * Plain geometry values whose operations return new values. Bounds grows from points through
 * Including, and its Contains is an overlap test with a box of no size, so touching faces count.
 */
namespace Vandrel.Platform;

/// <summary>A rectangle by one corner and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public readonly Vector2 Size => new(Width, Height);

    public readonly float MaxX => X + Width;

    public readonly float MaxY => Y + Height;

    /// <summary>
    /// The far edges are excluded, so a point on the edge shared by two adjoining rectangles
    /// belongs to one only.
    /// </summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < MaxX && point.Y >= Y && point.Y < MaxY;
}

/// <summary>A half-line; the direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction);

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public Vector3 Extents => Size / 2;

    public static Bounds Around(Vector3 center, Vector3 extents) => new(center - extents, center + extents);

    public static Bounds Of(ReadOnlySpan<Vector3> points)
    {
        // No points give a box of no size at the origin.
        if (points.IsEmpty)
            return default;

        var bounds = new Bounds(points[0], points[0]);
        foreach (var point in points)
            bounds = bounds.Including(point);
        return bounds;
    }

    public Bounds Including(Vector3 point) => new(Vector3.MinNative(Min, point), Vector3.MaxNative(Max, point));

    public Bounds Expanded(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Vector3 point) => Intersects(new Bounds(point, point));

    public bool Intersects(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The smallest box that holds this one after a transformation.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var extents = Extents;
        // Absolute matrix rows weighted by the extents give the new half-size without visiting
        // eight corners: a quarter turn about z takes extents (2, 1, 0) to (1, 2, 0).
        var reach = Vector4.Abs(matrix.X) * extents.X + Vector4.Abs(matrix.Y) * extents.Y + Vector4.Abs(matrix.Z) * extents.Z;
        return Around(Vector3.Transform(Center, matrix), reach.AsVector3());
    }

    /// <summary>How far along a ray it enters the box, or null when it misses.</summary>
    public float? Hit(Ray ray)
    {
        // Starting at 0 ignores what lies behind the origin and gives 0 for a ray that starts
        // inside.
        var (enter, leave) = (0f, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            var a = (Min[axis] - ray.Origin[axis]) / ray.Direction[axis];
            var b = (Max[axis] - ray.Origin[axis]) / ray.Direction[axis];
            // A ray along a face's plane can give 0 / 0; MaxNumber and MinNumber skip that NaN,
            // leaving the range unchanged.
            enter = float.MaxNumber(enter, MathF.Min(a, b));
            leave = float.MinNumber(leave, MathF.Max(a, b));
        }
        // A ray parallel to an axis and outside its slab can make both ends infinite, which the
        // finite check turns into a miss.
        return enter <= leave && float.IsFinite(enter) ? enter : null;
    }
}
