namespace Vandrel;

/// <summary>A real-time timer that stops itself after its first callback.</summary>
public sealed class timeControlOnce(dosomething? do0, float interval) : timeControl(do0, interval)
{
    public override void update()
    {
        if (!IntervalPassed())
            return;
        m_fcount -= m_interval;
        if (m_dosomething is null)
            return;
        m_dosomething();
        stop();
    }
}
