/*
 * Steers a collider by writing its velocity, suction, drag and top speed, and turns the Transform
 * to suit. OnStep sets the grip, then runs the ground or the air branch, and only then drops the
 * pending press, so a press lives for one step. The branches work through shared timers: ground
 * steps clear the air timers and air steps clear the ground timer, which is how a landing, a fresh
 * grip and a flip's ramp are told. OnWake has to come before OnEnable, which restores the top
 * speed that OnWake saved.
 */
namespace Vandrel;

/// <summary>Turns the one input into skiing: grip and speed on the ground, a jump on a press, flips while it is held.</summary>
public sealed class Skier : SurfaceController
{
    private const float SecondsToFullGrip = 0.25f;
    private const float HeightBrakeStrength = 1.5f;
    private const float UpsideDown = 180;

    /// <summary>
    /// AllSkiers hands out this very list, so enabling or disabling a skier inside a loop over it
    /// breaks the loop.
    /// </summary>
    private static readonly List<Skier> s_allSkiers = [];

    /// <summary>Scales suction and lateral drag by the equipped skis.</summary>
    public bool usePlayerSkierModifiers;

    /// <summary>How hard the air pushes back on the underside of the skis, at rest and at top speed.</summary>
    public float minLateralDrag = 5, maxLateralDrag = 50;
    public float reverseDrag = 20;
    public float minJumpImpulse = 10, maxJumpImpulse = 20;

    /// <summary>Above 0, allows jumps in the air so many seconds apart.</summary>
    public float timeBetweenAirJumps = -1;
    /// <summary>
    /// Takes over the rotation in the air: neither the input nor the gravity turn has a say while
    /// this is set.
    /// </summary>
    public bool rotateTowardsVelocity;
    public bool rotateTowardsVelocityWhenJumping;
    public bool rotateTowardsVelocityOnCollision;
    public bool applyJumpInLocalSpace;
    public float airRotationFilter = 20;
    public bool alwaysApplyGravityRotation;

    /// <summary>The nose-down turn at top speed and at rest, in degrees per second.</summary>
    public float minGravityRotationSpeed = 30, maxGravityRotationSpeed = 90;

    /// <summary>The flip at the start and at the end of its ramp, in degrees per second.</summary>
    public float minInputRotationSpeed = 90, maxInputRotationSpeed = 180;

    /// <summary>How far the input can lift the nose, in degrees.</summary>
    public float maxInputRotation = 360;
    public bool maxInputRotationIsRelativeToVelocity;
    public float inputRotationSpeedRampDuration = 0.5f;

    /// <summary>
    /// When the greater is above 0, the heights between which the input goes from lifting the nose to lowering it.
    /// </summary>
    public float minHeightAboveTerrainForInput = -1, maxHeightAboveTerrainForInput = -1;
    public float jumpSnapRotation;
    public float initialSpeedLimit;
    public float initialSpeedLimitDuration;
    public float airDrag;
    public float groundRotationFilter = 5;
    public float groundRotationOffset = 5;
    public float groundAcceleration;
    public float minGroundSpeed;
    public float maxSpeedForGroundAcceleration = 100;
    public float groundSuction;
    public float groundDrag;
    public float minForwardSpeedForGlide = 20;
    public float maxLateralSpeedForGlide = 5;
    public AudioClip[] jumpVO = [];
    public bool forcePlayJumpVO;
    public AudioClip[] landVO = [];
    public AudioClip[] badLandVO = [];
    public float badLandSpeed = 20;

    private VOSource? m_voSource;
    /// <summary>
    /// The collider's own top speed, kept because the limit at the start overwrites it.
    /// </summary>
    private float m_maxSpeed;
    private float m_liftInput;
    private bool m_jumpInput;
    private float m_groundTimer;
    private float m_airLiftInputTimer;
    private float m_airJumpTimer;
    private float m_speedLimitTimer;

    public delegate void OnSkierJumpDelegate(Skier skier);

    public delegate void OnJumpDelegate();

    public static event OnSkierJumpDelegate? OnSkierJump;

    public event OnJumpDelegate? OnJump;

