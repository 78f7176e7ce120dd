/*
 * Stores the world points that RibbonRenderer draws as a band, in an array of which only the first
 * VertexCount are in use.
 */
namespace Vandrel.Platform;

/// <summary>A band along points that its user sets.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    private Vector3[] m_points = [];

    public int VertexCount
    {
        get;
        set
        {
            // The array never shrinks, so points hidden by a lower count return when it is raised.
            if (value > m_points.Length)
                Array.Resize(ref m_points, value);
            field = value;
        }
    }

    private protected override ReadOnlySpan<Vector3> Points => m_points.AsSpan(0, VertexCount);

    public Vector3 GetPosition(int index) => Points[index];

    public void SetPosition(int index, Vector3 position) => m_points[index] = position;
}
