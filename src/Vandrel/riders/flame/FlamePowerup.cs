namespace Vandrel;

/// <summary>Sets a rider on fire: for a few seconds he is faster, steadier and cannot be hurt.</summary>
public sealed partial class FlamePowerup : Component
{
    public Vector3 pivotOffset;
    public Vector3 flameTrailOffset;
    public Flame yellowFlame = new(), redFlame = new(), blueFlame = new(), superBlueFlame = new();

    /// <summary>The charges above which the two warm-up effects show.</summary>
    public float stage1Ratio = 0.33f, stage2Ratio = 0.66f;
    public ITemplate<ParticleEmitter>? stage1ParticlesPrefab, stage2ParticlesPrefab;
    public float directionFilter = 4;

    private Transform m_pivot = null!;
    private ParticleEmitter? m_stage1Particles, m_stage2Particles;
    private float m_normalMaxSpeed, m_normalMinLateralDrag, m_normalMaxLateralDrag;
    private Flame? m_activeFlame, m_nextFlame;
    private float m_flameTimer;
    private float m_lastRatio;
    private bool m_wasEmittingFlameEffects;
    private Vector3 m_filteredDir;

    /// <summary>How hot the rider burns.</summary>
    public enum Level { None, Yellow, Red, Blue, SuperBlue }

    /// <summary>Binding a body takes its top speed as the normal one.</summary>
    public CircleCollider? Collider
    {
        get;
        set => (field, m_normalMaxSpeed) = (value, value?.maxSpeed ?? 0);
    }

    /// <summary>Binding a skier takes its lateral drags as the normal ones.</summary>
    public Skier? Skier
    {
        get;
        set
        {
            field = value;
            (m_normalMinLateralDrag, m_normalMaxLateralDrag) = (value?.minLateralDrag ?? 0, value?.maxLateralDrag ?? 0);
        }
    }

    public Level IgnitionLevel { get; private set; }

    public bool IsIgnited => m_flameTimer > 0;

    /// <summary>Whether a charge is showing.</summary>
    public bool IsEmitting => m_stage1Particles is { Emitting: true } || m_stage2Particles is { Emitting: true };

    /// <summary>A flame keeps its strength through the jump that lit it, and only then burns down.</summary>
    public bool IsDwindling { get; private set; }

    private Flame[] Flames => field ??= [yellowFlame, redFlame, blueFlame, superBlueFlame];

    /// <summary>The flame of a level, or null if this rider has none.</summary>
    public Flame? GetFlame(Level level) =>
        Flames.ElementAtOrDefault(level - Level.Yellow) is { available: true } flame ? flame : null;

    public bool CanIgniteToLevel(Level level) => (level == IgnitionLevel && IsDwindling) || GetFlame(level) is not null;

    /// <summary>Lights the asked level, or steps a flame that is already as hot up by one, as far as blue.</summary>
    public bool Ignite(Level minLevel)
    {
        var target = IgnitionLevel < minLevel ? minLevel : IgnitionLevel < Level.Blue ? IgnitionLevel + 1 : IgnitionLevel;
        if (target != IgnitionLevel && GetFlame(target) is { } flame)
        {
            m_activeFlame?.PutOut();
            (IgnitionLevel, m_activeFlame) = (target, flame);
            m_nextFlame = target < Level.Blue ? GetFlame(target + 1) : null;
        }

        RefillActiveLevel();
        return m_activeFlame is not null;
    }

    /// <summary>Shows how near the next level is, from 0 to 1.</summary>
    public void PreIgnite(float ratio)
    {
        m_nextFlame?.SetRatio(ratio);
        if (ratio > stage1Ratio != m_lastRatio > stage1Ratio)
            Restart(m_stage1Particles, ratio > stage1Ratio);
        if (ratio > stage2Ratio != m_lastRatio > stage2Ratio)
            Restart(m_stage2Particles, ratio > stage2Ratio);
        m_lastRatio = ratio;
    }

    public void RefillActiveLevel()
    {
        if (m_activeFlame is not { } flame)
            return;

        HideCharge(lastRatio: 1);
        flame.Ignite();
        (IsDwindling, m_flameTimer) = (false, flame.duration);
        Boost(flame.speedIncrease, flame.lateralDragIncrease);
        if (Collider is { } body)
            body.velocity = AtLeast(body.maxSpeed * flame.minSpeedRatioOnIgnite, body);
    }

