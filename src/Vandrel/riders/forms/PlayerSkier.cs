namespace Vandrel;

/// <summary>The rider on skis, and the base of every form that moves like him.</summary>
public partial class PlayerSkier : Player
{
    // A flip is armed as the rider passes upside down, and counts once he is nearly upright again.
    private const float FlipArmedFrom = 180, FlipArmedUntil = 225, FlipCompleteAt = 270;

    /// <summary>How the equipped skis scale the lateral drag and the suction of a <see cref="Vandrel.Skier"/>.</summary>
    public static float skierLateralDragRatio = 1, skierGroundSuctionRatio = 1;

    public AnimatedSprite? sprite;
    public ITemplate<FXAirEffect>? airEffectPrefab;
    public float glideTrailTransitionDuration = 0.25f;
    public float maxTimeOffGroundForTrail = 0.25f;
    public ITemplate<FXBackflipEffect>? backflipEffectPrefab;
    public ITemplate<ParticleEmitter>? invulnerabilityGlowPrefab;

    /// <summary>The glow stops so long before the moment of grace does.</summary>
    public float invulnerabilityGlowFadeDuration = 0.5f;
    public float maxSpeedForPush = 20;

    /// <summary>Above 0, the speed gained with each push of the poles.</summary>
    public float pushSpeed;
    public float maxSpeedForAirPush = 20;
    public float airPushSpeed;
    public AudioClip? pushSound;

    private VOSource? m_voSource;
    private FXAirEffect? m_airEffect;
    private FXBackflipEffect? m_backflipEffect;
    private ParticleEmitter? m_invulnerabilityGlow;
    private float m_glideTrailTimer;
    private bool m_wasOnGround;
    private bool m_flippedInAir;

    public Skier Skier => field ??= Require<Skier>();

    public override string Category => "skier";

    public override VOSource? VOSource => m_voSource;

    public override bool IsGliding => Skier.IsGliding;

    public override float LiftInput { get => Skier.LiftInput; set => Skier.LiftInput = value; }

    private string? CurrentAnimation => sprite?.CurrentAnimation;

    /// <summary>Plays an animation on the rider, the team and the passengers, and answers whether any of them has it.</summary>
    public virtual bool PlayAnimation(string animation, bool forceReset = false)
    {
        var played = sprite?.PlayAnimation(animation, forceReset) ?? false;
        foreach (var follower in Followers)
            played |= follower.sprite?.PlayAnimation(animation, forceReset) ?? false;
        foreach (var slot in attachNodes)
            played |= slot.Attachment?.sprite?.PlayAnimation(animation, forceReset) ?? false;
        return played;
    }

    protected override void OnWake()
    {
        base.OnWake();
        m_voSource = Get<VOSource>();
        m_airEffect = Transform.Fit(airEffectPrefab);
        m_backflipEffect = Transform.Fit(backflipEffectPrefab);
        FlamePowerup?.Skier = Skier;
        m_invulnerabilityGlow = Transform.Fit(invulnerabilityGlowPrefab);
        m_invulnerabilityGlow?.Emitting = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (m_glideTrailTimer, m_wasOnGround, m_flippedInAir) = (0, true, false);
    }

    protected override void OnStart() => Skier.OnJump += OnJump;

    protected override void OnStep()
    {
        base.OnStep();
        if (IsDisabling)
            return;

        if (Collider.OnGround)
            StepOnGround();
        else
            StepInAir();
        DriveEffects();
    }

    protected virtual void OnJump()
    {
        if (!PlayAnimation(RiderAnimation.Jump, forceReset: true))
            PlayAnimation(RiderAnimation.Glide);
    }

    private void StepOnGround()
    {
        if (CurrentAnimation is RiderAnimation.Glide or RiderAnimation.Tuck)
            PlayAnimation(RiderAnimation.Idle);
        if (Vector3.Dot(Collider.velocity, Transform.Right) < maxSpeedForPush && Transform.Up.Y > 0)
            TryPush(pushSpeed);

        if (m_wasOnGround)
            return;
        m_flippedInAir = false;
        RaiseLand();
        m_wasOnGround = true;
    }

    private void StepInAir()
    {
        PoseInAir();
        if (Collider.velocity.Length() < maxSpeedForAirPush)
            TryPush(airPushSpeed);

        var angle = Transform.Rotation.AngleZ;
        if (angle is > FlipArmedFrom and < FlipArmedUntil)
            m_flippedInAir = true;
        else if (angle >= FlipCompleteAt)
            CountArmedFlip();

        if (m_wasOnGround)
            RaiseTakeoff();
        m_wasOnGround = false;
    }

    private void PoseInAir()
    {
        if (CurrentAnimation == RiderAnimation.Tumble)
            return;
        if (Skier.IsRotatingFromInput)
            PlayAnimation(RiderAnimation.Tuck);
        else if (LiftInput < 1)
            PlayAnimation(RiderAnimation.Glide);
    }

    /// <summary>The length of the push animation sets the rhythm: there is no new push until the rider is idle again.</summary>
    private void TryPush(float speed)
    {
        if (speed <= 0 || CurrentAnimation != RiderAnimation.Idle)
            return;
        PlayAnimation(RiderAnimation.Push);
        Collider.velocity += Transform.Right * speed;
    }

    private void CountArmedFlip()
    {
        if (!m_flippedInAir)
            return;
        m_flippedInAir = false;
        RaiseBackflip();
    }

    private void DriveEffects()
    {
        m_glideTrailTimer = Maths.MoveTowards(m_glideTrailTimer, Skier.IsGliding ? glideTrailTransitionDuration : 0, Time.Step);
        m_airEffect?.SetGlidingRatio(m_glideTrailTimer / glideTrailTransitionDuration);
        m_backflipEffect?.SetBackflipRatio(Skier.AirInputRatio);
        m_invulnerabilityGlow?.Emitting =
            InvulnerabilityTimer > invulnerabilityGlowFadeDuration && IgnitionLevel == FlamePowerup.Level.None;
    }
}
