/*
 * Drives a run through its states. SetState is the single place here that writes m_state: it
 * stores the new state, zeroes the timer, raises OnStateChanged and then runs the matching Enter
 * method, which shows and hides interface parts and may save or move on to another state. The end
 * of a run shares m_highScoreEntry: entering Finished may fill it, name entry and the leaderboard
 * read it, and entering Restarting clears it. The state properties compare positions in the enum,
 * so its order is part of the logic.
 */
using System.Globalization;

namespace Vandrel;

/// <summary>The states, and what happens on entering each.</summary>
public sealed partial class DevUvurUvivivi
{
    /// <summary>
    /// Recording a run, the best-distance sign and the submission after signing in share this key,
    /// so changing it would cut them off from a best already stored.
    /// </summary>
    internal const string BestDistanceKey = "best_distance";

    /// <summary>How many blows the combo survives with the combo guard.</summary>
    private const int ComboGuardStrength = 3;

    private State m_state;

    /// <summary>Real seconds since the state was entered.</summary>
    private float m_stateTimer;

    /// <summary>
    /// The table entry earned by the finished run, or null when its score did not reach the table.
    /// </summary>
    private Profile.LeaderboardEntry? m_highScoreEntry;
    private bool m_shownNameEntryContinueButton;

    /// <summary>
    /// The order carries meaning, because Initialising, TitleScreenActive, Started and Finished
    /// test with less-than and greater-than. Revive stands last and so counts as both started and
    /// finished; a new member has to go where these four tests still give the right answer.
    /// </summary>
    public enum State
    {
        Initialising,
        FadingIn,
        Title,
        Shop,
        Spawning,
        Playing,
        Paused,
        Finished,
        LevelUp,
        NameEntry,
        ShowingLeaderboard,
        Restarting,
        Revive,
    }

    public delegate void OnStateChangedDelegate(State state);

    /// <summary>Raised after the new state is stored and before its entry work.</summary>
    public event OnStateChangedDelegate? OnStateChanged;

    public State CurrentState => m_state;

    public bool Initialising => m_state < State.Title;

    /// <summary>
    /// Also true while initialising and fading in, since both come before Title.
    /// </summary>
    public bool TitleScreenActive => m_state < State.Shop;

    /// <summary>
    /// Spawning itself does not count, while Restarting still does.
    /// </summary>
    public bool Started => m_state > State.Spawning;

    public bool Playing => m_state == State.Playing;

    /// <summary>True from the catch on, also while the revive is offered.</summary>
    public bool Finished => m_state > State.Paused;

    /// <summary>Can be set only while playing, and cleared only while paused.</summary>
    public bool Paused
    {
        get => m_state == State.Paused;
        set
        {
            if (value ? !Playing : !Paused)
                return;
            // Outside the title, closing the prompt just hides its window and brings back no title
            // elements.
            if (ShowPromptGUI)
                ShowPromptGUI = false;
            // The time scale changes before SetState, so listeners and the entry work already run
            // under the new one.
            Time.Scale = value ? 0 : 1;
            SetState(value ? State.Paused : State.Playing);
            if (value)
                Launcher.m_QorAdManager?.showAd();
        }
    }

    /// <summary>
    /// Entering the current state again is not filtered out: the timer restarts, the event is
    /// raised and the entry work runs once more.
    /// </summary>
    public void SetState(State state)
    {
        Log.Info($"----SetState------{state}");
        // This has to look at the old state before it is overwritten. It hides the shop on every
        // way out, so callers that leave the shop need not do so.
        if (m_state == State.Shop)
            m_guiShop.Hide();
        m_state = state;
        m_stateTimer = 0;
        OnStateChanged?.Invoke(state);

        // A listener may have moved on to another state.
        switch (m_state)
        {
            case State.Initialising: ShowTransitions(onInitialiseShowTransitions); break;
            case State.Title: EnterTitle(); break;
            case State.Spawning: m_sessionCoinCount = 0; break;
            case State.Playing: EnterPlaying(); break;
            case State.Paused: EnterPaused(); break;
            case State.Finished: EnterFinished(); break;
            case State.LevelUp: EnterLevelUp(); break;
            case State.NameEntry: EnterNameEntry(); break;
            case State.ShowingLeaderboard: EnterLeaderboard(); break;
            case State.Restarting: EnterRestarting(); break;
            case State.Revive: Time.Scale = 0; break;
        }
    }

    private void EnterTitle()
    {
        if (GUIAchievements.Instance!.AutoShow)
            AchievementManager.Instance!.ShowGUI = true;
        OfferOnTitle();
        GameState.Save();
    }

    private void EnterPlaying()
    {
        // Either item is enough, and having both adds nothing: the value is 3 or 0, never 6.
        StuntManager.shin = UsesFirstItemOf(ItemSets.ComboGuard) || UsesFirstItemOf(ItemSets.Powerup) ? ComboGuardStrength : 0;
        ReleaseAllFingers();
        AudioListener.Volume = 1;
        AchievementManager.Instance!.ShowAchievementList = false;
        resumeButtonScaleNode.LocalScale = Vector3.One;
        HideTransitions(onPlayHideTransitions);
        ShowTransitions(CreditsRunning ? onCreditsShowTransitions : onPlayShowTransitions);
    }

