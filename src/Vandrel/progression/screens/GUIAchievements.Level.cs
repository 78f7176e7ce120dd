/*
 * Draws the current level onto the challenges screen from what the level manager holds. ShowLevel
 * refreshes every part and runs each time the screen opens, while UpdateLevelInfo adds a reset of
 * the combo and runs after a level-up. Badge and stars are destroyed and built anew on each pass,
 * whereas the rider icons are made once in OnStart and from then on only switched. The m_stars
 * list is shared with the star sequence, which takes its next landing place from it.
 */
namespace Vandrel;

// The level's side of the screen: its name and badge, its stars, the combo's cap and the starting riders.
public sealed partial class GUIAchievements
{
    private const float NewLimitPunch = 1.1f;

    public required Transform badgeNode;
    public required GUIDropShadowText levelNameText;

    /// <summary>Shown while the level has stars.</summary>
    public required SceneObject nextRank;

    public required ITemplate<GUIStar> starPrefab;
    public required Transform starStartNode;
    public float starSeparation = 1.5f;
    public required Transform comboLimitNode;
    public required Transform startingSkierStartNode;
    public Vector3 startingSkierSeparation = new(1, 0, 0.05f);

    private readonly List<GUIStar> m_stars = [];
    private readonly List<GUIStartingSkier> m_guiStartingSkiers = [];
    private SceneObject? m_badge;
    private SceneObject? m_comboLimit;

    /// <summary>The first starting rider is always there, and gets no icon.</summary>
    protected override void OnStart()
    {
        var riders = ItemManager.Instance!.GetItemSet(ItemSets.StartingSkierName)?.items ?? [];
        foreach (var rider in riders.Skip(1).OfType<StartingSkier>())
        {
            if (rider.guiStartingSkier is not { } template)
                continue;
            // The offset counts icons already made, not riders passed, so a rider without a
            // template leaves no gap: the third icon stands at (2, 0, 0.1).
            var offset = startingSkierSeparation * m_guiStartingSkiers.Count;
            var icon = Create(template, startingSkierStartNode, offset).Require<GUIStartingSkier>();
            icon.StartingSkier = rider;
            m_guiStartingSkiers.Add(icon);
        }
    }

    /// <summary>A new level may bring a new cap, which the combo takes up when it is reset.</summary>
    private void UpdateLevelInfo()
    {
        ShowLevel();
        StuntManager.Instance!.Reset();
    }

    private void ShowLevel()
    {
        UpdateLevelName();
        UpdateStars();
        UpdateScoreMultiplier();
        UpdateStartingSkiers();
    }

    private void UpdateLevelName()
    {
        var level = Levels.CurrentLevelDescriptor;
        levelNameText.Text = LocaleManager.Text(level.name);
        m_badge?.Destroy();
        m_badge = level.largeBadge is null ? null : Create(level.largeBadge, badgeNode);
    }

    private void UpdateStars()
    {
        m_stars.ForEach(star => star.Owner.Destroy());
        m_stars.Clear();
        for (var i = 0; i < Levels.CurrentLevelDescriptor.pointsToComplete; i++)
        {
            m_stars.Add(Create(starPrefab, starStartNode, Vector3.Right * starSeparation * i).Require<GUIStar>());
            // With 3 points of 5, stars 0 to 2 are lit, and CompleteAchievement will pick star 3,
            // the first that is not active.
            m_stars[i].Active = i < Levels.CurrentLevelPoints;
        }
        nextRank.SetActive(m_stars.Count > 0);
    }

    private void UpdateScoreMultiplier()
    {
        // Comparing with the template of the present icon keeps it, without another punch, when
        // the screen reopens at the same cap.
        if (Levels.CurrentScoreMultiplier?.guiScoreMultiplier is not { } template || template == m_comboLimit?.Source)
            return;
        var old = m_comboLimit;
        old?.Destroy();
        m_comboLimit = Create(template, comboLimitNode);
        // The local reference is still not null after Destroy, so it tells a replaced icon, which
        // is punched, from the first one, which is not.
        if (old is not null)
            GUIBounce.Play(m_comboLimit, NewLimitPunch);
    }

    private void UpdateStartingSkiers()
    {
        foreach (var icon in m_guiStartingSkiers)
        {
            var unlocked = Levels.CurrentLevel >= icon.StartingSkier!.requiredLevel;
            icon.SetActive(unlocked);
            icon.SetNew(unlocked && icon.StartingSkier.IsNew);
        }
    }

    private SceneObject Create(ITemplate template, Transform place, Vector3 offset = default)
    {
        // The copy hangs under the screen's own transform, so the place's local position must be
        // given in that same space.
        var obj = TransformUtils.Instantiate(template, Transform);
        obj.Transform.LocalPosition = place.LocalPosition + offset;
        return obj;
    }
}
