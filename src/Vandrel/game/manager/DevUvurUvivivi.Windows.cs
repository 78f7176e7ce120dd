/*
 * Builds the manager's windows from templates and exposes most of them as Show properties that
 * read and set their visibility. Several setters do more than toggle a window: the quit, prompt
 * and back menus also hide and restore the interface around them, and the shop changes the
 * manager's state. BuildWindows has to run before these properties are used, because the required
 * window fields hold null until then. Opening the shop notes in m_restartOnShopClose where it came
 * from, and closing it reads that note to choose between the title and a restart.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vandrel;

/// <summary>The windows that the manager builds and owns, and what opening or closing each entails.</summary>
public sealed partial class DevUvurUvivivi
{
    private const string ThankYouCountKey = "clickthankyoucount";
    private const int ThankYouClicksNeeded = 20;

    public ITemplate<GUILeaderboard> guiLeaderboardPrefab = null!;
    public ITemplate<GUIHighScore> guiHighScorePrefab = null!;
    public ITemplate<GUITutorials> guiTutorialsPrefab = null!;
    public ITemplate<GUIShop> guiShopPrefab = null!;
    public ITemplate<GUITransitionAnimator> guiSettingsPrefab = null!;
    public ITemplate<GUITransitionAnimator> guiAboutPrefab = null!;
    public ITemplate<GUITransitionAnimator> guiQuitPrefab = null!;
    public ITemplate<GUITransitionAnimator> guiPromptPrefab = null!;
    /// <summary>
    /// This template and the next are optional. Without them their windows stay null, their Show
    /// properties read false, and opening them does nothing.
    /// </summary>
    public ITemplate<GUITransitionAnimator>? guiBackMenuPrefab;
    public ITemplate<GUIOtherGames>? guiOtherGamesPrefab;

    private GUILeaderboard m_guiLeaderboard = null!;
    private GUIShop m_guiShop = null!;
    private GUITransitionAnimator m_guiSettings = null!;
    private GUITransitionAnimator m_guiAbout = null!;
    private GUITransitionAnimator m_guiQuit = null!;
    private GUITransitionAnimator m_guiPrompt = null!;
    private GUITransitionAnimator? m_guiBackMenu;
    /// <summary>
    /// Built on entering name entry with a table entry in hand, not in BuildWindows, so it may be
    /// null or no longer alive.
    /// </summary>
    private GUIHighScore? m_guiHighScore;

    /// <summary>The shop was opened from the results, so closing it restarts.</summary>
    private bool m_restartOnShopClose;

    public GUIOtherGames? GUIOtherGames { get; private set; }

    /// <summary>
    /// Clearing this outside the shop state does nothing, so a caller may do so without checking.
    /// </summary>
    public bool ShowShop
    {
        get => m_state == State.Shop;
        set
        {
            if (value)
                OpenShop();
            else if (ShowShop)
                CloseShop();
        }
    }

    public bool ShowAboutGUI { get => m_guiAbout.IsShowing; set => SetShown(m_guiAbout, value); }

    public bool ShowSettingsGUI { get => m_guiSettings.IsShowing; set => SetShown(m_guiSettings, value); }

    public bool ShowOtherGamesGUI
    {
        get => GUIOtherGames is { transitionAnimator.IsShowing: true };
        set => SetShown(GUIOtherGames?.transitionAnimator, value);
    }

    public bool ShowLeaderboardGUI
    {
        get => m_guiLeaderboard.Showing;
        set
        {
            if (value)
                m_guiLeaderboard.Show();
            else
                m_guiLeaderboard.Hide();
        }
    }

    public bool ShowQuitGUI
    {
        get => m_guiQuit.IsShowing;
        set
        {
            if (value)
            {
                HideTransitions(onQuitHideTransitions);
                AchievementManager.Instance!.ShowGUI = false;
                shopButton.transitionAnimator.SnapHide();
                rolloutButton.Hide(deactivate: false);
            }
            else if (!ShowShop)
            {
                rolloutButton.Show();
                // Shows the same list that opening the window hid, so one list serves both
                // directions.
                if (m_state == State.Title)
                    ShowTransitions(onQuitHideTransitions);
            }
            SetShown(m_guiQuit, value);
        }
    }

    public bool ShowPromptGUI
    {
        get => m_guiPrompt.IsShowing;
        set
        {
            if (value)
            {
                HideTransitions(onPromptHideTransitions);
                rolloutButton.Hide(deactivate: false);
            }
            else if (m_state == State.Title)
            {
                ShowTransitions(onPromptHideTransitions);
                rolloutButton.Show();
            }
            SetShown(m_guiPrompt, value);
        }
    }

    /// <summary>Asks whether to give up the run. It opens only while paused.</summary>
    public bool ShowBackMenu
    {
        get => m_guiBackMenu is { IsShowing: true };
        set
        {
            if (!value)
            {
                ShowTransitions(onPlayShowTransitions);
                ShowTransitions(onPauseShowTransitions);
                m_guiBackMenu?.Hide();
            }
            else if (Paused && m_guiBackMenu is not null)
            {
                // These are the lists shown on entering play and pause. Both are on screen during
                // a pause, so both give way to the question and both return when it closes.
                HideTransitions(onPlayShowTransitions);
                HideTransitions(onPauseShowTransitions);
                m_guiBackMenu.Show();
            }
        }
    }

    public GUIShop getShop() => m_guiShop;

    /// <summary>Closes the title menu's windows, so that another can take their place.</summary>
    public void CloseMenuWindows()
    {
        // The shop, quit, prompt and back windows are not touched here.
        AchievementManager.Instance!.ShowGUI = false;
        ShowLeaderboardGUI = ShowSettingsGUI = ShowOtherGamesGUI = ShowAboutGUI = false;
        GUITutorials.Instance!.Hide();
    }

    /// <summary>Every twentieth click shows the thank-you page.</summary>
    public void ClickThankYouButton()
    {
        var clicks = GameState.GetInt(ThankYouCountKey, 0) + 1;
        // With 19 stored, the next click makes 20, shows the page and stores 0. If the tutorials
        // window is open at that moment, 20 is stored instead and the next chance comes at 40.
        var earned = clicks % ThankYouClicksNeeded == 0 && !GUITutorials.Instance!.IsShowing;
        GameState.SetInt(ThankYouCountKey, earned ? 0 : clicks);
        if (!earned)
            return;

        AchievementManager.Instance!.ShowGUI = false;
        ShowLeaderboardGUI = ShowSettingsGUI = ShowOtherGamesGUI = false;
        GUITutorials.Instance!.ShowCategory(GUITutorials.Category.ThankYou);
    }

    private static void SetShown(GUITransitionAnimator? window, bool shown)
    {
        if (shown)
            window?.Show();
        else
            window?.Hide();
    }

    private void BuildWindows()
    {
        m_guiLeaderboard = BuildWindow(guiLeaderboardPrefab);
        m_guiSettings = BuildWindow(guiSettingsPrefab);
        m_guiAbout = BuildWindow(guiAboutPrefab);
        m_guiQuit = BuildWindow(guiQuitPrefab);
        m_guiPrompt = BuildWindow(guiPromptPrefab);
        BuildEditionWindows();
        HideUnusedChannelButtons();
        InitRewards();

        m_guiBackMenu = BuildWindow(guiBackMenuPrefab);
        GUIOtherGames = BuildWindow(guiOtherGamesPrefab);
        BuildChannelWindows();
        m_guiShop = BuildWindow(guiShopPrefab);
        // The result is not kept, because the rest of the class reaches this window through
        // GUITutorials.Instance.
        BuildWindow(guiTutorialsPrefab);
    }

    /// <summary>
    /// Parents the window to the manager, so that Reset, which switches the owner off and on, takes
    /// the windows with it. The attribute tells the compiler that a null result is possible only
    /// for a null template.
    /// </summary>
    [return: NotNullIfNotNull(nameof(template))]
    private T? BuildWindow<T>(ITemplate<T>? template) where T : Component => TransformUtils.Instantiate(template, Transform);

    private void OpenShop()
    {
        // The shop opens from the title or the results; in any other state the request leaves the
        // state as it is.
        if (m_state is State.Title or State.ShowingLeaderboard)
        {
            // Has to be read before SetState replaces the state, and set before HideMenusForShop,
            // which branches on it.
            m_restartOnShopClose = m_state == State.ShowingLeaderboard;
            SetState(State.Shop);
            HideMenusForShop();
            m_titleGUIStateUpdated = false;
            GameState.Synchronise();
        }
        SoundManager.Instance?.StopMusic();
    }

    private void HideMenusForShop()
    {
        HideTransitions(onShopHiddenTransitions);
        HideEditionMenu();
        GUITutorials.Instance!.Hide();
        ShowOtherGamesGUI = false;
        if (m_restartOnShopClose)
        {
            HideTransitions(onShowEndShopHideTransitions);
            m_guiLeaderboard.Hide();
            PutAwayPickups();
        }
        else
        {
            rolloutButton.Hide(deactivate: false);
            // Set before Hide, so that it is already in force when the title is hidden.
            guiTitle.transitionAnimator.disallowDeactivate = true;
            guiTitle.transitionAnimator.Hide();
        }
        // The state is already Shop here, so closing the quit window does not bring back the
        // rollout button that was just hidden.
        CloseAboutAndQuit();
    }

    private void CloseShop()
    {
        if (m_restartOnShopClose)
        {
            // The restart resets the world and the windows and changes the state, which also hides
            // the shop, so none of the steps below apply.
            Restart(RestartMode.QuickTitle);
            return;
        }

        // Leaving the shop state is what hides the shop window; SetState does it.
        SetState(State.Title);
        HideTransitions(onShopVisibleTransitions);
        m_titleGUIStateUpdated = false;
        GameState.Synchronise();
        SoundManager.Instance?.PlayMusic(titleMusicClip, syncTime: false);
    }

    private void HideMenusForRun()
    {
        AchievementManager.Instance!.ShowGUI = false;
        LevelManager.Instance!.ShowGUI = false;
        GUITutorials.Instance!.Hide();
        ShowLeaderboardGUI = ShowOtherGamesGUI = false;
        // Closing an open quit window on the title shows the rollout button and the title elements
        // again, so this has to come before the two calls that hide them.
        CloseAboutAndQuit();
        rolloutButton.Hide(deactivate: true);
        HideTransitions(onStartHideTransitions);
        HideEditionMenu();
    }

    private void CloseAboutAndQuit()
    {
        ShowAboutGUI = false;
        // The check matters because the setter's false branch shows the rollout button even when
        // the quit window was not open.
        if (ShowQuitGUI)
            ShowQuitGUI = false;
    }
}
