/*
 * Grows the rocket from nothing over launchDelay, then sets the skier's velocity once to a fixed
 * speed. Enabling resets the scale, the timer and the sound and sets the skier's push limits for
 * the unfolding, OnUpdate counts down, and Launch sets the limits to the rocket's speed and lights
 * the effects.
 */
namespace Vandrel;

/// <summary>A rocket that unfolds under the rider for a moment, and then fires him off.</summary>
public sealed class PocketRocket : Component
{
    private const float PushLimitWhileUnfolding = 10;

    public float launchDelay = 0.5f;
    public AudioClip? unfoldSound;
    public required PlayerSkier playerSkier;
    public required SceneObject rocketScaleNode;

    /// <summary>The fire, which is off until the launch.</summary>
    public required SceneObject effects;
    public float speed = 80;

    private float m_launchTimer;
    private bool m_playedUnfoldSound;

    protected override void OnEnable()
    {
        m_playedUnfoldSound = false;
        m_launchTimer = launchDelay;
        SnapScale(Vector3.Zero);
        Tween.ScaleTo(rocketScaleNode, Vector3.One, launchDelay);
        LimitPushesTo(PushLimitWhileUnfolding);
        effects.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!m_playedUnfoldSound)
            Get<AudioSource>().PlayEffect(unfoldSound);
        m_playedUnfoldSound = true;

        // After the launch the timer stays at or below 0, so there is at most one launch for each
        // enabling.
        if (m_launchTimer > 0 && (m_launchTimer -= Time.Delta) <= 0)
            Launch();
    }

    private void Launch()
    {
        var body = playerSkier.Collider;
        var direction = body.velocity.Normalized;
        // A rider at rest has no direction of travel, and is fired the way he faces.
        body.velocity = (direction == Vector3.Zero ? body.Transform.Right : direction) * speed;

        SnapScale(Vector3.One);
        LimitPushesTo(speed);
        effects.SetActiveRecursively(true);
    }

    private void SnapScale(Vector3 scale)
    {
        // A tween still running would overwrite the scale set here.
        Tween.Stop(rocketScaleNode);
        rocketScaleNode.Transform.LocalScale = scale;
    }

    private void LimitPushesTo(float limit) => playerSkier.maxSpeedForAirPush = playerSkier.maxSpeedForPush = limit;
}
