/*
 * Checks for skiers on every update and runs two delayed calls, one that wakes the creature and
 * one that returns it to sleep.
 */
namespace Vandrel;

/// <summary>A sleeping creature that starts up for a moment just after a skier has gone by.</summary>
public sealed class SleepingTrigger : Component
{
    private const float WakeDelay = 0.2f;
    private const float AwakeDuration = 1.3f;

    public required ParticleEmitter particles;
    public required AnimatedSprite sprite;
    public float radius = 2;

    private readonly Action m_wake;
    private readonly Action m_sleep;

    /// <summary>
    /// Keeps one delegate for each call, so that scheduling and cancelling name the same one.
    /// </summary>
    public SleepingTrigger() => (m_wake, m_sleep) = (Wake, Sleep);

    protected override void OnUpdate()
    {
        if (!Nearby.AnySkier(Transform, radius))
            return;
        // Each update with a skier near restarts the delay, so waking comes 0.2 seconds after the
        // last one.
        CancelCall(m_wake);
        CallAfter(WakeDelay, m_wake);
    }

    private void Wake()
    {
        sprite.PlayAnimation("wake");
        particles.Emitting = false;
        CancelCall(m_sleep);
        CallAfter(AwakeDuration, m_sleep);
    }

    private void Sleep()
    {
        sprite.PlayAnimation("sleeping");
        particles.Emitting = true;
    }
}
