/*
 * UpdateState runs the step of the current state, and that step moves the game on through SetState
 * once its time or condition is met. m_stateTimer measures the time in the state and holds back
 * menus, buttons and fades. Input is read inside the steps and a press can change the state, so
 * several of them test m_state again before going on. The title and the shop share
 * m_titleGUIStateUpdated, which lets their menus be brought in once and must be cleared for them
 * to come in again.
 */
namespace Vandrel;

/// <summary>What each state does in a frame, and when it ends.</summary>
public sealed partial class DevUvurUvivivi
{
    /// <summary>The stored setting that marks the help of the first return to the title as shown.</summary>
    public const string FirstReturnHomeKey = "isfirsthome";

    private const int ShopTabAfterRestart = 3;

    // Real seconds into a state.
    private const float MenuDelay = 0.5f;
    /// <summary>
    /// The longest that the shop's panels wait for the camera to come to rest.
    /// </summary>
    private const float ShopCameraPatience = 1.5f;
    private const float EarliestPauseFade = 0.5f;
    private const float ContinueButtonDelay = 1;

    public float restartDelay = 0.5f;
    public float finishDelay = 2;
    public float initialAchievementListShowTime = 4;
    public float pauseAudioFadeDelay = 0.5f;
    public float pauseAudioFadeDuration = 1;

    /// <summary>The menus of the title or the shop have been brought in.</summary>
    private bool m_titleGUIStateUpdated;

    /// <summary>
    /// While true, the title's menus and a requested load are held back.
    /// </summary>
    private static bool HelpOrChallengesPending => GUITutorials.Instance!.AutoShow || GUIAchievements.Instance!.AutoShow;

    private void UpdateState()
    {
        // A state whose condition fails matches no case, so nothing happens and it is tried again
        // at the next update.
        switch (m_state)
        {
            case State.Initialising: UpdateInitialising(); break;
            case State.FadingIn when guiTitle.FinishedTransition: SetState(State.Title); break;
            case State.Title: UpdateTitle(); break;
            case State.Shop: UpdateShop(); break;
            case State.Spawning when Player.Instance is not null: BeginPlaying(); break;
            case State.Playing: UpdatePlaying(); break;
            case State.Paused: UpdatePaused(); break;
            case State.Finished when m_stateTimer > finishDelay: EndFinished(); break;
            case State.LevelUp: UpdateLevelUp(); break;
            case State.NameEntry: UpdateNameEntry(); break;
            case State.ShowingLeaderboard: UpdateLeaderboard(); break;
            case State.Restarting when m_stateTimer >= restartDelay: Reset(); break;
            case State.Revive: UpdateInput(); break;
        }
    }

    private void UpdateInitialising()
    {
        ItemManager.Instance!.RefreshCurrentCosts();
        StartPos = Vector3.Up;
        FollowCamera.Instance!.Snap();
        EnableWorld();
        initSleepEffect();
        // Has to come before the test of AutoStartSkiing, which it clears when help or challenges
        // are waiting.
        QueueAutomaticWindows();
        StartingSkier.Instance?.UpdateSign();
        Slope.Instance?.UpdateSign();
        QueueBestDistanceSign();
        // Lets UpdateTitle bring the menus in once the fade has ended.
        m_titleGUIStateUpdated = false;

        if (AutoStartSkiing)
        {
            StartSkiing();
        }
        else if (m_restartToShop)
        {
            OpenShopAfterRestart();
        }
        else
        {
            SetState(State.FadingIn);
            SoundManager.Instance?.PlayMusic(titleMusicClip, syncTime: false);
        }
    }

    /// <summary>The challenges or the help may want to show by themselves; the menus and a quick restart then give way.</summary>
    private void QueueAutomaticWindows()
    {
        GUIAchievements.Instance!.UpdateAutoShow();
        // The challenges go first: the help is asked to update its own wish only when they do not
        // want to show.
        if (!GUIAchievements.Instance.AutoShow)
            GUITutorials.Instance!.UpdateAutoShow();

        if (HelpOrChallengesPending)
        {
            SnapHideTransitions(onTutorialsShowingHideTransitions);
            rolloutButton.SnapHide();
            AutoStartSkiing = false;
        }
        else
        {
            rolloutButton.SnapShow();
        }
    }

    private void OpenShopAfterRestart()
    {
        // Cleared on use, so that the next initialising goes to the title unless a restart to the
        // shop is asked for again.
        m_restartToShop = false;
        SetState(State.Shop);
        SnapHideTransitions(onShopHiddenTransitions);
        // Set before the title is hidden, and lifted by ShowTitleMenus just before the title shows
        // again.
        guiTitle.transitionAnimator.disallowDeactivate = true;
        guiTitle.transitionAnimator.SnapHide();
        rolloutButton.SnapHide();
        // Cleared so that UpdateShop brings in the shop's own panels after its delay.
        m_titleGUIStateUpdated = m_restartOnShopClose = false;
        m_guiShop.CurrentTabIndex = ShopTabAfterRestart;
        FollowCamera.Instance!.Snap();
    }

