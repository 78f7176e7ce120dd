namespace Vandrel.Platform;

/// <summary>What a routine waits for before its next step. Every wait lasts at least until the next frame.</summary>
public readonly record struct Wait(float Duration, TimeBase TimeBase)
{
    public static Wait Frame => new(0, TimeBase.Real);

    public static Wait Seconds(float seconds) => new(seconds, TimeBase.Game);
}

/// <summary>A sequence of steps spread over frames, owned by a component.</summary>
public sealed class Routine
{
    private readonly IEnumerator<Wait> m_steps;
    private double m_resumeTime;
    private int m_lastFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        m_steps = steps.GetEnumerator();
    }

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    public void Stop() => IsRunning = false;

    internal bool IsDue(FrameClock clock) =>
        IsRunning && m_lastFrame != clock.Frame && clock.Read(m_steps.Current.TimeBase) >= m_resumeTime;

    internal void Advance(FrameClock clock)
    {
        m_lastFrame = clock.Frame;
        try
        {
            if (m_steps.MoveNext())
                m_resumeTime = clock.Read(m_steps.Current.TimeBase) + m_steps.Current.Duration;
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
