/*
 * Carries the rider from a crash back to a skier. Each step may give a single kick on landing,
 * then counts the tumble and the delay only while he is on the ground, until the delay, a low
 * speed or tapping calls GetUp. That starts a timer during which sliding and taps are ignored, and
 * when it runs out FinishGettingUp replaces this form with one made from skierPrefab. Ignite skips
 * straight to that last stage.
 */
namespace Vandrel;

/// <summary>The ordinary crash: the rider tumbles, slides on his belly and gets up, the sooner for tapping.</summary>
public sealed class PlayerSkierBellyslide : PlayerSkier
{
    public required ITemplate<PlayerSkier> skierPrefab;

    /// <summary>Added along the ground on first touching it, unless that takes longer than the timeout.</summary>
    public float initialTangentKickSpeed = 20;
    public float initialKickTimeout = 0.25f;

    /// <summary>The tumble ends after so long on the ground, or below that speed.</summary>
    public float minTumbleTime = 1, minTumbleSpeed = 10;

    /// <summary>Above 0, the seconds on the ground before the rider gets up by himself.</summary>
    public float detachDelay = -1;

    /// <summary>From 0 up, the speed at which a rider without a delay gets up by himself.</summary>
    public float minSpeedForDetach = -1;
    public float detachKickForwardSpeed = 20;
    public float detachKickUpSpeed = 10;
    public float detachDecayPerTap = 0.1f;
    public float delayBetweenTaps = 0.2f;
    public float getUpDuration = 1;

    private TapDetector m_taps;
    private float m_initialKickTimer;
    private float m_tumbleTimer;
    private float m_detachTimer;
    private float m_tapTimer;
    private float m_getUpTimer;

    public delegate void OnPlayerGetUpDelegate(PlayerSkierBellyslide previousPlayer, Player player);

    public static event OnPlayerGetUpDelegate? OnPlayerGetUp;

    public override string Category => "bellyslide";

    public bool IsTumbling => m_tumbleTimer > 0;

    public override float LiftInput
    {
        set
        {
            base.LiftInput = value;
            // IsTap comes before the tap timer so that a press made too early is still used up,
            // and holding it does not count once the wait is over.
            if (m_getUpTimer <= 0 && m_taps.IsTap(value) && m_tapTimer <= 0)
                Struggle();
        }
    }

    public override bool Ignite(FlamePowerup.Level minIgnitionLevel)
    {
        base.Ignite(minIgnitionLevel);
        FinishGettingUp();
        return true;
    }

    public override bool CanMount(PlayerSkierMountTrigger mountTrigger, bool forceInstantRemount) => mountTrigger.instantMount;

    /// <summary>This form chooses its own animations.</summary>
    public override bool PlayAnimation(string animation, bool forceReset = false) => true;

    public void GetUp()
    {
        // Asks the sprite directly, since this form's PlayAnimation plays nothing.
        sprite?.PlayAnimation(RiderAnimation.GetUp);
        m_getUpTimer = getUpDuration;
    }

    public void FinishGettingUp()
    {
        if (IsDisabling)
            return;

        // Both are read before the change: the level is handed to the new skier, and the camera
        // takes the jump between the old and new look-at points as an offset.
        var (lookAt, level) = (LookAtPos, IgnitionLevel);
        var skier = GetUpFrom(this, skierPrefab, new(detachKickForwardSpeed, detachKickUpSpeed), Collider.velocity);
        skier.Rekindle(level);
        OnPlayerGetUp?.Invoke(this, skier);
        FollowCamera.Instance?.AddPlayerChangeOffset(skier.LookAtPos - lookAt);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (m_taps, m_tapTimer, m_getUpTimer) = (default, 0, 0);
        (m_initialKickTimer, m_tumbleTimer, m_detachTimer) = (initialKickTimeout, minTumbleTime, detachDelay);
    }

    protected override void OnStep()
    {
        base.OnStep();
        if (IsDisabling)
            return;

        GiveInitialKick();
        m_tapTimer.RunsOut();
        if (m_getUpTimer.RunsOut())
            FinishGettingUp();
        else if (m_getUpTimer <= 0 && Collider.OnGround)
            Slide();
    }

    protected override void OnTakeDamage(float speedImpact) { }

    private void GiveInitialKick()
    {
        if (m_initialKickTimer > 0 && Collider.OnGround)
        {
            Collider.velocity += Heading.Downhill(Collider.GroundContactInfo.normal) * initialTangentKickSpeed;
            // Zero spends the kick, so a second landing within the timeout gives none.
            m_initialKickTimer = 0;
        }
        m_initialKickTimer.RunsOut();
    }

    private void Slide()
    {
        var speed = Collider.velocity.Length();
        if (IsTumbling && (m_tumbleTimer.RunsOut() || speed < minTumbleSpeed))
        {
            // Needed when a low speed ends the tumble early, or this branch would queue the slide
            // again at the next step.
            m_tumbleTimer = 0;
            sprite?.QueueAnimation(RiderAnimation.Bellyslide);
        }

        // A speed is never negative, so with both defaults of -1 the rider stays down until a tap
        // or a flame.
        if (m_detachTimer > 0 ? m_detachTimer.RunsOut() : speed <= minSpeedForDetach)
            GetUp();
    }

    private void Struggle()
    {
        m_tapTimer = delayBetweenTaps;
        // With a delay of 0.25 and 0.1 per tap, the third tap gets him up (0.15, 0.05, -0.05).
        // With the default delay of -1 the timer is already spent, so the first tap does.
        m_detachTimer -= detachDecayPerTap;
        if (m_detachTimer <= 0)
        {
            GetUp();
        }
        else if (!IsTumbling)
        {
            sprite?.PlayAnimation(RiderAnimation.Tap, forceReset: true);
            sprite?.QueueAnimation(RiderAnimation.Bellyslide);
        }
    }
}
