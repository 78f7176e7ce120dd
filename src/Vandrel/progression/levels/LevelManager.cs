namespace Vandrel;

/// <summary>
/// The player's level. It is never stored: each completed challenge is one point, and points fill the levels in order.
/// </summary>
public sealed class LevelManager : Component
{
    /// <summary>Level 1 first.</summary>
    public LevelDescriptor[] levelDescriptors = [];

    public ScoreMultiplier[] scoreMultipliers = [];
    public CoinBonus[] coinBonuses = [];

    public static LevelManager? Instance { get => field.IfAlive(); private set; }

    /// <summary>The current level; 1 where there is no manager.</summary>
    public static int PlayerLevel => Instance?.CurrentLevel ?? 1;

    public int CurrentLevel { get; private set; } = 1;

    /// <summary>The points towards the next level. At the top they just pile up.</summary>
    public int CurrentLevelPoints { get; set; }

    public LevelDescriptor CurrentLevelDescriptor => levelDescriptors[CurrentLevel - 1];

    /// <summary>Null until the level has been loaded.</summary>
    public ScoreMultiplier? CurrentScoreMultiplier { get; private set; }

    public bool ShowGUI { get; set; }

    public void Load()
    {
        (CurrentLevel, CurrentLevelPoints) = (1, AchievementManager.Instance?.CompletedAchievementCount ?? 0);
        while (CurrentLevel < levelDescriptors.Length && CurrentLevelPoints >= CurrentLevelDescriptor.pointsToComplete)
        {
            CurrentLevelPoints -= CurrentLevelDescriptor.pointsToComplete;
            CurrentLevel++;
        }
        CurrentScoreMultiplier =
            Array.FindLast(scoreMultipliers, multiplier => multiplier.requiredLevel <= CurrentLevel) ?? CurrentScoreMultiplier;
    }

    protected override void OnWake() => Instance = this;

    /// <summary>One level: the key of its title, its stars and its badges.</summary>
    public sealed class LevelDescriptor
    {
        public string name = "";
        public int pointsToComplete = 3;
        public ITemplate? smallBadge, largeBadge;
        public AudioClip? levelUpSound;
    }

    /// <summary>The combo's cap from a level on.</summary>
    public sealed class ScoreMultiplier
    {
        public int requiredLevel = 5;
        public int maxCombo;
        public ITemplate? guiScoreMultiplier;
        public ITemplate<GUIReward>? guiReward;
    }

    /// <summary>The coins given on reaching a level.</summary>
    public sealed class CoinBonus
    {
        public int requiredLevel = 4;
        public int coins = 100;
        public ITemplate<GUIReward>? guiReward;
    }
}
