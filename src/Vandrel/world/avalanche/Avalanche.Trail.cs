namespace Vandrel;

public sealed partial class Avalanche
{
    public Material? trailMaterial;
    public float trailHeight = 10;

    /// <summary>How far the body reaches below its path.</summary>
    public float trailSurfacePenetraation = 2;

    /// <summary>Path points over which the front is rounded off.</summary>
    public int trailHeadSegmentCount = 20;
    public int trailSegmentCount = 100;
    public float trailSegmentWidth = 0.5f;
    public float tailGravity = -20;

    /// <summary>How fast the underside sinks to the ground where the head has jumped.</summary>
    public float tailFallGrowthSpeed = 5;

    private SceneObject m_trail = null!;
    private Mesh m_mesh = null!;

    /// <summary>The head's path, newest point first.</summary>
    private Segment[] m_segments = [];

    /// <summary>Whether a point is buried, whatever its depth.</summary>
    public bool Contains(Vector3 position)
    {
        var bounds = m_mesh.Bounds;
        if (!bounds.Contains(position with { Z = bounds.Min.Z }))
            return false;

        foreach (ref readonly var segment in m_segments.AsSpan())
        {
            var offset = (position - segment.position).XY;
            if (offset.Y > trailHeight || MathF.Abs(offset.X) > trailHeight)
                continue;

            var height = Vector2.Dot(offset, segment.dir.XY);
            if (-DepthOf(segment) <= height && height <= trailHeight * segment.heightRatio)
                return true;
        }
        return false;
    }

    private void CreateTrail()
    {
        m_mesh = BandMesh.Create([.. Enumerable.Range(0, trailSegmentCount).Select(k => (float)k / trailSegmentCount)], [0, 1]);
        m_trail = new SceneObject("Avalanche Trail");
        m_trail.Add(new MeshRenderer { Mesh = m_mesh, SharedMaterial = trailMaterial });
    }

    private void StartTrail()
    {
        m_segments = new Segment[trailSegmentCount];
        Array.Fill(m_segments, new Segment { position = Transform.Position });
        Array.Fill(m_mesh.Vertices, Transform.Position);
    }

    private void UpdateTrail()
    {
        foreach (ref var segment in m_segments.AsSpan())
        {
            if (segment.terrainOffset > 0)
                segment.additionalHeight = MathF.Min(
                    segment.terrainOffset, segment.additionalHeight + tailFallGrowthSpeed * Time.Delta);
        }

        var progress = Vector3.Distance(Transform.Position, m_segments[0].position) / trailSegmentWidth;
        if (progress >= 1)
        {
            LayPathPoint();
            progress = 0;
        }
        ShapeTrail(progress);
    }

    private void LayPathPoint()
    {
        Array.Copy(m_segments, 0, m_segments, 1, m_segments.Length - 1);
        m_segments[0] = new Segment
        {
            position = Transform.Position,
            dir = Transform.Up,
            terrainOffset = Transform.Position.Y - m_lastTerrainHeight,
        };
    }

    /// <summary>The front is a quarter ellipse, which slides along with the head between two path points.</summary>
    private void ShapeTrail(float progress)
    {
        var vertices = m_mesh.Vertices;
        vertices[0] = vertices[1] = Transform.Position;
        for (var k = 1; k < m_segments.Length; k++)
        {
            ref var segment = ref m_segments[k];
            var toShoulder = MathF.Max(0, 1 - (k + progress) / (trailHeadSegmentCount - 1));
            segment.heightRatio = MathF.Sqrt(1 - toShoulder * toShoulder);
            vertices[2 * k] = segment.position - segment.dir * DepthOf(segment);
            vertices[2 * k + 1] = segment.position + segment.dir * (trailHeight * segment.heightRatio);
        }
        m_mesh.RecalculateBounds();
    }

    private float DepthOf(in Segment segment) => trailSurfacePenetraation * segment.heightRatio + segment.additionalHeight;

    /// <summary>A point of the head's path.</summary>
    private struct Segment
    {
        public Vector3 position;

        /// <summary>The head's up axis, along which the body stands.</summary>
        public Vector3 dir;
        public float heightRatio;

        /// <summary>How high above the ground the head was.</summary>
        public float terrainOffset;

        /// <summary>How far the underside has sunk since.</summary>
        public float additionalHeight;
    }
}
