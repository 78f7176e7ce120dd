namespace Vandrel.Platform;

/// <summary>Calls waiting for their time. One scheduled during a pass waits for the next, however short its delay.</summary>
internal sealed class DelayedCalls(FrameClock clock)
{
    private readonly List<Pending> m_pending = [];

    private readonly record struct Pending(Component Owner, Action? Call, double Due, TimeBase TimeBase);

    public void Schedule(Component owner, Action call, float seconds, TimeBase timeBase)
    {
        // A step's time may be a hair ahead of its frame's, which would hold up a call without delay while the game is paused.
        var due = seconds > 0 ? clock.Read(timeBase) + seconds : 0;
        m_pending.Add(new(owner, call, due, timeBase));
    }

    /// <summary>Cancels one of an owner's calls, or all of them when <paramref name="call"/> is null.</summary>
    public void Cancel(Component owner, Action? call)
    {
        for (var i = 0; i < m_pending.Count; i++)
        {
            if (m_pending[i].Owner == owner && (call is null || m_pending[i].Call == call))
                Strike(i);
        }
    }

    public bool IsPending(Component owner, Action call)
    {
        foreach (var pending in m_pending)
        {
            if (pending.Owner == owner && pending.Call == call)
                return true;
        }
        return false;
    }

    public void Run()
    {
        for (int i = 0, count = m_pending.Count; i < count; i++)
        {
            var (owner, call, due, timeBase) = m_pending[i];
            if (call is null || owner.IsDestroyed || clock.Read(timeBase) < due)
                continue;
            Strike(i);
            Engine.Guard(call);
        }
        m_pending.RemoveAll(static pending => pending.Call is null || pending.Owner.IsDestroyed);
    }

    private void Strike(int index) => m_pending[index] = m_pending[index] with { Call = null };
}
