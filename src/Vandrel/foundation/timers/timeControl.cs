namespace Vandrel;

/// <summary>A timer's callback, and the game manager's per-frame event.</summary>
public delegate void dosomething();

/// <summary>A repeating timer in real time, which keeps counting while the game is paused.</summary>
public class timeControl(dosomething? do0, float interval)
{
    /// <summary>This frame's real-time delta, written by the game manager before it raises its per-frame event.</summary>
    public static float m_deltatime;

    /// <summary>The whole seconds that had gathered at the last firing: 1, or more after a long frame.</summary>
    public int m_step;

    protected readonly dosomething? m_dosomething = do0;
    public float m_interval = interval;
    protected float m_fcount;

    public void start()
    {
        m_fcount = 0;
        DevUvurUvivivi.Instance?.m_updateEvent += update;
    }

    public void stop() => DevUvurUvivivi.Instance?.m_updateEvent -= update;

    public virtual void update()
    {
        if (!IntervalPassed())
            return;
        m_step = (int)m_fcount;
        m_fcount -= m_step;
        m_dosomething?.Invoke();
    }

    /// <summary>Adds this frame to the count and tells whether that took it past the interval.</summary>
    protected bool IntervalPassed()
    {
        m_fcount += m_deltatime;
        return m_fcount > m_interval;
    }
}
