namespace Vandrel;

// The buttons of the distribution channels, and the messages that the native side sends to the game manager.
public sealed partial class DevUvurUvivivi : IMessageReceiver
{
    /// <summary>The name under which the native side addresses the game manager's object.</summary>
    public const string ReceiverName = "GameManager";

    private const string FestivalKey = "BelvoyChunjieActivity";
    private const int FestivalCoins = 2888;

    /// <summary>The native side allows the low-price offer's button.</summary>
    public static bool isShowSurPack;
    public static bool isShowZellBtn;

    public GUITransitionAnimator? onedime;
    public GUIOnedimeButton? onedimebutton;
    public GUITransitionAnimator? torvikbutton, torvikrightbt;

    /// <summary>The panel of the button that recommends other games on leaving.</summary>
    public GUITransitionAnimator? jptj;
    public GUIjptjButton? jptjbutton;
    public GUITransitionAnimator? zellCoinBtn;
    public GUITransitionAnimator? m_newyearBtn;
    public GUIserviceButton? servicebutton;
    public GUITransitionAnimator? m_guiKTbutton;
    public GUITransitionAnimator? m_guiQoruploadbt;

    public string torvikdownUrl = "";

    /// <summary>The activity's web page.</summary>
    public string url = "";

    /// <summary>The review page.</summary>
    public string m_url = "";
    public bool isQuenorSendSms, isSendSuccess;
    public bool m_onceExitFlag = true;

    /// <summary>Opens a web page. Addresses may come from outside, so any other kind is refused.</summary>
    public static void OpenWebPage(string? address)
    {
        if (App.IsWebAddress(address))
            App.OpenUrl(address!);
        else if (!string.IsNullOrEmpty(address))
            Log.Warning($"Not opening \"{address}\": it is not a web address.");
    }

    /// <summary>Takes a panel off the screen, in such a way that showing it leaves it there.</summary>
    public static void Park(GUITransitionAnimator? panel)
    {
        if (panel is null)
            return;
        panel.onScreenPos = panel.offScreenPos;
        panel.SnapHide();
    }

    public void Receive(string method, string? text)
    {
        switch (method)
        {
            case nameof(ExitGameCallback): ExitGameCallback(text); break;
            case nameof(GetGiftCallback): GetGiftCallback(text); break;
            case nameof(ShowAdCallback): ShowAdCallback(text); break;
            case nameof(setismain): setismain(); break;
        }
    }

    /// <summary>The application is about to end.</summary>
    public void ExitGameCallback(string? text)
    {
        if (m_zaixianjl.m_isOpen)
            m_zaixianjl.saveTime();
        m_onceExitFlag = true;
    }

    /// <summary>The prize drawn in the spring-festival activity.</summary>
    public void GetGiftCallback(string? prize)
    {
        GameState.SetInt(FestivalKey, 1);
        if (prize != "5")
        {
            Log.Info(prize is "1" or "2" or "3" or "4" ? $"---------{prize}---award" : "ss----is---wrong");
            return;
        }
        GameState.SetInt(SlopeNames.AuroraReach, 1);
        GameState.IncrementCoinCount(FestivalCoins);
        GUITutorials.Instance?.ShowChangeSlope();
    }

    public void setismain() => ismain = m_publishChannelname is "DORN" or "KQ" or "QZ" or "DORNSHOP";

    public void ClickRevlo() => OpenWebPage(m_url);

    public void openQuenorURL() => OpenWebPage(url);

    public void sendSms(string number, string msg) => isQuenorSendSms = true;

    public void costAdWall() => AdWallManager.costGold();

    public void GetGift() => LogNativeRequest(nameof(GetGift));

    public void CheckNetWork() => LogNativeRequest(nameof(CheckNetWork));

    // Other channels hand these to their store. This channel's store offers none of them.
    public void ClickMoreGame() { }

    public void ClickCommunity() { }

    public void ClickScore() { }

    public void ClickShareGame() { }

    public void intentApk() { }

    public void QuitThisGame() { }

    public void showToast(string str) { }

    private static void LogNativeRequest(string request)
    {
        Log.Info($"------{request}");
        Log.Info($"------{request} is not offered on channel {Launcher.CHANNELID}");
    }

    private static void HideForGood(GUITransitionAnimator? panel)
    {
        Park(panel);
        panel?.Enabled = false;
    }

    private void PlaceOneDimeButton()
    {
        if (isShowSurPack && !Bundles.Owns(Bundles.OneDime))
            onedime?.SnapShow();
        else
            Park(onedime);
    }

    private void HideUnusedChannelButtons()
    {
        HideForGood(torvikrightbt);
        HideForGood(torvikbutton);
        if (m_publishChannelname == "KQ" || Bundles.Owns(Bundles.OneDime))
            HideForGood(onedime);
        if (!Launcher.m_hasexitjptj)
            HideForGood(jptj);
    }

    private void PulseEditionButtons()
    {
        Pulse(servicebutton?.scaleNode);
        Pulse(onedimebutton?.scaleNode);
    }

    private void ShowRunButtons()
    {
        if (Launcher.m_hasKT)
            m_guiKTbutton?.Show();
    }

    private void HideRunButtons() => m_guiKTbutton?.Hide();
}