    /// <summary>Every enabled skier, the creatures' too.</summary>
    public static List<Skier> AllSkiers => s_allSkiers;

    /// <summary>A change from 0 is a press, which waits for the next step.</summary>
    public float LiftInput
    {
        get => m_liftInput;
        set
        {
            // The OR keeps a press whose release arrives before the next step: 0, 1, 0 still
            // jumps. Going from 0.3 to 1 is no new press.
            m_jumpInput |= value > 0 && m_liftInput == 0;
            m_liftInput = value;
        }
    }

    public bool IsGliding { get; private set; }

    /// <summary>Whether a flip has reached its full speed.</summary>
    public bool IsRotatingFromInput => m_airLiftInputTimer >= inputRotationSpeedRampDuration;

    /// <summary>
    /// With a ramp of 0.5 seconds, 0.25 seconds of holding gives 0.5.
    /// </summary>
    public float AirInputRatio => Maths.Clamp01(m_airLiftInputTimer / inputRotationSpeedRampDuration);

    private bool IsHeld => m_liftInput > float.Epsilon;

    /// <summary>The sign of the turn that lowers the nose, whichever way the rider faces.</summary>
    private float NoseDown => -Maths.Sign(Transform.Right.X);

    /// <summary>
    /// Does not ask whether a jump is allowed; the callers do. A ratio of 0.5 between impulses of
    /// 10 and 20 gives 15.
    /// </summary>
    public void Jump(float forwardSpeedRatio)
    {
        // Comes first, because it may replace the velocity and it turns the Up that a local jump
        // follows.
        PoseForJump();
        if (!Collider.LastContactInfo.isOffScreen)
        {
            m_voSource?.PlayRandomVO(jumpVO, forcePlayJumpVO);
            if (Collider.OnGround)
                SurfaceEffect?.Jump();
        }

        var direction = applyJumpInLocalSpace ? Transform.Up : Vector3.Up;
        Collider.ApplyJumpImpulse(direction * Maths.Lerp(minJumpImpulse, maxJumpImpulse, forwardSpeedRatio));
        OnSkierJump?.Invoke(this);
        OnJump?.Invoke();
    }

    protected override void OnWake()
    {
        base.OnWake();
        m_maxSpeed = Collider.maxSpeed;
        m_voSource = Get<VOSource>();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        IsGliding = m_jumpInput = false;
        m_liftInput = m_groundTimer = m_airLiftInputTimer = m_airJumpTimer = 0;

        var limited = initialSpeedLimitDuration > 0 && Player.Instance is not null;
        // Set on both paths, so a limit that was cut short by disabling does not outlive it.
        Collider.maxSpeed = limited ? initialSpeedLimit : m_maxSpeed;
        m_speedLimitTimer = limited ? initialSpeedLimitDuration : 0;
        s_allSkiers.Add(this);
    }

    protected override void OnDisable() => s_allSkiers.Remove(this);

    protected override void OnStep()
    {
        Grip();
        if (Collider.OnGround)
            StepOnGround(ForwardSpeedRatio);
        else
            StepInAir(ForwardSpeedRatio);

        // Cleared even if no branch used it, so a press in mid-air is not saved up for the
        // landing.
        m_jumpInput = false;
        if (m_speedLimitTimer.RunsOut())
            Collider.maxSpeed = m_maxSpeed;
    }

    protected override void OnCollision(ContactInfo contact)
    {
        // The base picks the surface effect first; the turn after it is immediate, without the
        // filter that ground steps use.
        base.OnCollision(contact);
        if (rotateTowardsVelocityOnCollision)
            Transform.Rotation = Heading.Along(Collider.velocity);
    }

    private void Grip()
    {
        // Holding the input frees a skier that can jump from suction, which would work against the
        // take-off. One with no jump impulse keeps its grip.
        if (!Collider.OnGround || (maxJumpImpulse > 0 && m_liftInput > 0))
        {
            (Collider.suction, Collider.drag) = (0, airDrag);
            return;
        }

        // The timer is still 0 on the first step of contact, so grip builds from nothing: after
        // 0.1 seconds it is 0.1 / 0.25 = 0.4.
        var grip = MathF.Min(1, m_groundTimer / SecondsToFullGrip);
        Collider.suction = groundSuction * grip * (usePlayerSkierModifiers ? PlayerSkier.skierGroundSuctionRatio : 1);
        Collider.drag = groundDrag * grip;
    }

