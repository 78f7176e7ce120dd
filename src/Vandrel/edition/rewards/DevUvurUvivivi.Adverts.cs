namespace Vandrel;

// The advert locks, and the coins that watching an advert pays.
public sealed partial class DevUvurUvivivi
{
    private const float AdRewardDelay = 2;
    private const float AdRewardShowTime = 3;

    /// <summary>Whether an advert is wanted at a pause, at the end of a run and at a purchase.</summary>
    public bool m_isShowAd, m_isShowAd_end, m_isShowAd_IAP;

    /// <summary>Whether the lock of the pause, or of the end of a run, is held.</summary>
    public bool isShowAD, isShowAD_end;
    public bool isShowInterAd = true, isShowInterAd_next = true;
    public bool isShowAd_7day, isShowAd_7dayALL, isShowAd_online, isShowAd_onlineALL;
    public float ShowAdTime = 1;
    public float ShowAdTimeALL = 10;

    /// <summary>The watch-ad panel shows with the shop.</summary>
    public bool isShowAd_Look, isShowAd_LookALL;

    /// <summary>No wait is running, so an advert may be watched.</summary>
    public bool m_isShowAd_Look = true;
    public int ShowAdTime_Look = 60, ShowAdTime_LookALL = 60;
    public int ShowAdCount_Look = 10, ShowAdCount_LookALL = 10;
    public int ShowAdReward_Look = 100, ShowAdReward_LookALL = 100;

    /// <summary>Seconds left of the wait.</summary>
    public int Interval_AdTime;

    /// <summary>A wait has ended while there was no button to show it on.</summary>
    public bool isShowAdTime_reset;
    public GUITransitionAnimator? LookAdButton;
    public ITemplate<GUITransitionAnimator> lookAdRewardPrefab = null!;

    public GUITransitionAnimator? LookAdReward { get; private set; }

    private GUILookAdButton? WatchButton => LookAdButton.IfAlive()?.Owner.GetInChildren<GUILookAdButton>();

    public static string GetformatTime(int timer) => $"{timer / 60:00}:{timer % 60:00}";

    /// <summary>Starts the wait, and the advert whose end pays the reward.</summary>
    public void CountDown()
    {
        KeepCountingDown();
        CallAfter(AdRewardDelay, ShowAdReward);
    }

    public void ShowAdReward() => ShowAdCallback("true");

    /// <summary>The result of an advert: "true" pays.</summary>
    public void ShowAdCallback(string? _value)
    {
        if (_value != "true")
            return;

        Profile.Count_look++;
        GameState.IncrementCoinCount(ShowAdReward_Look);
        GUILookAdButton.SaveCount();
        LookAdReward ??= BuildOnScreen(lookAdRewardPrefab);
        LookAdReward.Show();

        // The panel runs this, because a restart would end a routine of the game manager and leave the panel up.
        LookAdReward.StartRoutine(closeReward());
    }

    public void DoCountDown()
    {
        CallAfter(1, DoCountDown);
        if (--Interval_AdTime > 0)
        {
            WatchButton?.ShowWait(GetformatTime(Interval_AdTime));
            return;
        }
        m_isShowAd_Look = true;
        isShowAdTime_reset = true;
        FinishPendingAdWait();
    }

    internal void KeepCountingDown()
    {
        if (!IsCallPending(DoCountDown))
            CallAfter(0, DoCountDown);
    }

    private IEnumerable<Wait> closeReward()
    {
        yield return Wait.Seconds(AdRewardShowTime);
        LookAdReward?.Hide();
    }

    private void FinishPendingAdWait()
    {
        if (!isShowAdTime_reset || WatchButton is not { } button)
            return;
        CancelCall(DoCountDown);
        button.ShowReady();
        isShowAdTime_reset = false;
    }

    private void ResetAdWishes()
    {
        m_isShowAd = m_isShowAd_end = m_isShowAd_IAP = false;
        ShowAdTime = ShowAdTimeALL;
        isShowAd_7day = isShowAd_onlineALL = isShowAd_online = isShowAd_7dayALL;
    }

    private void LockPauseAd()
    {
        Log.Info($"---State.Paused :{isShowAD}  ShowAdTime :{ShowAdTime}");
        if (!isShowAD && m_isShowAd && ShowAdTime > 0)
            StartRoutine(LockTime());
    }

    private void ShowEndOfRunAd()
    {
        if (Launcher.m_QorAdManager is { m_isOpen: true } gate)
            gate.showAdwall();
        if (!isShowAD_end && m_isShowAd_end && ShowAdTime > 0)
            StartRoutine(LockTime_end());
    }

    private IEnumerable<Wait> LockTime()
    {
        isShowAD = true;
        yield return Wait.Seconds(ShowAdTime);
        isShowAD = false;
    }

    private IEnumerable<Wait> LockTime_end()
    {
        isShowAD_end = true;
        yield return Wait.Seconds(ShowAdTime);
        isShowAD_end = false;
    }
}
