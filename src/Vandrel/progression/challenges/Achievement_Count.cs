namespace Vandrel;

/// <summary>A challenge to do something a number of times.</summary>
public abstract class Achievement_Count : Achievement
{
    /// <summary>The count carries over from run to run.</summary>
    public bool persistent;

    public int requiredCount = 1;

    private int m_bestCount;

    public override bool IsComplete => GameState.GetInt(Name) >= requiredCount;

    protected int Count { get; private set; }

    protected override Progress? ShownProgress =>
        requiredCount < 2 ? null
        : persistent || (Count > 0 && RunFacts.IsUnderWay) ? new Progress("ACHIEVEMENT_COUNT_TO_GO", requiredCount - Count)
        : Progress.Best("ACHIEVEMENT_COUNT_BEST", m_bestCount, least: 2);

    public void IncrementCount(int amount)
    {
        if (Count >= requiredCount)
            return;
        Count += amount;
        m_bestCount = Math.Max(m_bestCount, Count);
        ShowProgressEffect();
        Advance(met: Count >= requiredCount);
    }

    public override void OnLoad()
    {
        m_bestCount = GameState.GetInt(Name);
        Count = persistent ? m_bestCount : 0;
    }

    /// <summary>A merge may have raised the stored value since it was loaded, and it must never fall.</summary>
    public override void OnSave() => GameState.SetInt(Name, Math.Max(m_bestCount, GameState.GetInt(Name)));

    public override void MigrateToProfile(Profile profile) => profile.MigrateInt(Name);

    protected override void OnComplete() => Count = m_bestCount = requiredCount;

    protected void CountIf(bool qualifies, int amount = 1)
    {
        if (qualifies)
            IncrementCount(amount);
    }

    /// <summary>Starts the count again. The best so far stays.</summary>
    protected void BreakChainIf(bool broken) => Count = broken ? 0 : Count;
}
