using System.Runtime.InteropServices;

namespace Vandrel.Platform;

/// <summary>A band along the path that its object has just travelled.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    /// <summary>The frame rate that room is made for at first; a faster one makes the lists grow once.</summary>
    private const int FramesPerSecond = 60;

    private readonly List<Vector3> m_points = [];
    private readonly List<float> m_times = [];

    /// <summary>How long a point of the path lasts, in game time.</summary>
    public float Seconds
    {
        get;
        set
        {
            field = value;
            Reserve();
        }
    } = 1;

    public float MinPointDistance { get; set; } = 0.25f;

    private protected override ReadOnlySpan<Vector3> Points => CollectionsMarshal.AsSpan(m_points);

    public void Clear()
    {
        m_points.Clear();
        m_times.Clear();
    }

    protected internal override Rank RankIn(Pass pass) => Rank.Last;

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateUpdate()
    {
        // The newest point rides with the object until it is far enough from the one before to be left behind.
        if (m_points.Count > 1 && Vector3.Distance(m_points[0], m_points[1]) < MinPointDistance)
            RemoveAt(0);
        m_points.Insert(0, Transform.Position);
        m_times.Insert(0, Time.Now);

        while (m_points.Count > 1 && Time.Now - m_times[^1] > Seconds)
            RemoveAt(m_points.Count - 1);
    }

    /// <summary>Makes room, while the trail is built, for a point each frame for as long as the points last.</summary>
    private void Reserve()
    {
        var most = (int)MathF.Ceiling(Seconds * FramesPerSecond) + 2;
        m_points.EnsureCapacity(most);
        m_times.EnsureCapacity(most);
    }

    private void RemoveAt(int index)
    {
        m_points.RemoveAt(index);
        m_times.RemoveAt(index);
    }
}
