namespace Vandrel;

// Filling the free slots.
public sealed partial class AchievementManager
{
    private bool SlotsFull => m_activeAchievements.Count >= maxActiveAchievements;

    /// <summary>Prefers challenges that can be met now, and falls back on the rest so that no slot stays empty.</summary>
    public void PopulateActiveAchievements()
    {
        UpdateAchievementFlags();
        RestoreUnawardedAchievements();

        Item[] currentItems = [.. AllSets.Select(set => set.CurrentItem).OfType<Item>()];
        foreach (var item in currentItems)
            CreateActiveAchievements(item.achievements, maxActiveItemAchievements, ignoreRequirements: false);
        CreateActiveAchievements(achievements, maxActiveAchievements, ignoreRequirements: false);

        CreateActiveAchievements(achievements, maxActiveAchievements, ignoreRequirements: true);
        foreach (var item in currentItems)
            CreateActiveAchievements(item.achievements, maxActiveAchievements, ignoreRequirements: true);
        foreach (var set in AllSets)
            CreateActiveAchievementsForItemsExcludingCurrent(set);
    }

    public void CreateActiveAchievementsForItemsExcludingCurrent(ItemSet itemSet)
    {
        foreach (var item in itemSet.items.Where(item => item != itemSet.CurrentItem))
            CreateActiveAchievements(item.achievements, maxActiveAchievements, ignoreRequirements: true);
    }

    public void UpdateAchievementFlags()
    {
        AchievementFlags = AchievementFlags.None;
        if (DevUvurUvivivi.Instance is null)
            return;
        foreach (var recipe in SpawnManager.ForegroundInstance?.spawnParamsList ?? [])
            AchievementFlags |= recipe.achievementFlags;
        foreach (var curves in RunFacts.Ground?.curveParamsList ?? [])
            AchievementFlags |= curves.achievementFlags;
        foreach (var set in AllSets)
            AchievementFlags |= set.CurrentItem?.achievementFlags ?? AchievementFlags.None;
    }

    /// <summary>
    /// Makes live the first <paramref name="count"/> open challenges of a list. One that is live already is one of them.
    /// </summary>
    public void CreateActiveAchievements(IEnumerable<ITemplate<Achievement>> achievementList, int count, bool ignoreRequirements)
    {
        var open = achievementList.Where(template =>
            !template.Prototype.IsComplete && (ignoreRequirements || template.Prototype.HasBasicRequirements));
        foreach (var template in open.Take(count))
            TryActivate(template)?.Enabled = template.Prototype.HasBasicRequirements;
    }

    /// <summary>A challenge completed just before the game was closed is still owed its star.</summary>
    private void RestoreUnawardedAchievements()
    {
        foreach (var template in AllAchievements.Where(template => template.Prototype is { IsComplete: true, IsDone: false }))
            TryActivate(template)?.Owner.SetActive(false);
    }

    /// <summary>The new live copy; null if there is no free slot, or the challenge has one already.</summary>
    private Achievement? TryActivate(ITemplate<Achievement> template)
    {
        if (SlotsFull || IsAchievementActive(template.Prototype))
            return null;
        var achievement = TransformUtils.Instantiate(template, Transform);
        achievement.Manager = this;
        achievement.OnLoad();
        m_activeAchievements.Add(achievement);
        return achievement;
    }
}
