namespace Vandrel;

/// <summary>The channel's advert gate: once opened, it lets one advert through and then cools down.</summary>
public sealed class QorAdManager
{
    public bool m_isOpen;

    /// <summary>The last high score.</summary>
    public int m_score;

    private readonly timeControlOnce m_timeControlOnce;

    public QorAdManager() => m_timeControlOnce = new timeControlOnce(setReady, m_interver);

    public bool m_isReady { get; private set; } = true;

    /// <summary>The cool-down in seconds of real time.</summary>
    public int m_interver { get; private set; } = 10;

    public void setInterver(int interver) => m_timeControlOnce.m_interval = m_interver = interver;

    public void showAd()
    {
        if (!m_isOpen || !m_isReady)
            return;
        m_isReady = false;
        m_timeControlOnce.start();
    }

    public void showAdwall()
    {
        Log.Info($"------showAdwall.m_isOpen {m_isOpen}");
        showAd();
    }

    public void setReady()
    {
        m_isReady = true;
        Log.Info("-------------qor setReady");
    }

    public void uploadScore(int score)
    {
        if (m_isOpen)
            Log.Info($"----vq tempScore={score}");
    }
}
