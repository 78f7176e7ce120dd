/*
 * Holds the rider until a timer is used up, then swaps this form for a skier. Time passing in
 * OnStep and taps through Crack draw on the same timer, while a blow or a flame calls BreakOut at
 * once. BreakOut does nothing once the form is being disabled, so its callers make no such check
 * themselves.
 */
namespace Vandrel;

/// <summary>The rider in a block of ice, which time, taps, a blow or a flame breaks open.</summary>
public sealed class PlayerSkierFrozen : PlayerSkier
{
    public string mountCategory = "unknown";
    public required ITemplate<PlayerSkier> skierPrefab;
    public float freezeTime = 10;
    /// <summary>
    /// Taps count at most every 0.2 seconds by default, so steady tapping takes up to 0.5 a second
    /// on top of the clock, and 10 seconds shrink to about 6.7.
    /// </summary>
    public float freezeDecayPerTap = 0.1f;
    public float delayBetweenTaps = 0.2f;
    public required ITemplate breakOutEffect;
    public float breakOutKickForwardSpeed = 20;
    public float breakOutKickUpSpeed = 10;
    public FlamePowerup.Level breakOutIgnitionLevel = FlamePowerup.Level.Yellow;

    /// <summary>Its cut-off falls with the time that is left, so that more and more cracks show.</summary>
    public required Renderer cracksSprite;
    public AudioClip[] crackSounds = [];
    public required ParticleEmitter crackParticles;

    private TapDetector m_taps;
    private float m_freezeTimer;
    private float m_tapTimer;

    public static event SimplePlayerDelegate? OnPlayerBreakOut;

    public override string Category => mountCategory;

    public override float LiftInput
    {
        set
        {
            base.LiftInput = value;
            // A press inside the wait is still recorded by IsTap, so keeping it held does not
            // count later.
            if (m_taps.IsTap(value) && m_tapTimer <= 0)
                Crack();
        }
    }

    public override bool Ignite(FlamePowerup.Level minIgnitionLevel)
    {
        base.Ignite(minIgnitionLevel);
        BreakOut();
        return true;
    }

    public override bool CanMount(PlayerSkierMountTrigger mountTrigger, bool forceInstantRemount) => false;

    /// <summary>Nothing moves in the ice.</summary>
    public override bool PlayAnimation(string animation, bool forceReset = false) => true;

    public void BreakOut()
    {
        if (IsDisabling)
            return;

        // Taken off this form before it is replaced, then handed to the new skier.
        var attachments = PopAttachments();
        var skier = GetUpFrom(this, skierPrefab, new(breakOutKickForwardSpeed, breakOutKickUpSpeed), Collider.velocity, lift: 0);
        // The level set for this form is passed on even when a flame broke the ice, whatever level
        // that flame asked for.
        skier.Rekindle(breakOutIgnitionLevel);
        skier.PushAttachments(attachments);
        breakOutEffect.Instantiate(skier.Transform.Position, skier.Transform.Rotation);
        OnPlayerBreakOut?.Invoke(skier);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (m_taps, m_tapTimer, m_freezeTimer) = (default, 0, freezeTime);
        cracksSprite.OwnMaterial.Cutoff = 1;
    }

    protected override void OnStep()
    {
        base.OnStep();
        m_tapTimer.RunsOut();
        // With 4 of 10 seconds left the cut-off is 0.4.
        cracksSprite.OwnMaterial.Cutoff = m_freezeTimer / freezeTime;
        if (m_freezeTimer.RunsOut())
            BreakOut();
    }

    protected override void OnTakeDamage(float speedImpact) => BreakOut();

    private void Crack()
    {
        m_tapTimer = delayBetweenTaps;
        m_freezeTimer -= freezeDecayPerTap;
        if (m_freezeTimer <= 0)
        {
            BreakOut();
            // The ice is already broken, so the tap animation, sound and particles are skipped.
            return;
        }

        sprite?.PlayAnimation(RiderAnimation.Tap);
        sprite?.QueueAnimation(RiderAnimation.Frozen);
        SoundManager.Instance?.PlayRandomSound(crackSounds);
        crackParticles.Emit(crackParticles.Burst);
    }
}
