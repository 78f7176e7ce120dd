namespace Vandrel;

/// <summary>Going into a cave and coming out again, both times on the right mount.</summary>
public sealed class Achievement_PassThroughCave : RiderAchievement
{
    private bool m_wasInCave;
    private bool m_wasOnCorrectMount;

    protected override void OnStep()
    {
        var inCave = RunFacts.IsInCave(Player.Instance);
        if (inCave == m_wasInCave)
            return;
        m_wasInCave = inCave;
        if (inCave)
            m_wasOnCorrectMount = IsRightRider(Player.Instance);
        else
            CountIf(m_wasOnCorrectMount && IsRightRider(Player.Instance));
    }
}
