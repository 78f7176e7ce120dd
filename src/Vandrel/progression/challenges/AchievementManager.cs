namespace Vandrel;

/// <summary>Chooses the few challenges that are active, counts the completed ones, and owns the screens that show them.</summary>
public sealed partial class AchievementManager : Component
{
    /// <summary>The general list, in order of priority. Items bring lists of their own.</summary>
    public ITemplate<Achievement>[] achievements = [];

    public int maxActiveAchievements = 3;

    /// <summary>How many slots each current item may claim ahead of the general list.</summary>
    public int maxActiveItemAchievements = 1;

    public ITemplate<ParticleEmitter>? incrementEffectPrefab;
    public float incrementEffectDuration = 0.75f;
    public required ITemplate<GUIAchievements> guiAchievementsPrefab;
    public required ITemplate<GUIAchievementList> guiAchievementListPrefab;
    public required ITemplate<GUIAchievementComplete> guiAchievementCompletePrefab;

    private readonly List<Achievement> m_activeAchievements = [];
    private GUIAchievements m_guiAchievements = null!;
    private GUIAchievementList m_guiAchievementList = null!;
    private GUIAchievementComplete m_guiAchievementComplete = null!;
    private ParticleEmitter? m_incrementEffect;

    public static AchievementManager? Instance { get => field.IfAlive(); private set; }

    private Action DisableIncrementEffectCall => field ??= DisableIncrementEffect;

    /// <summary>The live challenges, oldest first. A complete one keeps its slot until its star is awarded.</summary>
    public IReadOnlyList<Achievement> ActiveAchievements => m_activeAchievements;

    /// <summary>The challenges that are waiting for their stars.</summary>
    public int CompletedActiveAchievementCount => m_activeAchievements.Count(achievement => achievement.IsComplete);

    /// <summary>The challenges that have become level points.</summary>
    public int CompletedAchievementCount { get; private set; }

    /// <summary>What the current world has to offer.</summary>
    public AchievementFlags AchievementFlags { get; private set; }

    public bool ShowingAchievementComplete => m_guiAchievementComplete.IsShowing;

    public bool ShowGUI
    {
        get => m_guiAchievements.IsShowing;
        set
        {
            if (value)
                m_guiAchievements.Show();
            else
                m_guiAchievements.Hide();
        }
    }

    public bool ShowAchievementList
    {
        get;
        set
        {
            field = value;
            if (!value)
                m_guiAchievementList.Hide(deactivate: true);
            else if (DevUvurUvivivi.Instance is { Paused: true })
                m_guiAchievementList.Show(GUIAchievementList.ShowPosition.MiddleLeft, force: false);
            else
                m_guiAchievementList.Show(GUIAchievementList.ShowPosition.BottomLeft, force: false);
        }
    }

    private static IEnumerable<ItemSet> AllSets => ItemManager.Instance!.itemSets;

    /// <summary>Every item's challenges, and then the general ones.</summary>
    private IEnumerable<ITemplate<Achievement>> AllAchievements => AllSets.SelectMany(AchievementsOf).Concat(achievements);

    public bool IsAchievementActive(Achievement achievement) =>
        m_activeAchievements.Exists(active => active.Name == achievement.Name);

    /// <summary>A complete challenge counts only once it has had its star, so that no level-up is ever skipped.</summary>
    public static int CountCompletedAchievements(IEnumerable<ITemplate<Achievement>> achievementList) =>
        achievementList.Count(template => template.Prototype is { IsComplete: true, IsDone: true });

    public static int CountCompletedAchievements(ItemSet itemSet) => CountCompletedAchievements(AchievementsOf(itemSet));

    public void CountCompletedAchievements() =>
        CompletedAchievementCount = AllSets.Sum(CountCompletedAchievements) + CountCompletedAchievements(achievements);

    /// <summary>Drops the live challenges, except those waiting for their stars.</summary>
    public void ClearActiveAchievements() => DropAll(achievement => !achievement.IsComplete);

    public void ReloadActiveAchievements() => m_activeAchievements.ForEach(achievement => achievement.OnLoad());

    /// <summary>The challenge's star has been awarded.</summary>
    public void RemoveCompletedAchievement(Achievement achievement)
    {
        achievement.IsDone = true;
        Drop(achievement);
        CompletedAchievementCount++;
    }

    public void RefreshAfterSynchronise()
    {
        if (DevUvurUvivivi.Instance is null)
            return;
        DropAll(achievement => achievement.IsDone);
        CountCompletedAchievements();
        LevelManager.Instance!.Load();
        PopulateActiveAchievements();
    }

    public void OnComplete(Achievement achievement)
    {
        if (DevUvurUvivivi.Instance is { TitleScreenActive: false })
        {
            m_guiAchievementList.Hide(deactivate: true);
            m_guiAchievementComplete.Show(achievement);
        }
        Apsalar.ApsalarEventWithArg("achievement_complete", "name", achievement.Name);
        TestFlightSDK.PassCheckpoint(achievement.Name);
    }

    /// <summary>Shows at the rider that a challenge has made progress.</summary>
    public void OnIncrement(Achievement achievement)
    {
        if (Player.Instance is not { } player || m_incrementEffect is null)
            return;
        m_incrementEffect.ClearParticles();
        m_incrementEffect.Transform.Position = player.Transform.Position;
        m_incrementEffect.Emitting = true;
        CancelCall(DisableIncrementEffectCall);
        CallAfter(incrementEffectDuration, DisableIncrementEffectCall);
    }

    public void DisableIncrementEffect() => m_incrementEffect?.Emitting = false;

    protected override void OnWake()
    {
        Instance = this;
        m_guiAchievements = TransformUtils.Instantiate(guiAchievementsPrefab, Transform);
        m_guiAchievementList = TransformUtils.Instantiate(guiAchievementListPrefab, Transform);
        m_guiAchievementComplete = TransformUtils.Instantiate(guiAchievementCompletePrefab, Transform);
        m_incrementEffect = TransformUtils.Instantiate(incrementEffectPrefab, Transform);
        DisableIncrementEffect();
    }

    protected override void OnStart() => DevUvurUvivivi.Instance?.OnStateChanged += OnStateChanged;

    /// <summary>A challenge that had to wait, for a level perhaps, joins in from the first run in which it can.</summary>
    private void OnStateChanged(DevUvurUvivivi.State state)
    {
        if (state == DevUvurUvivivi.State.Spawning)
            m_activeAchievements.ForEach(achievement => achievement.Enabled |= achievement.HasBasicRequirements);
    }

    private static IEnumerable<ITemplate<Achievement>> AchievementsOf(ItemSet itemSet) =>
        itemSet.items.SelectMany(item => item.achievements);

    private void DropAll(Predicate<Achievement> match) => m_activeAchievements.FindAll(match).ForEach(Drop);

    private void Drop(Achievement achievement)
    {
        m_activeAchievements.Remove(achievement);
        achievement.Owner.Destroy();
    }
}