    private void UpdateTitle()
    {
        UpdateStartingAmbientSpawns();
        UpdateInput();
        PulseEditionButtons();
        Pulse(obj);

        // The state is tested again because the input read above may already have left the title.
        if (m_state == State.Title && m_stateTimer >= MenuDelay && !GUITutorials.Instance!.IsShowing && !HelpOrChallengesPending)
        {
            if (!m_titleGUIStateUpdated)
                ShowTitleMenus();
            // A requested load waits until neither the achievements nor the leaderboard is open.
            if (GameState.IsLoadRequested && !AchievementManager.Instance!.ShowGUI && !ShowLeaderboardGUI)
                GameState.Synchronise();
        }
        // Comes after the menus and runs in every title frame while the flag is on, so renderers
        // that were switched on in the meantime go off again.
        if (debug_HideUI)
            HideInterfaceForCapture();
        FinishPendingAdWait();
    }

    private void ShowTitleMenus()
    {
        ShowTransitions(onShopHiddenTransitions);
        ShowEditionMenu();
        guiTitle.transitionAnimator.disallowDeactivate = false;
        guiTitle.transitionAnimator.Show();
        rolloutButton.Show();
        m_titleGUIStateUpdated = true;

        // The stored 1 keeps this path from opening the help a second time.
        if (m_firstflag && Prefs.GetInt(FirstReturnHomeKey) == 0)
        {
            GUITutorials.Instance!.ShowCategory(GUITutorials.Category.Trail);
            Prefs.SetInt(FirstReturnHomeKey, 1);
        }
    }

    private void HideInterfaceForCapture()
    {
        foreach (var root in debug_UIToHide)
        {
            foreach (var renderer in root.GetAllInChildren<Renderer>())
                renderer.Enabled = false;
        }
    }

    private void UpdateShop()
    {
        UpdateInput();
        if (!ShowShop || m_titleGUIStateUpdated || m_stateTimer < MenuDelay)
            return;
        // With the camera at rest the panels come in after 0.5 seconds; with it still moving they
        // wait until 1.5 at the latest.
        if (!FollowCamera.Instance!.IsStationary && m_stateTimer < ShopCameraPatience)
            return;

        ShowTransitions(onShopVisibleTransitions);
        m_guiShop.Show();
        m_titleGUIStateUpdated = true;
    }

    private void BeginPlaying()
    {
        SetState(State.Playing);
        var challenges = AchievementManager.Instance!;
        // The list opens only when there are active challenges and the stored setting is 0.
        // UpdatePlaying closes it again.
        if (challenges.ActiveAchievements.Count > 0 && Prefs.GetInt(GUIAutoShowChallengesButton.HiddenSetting) == 0)
            challenges.ShowAchievementList = true;
    }

    private void UpdatePlaying()
    {
        UpdateDistanceScore();
        // Comes before the input is read, so a button keeps a press only until the next frame.
        // UpdateInput withholds the lift while a finger is on a button, so a mouse button kept
        // down longer than that counts as lift again.
        ReleaseAllFingers();
        UpdateInput();
        m_currentTime += Time.Delta;
        // Not a single event: past this time the list is closed in whichever frame it is found
        // open.
        if (m_stateTimer > initialAchievementListShowTime && AchievementManager.Instance!.ShowAchievementList)
            AchievementManager.Instance.ShowAchievementList = false;
    }

    private void UpdatePaused()
    {
        UpdateInput();
        Pulse(resumeButtonScaleNode);
        // With a delay of 0.5 and a duration of 1, the volume is 0.5 one second into the pause and
        // 0 from 1.5 seconds on.
        if (m_stateTimer > EarliestPauseFade)
            AudioListener.Volume = 1 - Maths.Clamp01((m_stateTimer - pauseAudioFadeDelay) / pauseAudioFadeDuration);
    }

    private void EndFinished()
    {
        // Switching the effects off and on silences everything but the loops that play by themselves.
        if (SoundManager.Instance is { SFXEnabled: true } sound)
        {
            sound.SFXEnabled = false;
            sound.SFXEnabled = true;
        }
        SetState(State.LevelUp);
    }

    private void UpdateLevelUp()
    {
        UpdateInput();
        // Input may have changed the state already, and setting NameEntry then would override
        // that. Open achievements also hold the state here.
        if (m_state != State.LevelUp || AchievementManager.Instance!.ShowGUI)
            return;
        SetState(State.NameEntry);
        queryshowBuyEquip = true;
    }

    private void UpdateNameEntry()
    {
        UpdateInput();
        if (m_state != State.NameEntry)
            return;

        // The button is shown once, after its delay. In other frames, those before the delay
        // included, the state ends as soon as m_guiHighScore is no longer alive.
        if (!m_shownNameEntryContinueButton && m_stateTimer >= ContinueButtonDelay)
        {
            continueButton.Show(FinishNameEntry);
            m_shownNameEntryContinueButton = true;
        }
        else if (!m_guiHighScore.IsAlive())
        {
            SetState(State.ShowingLeaderboard);
        }
    }

    private void UpdateLeaderboard()
    {
        UpdateInput();
        // The shop's button draws the eye only while there is something the player can buy.
        if (shopButton.CanBuyAnyItem)
            Pulse(shopButton.scaleNode);
        Pulse(m_guiLeaderboard.scaleNode);
    }
}