    /// <summary>
    /// True when the set's current item is the first in its list, compared by UsedKey. A missing
    /// set, no current item or an empty list all fail the pattern and give false.
    /// </summary>
    private static bool UsesFirstItemOf(int setIndex) =>
        ItemManager.Instance!.itemSets[setIndex] is { CurrentItem: { } current, items: [var first, ..] }
        && current.UsedKey == first.UsedKey;

    private void EnterPaused()
    {
        LockPauseAd();
        AchievementManager.Instance!.ShowAchievementList = true;
        ShowTransitions(onPauseShowTransitions);
        HideTransitions(onPauseHideTransitions);
        GameState.Save();
    }

    private void EnterFinished()
    {
        SocialManager.Instance!.Authenticate(false);
        if (finishStingClips.Length > 0)
            SoundManager.Instance?.PlaySting(Rng.Pick(finishStingClips), loop: false);
        HideRunMessages();
        ShowTransitions(onFinishShowTransitions);
        HideTransitions(onFinishHideTransitions);

        // Recording comes before the save below, so that a new best and a new table entry are part
        // of what is saved.
        RecordRun();
        TestFlightSDK.AddCustomEnvironmentInformation(Plain(GameState.CoinCount), "coins_collected");
        GameState.Save();
    }

    private void RecordRun()
    {
        // Equalling the best changes nothing: with 120 stored, a run of 120 is passed over, while
        // 121 is stored and submitted.
        if (CurrentDistance > GameState.GetFloat(BestDistanceKey))
        {
            GameState.SetFloat(BestDistanceKey, CurrentDistance);
            SocialManager.Instance!.SubmitDistance(Maths.FloorToInt(CurrentDistance));
        }
        if (GameState.IsHighScore(leaderboardId, CurrentScore))
        {
            // The entry is made at once under the offered name, before any name window opens. The
            // rank is the level held when the run began, as StartSkiing noted it.
            m_highScoreEntry = GameState.AddHighScore(leaderboardId, GUIHighScore.OfferedName, CurrentScore, m_currentRank);
        }
    }

    private void EnterLevelUp()
    {
        if (AchievementManager.Instance!.CompletedActiveAchievementCount > 0)
            AchievementManager.Instance.ShowGUI = true;
        showBuyEquip = false;
    }

    private void EnterNameEntry()
    {
        if (m_highScoreEntry is not null)
        {
            m_guiHighScore = BuildWindow(guiHighScorePrefab);
            m_guiHighScore.HighScoreEntry = m_highScoreEntry;
            Launcher.m_QorAdManager?.m_score = (int)m_highScoreEntry.score;
        }

        // The test is on the window, not the entry. Without a live window there is nothing to fill
        // in, so the state passes straight on to the leaderboard; that call comes last, and no
        // work of this state follows it.
        if (m_guiHighScore.IsAlive())
            m_shownNameEntryContinueButton = false;
        else
            SetState(State.ShowingLeaderboard);
    }

    private void EnterLeaderboard()
    {
        // A name confirmed on its own panel leaves the continue button up, with nothing left to continue from.
        continueButton.Hide();
        m_guiLeaderboard.RecentEntry = m_highScoreEntry;
        m_guiLeaderboard.Show();
        ShowTransitions(onShowLeaderboardShowTransitions);
        ShowEndOfRunAd();
    }

    private void EnterRestarting()
    {
        HideRunMessages();
        m_guiLeaderboard.Hide();
        CreditsRunning = false;
        startButtonScaleNode.LocalScale = Vector3.One;
        HideTransitions(onRestartHideTransitions);
        SoundManager.Instance?.StopMusic();
        CommentManager.Instance!.IncrementRuns();

        // The leaderboard window holds its own reference to the entry, so both are cleared
        // together and the next run starts without a highlighted result.
        m_guiLeaderboard.RecentEntry = m_highScoreEntry = null;
        m_secondChanceUsed = false;
        GameState.Synchronise();
        ReportSession();
        NumRestarts++;
    }

    private static void HideRunMessages()
    {
        CommentManager.Instance!.HideGUI();
        AchievementManager.Instance!.ShowAchievementList = false;
    }

    /// <summary>
    /// Reports the run in coarse steps. With 47 coins in 90 seconds, minutes is 1.5 and the rate
    /// 31.3, so it sends 40 coins, 1 minute and 30 coins per minute.
    /// </summary>
    private void ReportSession()
    {
        const int CoinBracket = 10;
        var minutes = m_currentTime / 60;
        // The rate needs the exact coin count, so it is worked out before the count is rounded
        // below; from 40 coins the example would give 20. A run with no playing time reports 0
        // instead of dividing by zero.
        var coinsPerMinute =
            minutes > float.Epsilon ? Maths.FloorToInt(m_sessionCoinCount / minutes / CoinBracket) * CoinBracket : 0;
        // This overwrites the running count itself, which entering Spawning sets back to zero.
        m_sessionCoinCount = m_sessionCoinCount / CoinBracket * CoinBracket;
        Apsalar.ApsalarEventWithArg(
            "session_finish",
            "coins", Plain(m_sessionCoinCount),
            "minutes", Plain(Maths.FloorToInt(minutes)),
            "coins_per_minute", Plain(coinsPerMinute),
            "slope", m_currentSlopeName);
    }

    /// <summary>
    /// The invariant culture keeps reported numbers the same whatever the device's language.
    /// </summary>
    private static string Plain(int number) => number.ToString(CultureInfo.InvariantCulture);
}
