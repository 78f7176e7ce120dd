/*
 * Holds the rider in place until m_recoverTimer runs out, then changes him into a skier who is
 * kicked forwards and up. The timer is filled on enabling, and OnStep and the taps arriving
 * through LiftInput both work on it, so either can end in GetUp.
 */
namespace Vandrel;

/// <summary>The head-first crash: the rider is stuck in the snow for a while that taps shorten.</summary>
public sealed class PlayerPiledrive : Player
{
    public required ITemplate<PlayerSkier> skierPrefab;
    public float recoverDelay = 3;
    public float recoverKickForwardSpeed = 20;
    public float recoverKickUpSpeed = 10;
    public float delayDecayPerTap = 0.1f;
    public float delayBetweenTaps = 0.2f;
    public ITemplate? recoverEffect;
    public AudioClip? recoverSound;

    private TapDetector m_taps;
    private float m_recoverTimer;
    private float m_recoverTimerOnTap;

    public delegate void OnPlayerGetUpDelegate(PlayerPiledrive previousPlayer, Player player);

    public static event OnPlayerGetUpDelegate? OnPlayerGetUp;

    public override string Category => "piledrive";

    public override bool IsInvulnerable => true;

    public override float LiftInput
    {
        set
        {
            // The recovery timer also measures the gap between taps. With a delay of 3 and a gap
            // of 0.2, the first tap counts once the timer is down to 2.8; it takes off 0.1, and
            // from 2.7 the next one counts at 2.5.
            if (!m_taps.IsTap(value) || m_recoverTimerOnTap - m_recoverTimer < delayBetweenTaps)
                return;
            m_recoverTimerOnTap = m_recoverTimer -= delayDecayPerTap;
            if (m_recoverTimer <= 0)
                GetUp();
        }
    }

    public override bool CanDieByAvalanche() => true;

    public void GetUp()
    {
        // Taps and steps both lead here, so a form that is already on its way out must not make a
        // second skier.
        if (IsDisabling)
            return;

        Transform.Leave(recoverEffect);
        var skier = PlayerSkier.GetUpFrom(this, skierPrefab, new(recoverKickForwardSpeed, recoverKickUpSpeed), Vector3.Zero);
        skier.Get<AudioSource>().PlayEffect(recoverSound);
        OnPlayerGetUp?.Invoke(this, skier);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        m_taps = default;
        m_recoverTimer = m_recoverTimerOnTap = recoverDelay;
    }

    protected override void OnStep()
    {
        base.OnStep();
        if (m_recoverTimer.RunsOut())
            GetUp();
    }
}
