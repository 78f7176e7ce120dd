/*
 * Shows the idle animation while the collider is on the ground and the glide one otherwise,
 * switching only on a change, before the base step may despawn the creature.
 */
namespace Vandrel;

/// <summary>A creature that slides or runs down the slope.</summary>
public sealed class AISkier : AI
{
    public AnimatedSprite? sprite;

    private CircleCollider m_collider = null!;

    protected override void OnWake() => m_collider = Require<CircleCollider>();

    protected override void OnStep()
    {
        var wanted = m_collider.OnGround ? RiderAnimation.Idle : RiderAnimation.Glide;
        if (sprite is not null && sprite.CurrentAnimation != wanted)
            sprite.PlayAnimation(wanted);
        base.OnStep();
    }
}
