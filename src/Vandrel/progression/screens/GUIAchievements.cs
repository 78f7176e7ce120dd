/*
 * Runs the challenges screen as a state machine that OnUpdate drives by the time spent in each
 * state. Show opens it, and after a delay each completed challenge sends a star, is removed from
 * the list and adds a level point. When the row is full or no completed challenge is left, the
 * level is checked, and a rise hands over to a separate panel until that is gone. Freed slots are
 * then filled one entry at a time, and the screen comes to rest in Idle, where Hide may close it.
 */
using static Vandrel.GUIAchievementList;

namespace Vandrel;

/// <summary>The challenges screen. It turns each completed challenge into a star, and a full row of stars into a level.</summary>
public sealed partial class GUIAchievements : Component
{
    /// <summary>
    /// Two completed challenges that do not fill the row give Showing, then
    /// ShowingAchievementCompletion and ShowingNewStar twice over, ShowingLevelProgression,
    /// AddingAchievement once for each new entry, and Idle.
    /// </summary>
    public enum State
    {
        Hidden,
        Showing,
        ShowingAchievementCompletion,
        ShowingNewStar,
        ShowingLevelUp,
        ShowingLevelProgression,
        AddingAchievement,
        Idle,
    }

    public Vector3 defaultScreenPos = new(0.5f, 0.5f, 9);

    /// <summary>Where it stands when the player opens it from the title's menu.</summary>
    public Vector3 titleScreenPos = new(0.35f, 0.5f, 9);

    public float checkAchievementsDelay = 2;
    public float achievementCompletionShowDuration = 0.5f;
    public float starBlingDuration = 0.5f;
    public float levelProgressionShowDuration = 0.5f;
    public AudioClip? achievementCompleteSound;
    public required ITemplate<GUILevelUp> guiLevelUpPrefab;
    public required GUITransitionAnimator transitionAnimator;

    /// <summary>Offered only when the screen stands as a window of the menu, so that no star is skipped by accident.</summary>
    public SceneObject? closeButton;

    private State m_state;
    /// <summary>
    /// Seconds spent in the present state; SetState puts it back to zero with each change.
    /// </summary>
    private float m_stateTimer;
    /// <summary>
    /// Taken once in Show and kept after the challenges are gone, so that ComeToRest still knows
    /// that the screen opened in the middle and has to move aside.
    /// </summary>
    private bool m_completingAchievements;
    private GUIAchievementEntry? m_completingEntry;
    /// <summary>
    /// Null when the row had no unlit star left; the challenge is then completed without a star to
    /// light.
    /// </summary>
    private GUIStar? m_completedStar;
    private GUILevelUp? m_guiLevelUp;

    public static GUIAchievements? Instance { get => field.IfAlive(); private set; }

    public State CurrentState => m_state;

    public bool IsShowing => m_state != State.Hidden;

    /// <summary>Whether the screen opens, or has opened, by itself.</summary>
    public bool AutoShow { get; private set; }

    private static AchievementManager Challenges => AchievementManager.Instance!;

    private static LevelManager Levels => LevelManager.Instance!;

    private static GUIAchievementList List => GUIAchievementList.Instance!;

    private static bool OnTitle => DevUvurUvivivi.Instance is { TitleScreenActive: true };

    private bool OpenedFromMenu => OnTitle && !AutoShow;

    /// <summary>
    /// Show does not work this out itself, yet Place depends on it through OpenedFromMenu, so it
    /// has to be settled before Show is called.
    /// </summary>
    public void UpdateAutoShow() => AutoShow = Challenges.CompletedActiveAchievementCount > 0;

    public void Show()
    {
        if (Owner.ActiveInHierarchy && IsShowing)
            return;
        m_completingAchievements = Challenges.CompletedActiveAchievementCount > 0;
        Place();
        transitionAnimator.Show();
        ShowLevel();
        // The state is set after the transition has started, because OnEnable puts it back to
        // Hidden if showing activates the object.
        SetState(State.Showing);
    }

    /// <summary>Does nothing while stars are being awarded.</summary>
    public void Hide()
    {
        if (m_state is not (State.Showing or State.Idle))
            return;
        GameState.Save();
        // Mirrors ComeToRest, which shows the button under the same condition. It has to be tested
        // before the state changes and before AutoShow is cleared, since it reads both.
        if (m_state == State.Idle && !OpenedFromMenu)
            DevUvurUvivivi.Instance?.continueButton.Hide();
        transitionAnimator.Hide();
        SetState(State.Hidden);
        List.Hide(deactivate: true);
        if (AutoShow)
            GUITutorials.Instance?.UpdateAutoShow();
        AutoShow = false;
    }

    protected override void OnWake() => Instance = this;

    protected override void OnEnable() => m_state = State.Hidden;

    protected override void OnUpdate()
    {
        m_stateTimer += Time.Delta;
        // Hidden and Idle have no case and wait for a call from outside. ShowingLevelUp ends with
        // the life of its panel, not by the timer.
        switch (m_state)
        {
            case State.Showing when m_stateTimer >= checkAchievementsDelay:
                if (!TryCompleteNext())
                    CheckNewAchievements();
                break;
            case State.ShowingAchievementCompletion when m_stateTimer >= achievementCompletionShowDuration:
                AwardStar();
                break;
            case State.ShowingNewStar when m_stateTimer >= starBlingDuration:
                CountStar();
                break;
            case State.ShowingLevelUp when !m_guiLevelUp.IsAlive():
                ReturnFromLevelUp();
                break;
            case State.ShowingLevelProgression when m_stateTimer > levelProgressionShowDuration:
                // A level-up can interrupt a series of stars, so challenges still waiting are
                // taken up here before any slot is filled.
                if (!TryCompleteNext())
                    FillFreedSlots();
                break;
            case State.AddingAchievement when m_stateTimer >= List.entryMoveDuration:
                CheckNewAchievements();
                break;
        }
    }

