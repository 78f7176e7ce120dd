namespace Vandrel;

/// <summary>
/// The base of every rider form. One form is live at a time; the rider changes state by changing object.
/// </summary>
public partial class Player : Component, IDespawnHandler
{
    /// <summary>The hazard category that freezes instead of hurting.</summary>
    public const string FreezingCloud = "freezing_cloud";

    public float initialInvulnerabilityTime = 1;
    public bool alwaysInvulnerable;
    public string[] hazardImmunities = [];
    public bool immuneToAvalanche;
    public ITemplate<FlamePowerup>? flamePowerupPrefab;
    public AudioClip[] igniteSounds = [];
    public float igniteSoundChance = 0.25f;

    /// <summary>The level reported by a form that has no flame of its own.</summary>
    public FlamePowerup.Level ignitionLevelOverride;
    public bool useCameraOffsetOverride;
    public Vector3 cameraOffsetOverride;

    /// <summary>How a blow is dealt.</summary>
    [Flags]
    public enum DamageFlags { None = 0, UseAttachmentsAsShields = 1, IgnoreInvulnerability = 2, Piledrive = 4, SpeedOnly = 8 }

    /// <summary>The live form.</summary>
    public static Player? Instance { get; private set; }

    public virtual string Category => "none";

    public CircleCollider Collider => field ??= Require<CircleCollider>();

    public FlamePowerup? FlamePowerup { get; private set; }

    public virtual VOSource? VOSource => null;

    /// <summary>True once the form has been replaced; whatever still reaches it is ignored.</summary>
    public bool IsDisabling { get; private set; }

    public float InvulnerabilityTimer { get; set; }

    public virtual bool IsInvulnerable => alwaysInvulnerable || InvulnerabilityTimer > 0 || FlamePowerup is { IsIgnited: true };

    public virtual bool IsGliding => false;

    public FlamePowerup.Level IgnitionLevel => FlamePowerup?.IgnitionLevel ?? ignitionLevelOverride;

    /// <summary>The one control: 1 while the screen is held, otherwise 0.</summary>
    public virtual float LiftInput { get => 0; set { } }

    /// <summary>Where the camera should look: at the tail of a team, since that is where the rider sits.</summary>
    public Vector3 LookAtPos => (Followers.Count > 0 ? Followers[^1].Transform : Transform).Position;

    public bool UseCameraOffsetOverride => useCameraOffsetOverride;

    public Vector3 CameraOffsetOverride => cameraOffsetOverride;

    public bool CanIgniteToLevel(FlamePowerup.Level level) => FlamePowerup?.CanIgniteToLevel(level) ?? false;

    public void PreIgnite(float ratio) => FlamePowerup?.PreIgnite(ratio);

    public void Douse() => FlamePowerup?.Douse();

    public bool Ignite() => Ignite(FlamePowerup.Level.Yellow);

    public virtual bool Ignite(FlamePowerup.Level minIgnitionLevel)
    {
        if (FlamePowerup is not { } flame || !flame.Ignite(minIgnitionLevel))
            return false;

        if (InvulnerabilityTimer <= 0 && VOSource is { } voice && igniteSounds.Length > 0 && Rng.Value <= igniteSoundChance)
            CheerIgnition(voice);
        InvulnerabilityTimer = 0;
        OnPlayerIgnite?.Invoke(this, flame.IgnitionLevel);
        return true;
    }

    public bool IsImmuneToHazard(Hazard hazard) => hazardImmunities.Contains(hazard.category);

    /// <summary>The only way in which a hazard hurts the rider.</summary>
    public void Hit(Hazard hazard)
    {
        if (IsDisabling || !OnHit(hazard))
            return;
        OnPlayerHitHazard?.Invoke(this, hazard);
        hazard.OnHitByPlayer(this);
    }

    public virtual void TakeDamage(float speedImpact, DamageFlags damageFlags) { }

    public void Freeze()
    {
        if (!IsDisabling)
            OnFreeze();
    }

    /// <summary>Rolls the rider up, if this form can be.</summary>
    public bool Snowball(SnowballTrigger trigger) => !IsDisabling && OnSnowball(trigger);

