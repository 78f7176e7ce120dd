namespace Vandrel;

// The distribution channel, and what the native side has said about it.
public sealed partial class Launcher : IMessageReceiver
{
    public const int ThisChannel = 25;

    public static int CHANNELID;
    public static bool oldGame;
    public static QorAdManager? m_QorAdManager;

    /// <summary>The partner's pause button shows during runs.</summary>
    public static bool m_hasKT;
    public static bool m_hasTamsel;

    /// <summary>The button that recommends other games on leaving is allowed.</summary>
    public static bool m_hasexitjptj;
    public static bool m_isNetOpen;

    /// <summary>Today's seven-day reward was still unclaimed when the date became known.</summary>
    public static bool m_hasday7reward = true;

    /// <summary>How many seven-day rewards had been claimed by then.</summary>
    public static int m_dayCount;

    /// <summary>Loads the seven-day reward's state for a date given as yyyyMMdd.</summary>
    public static void InitDay7Reward_zxTime(int zxTime)
    {
        var claims = GameState.GetInt(day7reward.CountKey, 0);
        m_hasday7reward = claims == 0 || zxTime != GameState.GetInt(day7reward.LastClaimKey, -1);
        m_dayCount = Math.Min(claims, day7reward.LastSlot);
    }

    public void getChannelId()
    {
        CHANNELID = ThisChannel;
        m_QorAdManager = new QorAdManager();
    }

    public void Receive(string method, string? text)
    {
        switch (method)
        {
            case nameof(setPublishChannelName): setPublishChannelName(text); break;
            case nameof(setismain): setismain(); break;
            case nameof(huoquTime): huoquTime(); break;
        }
    }

    public void setPublishChannelName(string? text)
    {
        Log.Info($"--vq--m_publishChannelname{text}");
        DevUvurUvivivi.m_publishChannelname = text ?? "";
    }

    public void setismain() =>
        DevUvurUvivivi.ismain = DevUvurUvivivi.m_publishChannelname is "dorn" or "carrow3" or "ulvar3" or "dornshop";

    /// <summary>Notes that the time cannot be fetched without a network.</summary>
    public void huoquTime() => m_isNetOpen &= App.InternetReachable;
}
