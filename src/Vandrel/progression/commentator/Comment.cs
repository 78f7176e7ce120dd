namespace Vandrel;

/// <summary>A remark of the commentator. It waits for its situation, speaks once, and then rests for some runs.</summary>
public abstract class Comment : Component
{
    /// <summary>Also the stored setting that counts the runs still to rest.</summary>
    public string id = "";

    public GUICommentator.Message[] messages = [];
    public int minRunsForReplay = 2;
    public int maxRunsForReplay = 10;

    /// <summary>The highest level at which the player still needs it; negative for any.</summary>
    public int maxLevel = 15;

    public bool CanActivate => Prefs.GetInt(id) <= 0 && (maxLevel < 0 || maxLevel >= LevelManager.PlayerLevel);

    public void ShowMessagesAndComplete()
    {
        if (DevUvurUvivivi.CreditsRunning || !this.IsAlive())
            return;
        foreach (var message in messages)
            CommentManager.Instance!.ShowMessage(message);
        Complete();
    }

    public void Complete()
    {
        Prefs.SetInt(id, Rng.Range(minRunsForReplay, maxRunsForReplay + 1));
        CommentManager.Instance!.OnComplete(this);
    }

    public void Reset() => Prefs.SetInt(id, 0);

    public void IncrementRuns() => Prefs.SetInt(id, Prefs.GetInt(id) - 1);

    protected void SpeakIf(bool situation)
    {
        if (situation)
            ShowMessagesAndComplete();
    }
}
