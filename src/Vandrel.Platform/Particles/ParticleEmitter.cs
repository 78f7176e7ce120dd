using System.Runtime.InteropServices;

namespace Vandrel.Platform;

/// <summary>A quantity picked evenly between two bounds.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    internal float Pick(RandomStream chance) => chance.Range(Min, Max);
}

/// <summary>Throws out and draws square particles. A <see cref="ParticleAnimator"/> on the same object ages them.</summary>
public sealed class ParticleEmitter : Renderer
{
    private const int MostParticles = 4000;
    private const float ShortestLife = 0.001f;

    private readonly List<Particle> m_particles = [];
    private ParticleAnimator? m_animator;
    private Vector3? m_lastOrigin;
    private Bounds m_bounds;
    private float m_owed;
    private bool m_burstSpent;
    private bool m_hasEmitted;

    public bool Emitting
    {
        get;
        set
        {
            m_burstSpent &= value;
            field = value;
        }
    } = true;

    /// <summary>Particles per second while emitting.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once each time the emitter is enabled or switched on.</summary>
    public int Burst { get; set; }

    public Between Life { get; set; } = 1;

    public Between Size { get; set; } = 1;

    /// <summary>The half-size of the box, in the emitter's own axes, in which particles are born.</summary>
    public Vector3 Area { get; set; }

    /// <summary>In the emitter's own axes.</summary>
    public Vector3 LocalVelocity { get; set; }

    public Vector3 WorldVelocity { get; set; }

    /// <summary>The half-size of the ellipsoid, in the emitter's own axes, from which a further velocity is picked.</summary>
    public Vector3 RandomVelocity { get; set; }

    /// <summary>The share of the emitter's own velocity that particles start with.</summary>
    public float InheritVelocity { get; set; }

    /// <summary>A particle's first rotation, in degrees.</summary>
    public Between Angle { get; set; }

    /// <summary>In degrees per second.</summary>
    public Between Spin { get; set; }

    /// <summary>Above 0, a particle points along its velocity and is longer by so many seconds of travel.</summary>
    public float Stretch { get; set; }

    /// <summary>Whether particles move with the emitter's position instead of staying behind in the world.</summary>
    public bool Attached { get; set; }

    public TimeBase TimeBase { get; set; }

    /// <summary>Texture coordinates, of which each particle gets one.</summary>
    public Rect[] Pictures { get; set; } = [new(0, 0, 1, 1)];

    public int ParticleCount => m_particles.Count;

    public override Bounds Bounds =>
        Bounds.Around(m_bounds.Center + Space, m_bounds.Extents).Expanded(Size.Max * MathF.Max(Growth, 1));

    internal override bool HasContent => m_particles.Count > 0 && SharedMaterial is not null;

    /// <summary>What the particles' positions are measured from.</summary>
    private Vector3 Space => Attached ? Transform.Position : Vector3.Zero;

    private float Growth => m_animator?.Growth ?? 1;

    /// <summary>Throws particles now, whether or not the emitter is switched on.</summary>
    public void Emit(int count)
    {
        for (var i = 0; i < count; i++)
            Add(Transform.Position, Vector3.Zero);
    }

    public void ClearParticles() => m_particles.Clear();

    protected internal override Rank RankIn(Pass pass) => Rank.Last;

    internal override float Depth(in Bounds bounds) => Transform.Position.Z;

    internal override void Draw(Painter painter)
    {
        var origin = Space - painter.Eye;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(m_particles))
        {
            var size = particle.Size * Maths.Lerp(1, Growth, particle.Age);
            var (sin, cos) = MathF.SinCos(Stretch > 0 ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) : particle.Angle);
            var right = new Vector3(cos, sin, 0) * (size + Stretch * particle.Velocity.Length());
            var up = new Vector3(-sin, cos, 0) * size;
            var color = painter.Pack(m_animator?.ColorAt(particle.Age) ?? Color.White);
            var picture = Pictures[particle.Picture % Pictures.Length];
            painter.AddQuad(origin + particle.Position - (right + up) / 2, right, up, picture, color);
        }
    }

    protected override void OnWake() => m_animator = Get<ParticleAnimator>();

    protected override void OnEnable()
    {
        base.OnEnable();
        (m_lastOrigin, m_owed, m_burstSpent, m_hasEmitted) = (null, 0, false, false);
    }

    protected override void OnLateUpdate()
    {
        var seconds = Engine.Current.Clock.DeltaOf(TimeBase);
        if (seconds <= 0)
            return;

        Age(seconds);
        if (m_hasEmitted && m_particles.Count == 0 && m_animator is { AutoDestruct: true })
        {
            Owner.Destroy();
            return;
        }

        var origin = Transform.Position;
        if (Emitting)
            EmitAlong(m_lastOrigin ?? origin, origin, seconds);
        m_lastOrigin = origin;
    }

    private void Age(float seconds)
    {
        var push = (m_animator?.Force ?? Vector3.Zero) * seconds;
        var keep = MathF.Exp(-(m_animator?.Drag ?? 0) * seconds);
        var particles = CollectionsMarshal.AsSpan(m_particles);
        var alive = 0;

        foreach (ref var particle in particles)
        {
            particle.Age += seconds / particle.Life;
            if (particle.Age >= 1)
                continue;
            particle.Velocity = (particle.Velocity + push) * keep;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            Enclose(particle.Position, isFirst: alive == 0);
            particles[alive++] = particle;
        }
        m_particles.RemoveRange(alive, particles.Length - alive);
    }

    /// <summary>
    /// Spreads this frame's particles over the emitter's path, so that a fast one leaves a stream and not clumps.
    /// </summary>
    private void EmitAlong(Vector3 from, Vector3 to, float seconds)
    {
        if (!m_burstSpent)
            Emit(Burst);
        m_burstSpent = true;

        m_owed += Rate * seconds;
        var count = (int)m_owed;
        m_owed -= count;
        var inherited = (to - from) / seconds * InheritVelocity;
        for (var i = 1; i <= count; i++)
            Add(Attached ? to : Maths.Lerp(from, to, (float)i / count), inherited);
    }

    private void Add(Vector3 origin, Vector3 inherited)
    {
        if (m_particles.Count >= MostParticles)
            return;

        var chance = Engine.Current.Scatter;
        var rotation = Transform.Rotation;
        var position = origin - Space + rotation * chance.Within(Area);
        Enclose(position, isFirst: m_particles.Count == 0);
        m_hasEmitted = true;
        m_particles.Add(new Particle
        {
            Position = position,
            Velocity = inherited + WorldVelocity + rotation * (LocalVelocity + RandomVelocity * chance.InsideUnitSphere),
            Life = MathF.Max(Life.Pick(chance), ShortestLife),
            Size = Size.Pick(chance),
            Angle = Angle.Pick(chance) * Maths.Deg2Rad,
            Spin = Spin.Pick(chance) * Maths.Deg2Rad,
            Picture = chance.Range(0, Pictures.Length),
        });
    }

    private void Enclose(Vector3 position, bool isFirst) =>
        m_bounds = isFirst ? new Bounds(position, position) : m_bounds.Including(position);

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;

        /// <summary>From 0 at birth to 1 at the end of its life.</summary>
        public float Age;
        public float Life;
        public float Size;
        public float Angle;
        public float Spin;
        public int Picture;
    }
}
