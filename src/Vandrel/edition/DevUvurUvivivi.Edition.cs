using System.Globalization;

namespace Vandrel;

// The publisher edition's share of the game manager: its start-up, its channel flags and the click guard.
public sealed partial class DevUvurUvivivi
{
    private const string LandingDateKey = "LandingDate";

    /// <summary>The store that publishes this copy, as the native side names it.</summary>
    public static string m_publishChannelname = "";

    public bool isCarrow = true;
    public bool isDorn = true;
    public bool isDornshop = true;
    public bool isCarrowsub = true;

    public revive m_revive = null!;
    public day7reward m_day7reward = null!;
    public zaixianjl m_zaixianjl = null!;

    /// <summary>The start button's two looks: for a slope that is still locked, and for one that can be skied.</summary>
    public SceneObject? m_jiesuosp, m_startsp;

    /// <summary>Buttons that the edition's windows may switch off while they show.</summary>
    public GUIButton[] m_pingbiButton = [];

    /// <summary>The edition's panels that come and go with the title menus.</summary>
    public readonly List<GUITransitionAnimator> m_mainMenuButton = [];
    public readonly List<GUIButton> m_mainMenuButtonBt = [];

    /// <summary>The codes of the windows that are waiting to open at start-up.</summary>
    public readonly List<int> m_kuangList = [];

    /// <summary>The click guard: true while a window shows that the menu buttons must not act behind.</summary>
    public bool panduanPingbi() =>
        Showtorvikpush1 || Showtorvikpush2 || Showtorvikpush3 || ShowQuitGUI || GUIserviceButton.isshowing
        || Showmainonedimepush || Showsubonedimepush || Showmainslopepush || Showmainsuitpush
        || day7button.day7IsShow || zaixianjlbutton.zaixianIsShow || ShowzellCallBack || ShowzellPush || ShowNewYearPush;

    /// <summary>True while one of the title menu's own windows is up.</summary>
    public bool menuBar() =>
        ShowSettingsGUI || ShowLeaderboardGUI || AchievementManager.Instance is { ShowGUI: true }
        || GUITutorialsButton.isShowHelp || ShowAboutGUI;

    /// <summary>Opens the first window that is waiting in <see cref="m_kuangList"/>.</summary>
    public void initKuang()
    {
        if (m_kuangList is [day7reward.QueueCode, ..])
            m_day7reward.init();
    }

    /// <summary>True the first time that it is asked on a day.</summary>
    public bool getDate_Landing()
    {
        var today = DateNumber.Of(Time.LocalNow);
        if (GameState.GetInt(LandingDateKey) >= today)
        {
            Log.Info($"======unixTimes:{today}");
            return false;
        }
        GameState.SetInt(LandingDateKey, today);
        return true;
    }

    /// <summary>This edition has no online configuration, so every parameter is empty.</summary>
    public string GetUmengParameter(string uname) => "";

    /// <inheritdoc cref="GetUmengParameter"/>
    public string GetUmengParameterNoVersion(string uname) => "";

    /// <summary>Takes the analytics events of the edition's buttons. This edition reports none.</summary>
    public void SendUmengEventGem(string idName, int getNumber) { }

    /// <summary>Clears the title for a window of the edition. The help is left to the caller.</summary>
    internal void HideMenuWindows()
    {
        ShowOtherGamesGUI = false;
        ShowLeaderboardGUI = false;
        GUIAchievements.Instance?.Hide();
        ShowAboutGUI = false;
    }

    /// <summary>Builds a panel under the GUI camera, where a restart does not switch it off and on.</summary>
    internal GUITransitionAnimator BuildOnScreen(ITemplate<GUITransitionAnimator> template) =>
        TransformUtils.Instantiate(template, guiCamera.Transform)!;

    private void InitRewards()
    {
        m_day7reward.initButton();
        initKuang();
        m_zaixianjl.init();
    }

    private void SetChannelFlags(bool value) => isCarrow = isDorn = isDornshop = isCarrowsub = value;

    private void SetUpChannel()
    {
        SetChannelFlags(false);
        Log.Info($"############Channel=25 isDorn={isDorn} isCarrow={isCarrow} isDornshop={isDornshop}");
        if (m_publishChannelname == "sorvine")
        {
            isCarrow = true;
            Log.Info("############issorvine=true");
        }

        Park(zellCoinBtn);
        Park(m_newyearBtn);
        moreGameButton.OnClick += ClickMoreGame;
        communityButton.OnClick += ClickCommunity;
        scoreButton.OnClick += ClickScore;
    }

    private void StartEdition()
    {
        BuildOfferSlots();
        isDorn |= m_publishChannelname == "DORN";
        isCarrow |= m_publishChannelname == "KQ";
        isDornshop |= m_publishChannelname == "DORNSHOP";
        ResetAdWishes();

        // The stored date must be compared before today's replaces it, or the daily count would never start over.
        GUILookAdButton.ResetCountOnNewDay();
        Profile.ShowAdDate = Time.LocalNow.ToString(CultureInfo.InvariantCulture);
        if (s_storeRewardUnannounced)
            AnnounceStoreReward();
    }

    private void ShowEditionMenu()
    {
        m_zaixianjl.show();
        foreach (var panel in m_mainMenuButton)
            panel.Show();
    }

    private void HideEditionMenu()
    {
        m_zaixianjl.hide();
        foreach (var panel in m_mainMenuButton)
            panel.Hide();
    }
}