    private void StepOnGround(float speedRatio)
    {
        var ground = Collider.GroundContactInfo;
        DriveAlong(Heading.Downhill(ground.normal));
        // A normal that points downwards belongs to an overhang, and settling on it would turn the
        // rider over.
        if (ground.normal.Y >= 0)
            Transform.SettleOn(ground.normal, groundRotationOffset, groundRotationFilter);
        // Air time left over from earlier steps marks a landing, so this has to run before the
        // timers are cleared. The normal speed is negative on approach, hence the sign.
        if (m_airTimer > 0 && !ground.isOffScreen)
            Land(-ground.normalSpeed);

        IsGliding = false;
        m_airTimer = m_airJumpTimer = m_airLiftInputTimer = 0;
        // Follows the landing, so one step can do both. A landing line that is playing then keeps
        // the jump line silent unless forcePlayJumpVO is set.
        if (m_jumpInput)
            Jump(speedRatio);
        m_groundTimer += Time.Step;
    }

    private void DriveAlong(Vector3 downhill)
    {
        var speed = Vector3.Dot(downhill, Collider.velocity);
        // Adds just what is missing along the slope: at 4 with a minimum of 10 it adds 6, and the
        // motion across the slope stays.
        if (minGroundSpeed > 0 && speed < minGroundSpeed)
        {
            Collider.velocity += downhill * (minGroundSpeed - speed);
            speed = minGroundSpeed;
        }
        // Only withholds the push at the cap; a faster skier is not slowed.
        if (speed < maxSpeedForGroundAcceleration)
            Collider.velocity += downhill * (groundAcceleration * Time.Step);
    }

    private void Land(float impact)
    {
        SurfaceEffect?.Land(impact);
        // The bad lines need clips and an impact strictly above badLandSpeed; otherwise the
        // ordinary ones are used.
        m_voSource?.PlayRandomVO(badLandVO.Length > 0 && impact > badLandSpeed ? badLandVO : landVO);
    }

    private void StepInAir(float speedRatio)
    {
        if (rotateTowardsVelocity)
            Transform.Rotation =
                Rotations.Lerp(Transform.Rotation, Heading.Along(Collider.velocity), airRotationFilter * Time.Step);
        else
            TurnInAir(speedRatio);

        var slip = DampSlip(speedRatio);
        // The slip was scaled by how level the nose is, so 6 across the skis at a Right.X of 0.5
        // counts as 3 and still glides under a limit of 5.
        IsGliding = Vector3.Dot(Transform.Right, Collider.velocity) > minForwardSpeedForGlide
            && MathF.Abs(slip) <= maxLateralSpeedForGlide;

        // Touching a ceiling counts as contact, which also keeps the surface effect going.
        m_airTimer = Collider.OnCeiling ? 0 : m_airTimer + Time.Step;
        m_groundTimer = 0;
        if (timeBetweenAirJumps > 0)
            TryAirJump(speedRatio);
    }

    private void TurnInAir(float speedRatio)
    {
        var rate = IsHeld ? FlipRate() + HeightBrakeRate() : 0;
        if (alwaysApplyGravityRotation || !IsHeld)
        {
            // Letting go starts the ramp over, so the next flip begins slowly again.
            m_airLiftInputTimer = 0;
            rate += NoseDown * Maths.Lerp(maxGravityRotationSpeed, minGravityRotationSpeed, speedRatio);
        }
        // A NaN would spoil the rotation for good. A ramp of zero length, for one, divides 0 by 0
        // in AirInputRatio.
        if (!float.IsNaN(rate))
            Transform.Turn(rate * Time.Step);
    }