    /// <summary>
    /// A star that has landed but not been counted is given back, or the level that it earns would never be presented.
    /// </summary>
    protected override void OnQuit()
    {
        if (m_state != State.ShowingNewStar)
            return;
        m_completingEntry!.Achievement.IsDone = false;
        GameState.Save();
    }

    private void SetState(State state) => (m_state, m_stateTimer) = (state, 0);

    /// <summary>
    /// With stars to award, the screen takes the middle even when opened from the menu, and has no
    /// close button until it comes to rest.
    /// </summary>
    private void Place() => Place(asMenuWindow: OpenedFromMenu && !m_completingAchievements);

    private void Place(bool asMenuWindow)
    {
        transitionAnimator.onScreenPos = asMenuWindow ? titleScreenPos : defaultScreenPos;
        closeButton?.SetActive(asMenuWindow);
        List.Show(asMenuWindow ? ShowPosition.TitleMiddleCenter : ShowPosition.MiddleCenter, force: true, transitionAnimator);
    }

    /// <summary>
    /// True means that CompleteAchievement has already set the next state, so the caller must not
    /// set another.
    /// </summary>
    private bool TryCompleteNext()
    {
        if (List.GetNextCompletedAchievement() is not { } entry)
            return false;
        CompleteAchievement(entry);
        return true;
    }

    /// <summary>Sends the entry's star on its way. At the top level there may be no place left for it.</summary>
    private void CompleteAchievement(GUIAchievementEntry entry)
    {
        (m_completingEntry, m_completedStar) = (entry, m_stars.Find(star => !star.Active));
        SoundManager.Instance?.PlaySound(achievementCompleteSound);
        // The flight lasts as long as the state does, so the star arrives about when AwardStar
        // lights its place.
        if (m_completedStar is not null)
            entry.SendStarTo(m_completedStar.Transform.Position, achievementCompletionShowDuration);
        SetState(State.ShowingAchievementCompletion);
    }

    private void AwardStar()
    {
        // The challenge leaves the manager and the list here, but its point is added only in
        // CountStar, one state later. OnQuit covers the time between.
        var entry = m_completingEntry!;
        Challenges.RemoveCompletedAchievement(entry.Achievement);
        List.RemoveAchievementEntry(entry);
        m_completedStar?.Active = true;
        m_completedStar?.ShowActivateEffect();
        SetState(State.ShowingNewStar);
    }

    private void CountStar()
    {
        Levels.CurrentLevelPoints++;
        // A full row goes to the level check first, as it has no place for another star. With an
        // empty row of 3 and 4 challenges done, the third star leads there and the fourth waits
        // for ShowingLevelProgression.
        if (Levels.CurrentLevelPoints >= Levels.CurrentLevelDescriptor.pointsToComplete || !TryCompleteNext())
            CheckLevelUp();
    }

    private void CheckLevelUp()
    {
        // CountStar only raises the points; a level-up is recognised by the level differing before
        // and after Load.
        var before = Levels.CurrentLevel;
        Levels.Load();
        if (Levels.CurrentLevel == before)
            SetState(State.ShowingLevelProgression);
        else
            MakeWayForLevelUp();
    }

    /// <summary>The screen slides out but stays active, to watch for the end of the level-up panel.</summary>
    private void MakeWayForLevelUp()
    {
        TestFlightSDK.PassCheckpoint("rank_" + AnalyticsManager.Rank);
        Apsalar.ApsalarEventWithArg("levelup", "rank", AnalyticsManager.Rank, "coins", AnalyticsManager.RoundedCoins);
        m_guiLevelUp = guiLevelUpPrefab.Instantiate();
        if (OnTitle)
        {
            StartingSkier.Instance?.UpdateSign();
            Slope.Instance?.UpdateSign();
        }
        // Must be set before Hide, since a deactivated screen gets no updates and would never
        // leave ShowingLevelUp.
        transitionAnimator.disallowDeactivate = true;
        transitionAnimator.Hide();
        List.Hide(deactivate: false);
        SetState(State.ShowingLevelUp);
    }

    private void ReturnFromLevelUp()
    {
        // Builds the new level's row before the screen slides back in, so that any remaining
        // challenge finds its unlit stars.
        UpdateLevelInfo();
        transitionAnimator.disallowDeactivate = false;
        Place(asMenuWindow: false);
        transitionAnimator.Show();
        SetState(State.ShowingLevelProgression);
    }

    private void FillFreedSlots()
    {
        Challenges.PopulateActiveAchievements();
        CheckNewAchievements();
    }

    private void CheckNewAchievements()
    {
        // AddingAchievement leads back here after each move, so entries come in one by one until
        // the list has no more.
        if (List.CheckNewAchievements())
            SetState(State.AddingAchievement);
        else
            ComeToRest();
    }

    private void ComeToRest()
    {
        SetState(State.Idle);
        // Sets the resting place and the close button. The slide below is needed only if the
        // awards had kept the screen in the middle.
        Place(asMenuWindow: OpenedFromMenu);
        if (!OpenedFromMenu)
            DevUvurUvivivi.Instance?.continueButton.Show(Hide);
        else if (m_completingAchievements)
            transitionAnimator.MoveTo(titleScreenPos);
    }
}
