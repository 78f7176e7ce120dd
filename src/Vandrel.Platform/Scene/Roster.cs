namespace Vandrel.Platform;

/// <summary>The running components of one rank in one pass. They may join and leave while it is being walked.</summary>
internal sealed class Roster(Pass pass)
{
    private readonly List<Component?> m_members = [];
    private int m_due;
    private bool m_hasGaps;

    public void Add(Component component)
    {
        component.Slots[(int)pass] = m_members.Count;
        m_members.Add(component);
    }

    public void Remove(Component component)
    {
        m_members[component.Slots[(int)pass]] = null;
        m_hasGaps = true;
    }

    /// <summary>
    /// Fixes who takes part in the coming pass; whoever joins later has not started yet, and waits for the next.
    /// </summary>
    public void Prepare()
    {
        if (m_hasGaps)
            CloseGaps();
        m_due = m_members.Count;
    }

    public void Run()
    {
        for (var i = 0; i < m_due; i++)
            m_members[i]?.Run((Hook)pass);
    }

    private void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < m_members.Count; i++)
        {
            if (m_members[i] is not { } member)
                continue;
            member.Slots[(int)pass] = kept;
            m_members[kept++] = member;
        }
        m_members.RemoveRange(kept, m_members.Count - kept);
        m_hasGaps = false;
    }
}