    private float FlipRate()
    {
        // Stops exactly at the ramp's length, which is what IsRotatingFromInput compares with.
        m_airLiftInputTimer = MathF.Min(inputRotationSpeedRampDuration, m_airLiftInputTimer + Time.Step);

        var limit = maxInputRotation;
        // Only a descent moves the limit: falling at 45 degrees turns 360 into 315, while climbing
        // leaves it.
        if (maxInputRotationIsRelativeToVelocity)
            limit += MathF.Min(0, MathF.Atan2(Collider.velocity.Y, Collider.velocity.X) * Maths.Rad2Deg);

        var angle = Transform.Rotation.AngleZ;
        // Angles from 180 up count as nose down and may lift. With a limit of 60, 330 and 30 flip
        // on, but 90 gets no lift, or is turned back if the limit follows the velocity.
        if (angle >= UpsideDown || angle < limit)
            return Maths.Lerp(minInputRotationSpeed, maxInputRotationSpeed, AirInputRatio);
        return maxInputRotationIsRelativeToVelocity ? -maxInputRotationSpeed : 0;
    }

    /// <summary>Keeps a flying mount from climbing out of sight of the slope.</summary>
    private float HeightBrakeRate()
    {
        var position = Transform.Position;
        // No brake without a height limit, a game terrain or a known height at this position.
        if (maxHeightAboveTerrainForInput <= 0
            || Terrain.GetTerrainForLayer(TerrainLayer.Game) is not { } terrain
            || !terrain.GetHeightAndNormal(position, out var ground, out _))
            return 0;

        // Between heights of 20 and 40, a rider 30 above the ground gets 0.5, which at 180 degrees
        // per second makes a brake of 0.5 * 180 * 1.5 = 135. At 40 it is 270, enough to beat a
        // full flip.
        var excess = Maths.InverseLerp(minHeightAboveTerrainForInput, maxHeightAboveTerrainForInput, position.Y - ground);
        return excess * NoseDown * maxInputRotationSpeed * HeightBrakeStrength;
    }

    /// <summary>Lets the air carry the skis, and returns the speed across them.</summary>
    private float DampSlip(float speedRatio)
    {
        var slip = Vector3.Dot(Transform.Up, Collider.velocity);
        // Moving towards the upper side of the skis, the air has nothing to press on.
        if (slip > 0)
            return slip;

        // The push fades as the nose leaves the level and is gone once it points straight up,
        // straight down or backwards.
        slip *= MathF.Max(0, Transform.Right.X);
        var drag = Maths.Lerp(minLateralDrag, maxLateralDrag, speedRatio);
        if (usePlayerSkierModifiers)
            drag *= PlayerSkier.skierLateralDragRatio;
        // The smaller value wins, so the push can stop the slip but not reverse it: at a slip of
        // -0.5, a drag of 50 over 0.02 seconds offers 1 and 0.5 is used.
        Collider.velocity += Transform.Up * MathF.Min(-slip, drag * Time.Step);
        return slip;
    }

    private void TryAirJump(float speedRatio)
    {
        m_airJumpTimer += Time.Step;
        // The timer starts from 0 on leaving the ground, so the first air jump has to wait too.
        if (!m_jumpInput || m_airJumpTimer <= timeBetweenAirJumps)
            return;
        Jump(speedRatio);
        m_airJumpTimer = 0;
    }

    private void PoseForJump()
    {
        var angle = Transform.Rotation.AngleZ;
        // Snaps only within the range where input may lift the nose, so a jump does not add to a
        // steeper pose.
        var snap = jumpSnapRotation > 0 && (angle > UpsideDown || angle < maxInputRotation) ? jumpSnapRotation : 0;
        var speed = Collider.velocity.Length();
        // Without speed there is no heading to turn to, so the plain turn below applies.
        if (rotateTowardsVelocityWhenJumping && speed > float.Epsilon)
        {
            Transform.Rotation = Heading.Along(Collider.velocity) * Rotations.AboutZ(snap);
            // Re-aims the motion along the snapped nose at the same speed: 20 along the flat with
            // a snap of 10 degrees becomes 20 at a climb of 10 degrees.
            Collider.velocity = Transform.Right * speed;
        }
        else
        {
            Transform.Turn(snap);
        }
    }
}
