namespace Vandrel;

// The way back into a run that the avalanche has ended.
public sealed partial class DevUvurUvivivi
{
    public void setShowRevive() => m_revive.setShowRevive();

    public void setHideRevive()
    {
        Log.Info("------setHideRevive");
        m_revive.setHideRevive();
    }

    /// <summary>Carries the run on with the second chance that has just been granted.</summary>
    public void buyThenFuhuo()
    {
        fuhuo();
        SetState(State.Playing);
        setHideRevive();
    }

    /// <summary>Goes back to the run with the rider as it is.</summary>
    public void ReviveToPlaying()
    {
        SetState(State.Playing);
        Time.Scale = 1;
        setHideRevive();
    }

    /// <summary>A tester's way out of the revive window.</summary>
    public void UpdateRevive()
    {
        if (Input.WentDown(Key.T))
            ReviveToPlaying();
    }

    public void reviveCloseClick() => Log.Info("-----1111reviveCloseClick");
}
