namespace Vandrel;

/// <summary>Flies a body: its nose sinks by itself, rises while the input is held, and turns into an updraft.</summary>
public class Flyer : Component
{
    /// <summary>The airspeed below which there is thrust.</summary>
    public float defaultSpeed = 5;
    public float acceleration;

    /// <summary>How quickly motion across the wings is worn away, at rest and at top speed.</summary>
    public float minLateralDrag = 5, maxLateralDrag = 50;
    public float reverseDrag = 20;

    /// <summary>The nose-down turn at top speed and at rest, in degrees per second.</summary>
    public float minGravityRotationSpeed = 30, maxGravityRotationSpeed = 90;

    /// <summary>The nose-up turn at rest and at top speed, in degrees per second.</summary>
    public float minInputRotationSpeed = 90, maxInputRotationSpeed = 180;
    public float minWindRotationSpeed = 180, maxWindRotationSpeed = 360;
    public float maxWindSpeedForRotation = 50;
    public float groundRotationFilter = 5;
    public float groundRotationOffset = 5;
    public float groundAcceleration;
    public float groundSuction;
    public float groundDrag;

    private Vector3 m_windVelocity;

    public CircleCollider Collider => field ??= Require<CircleCollider>();

    public float LiftInput { get; set; }

    public float ThrottleInput { get; set; }

    /// <summary>Holds for the next step only; the strongest updraft wins.</summary>
    public void SetUpdraftSpeed(float updraftSpeed) => m_windVelocity.Y = MathF.Max(m_windVelocity.Y, updraftSpeed);

    protected override void OnEnable() => (LiftInput, ThrottleInput, m_windVelocity) = (0, 1, Vector3.Zero);

    protected override void OnStart() => Collider.OnCollision += OnCollision;

    protected override void OnStep()
    {
        Collider.suction = LiftInput > 0 ? 0 : groundSuction;
        Collider.drag = Collider.OnGround ? groundDrag : 0;
        if (Collider.OnGround)
            Taxi(Collider.GroundContactInfo.normal);
        else
            Fly(Collider.velocity - m_windVelocity);
        m_windVelocity = Vector3.Zero;
    }

    /// <summary>Touching the ground does a flyer no harm.</summary>
    protected virtual void OnCollision(ContactInfo contact)
    {
    }

    private void Taxi(Vector3 normal)
    {
        Collider.velocity += Heading.Downhill(normal) * (groundAcceleration * ThrottleInput * Time.Step);
        Transform.SettleOn(normal, groundRotationOffset, groundRotationFilter);
    }

    private void Fly(Vector3 throughAir)
    {
        var airspeed = Vector3.Dot(Transform.Right, throughAir);
        var slip = Vector3.Dot(Transform.Up, throughAir);
        var speedRatio = Maths.Clamp01(airspeed / Collider.maxSpeed);

        var sink = Transform.Right.X * Maths.Lerp(maxGravityRotationSpeed, minGravityRotationSpeed, speedRatio);
        var lift = LiftInput * Maths.Lerp(minInputRotationSpeed, maxInputRotationSpeed, speedRatio);
        Transform.Turn((WindTurnRate() - sink + lift) * Time.Step);

        if (airspeed < defaultSpeed)
            Collider.velocity += Transform.Right * (acceleration * ThrottleInput * Time.Step);

        var wear = Maths.Lerp(minLateralDrag, maxLateralDrag, speedRatio * speedRatio) * Time.Step;
        Collider.velocity -= Transform.Up * Maths.Clamp(slip, -wear, wear);
    }

    private float WindTurnRate()
    {
        if (m_windVelocity == Vector3.Zero)
            return 0;

        var acrossPath = Vector3.Cross(Collider.velocity, Vector3.Forward).Normalized;
        var rate = Maths.Lerp(minWindRotationSpeed, maxWindRotationSpeed, m_windVelocity.Length() / maxWindSpeedForRotation);
        return Vector3.Dot(Transform.Right, acrossPath) * rate;
    }
}
