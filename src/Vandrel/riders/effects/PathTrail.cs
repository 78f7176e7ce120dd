namespace Vandrel;

/// <summary>A line over the last places where its object has been, newest first.</summary>
public abstract class PathTrail : Component
{
    /// <summary>How long a boost trail takes to fade; at 0 it never does.</summary>
    public float lifeTime = 1;
    public int maxSegments = 50;
    public float minSegmentDistance = 0.25f;
    public float startWidth = 1, endWidth;
    public Color startColor = Color.White, endColor = Color.Black;
    public Material? material;

    /// <summary>The part of the material's texture that is stretched along the line.</summary>
    public Rect uv = new(0, 0, 1, 1);

    private Vector3[] m_positions = [];
    private int m_count;
    private Vector3 m_lastPosition;

    protected LineRenderer Line { get; private set; } = null!;

    /// <summary>Starts the trail again from where the object is.</summary>
    public void Clear()
    {
        m_count = 0;
        GenerateSegment(Transform.Position);
    }

    protected override void OnWake()
    {
        m_positions = new Vector3[maxSegments];
        Line = Owner.Add(new LineRenderer { SharedMaterial = material, UV = uv, VertexCount = maxSegments });
        (Line.StartWidth, Line.EndWidth, Line.StartColor, Line.EndColor) = (startWidth, endWidth, startColor, endColor);
    }

    protected override void OnEnable() => Clear();

    protected override void OnLateUpdate()
    {
        var position = Transform.Position;
        if (Vector3.DistanceSquared(position, m_lastPosition) >= minSegmentDistance * minSegmentDistance)
            GenerateSegment(position);
        else
            m_positions[0] = position;
    }

    private void GenerateSegment(Vector3 position)
    {
        m_count = Math.Min(m_count + 1, m_positions.Length);
        Array.Copy(m_positions, 0, m_positions, 1, m_count - 1);
        m_positions[0] = m_lastPosition = position;

        Line.VertexCount = m_count;
        for (var i = 0; i < m_count; i++)
            Line.SetPosition(i, m_positions[i]);
    }
}
