namespace Vandrel;

/// <summary>The rider who starts down the slope in his bed, and wakes up on the way.</summary>
public sealed class PlayerSkierSleeping : PlayerSkier
{
    public required AnimatedSprite bedSprite;
    public float delayBeforeWake = 2;

    private float m_wakeTimer;

    public override string Category => "sleeping";

    protected override void OnEnable()
    {
        base.OnEnable();
        m_wakeTimer = delayBeforeWake;
    }

    protected override void OnStep()
    {
        base.OnStep();
        if (!IsDisabling && m_wakeTimer.RunsOut())
            bedSprite.PlayAnimation(RiderAnimation.Wake);
    }
}
