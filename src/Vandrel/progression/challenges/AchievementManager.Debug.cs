/*
 * Completes challenges by force for developers, marking them done and counting them as an awarded
 * star would. The overloads that take a list or a set leave the refresh to their caller, while
 * DebugCompleteAll and DebugCompleteLevel end with DebugRefresh.
 */
namespace Vandrel;

// Short cuts for the developer tools.
public sealed partial class AchievementManager
{
    public void DebugCompleteAchievements(IEnumerable<ITemplate<Achievement>> achievementList)
    {
        foreach (var achievement in achievementList.Select(template => template.Prototype))
        {
            if (achievement.IsComplete || achievement.isTest)
                continue;
            achievement.Complete();
            achievement.IsDone = true;
            CompletedAchievementCount++;
        }
    }

    public void DebugCompleteAchievements(ItemSet itemSet) => DebugCompleteAchievements(AchievementsOf(itemSet));

    public void DebugCompleteAchievements()
    {
        CompletedAchievementCount = 0;
        DebugCompleteAchievements(AllAchievements);
    }

    public void DebugCompleteAll()
    {
        // Incomplete live copies must go first; once their saved progress reads as complete, they
        // would keep their slots and wait for stars.
        ClearActiveAchievements();
        DebugCompleteAchievements();
        DebugRefresh();
    }

    /// <summary>Completes as many challenges as the current level still needs.</summary>
    public void DebugCompleteLevel()
    {
        var levels = LevelManager.Instance!;
        var missing = levels.CurrentLevelDescriptor.pointsToComplete - levels.CurrentLevelPoints;
        // Each removal counts as one point: with 5 needed and 3 earned the loop runs twice, unless
        // the challenges run out. Refilling the slots supplies the next one.
        for (PopulateActiveAchievements(); missing > 0 && m_activeAchievements is [var first, ..]; missing--)
        {
            if (!first.IsComplete)
                first.Complete();
            RemoveCompletedAchievement(first);
            PopulateActiveAchievements();
        }
        DebugRefresh();
    }

    public void DebugRefresh()
    {
        CountCompletedAchievements();
        ShowGUI = false;
        LevelManager.Instance!.Load();
        PopulateActiveAchievements();
        DevUvurUvivivi.Instance?.Reset();
    }
}
