namespace Vandrel.Content;

/// <summary>The twenty levels, and what reaching each of them brings.</summary>
public static class Levels
{
    public const int HighestCombo = 12;

    /// <summary>The stars of each level, from level 1.</summary>
    private static readonly int[] Stars = [3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 3, 4, 4, 4, 4, 4, 4, 5, 5];

    /// <summary>
    /// They fall between the levels that bring a starting rider, so that every promotion has something to show.
    /// </summary>
    private static readonly (int Level, int Combo)[] ComboCaps =
        [(1, 3), (2, 4), (4, 5), (6, 6), (7, 7), (9, 8), (12, 9), (15, 10), (18, 11), (20, HighestCombo)];

    public static LevelManager NewManager() => new()
    {
        levelDescriptors = [.. Stars.Select((stars, index) => Describe(index + 1, stars))],
        scoreMultipliers = [.. ComboCaps.Select(cap => CapFrom(cap.Level, cap.Combo))],
        coinBonuses = [.. Enumerable.Range(2, Stars.Length - 1).Select(BonusAt)],
    };

    private static LevelManager.LevelDescriptor Describe(int level, int stars) => new()
    {
        name = $"LEVEL_{level}",
        pointsToComplete = stars,
        smallBadge = LevelScreens.Badge(level, width: 2.4f),
        largeBadge = LevelScreens.Badge(level, width: 4.4f),
        levelUpSound = Sounds.LevelUp,
    };

    private static LevelManager.ScoreMultiplier CapFrom(int level, int combo) => new()
    {
        requiredLevel = level,
        maxCombo = combo,
        guiScoreMultiplier = LevelScreens.ComboLimit(combo),
        guiReward = LevelScreens.ComboReward(combo),
    };

    /// <summary>Every fifth level pays double.</summary>
    private static LevelManager.CoinBonus BonusAt(int level) =>
        new() { requiredLevel = level, coins = level * (level % 5 == 0 ? 100 : 50), guiReward = LevelScreens.CoinReward };
}
