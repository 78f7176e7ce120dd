namespace Vandrel;

/// <summary>
/// The life of a ball with the rider inside, which both snowball forms share: it rumbles along, and then bursts.
/// </summary>
public sealed class SnowballShell
{
    public const string Category = "snowball";

    public required ITemplate<PlayerSkier> skierPrefab;

    /// <summary>What is left of the ball.</summary>
    public ITemplate? detachedPrefab;
    public float minSpeedToBreak = 10;
    public float lifeTime = 10;
    public ITemplate? destroyEffect;
    public required FXTrail ballTrail;
    public required FXCameraShake cameraShake;

    private Player m_form = null!;
    private float m_ballTrailStartWidth;
    private float m_cameraShakeDefaultMagnitude;
    private float m_lifeTimer;

    internal Snowball Ball { get; private set; } = null!;

    internal void Enclose(Player form)
    {
        (m_form, Ball) = (form, form.Require<Snowball>());
        (m_ballTrailStartWidth, m_cameraShakeDefaultMagnitude) = (ballTrail.startWidth, cameraShake.magnitude);
    }

    internal void Renew() => m_lifeTimer = 0;

    internal void Step()
    {
        if (m_form.IsDisabling)
            return;

        var body = m_form.Collider;
        var speed = body.velocity.Length();
        ballTrail.StartWidth = m_ballTrailStartWidth * body.radius;
        cameraShake.magnitude = m_cameraShakeDefaultMagnitude * speed / body.maxSpeed;

        m_lifeTimer += Time.Step;
        if (m_lifeTimer >= lifeTime || speed <= minSpeedToBreak)
            Break();
    }

    /// <summary>Frees the rider, who rides off on anything suitable that the ball has rolled up.</summary>
    internal void Break()
    {
        TransformUtils.Instantiate(destroyEffect, m_form.Transform, linkParent: false, pooled: true);

        var (position, level) = (m_form.Transform.Position, m_form.IgnitionLevel);
        var attachments = m_form.PopAttachments();
        var skier = m_form.ChangeInto(skierPrefab, position, Quaternion.Identity, m_form.Collider.velocity);
        skier.Rekindle(level);
        skier.TryMount(attachments, sendEvents: false).PushAttachments(attachments);

        if (detachedPrefab is not null)
            Pool.Spawn(detachedPrefab, position, Ball.rotationNode.Rotation);
    }
}
