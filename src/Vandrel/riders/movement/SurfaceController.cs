/*
 * Keeps one effect per surface type as a child and shows the one for the surface last touched.
 * Collisions choose the effect, while each frame places it, fades it and switches it by
 * m_airTimer, which subclasses have to advance in the air and clear on contact.
 */
namespace Vandrel;

/// <summary>A movement controller that throws up the effect of whatever surface its body rides on.</summary>
public abstract class SurfaceController : Component
{
    public ITemplate<FXSurfaceEffect>[] surfaceEffectPrefabs = [];

    /// <summary>What the terrain itself is made of.</summary>
    public SurfaceType defaultSurfaceType = SurfaceType.Snow;
    public float maxTimeOffGroundForEffects = 0.15f;

    protected float m_airTimer;

    private readonly Dictionary<SurfaceType, FXSurfaceEffect> m_surfaceEffects = [];
    private LineCollider? m_lastContactCollider;

    public CircleCollider Collider => field ??= Require<CircleCollider>();

    protected FXSurfaceEffect? SurfaceEffect { get; private set; }

    /// <summary>The speed along the body's nose, as a share of its top speed.</summary>
    protected float ForwardSpeedRatio => Maths.Clamp01(Vector3.Dot(Transform.Right, Collider.velocity) / Collider.maxSpeed);

    public void SetSurfaceType(SurfaceType surfaceType)
    {
        var effect = m_surfaceEffects.GetValueOrDefault(surfaceType);
        // Also covers two types without an effect, as both give null.
        if (effect == SurfaceEffect)
            return;

        // The new effect takes over the old one's state, so a change of surface in flight does not
        // light it up.
        var wasActive = SurfaceEffect?.Active ?? false;
        SurfaceEffect?.Active = false;
        SurfaceEffect = effect;
        SurfaceEffect?.Active = wasActive;
    }

    public void UpdateSurfaceEffects()
    {
        if (SurfaceEffect is not { } effect)
            return;
        // Returning here keeps the scale below above 0, and avoids dividing by a limit of 0.
        if (m_airTimer >= maxTimeOffGroundForEffects)
        {
            effect.Active = false;
            return;
        }

        // The contact point: one radius from the centre, against the normal.
        effect.Position = Transform.Position - Collider.radius * Collider.LastContactInfo.normal;
        effect.Active = true;
        // With a limit of 0.15, 0.05 seconds in the air leaves about 0.67 of the trail.
        effect.TrailScale = 1 - m_airTimer / maxTimeOffGroundForEffects;
    }

    protected override void OnWake()
    {
        foreach (var prefab in surfaceEffectPrefabs)
        {
            var effect = Owner.AddChild(prefab);
            // If two prefabs share a surface type, the later one is used.
            m_surfaceEffects[effect.surfaceType] = effect;
        }
    }

    protected override void OnEnable()
    {
        m_airTimer = 0;
        m_lastContactCollider = null;
        SurfaceEffect = m_surfaceEffects.GetValueOrDefault(defaultSurfaceType);
    }

    protected override void OnStart() => Collider.OnCollision += OnCollision;

    protected override void OnUpdate() => UpdateSurfaceEffects();

    protected virtual void OnCollision(ContactInfo contact)
    {
        // After enabling, null matches a contact without a collider, for which the default effect
        // is already in place.
        if (contact.collider == m_lastContactCollider)
            return;
        m_lastContactCollider = contact.collider;
        SetSurfaceType(contact.collider?.surfaceType ?? defaultSurfaceType);
    }
}
