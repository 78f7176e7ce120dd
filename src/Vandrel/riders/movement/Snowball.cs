/*
 * Moves a collider downhill as a ball whose spin is kept apart from its motion: ground friction
 * pulls the spin towards true rolling, and air drag lets it fade. OnStep settles suction and any
 * hop first, then rolls or flies, and last turns rotationNode by the resulting spin. The ball
 * grows only while it rolls or when Grow is called, and enabling it starts again from minRadius.
 */
namespace Vandrel;

/// <summary>Rolls a body down the slope as a ball that grows, spins and can hop.</summary>
public sealed class Snowball : SurfaceController
{
    public required Transform rotationNode;

    /// <summary>Scaled in proportion to the radius.</summary>
    public Transform? scaleNode;
    public float growRate = 0.5f;
    public float minRadius = 1, maxRadius = 2;

    /// <summary>The speed that the ball works up to on the ground.</summary>
    public float minSpeed = 40;
    public float minJumpImpulse = 10, maxJumpImpulse = 20;
    public float groundAcceleration = 10;
    public float groundSuction;
    public float groundRotationFriction = 5;
    public float airRotationDrag = 1;

    private Vector3 m_initialScale = Vector3.One;
    private float m_liftInput;
    private bool m_jumpInput;

    public float LiftInput
    {
        get => m_liftInput;
        set
        {
            // A press in the air is not recorded, so it cannot turn into a hop on landing.
            m_jumpInput |= value > 0 && m_liftInput == 0 && Collider.OnGround;
            m_liftInput = value;
        }
    }

    /// <summary>Clockwise, in radians per second.</summary>
    public float RotationSpeed { get; set; }

    /// <summary>Spins the ball as fast as its body goes, so that it rolls rather than skids from the start.</summary>
    public void StartRolling() => RotationSpeed = Collider.velocity.Length() / Collider.radius;

    public void Grow(float growAmount)
    {
        SetRadius(MathF.Min(Collider.radius + growAmount, maxRadius));
        // Moves the centre out from the slope as the radius grows, or the ball would sink in.
        if (Collider.OnGround)
            Transform.Position += Collider.GroundContactInfo.normal * growAmount;
    }

    protected override void OnWake()
    {
        base.OnWake();
        m_initialScale = scaleNode?.LocalScale ?? Vector3.One;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (m_liftInput, m_jumpInput) = (0, false);
        // Has to precede StartRolling, which divides by the radius.
        SetRadius(minRadius);
        Collider.maxSpeed = minSpeed;
        StartRolling();
    }

    protected override void OnStep()
    {
        // Read before Hop clears the press, so suction is already off in the step of the hop.
        Collider.suction = m_liftInput > 0 || m_jumpInput ? 0 : groundSuction;
        if (m_jumpInput)
            Hop();

        if (Collider.OnGround)
        {
            Roll();
        }
        else
        {
            RotationSpeed = Maths.Lerp(RotationSpeed, 0, airRotationDrag * Time.Step);
            m_airTimer += Time.Step;
        }
        // The spin counts clockwise as positive and Turn counts the other way, hence the minus.
        rotationNode.Turn(-RotationSpeed * Maths.Rad2Deg * Time.Step);
    }

    private void Hop()
    {
        Collider.velocity.Y += Maths.Lerp(minJumpImpulse, maxJumpImpulse, ForwardSpeedRatio);
        m_jumpInput = false;
        if (Collider.OnGround)
            SurfaceEffect?.Jump();
    }

    private void Roll()
    {
        var ground = Collider.GroundContactInfo;
        if (m_airTimer > 0)
            SurfaceEffect?.Land(-ground.normalSpeed);

        var downhill = Heading.Downhill(ground.normal);
        var speed = Vector3.Dot(downhill, Collider.velocity);
        // Tops up without overshoot: at 39.9 of 40, a push of 0.2 is cut to 0.1.
        if (speed < Collider.maxSpeed)
            Collider.velocity += downhill * MathF.Min(Collider.maxSpeed - speed, groundAcceleration * Time.Step);

        // The target falls as the ball grows: a speed of 40 means 40 radians per second at radius
        // 1 and 20 at radius 2.
        RotationSpeed = Maths.Lerp(RotationSpeed, speed / Collider.radius, groundRotationFriction * Time.Step);
        Grow(growRate * Time.Step);
        m_airTimer = 0;
    }

    private void SetRadius(float radius)
    {
        Collider.radius = radius;
        // Works from the scale saved on waking, so repeated calls do not compound.
        scaleNode?.LocalScale = m_initialScale * radius;
    }
}
