namespace Vandrel;

/// <summary>The rider on an animal or a vehicle, until a blow, its time or its last jump throws him off.</summary>
public sealed class PlayerSkierMounted : PlayerSkier
{
    public string mountCategory = "unknown";
    public required ITemplate<PlayerSkier> skierPrefab;
    public FlamePowerup.Level ignitionLevelOnRelease;

    /// <summary>The riderless mount that is left when the ride ends.</summary>
    public ITemplate? mounteePrefab;
    public AnimatedSprite? mounteeSprite;

    /// <summary>Above 0, the seconds that the ride lasts.</summary>
    public float detachDelay = -1;

    /// <summary>From 0 up, the jumps that the mount can make without touching the ground.</summary>
    public int maxJumpsUntilDetach = -1;

    /// <summary>The mount's calls for its jumps, from fresh to tired.</summary>
    public AudioClip[] jumpFeedbackVO = [];

    /// <summary>Timed to end as the rider comes off.</summary>
    public AudioClip? detachWarningSound;

    /// <summary>From 0 up, going backwards faster than this ends the ride.</summary>
    public float maxReverseDetachSpeed = -1;
    public ITemplate? detachEffectPrefab;
    public float speedKickOnDetach;

    /// <summary>What this mount becomes when the rider moves on to another.</summary>
    public List<ITemplate<Attachment>> mounteeAttachments = [];

    private float m_detachTimer;
    private int m_jumpsUntilDetach;
    private bool m_detachWarningSoundPlayed;

    public delegate void OnMountDetachDelegate(PlayerSkierMounted player);

    /// <summary>The mount has made its last jump.</summary>
    public static event OnMountDetachDelegate? OnMountDetach;

    public override string Category => mountCategory;

    public override bool PlayAnimation(string animation, bool forceReset = false) =>
        base.PlayAnimation(animation, forceReset) | (mounteeSprite?.PlayAnimation(animation, forceReset) ?? false);

    /// <summary>Ends the ride, and returns the skier or, if allowed, the skier on one of the former passengers.</summary>
    public Player Detach(bool allowTransferToAttachments, bool transferIgnition)
    {
        if (Log.Verbose)
            Log.Info($"Detaching player from mounted object: {Name}");
        var velocity = Collider.velocity + Transform.Right * speedKickOnDetach;
        var level = transferIgnition && IgnitionLevel > ignitionLevelOnRelease ? IgnitionLevel : ignitionLevelOnRelease;
        var attachments = PopAttachments();
        DropAllFollowers();
        Transform.Leave(detachEffectPrefab);

        var skier = ChangeInto(skierPrefab, Transform.Position, Quaternion.Identity, velocity);
        skier.Rekindle(level);
        Transform.Leave(mounteePrefab);
        RaiseDismount(this, skier);

        var result = allowTransferToAttachments ? skier.TryMount(attachments, sendEvents: true) : skier;
        result.PushAttachments(attachments);
        return result;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        (m_detachTimer, m_jumpsUntilDetach, m_detachWarningSoundPlayed) = (detachDelay, maxJumpsUntilDetach, false);
    }

    protected override void OnStep()
    {
        base.OnStep();
        if (IsDisabling)
            return;
        if (maxReverseDetachSpeed >= 0 && Collider.velocity.X < -maxReverseDetachSpeed)
        {
            Detach(allowTransferToAttachments: false, transferIgnition: false);
            return;
        }

        if (maxJumpsUntilDetach >= 0 && Collider.OnGround)
            (m_detachTimer, m_jumpsUntilDetach) = (0, maxJumpsUntilDetach);

        if (m_detachTimer.RunsOut())
            Detach(allowTransferToAttachments: true, transferIgnition: true);
        else if (m_detachTimer > 0 && m_detachTimer <= detachWarningSound?.Seconds && !m_detachWarningSoundPlayed)
            WarnOfDetach();
    }

    protected override void OnJump()
    {
        base.OnJump();
        if (m_jumpsUntilDetach <= 0)
            return;

        if (--m_jumpsUntilDetach > 0)
        {
            var tiredness = 1 - (float)m_jumpsUntilDetach / maxJumpsUntilDetach;
            var call = jumpFeedbackVO.ElementAtOrDefault(Maths.FloorToInt(tiredness * jumpFeedbackVO.Length));
            VOSource?.PlayOneShotVO(call, force: true);
            return;
        }

        m_detachTimer = detachWarningSound?.Seconds ?? Time.Step;
        WarnOfDetach();
        OnMountDetach?.Invoke(this);
    }

    protected override void OnSoftLanding() => mounteeSprite?.PlayAnimation(RiderAnimation.Land);

    /// <summary>Losing the mount is the damage.</summary>
    protected override void OnTakeDamage(float speedImpact)
    {
        var thrown = Detach(allowTransferToAttachments: false, transferIgnition: false);
        thrown.VOSource?.PlayRandomVO(collisionSounds, force: true);
        RaiseTakeDamage(thrown);
    }

    protected override void OnDespawnAsLeader()
    {
        Transform.Leave(detachEffectPrefab);
        Transform.Leave(mounteePrefab);
    }

    /// <summary>The old mount comes along as a passenger or a leader if it can, and is otherwise left behind.</summary>
    protected override Player OnMount(Player player)
    {
        if (mounteeAttachments.Count == 0)
            Transform.Leave(mounteePrefab);

        foreach (var template in mounteeAttachments)
        {
            if (player.TryAttach(template, sendEvent: false))
                continue;
            if (player.TryFollow(template.Prototype, Transform) is { } leader)
                return leader;
            Transform.Leave(template.Prototype.detachedPrefab);
        }
        return player;
    }

    private void WarnOfDetach()
    {
        VOSource?.PlayVO(detachWarningSound, force: true);
        m_detachWarningSoundPlayed = true;
    }
}
