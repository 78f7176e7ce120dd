namespace Vandrel;

/// <summary>The list of active challenges: on the challenges screen, at the start of a run, and while paused.</summary>
public sealed class GUIAchievementList : Component
{
    public enum ShowPosition { BottomLeft, MiddleLeft, MiddleCenter, TitleMiddleCenter }

    public Vector3 middleCenterScreenPos, titleMiddleCenterScreenPos, bottomLeftScreenPos, middleLeftScreenPos, offScreenPos;
    public float transitionInTime = 0.5f;
    public float transitionOutTime = 0.5f;
    public required ITemplate<GUIAchievementEntry> entryPrefab;
    public required Transform entryStartNode;
    public float entrySeparation = 1.5f;
    public float entryMoveDuration = 0.5f;

    /// <summary>Where a new entry slides in from, relative to its slot.</summary>
    public Vector3 newEntryInitialOffset = new(0, -10, 0);

    public Color nameInactiveColor, nameCompleteColor;

    /// <summary>What is shown when no challenge is left.</summary>
    public required SceneObject allComplete, allCompleteSpeechBubble, allCompleteFace;

    public AudioClip? allCompleteSound;

    private readonly List<GUIAchievementEntry> m_entries = [];
    private bool m_showing;
    private bool m_colorCompleteAchievements;

    /// <summary>The window that the list stands on, if it stands on one, and how far from the window's origin.</summary>
    private Transform? m_panel;
    private Vector3 m_offsetOnPanel;

    public static GUIAchievementList? Instance { get => field.IfAlive(); private set; }

    private static IReadOnlyList<Achievement> Live => AchievementManager.Instance!.ActiveAchievements;

    /// <summary>
    /// An empty list opens only by force. Shown on a window's panel, it moves with that panel, in and out, instead of
    /// sliding by itself, so that no row stands off the window while the window drops in.
    /// </summary>
    public void Show(ShowPosition position, bool force, GUITransitionAnimator? panel = null)
    {
        if (!force && Live.Count == 0)
            return;
        CancelCall(Deactivate);
        if (!Owner.ActiveInHierarchy)
            Rebuild();
        if (panel is null)
        {
            StandAlone();
            MoveToPosition(ViewportPointOf(position));
        }
        else
        {
            StandOn(panel, ViewportPointOf(position));
        }
        m_colorCompleteAchievements = position == ShowPosition.BottomLeft;
        if (GUIAchievementComplete.Instance is { IsShowing: true } banner)
            banner.ClearAndHide();
        m_showing = true;
    }

    public void Hide(bool deactivate)
    {
        if (!m_showing)
            return;
        if (m_panel is null)
        {
            Tween.Stop(Owner);
            Tween.MoveTo(Owner, WorldPointOf(offScreenPos) with { Y = Transform.Position.Y }, transitionOutTime);
        }
        ShowCongratulations(false);
        if (deactivate)
            CallAfter(transitionOutTime, Deactivate, TimeBase.Real);
        m_showing = false;
    }

    /// <summary>A list that went out with its window waits off screen, where a list of its own comes in from.</summary>
    public void Deactivate()
    {
        if (m_panel is not null)
        {
            StandAlone();
            GUIPlacement.Place(Owner, offScreenPos);
        }
        Owner.SetActive(false);
    }

    /// <summary>Slides in sideways, at the height of the target.</summary>
    public void MoveToPosition(Vector3 viewportPos)
    {
        var target = WorldPointOf(viewportPos);
        Tween.Stop(Owner);
        Transform.Position = Transform.Position with { Y = target.Y };
        Tween.MoveTo(Owner, target, transitionInTime);
    }

    /// <summary>Slides in the first live challenge that has no entry yet; false if there is none.</summary>
    public bool CheckNewAchievements()
    {
        if (Live.FirstOrDefault(achievement => !IsAchievementActive(achievement)) is { } unlisted)
        {
            var entry = CreateAchievementEntry(unlisted);
            Tween.MoveFrom(
                entry.Owner, entry.Transform.LocalPosition + newEntryInitialOffset, entryMoveDuration, space: Space.Local);
            return true;
        }
        if (Live.Count == 0)
            Congratulate();
        return false;
    }

    public GUIAchievementEntry? GetNextCompletedAchievement() => m_entries.Find(entry => entry.Achievement.IsComplete);

