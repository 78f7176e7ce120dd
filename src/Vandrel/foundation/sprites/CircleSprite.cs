namespace Vandrel;

/// <summary>A flat disc, with its texture laid on flat or wrapped round the centre.</summary>
public sealed class CircleSprite : Component
{
    public enum CoordinateMode { Rectangular, Polar }

    public float radius = 1;
    public Rect rect;
    public CoordinateMode coordinateMode;

    /// <summary>In polar mode, how many radians one picture covers.</summary>
    public float tiling = 1;
    public int segmentCount = 64;

    public void SetupMesh()
    {
        var renderer = Require<MeshRenderer>();
        var texture = renderer.SharedMaterial?.MainTexture;
        rect = TextureRects.Resolve(rect, texture);
        var uv = TextureRects.ToUV(rect, texture);
        renderer.Mesh = coordinateMode == CoordinateMode.Polar
            ? SetupPolarCoordinateMesh(uv)
            : SetupRectangularCoordinateMesh(uv);
    }

    protected override void OnWake() => SetupMesh();

    private Mesh SetupRectangularCoordinateMesh(Rect uv)
    {
        var rim = Enumerable.Range(0, segmentCount).Select(k => RoundShapes.Point(k, segmentCount, 1));
        Vector3[] points = [Vector3.Zero, .. rim];
        return new Mesh
        {
            Vertices = [.. points.Select(point => point * radius)],
            UVs = [.. points.Select(point => new Vector2(uv.X, uv.Y) + new Vector2(point.X + 1, point.Z + 1) * uv.Size / 2)],
            Triangles = [.. Enumerable.Range(1, segmentCount).SelectMany(k => new[] { 0, k, k % segmentCount + 1 })],
        };
    }

    private Mesh SetupPolarCoordinateMesh(Rect uv)
    {
        // In this mode the rectangle's y counts from the bottom of the texture.
        var centre = 1 - uv.Y - uv.Height;
        var mesh = RoundShapes.Band(segmentCount, 0, radius);
        for (var j = 0; j <= segmentCount; j++)
        {
            var u = j * MathF.Tau / tiling / segmentCount;
            (mesh.UVs[2 * j], mesh.UVs[2 * j + 1]) = (new(u, centre), new(u, centre + uv.Height));
        }
        return mesh;
    }
}