    /// <summary>The avalanche only takes a rider who stands on the slope itself, not one in the air or on a roof.</summary>
    public virtual bool CanDieByAvalanche() =>
        !immuneToAvalanche && Collider.OnGround && Collider.LastContactInfo.collider is null;

    /// <summary>A form that goes back to the pool takes its attachments with it, leaving nothing in the world.</summary>
    public void OnDespawn() => PopAttachments();

    /// <summary>Returns this form to the pool and takes the next one from it.</summary>
    internal T ChangeInto<T>(ITemplate<T> next, Vector3 position, Quaternion rotation, Vector3 velocity) where T : Player
    {
        Pool.Despawn(this);
        var form = Pool.Spawn(next, position, rotation)!;
        form.Collider.velocity = velocity;
        form.OnTakeOver();
        return form;
    }

    /// <summary>Takes over the flame of an earlier form, if it had one.</summary>
    internal void Rekindle(FlamePowerup.Level level)
    {
        if (level > FlamePowerup.Level.None)
            Ignite(level);
    }

    protected override Rank RankIn(Pass pass) => pass == Pass.LateUpdate ? Rank.First : Rank.Normal;

    protected override void OnWake()
    {
        Collider.OnPreCollision += OnPreCollision;
        Collider.OnCollision += OnCollision;
        FlamePowerup = Transform.Fit(flamePowerupPrefab);
        FlamePowerup?.Collider = Collider;
        m_history = new PositionHistory(maxFollowDistance, minFollowPositionHistorySeparation);
    }

    protected override void OnEnable()
    {
        Instance = this;
        IsDisabling = false;
        InvulnerabilityTimer = initialInvulnerabilityTime;
        m_attachTimer = 0;
        m_mounting = false;
        m_history.Clear();
    }

    protected override void OnDisable()
    {
        if (Instance == this)
            Instance = null;
        IsDisabling = true;
        DetachAll();
    }

    protected override void OnStep()
    {
        InvulnerabilityTimer = MathF.Max(0, InvulnerabilityTimer - Time.Step);
        m_attachTimer = MathF.Max(0, m_attachTimer - Time.Step);
        if (CanDieByAvalanche() && Avalanche.Instance is { } avalanche && avalanche.Contains(Transform.Position))
            DevUvurUvivivi.Instance?.OnPlayerHitByAvalanche(this);
    }

    protected override void OnLateUpdate() => m_history.Lead(Transform.Position, Followers);

    /// <summary>
    /// Runs when this form has just replaced another and been given its velocity, which the enable hooks could not yet see.
    /// </summary>
    protected virtual void OnTakeOver() { }

    protected virtual bool OnFreeze() => false;

    protected virtual bool OnSnowball(SnowballTrigger trigger) => false;

    /// <summary>Answers whether the hit counts, so that the hazard reacts to it.</summary>
    protected virtual bool OnHit(Hazard hazard)
    {
        if (IsImmuneToHazard(hazard))
            return true;

        if (hazard.category == FreezingCloud)
            Freeze();
        else
            TakeDamage(hazard.speedImpact, DamageFlags.UseAttachmentsAsShields);
        return true;
    }

    /// <summary>
    /// An airborne rider who hits a line faster than it can bear breaks it and, by answering false, passes through.
    /// </summary>
    protected virtual bool OnPreCollision(ContactInfo contact)
    {
        if (IsDisabling || contact.collider is not { } line || Collider.OnGround || -contact.normalSpeed <= line.maxSpeed)
            return true;

        line.BreakLine(contact, Collider);
        OnPlayerBreakLine?.Invoke(this, contact);
        if (line.Get<Hazard>() is { } hazard)
            Hit(hazard);
        return false;
    }

    protected virtual void OnCollision(ContactInfo contact)
    {
        if (!IsDisabling)
            OnPlayerContact?.Invoke(this, contact);
    }

    /// <summary>The rearmost passenger with something to say speaks for the rider.</summary>
    private void CheerIgnition(VOSource voice)
    {
        for (var i = attachNodes.Length - 1; i >= 0; i--)
        {
            if (attachNodes[i].Attachment?.igniteSound is { } cheer)
            {
                voice.PlayVO(cheer);
                return;
            }
        }
        voice.PlayRandomVO(igniteSounds);
    }
}
