namespace Vandrel;

/// <summary>A challenge to spend some time in a certain way.</summary>
public abstract class Achievement_Time : MeasuredAchievement
{
    /// <summary>The time carries over from run to run.</summary>
    public bool persistent;

    public float requiredTime = 10;

    protected override float Required => requiredTime;

    protected override bool CarriesOver => persistent;

    protected override Progress? ShownProgress =>
        !persistent && !RunFacts.IsUnderWay ? Progress.Best("ACHIEVEMENT_TIME_BEST", Maths.FloorToInt(Best))
        : ToGo < requiredTime ? new Progress("ACHIEVEMENT_TIME_TO_GO", ToGo)
        : null;

    public void Increment(float amount) => Add(amount);
}
