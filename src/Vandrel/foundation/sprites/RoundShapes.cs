namespace Vandrel;

/// <summary>What rings and discs share. They lie in the x-z plane, with angle 0 along +z and angles growing towards +x.</summary>
internal static class RoundShapes
{
    public static Vector3 Point(int segment, int segmentCount, float radius)
    {
        var (sin, cos) = MathF.SinCos(segment % segmentCount * MathF.Tau / segmentCount);
        return new Vector3(sin, 0, cos) * radius;
    }

    /// <summary>A closed band whose even vertices are on the inner edge and whose odd ones are on the outer.</summary>
    public static Mesh Band(int segmentCount, float innerRadius, float outerRadius) => new()
    {
        Vertices =
        [
            .. Enumerable.Range(0, 2 * segmentCount + 2)
                .Select(i => Point(i / 2, segmentCount, i % 2 == 0 ? innerRadius : outerRadius)),
        ],
        Triangles =
        [
            .. Enumerable.Range(0, segmentCount).Select(j => 2 * j)
                .SelectMany(k => new[] { k, k + 1, k + 2, k + 2, k + 1, k + 3 }),
        ],
        UVs = new Vector2[2 * segmentCount + 2],
    };
}
