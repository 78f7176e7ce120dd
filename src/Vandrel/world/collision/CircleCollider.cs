namespace Vandrel;

/// <summary>The body of a rider or creature: a circle that moves in fixed steps and slides on its layer's terrain.</summary>
public sealed class CircleCollider : Component
{
    private const float LongAgo = float.MinValue;

    /// <summary>Far enough past the contact threshold that rounding cannot undo a jump.</summary>
    private const float JumpMargin = 0.005f;

    public TerrainLayer terrainLayer;
    public float radius = 0.5f;
    public Vector3 velocity;
    public float gravity = -10;
    public float maxSpeed = 300;

    /// <summary>The share of the speed into a surface that comes back out of it.</summary>
    public float bounce;

    /// <summary>The share of the speed into a surface that turns into speed along it.</summary>
    public float reflect;

    /// <summary>The pull towards the ground, per second, while on it.</summary>
    public float suction;

    /// <summary>The share of the velocity lost in every step, however long the step is.</summary>
    public float drag;
    public float groundContactTimeThreshold = 0.1f;
    public int maxCollisionSteps = 2;
    public float m_lastGroundContactTime = LongAgo;

    private Vector3 m_initialVelocity;
    private ContactInfo m_lastGroundContactInfo = ContactInfo.None;
    private float m_lastCeilingContactTime = LongAgo;
    private ContactInfo m_lastCeilingContactInfo = ContactInfo.None;
    private Vector3 m_lastPosition;
    private Vector3 m_secondLastPosition;
    private float m_lastFixedUpdateTime;

    public delegate bool OnPreCollisionDelegate(ContactInfo contactInfo);

    public delegate void OnCollisionDelegate(ContactInfo contactInfo);

    /// <summary>Asked before a collision; if the last listener answers false, the body passes through.</summary>
    public event OnPreCollisionDelegate? OnPreCollision;

    public event OnCollisionDelegate? OnCollision;

    public float SqrRadius { get; private set; }

    /// <summary>Stays true briefly after the last contact, so cresting a bump is not a take-off.</summary>
    public bool OnGround => Time.Now - m_lastGroundContactTime <= groundContactTimeThreshold;

    public bool OnCeiling => Time.Now - m_lastCeilingContactTime <= groundContactTimeThreshold;

    public ContactInfo GroundContactInfo => m_lastGroundContactInfo;

    public ContactInfo LastContactInfo =>
        m_lastGroundContactTime >= m_lastCeilingContactTime ? m_lastGroundContactInfo : m_lastCeilingContactInfo;

    /// <summary>Adds to the velocity and leaves the ground at once.</summary>
    public void ApplyJumpImpulse(Vector3 impulse)
    {
        velocity += impulse;
        m_lastGroundContactTime = Time.Now - groundContactTimeThreshold - JumpMargin;
    }

    public void PhysicsStep()
    {
        Transform.Position = m_lastPosition;
        UpdateVelocity();
        Move();
        m_secondLastPosition = m_lastPosition;
        m_lastPosition = Transform.Position;
        m_lastFixedUpdateTime = Time.Now;
    }

    protected override Rank RankIn(Pass pass) => Rank.First;

    protected override void OnWake()
    {
        m_initialVelocity = velocity;
        SqrRadius = radius * radius;
    }

    protected override void OnEnable()
    {
        velocity = m_initialVelocity;
        m_lastGroundContactTime = m_lastCeilingContactTime = LongAgo;
        m_lastGroundContactInfo.Invalidate();
        m_lastCeilingContactInfo.Invalidate();
        m_lastPosition = m_secondLastPosition = Transform.Position;
        m_lastFixedUpdateTime = Time.Now;
    }

    protected override void OnStep() => PhysicsStep();

    protected override void OnUpdate() =>
        Transform.Position = Maths.Lerp(m_secondLastPosition, m_lastPosition, (Time.Now - m_lastFixedUpdateTime) / Time.Step);

    private void UpdateVelocity()
    {
        velocity.Y += gravity * Time.Step;
        if (OnGround && suction > 0)
            velocity -= m_lastGroundContactInfo.normal * (suction * Time.Step);
        if (drag > 0)
            velocity -= velocity * drag;
    }

    private void Move()
    {
        var speed = velocity.Length();
        if (speed <= float.Epsilon)
            return;

        var timeLeft = Collide(speed);
        Transform.Position += velocity * timeLeft;
        velocity = velocity.ClampedTo(maxSpeed);
        if (!OnGround)
            m_lastGroundContactInfo.Invalidate();
    }

    /// <summary>Moves from contact to contact, and returns the time that is left of the step.</summary>
    private float Collide(float speed)
    {
        var timeLeft = Time.Step;
        var terrain = Terrain.GetTerrainForLayer(terrainLayer);
        for (var i = 0; terrain is not null && i < maxCollisionSteps; i++)
        {
            var contact = ContactInfo.None;
            if (!terrain.TestCircleCollision(Transform.Position, radius, velocity, timeLeft, Owner.Layer, ref contact))
                break;

            Transform.Position = contact.position;
            timeLeft -= contact.distance / speed;
            contact.normalSpeed = Vector3.Dot(velocity, contact.normal);
            contact.angle = Maths.Acos(contact.normalSpeed / speed) * Maths.Rad2Deg;
            if (OnPreCollision?.Invoke(contact) == false)
                break;

            Deflect(contact);
            Remember(contact);
            OnCollision?.Invoke(contact);
        }
        return timeLeft;
    }

    private void Deflect(in ContactInfo contact)
    {
        velocity -= contact.normal * (contact.normalSpeed * (1 + bounce + (contact.collider?.bounce ?? 0)));

        var share = reflect + (contact.collider?.reflect ?? 0);
        if (share <= 0)
            return;
        var tangent = Vector3.Cross(contact.normal, Vector3.Forward).Normalized;
        velocity -= tangent * (contact.normalSpeed * share * Maths.Sign(Vector3.Dot(tangent, velocity)));
    }

    private void Remember(in ContactInfo contact)
    {
        if (contact.normal.Y > 0)
            (m_lastGroundContactTime, m_lastGroundContactInfo) = (Time.Now, contact);
        else
            (m_lastCeilingContactTime, m_lastCeilingContactInfo) = (Time.Now, contact);
    }
}
