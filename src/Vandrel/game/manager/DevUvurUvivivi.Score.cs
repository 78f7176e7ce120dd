namespace Vandrel;

/// <summary>A run's distance, points, coins and lives.</summary>
public sealed partial class DevUvurUvivivi
{
    /// <summary>The high-score table of the run.</summary>
    public string leaderboardId = "high_scores";
    public float scorePerDistance = 1;
    public float scorePerCollectable = 10;
    public int coinMultiplier = 1;

    /// <summary>Lives count in the free-ski mode only.</summary>
    public int lives = 3;
    public int maxLives = 99;

    /// <summary>Game seconds spent playing.</summary>
    private float m_currentTime;
    private int m_sessionCoinCount;

    /// <summary>Whole metres from the start. It follows a rider who slides back.</summary>
    public float CurrentDistance { get; private set; }

    public float CurrentScore { get; private set; }

    private static int ComboFactor => Math.Max(1, StuntManager.Instance!.Combo);

    public void AddScore(float points, int combo, string? styleDescription)
    {
        CurrentScore += combo * points;
        if (!string.IsNullOrEmpty(styleDescription))
            guiScore.AddStyle(points, combo, styleDescription);
        guiScore.SetScore(CurrentScore, highlight: true);
    }

    public void BreakCombo() => guiScore.BreakCombo();

    /// <summary>A pickup worth so many coins has been collected.</summary>
    public void IncrementCollectableCount(int value)
    {
        AddScore(value * scorePerCollectable, ComboFactor, null);
        GameState.IncrementCoinCount(value * coinMultiplier);
        m_sessionCoinCount += value * coinMultiplier;
        if (AchievementManager.Instance!.ShowingAchievementComplete || CreditsRunning)
            return;

        guiCoinCount.Show();
        if (value > 1)
            guiCoinCount.ShowAddedCoinCount(value);
    }

    public void IncrementLives()
    {
        if (mode == Mode.FreeSki)
            lives = Math.Min(maxLives, lives + 1);
    }

    public void DecrementLives()
    {
        if (mode == Mode.FreeSki)
            lives = Math.Max(0, lives - 1);
    }

    private void UpdateDistanceScore()
    {
        if (Player.Instance is not { } player)
            return;
        var distance = MathF.Floor(player.Transform.Position.X - StartPos.X);
        if (distance > CurrentDistance)
            CurrentScore += (distance - CurrentDistance) * scorePerDistance * ComboFactor;
        CurrentDistance = distance;
        guiScore.SetScore(CurrentScore, highlight: false);
    }
}