    /// <summary>Makes the flame burn down from now on, even in the air.</summary>
    public void Douse() => IsDwindling = true;

    public void RevertToNormal() => Boost(speed: 0, lateralDrag: 0);

    protected override void OnWake()
    {
        m_pivot = Owner.AddChild("Pivot", pivotOffset.X, pivotOffset.Y, pivotOffset.Z).Transform;
        m_stage1Particles = m_pivot.Fit(stage1ParticlesPrefab);
        m_stage2Particles = m_pivot.Fit(stage2ParticlesPrefab);
        foreach (var flame in Flames)
            flame.Init(this, m_pivot);
    }

    protected override void OnEnable()
    {
        GoOut();
        (IsDwindling, m_wasEmittingFlameEffects, m_filteredDir) = (false, false, Vector3.Right);
        HideCharge(lastRatio: 0);
        foreach (var flame in Flames)
            flame.Reset();
    }

    protected override void OnDisable() => RevertToNormal();

    protected override void OnStep()
    {
        if (m_activeFlame is not { } flame)
            return;
        if (!IsDwindling)
        {
            if (Collider is not { OnGround: true })
                return;
            m_nextFlame?.PutOut();
            IsDwindling = true;
        }

        m_flameTimer -= Time.Step;
        if (m_flameTimer > 0)
        {
            Dwindle(flame);
            return;
        }
        RevertToNormal();
        GoOut();
    }

    /// <summary>Points the effects along the way of travel, lazily while a charge builds up in the air.</summary>
    protected override void OnLateUpdate()
    {
        if (Collider is not { } body)
            return;

        var charging = IsEmitting && !body.OnGround;
        var blend = charging && m_wasEmittingFlameEffects ? directionFilter * Time.Delta : 1;
        m_filteredDir = Maths.Lerp(m_filteredDir, body.velocity.Normalized, blend);
        m_wasEmittingFlameEffects = charging;
        m_pivot.Rotation = Heading.Along(m_filteredDir);
    }

    /// <summary>The body's velocity, brought up to a least speed in the way that it is best off going.</summary>
    private static Vector3 AtLeast(float speed, CircleCollider body)
    {
        var (velocity, nose) = (body.velocity, body.Transform.Right);
        if (body.OnGround)
        {
            var downhill = Heading.Downhill(body.GroundContactInfo.normal);
            return Vector3.Dot(velocity, downhill) < speed ? downhill * speed : velocity;
        }

        if (velocity.Normalized == Vector3.Zero)
            return nose * speed;
        if (velocity.X >= 0)
            return velocity.Length() < speed ? velocity.Normalized * speed : velocity;
        return nose.X >= 0 ? velocity + nose * MathF.Max(0, speed - Vector3.Dot(velocity, nose)) : Vector3.Right * speed;
    }

    private static void Restart(ParticleEmitter? particles, bool emitting)
    {
        particles?.Emitting = emitting;
        particles?.ClearParticles();
    }

    private void HideCharge(float lastRatio)
    {
        Restart(m_stage1Particles, emitting: false);
        Restart(m_stage2Particles, emitting: false);
        m_lastRatio = lastRatio;
    }

    private void Boost(float speed, float lateralDrag)
    {
        Collider?.maxSpeed = m_normalMaxSpeed + speed;
        Skier?.minLateralDrag = m_normalMinLateralDrag + lateralDrag;
        Skier?.maxLateralDrag = m_normalMaxLateralDrag + lateralDrag;
    }

    private void Dwindle(Flame flame)
    {
        var ratio = m_flameTimer / flame.duration;
        if (Log.Verbose)
            Log.Info(FormattableString.Invariant($"Set ratio: {ratio}det:{m_flameTimer},{flame.duration}"));
        flame.SetRatio(ratio);
    }

    private void GoOut()
    {
        m_nextFlame?.PutOut();
        m_activeFlame?.PutOut();
        (m_flameTimer, IgnitionLevel, m_activeFlame, m_nextFlame) = (0, Level.None, null, GetFlame(Level.Yellow));
    }
}
