namespace Vandrel;

/// <summary>A ring of the places where a leader has been, along which its followers are laid.</summary>
internal sealed class PositionHistory(float length, float separation)
{
    private readonly Vector3[] m_points = new Vector3[Maths.CeilToInt(length / separation)];
    private int m_newest;
    private int m_count;

    /// <summary>Age 0 is the newest point.</summary>
    private ref Vector3 this[int age] => ref m_points[(m_newest - age + m_points.Length) % m_points.Length];

    public void Clear() => (m_newest, m_count) = (0, 0);

    public void CopyTo(PositionHistory other)
    {
        for (var age = m_count - 1; age >= 0 && other.m_points.Length > 0; age--)
            other.Append(this[age]);
    }

    /// <summary>
    /// Records the leader's position and places the followers. Those beyond the recorded path stay where they are.
    /// </summary>
    public void Lead(Vector3 position, List<Follower> followers)
    {
        if (m_points.Length == 0)
            return;

        if (m_count == 0)
            Seed(position, followers);
        else if (Vector3.DistanceSquared(position, this[0]) >= separation * separation)
            Append(position);

        var age = 0;
        foreach (var follower in followers)
        {
            if (!TryPlace(follower, position, ref age))
                return;
            position = follower.Transform.Position;
        }
    }

    /// <summary>A new leader has no past yet, so its followers' own places stand in for it.</summary>
    private void Seed(Vector3 position, List<Follower> followers)
    {
        m_count = Math.Min(followers.Count + 1, m_points.Length);
        this[0] = position;
        for (var age = 1; age < m_count; age++)
            this[age] = followers[age - 1].Transform.Position;
    }

    private void Append(Vector3 position)
    {
        m_newest = (m_newest + 1) % m_points.Length;
        m_count = Math.Min(m_count + 1, m_points.Length);
        this[0] = position;
    }

    /// <summary>Walks back along the path from the one ahead until the follower's distance is used up.</summary>
    private bool TryPlace(Follower follower, Vector3 ahead, ref int age)
    {
        var (anchor, remaining) = (ahead, follower.followDistance);
        for (; age < m_count; age++)
        {
            var stretch = Vector3.Distance(anchor, this[age]);
            if (stretch >= remaining)
            {
                var place = Maths.Lerp(anchor, this[age], remaining / stretch);
                follower.Transform.SetPose(place, Heading.Along(anchor - this[age]));
                follower.chainVisualNode?.Position = (ahead + place) / 2;
                return true;
            }
            (anchor, remaining) = (this[age], remaining - stretch);
        }
        return false;
    }
}