    public bool IsAchievementActive(Achievement achievement) =>
        m_entries.Exists(entry => entry.Achievement.Name == achievement.Name);

    public void RemoveAchievementEntry(GUIAchievementEntry entry)
    {
        var freed = m_entries.IndexOf(entry);
        m_entries.RemoveAt(freed);
        entry.Owner.Destroy();
        for (var slot = freed; slot < m_entries.Count; slot++)
            Tween.MoveTo(m_entries[slot].Owner, SlotPosition(slot), entryMoveDuration, space: Space.Local);
    }

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        GUIPlacement.Place(Owner, offScreenPos);
        Deactivate();
        m_showing = false;
    }

    protected override void OnUpdate()
    {
        if (!m_showing || DevUvurUvivivi.Instance is not { Paused: false })
            return;
        foreach (var entry in m_entries)
            UpdateAchievementEntry(entry);
    }

    /// <summary>After the tweens, so that the list stands where its panel is drawn in this frame.</summary>
    protected override void OnLateUpdate()
    {
        if (m_panel is not null)
            Transform.Position = m_panel.Position + m_offsetOnPanel;
    }

    /// <summary>Moves with the panel, and is drawn with it, so that another window lies over both or under both.</summary>
    private void StandOn(GUITransitionAnimator panel, Vector3 viewportPos)
    {
        Tween.Stop(Owner);
        (m_panel, m_offsetOnPanel) = (panel.Transform, WorldPointOf(viewportPos) - WorldPointOf(panel.onScreenPos));
        Get<DepthGroup>()?.StandOn(panel.Owner);
        OnLateUpdate();
    }

    private void StandAlone()
    {
        m_panel = null;
        Get<DepthGroup>()?.StandOn(null);
    }

    private static Vector3 WorldPointOf(Vector3 viewportPos) => DevUvurUvivivi.Instance!.guiCamera.ViewportToWorld(viewportPos);

    private Vector3 ViewportPointOf(ShowPosition position) => position switch
    {
        ShowPosition.BottomLeft => bottomLeftScreenPos,
        ShowPosition.MiddleLeft => middleLeftScreenPos,
        ShowPosition.MiddleCenter => middleCenterScreenPos,
        _ => titleMiddleCenterScreenPos,
    };

    private Vector3 SlotPosition(int slot) => entryStartNode.LocalPosition + Vector3.Down * entrySeparation * slot;

    private void Rebuild()
    {
        Owner.SetActive(true);
        m_entries.ForEach(entry => entry.Owner.Destroy());
        m_entries.Clear();
        foreach (var achievement in Live)
            CreateAchievementEntry(achievement);
        allComplete.SetActive(Live.Count == 0);
        ShowCongratulations(false);
    }

    /// <summary>Takes the next free slot. Being listed marks a challenge as seen.</summary>
    private GUIAchievementEntry CreateAchievementEntry(Achievement achievement)
    {
        var entry = TransformUtils.Instantiate(entryPrefab, Transform);
        entry.Transform.LocalPosition = SlotPosition(m_entries.Count);
        entry.Achievement = achievement;
        entry.starSprite.SetActive(achievement.IsComplete);
        entry.newSprite.SetActive(achievement.IsNew);
        achievement.IsNew = false;
        UpdateAchievementEntry(entry);
        m_entries.Add(entry);
        return entry;
    }

    private void UpdateAchievementEntry(GUIAchievementEntry entry)
    {
        var (achievement, label) = (entry.Achievement, entry.nameText);
        label.Text = achievement.ToString();
        label.TextScale = achievement.descriptionTextScale;
        if (m_colorCompleteAchievements && achievement.IsComplete)
            label.TextMesh.Tint = nameCompleteColor;
        else if (!achievement.HasBasicRequirements)
            label.TextMesh.Tint = nameInactiveColor;
    }

    private void Congratulate()
    {
        allComplete.SetActive(true);
        ShowCongratulations(true);
        GUIBounce.Play(allCompleteSpeechBubble, GUIBounce.Medium);
        SoundManager.Instance?.PlaySound(allCompleteSound);
    }

    private void ShowCongratulations(bool shown)
    {
        allCompleteFace.SetActive(shown);
        allCompleteSpeechBubble.SetActive(shown);
    }
}
