/*
 * Decides what a blow, a landing, a freeze or a snowball does to a skier. OnCollision passes a
 * landing to TryLandBadly, which sends a bad one through SlamInto to TakeDamage; there the
 * shields, the piledrive and the crash are tried in turn before the rider merely loses speed. A
 * serious mishap ends in ChangeInto, which puts another form in this one's place, and the events
 * raised afterwards carry that new form.
 */
namespace Vandrel;

// Landings, and all that can go wrong for a skier. A form without the template for a mishap is spared it.
public partial class PlayerSkier
{
    /// <summary>The category of lines that are too soft to land badly on.</summary>
    public const string CloudLine = "cloud";

    private const float GetUpClearance = 0.1f;

    public bool useAttachmentsAsShields = true;

    /// <summary>The form taken in a crash. Without one, a blow only costs speed.</summary>
    public ITemplate<PlayerSkier>? collisionSkierPrefab;
    public ITemplate? collisionEffectPrefab;
    public bool takeDamageOnCollision = true;
    public float collisionKickSpeed;
    public float collisionSkierKickAngle = 30;
    public AudioClip[] collisionSounds = [];
    public ITemplate? hardLandingEffect;
    public float hardLandingAngle = 135;
    public float hardLandingSpeed = 20;
    public float hardLandingSpeedReduction = 20;
    public ITemplate<PlayerPiledrive>? piledrivePlayerPrefab;
    public AudioClip? piledriveSound;
    public float piledriveAngle = 150;
    public float piledriveSpeed = 20;
    public ITemplate<PlayerSkierFrozen>? frozenPlayerPrefab;
    public ITemplate<PlayerSnowball>? snowballPlayerPrefab;
    public float softLandingSpeed = 10;

    /// <summary>The first of these takes the blow: a leader, a passenger, the piledrive, the crash, the rider's speed.</summary>
    public override void TakeDamage(float speedImpact, DamageFlags damageFlags)
    {
        if (IsDisabling || (IsInvulnerable && (damageFlags & DamageFlags.IgnoreInvulnerability) == 0))
            return;
        if ((damageFlags & DamageFlags.UseAttachmentsAsShields) != 0 && useAttachmentsAsShields && TryShield())
            return;
        if ((damageFlags & DamageFlags.Piledrive) != 0 && HandlePiledriveCollision())
            return;
        if (!HandleDamageCollision(speedImpact))
            OnTakeDamage(speedImpact);
    }

    /// <summary>Kicks a stranded form back onto skis, as if the player had pressed.</summary>
    internal static PlayerSkier GetUpFrom(
        Player stranded, ITemplate<PlayerSkier> skierPrefab, Vector2 kick, Vector3 drift, float lift = GetUpClearance)
    {
        var pose = stranded.Transform;
        // The kick is measured in the stranded form's own axes, X along the nose and Y out of the
        // back. Drift is added to the velocity only, so it does not turn the skier.
        var launch = pose.Right * kick.X + pose.Up * kick.Y;
        var skier = stranded.ChangeInto(skierPrefab, pose.Position + Vector3.Up * lift, Heading.Along(launch), launch + drift);
        skier.LiftInput = 1;
        return skier;
    }

    protected override void OnCollision(ContactInfo contact)
    {
        // Only the moment of grace spares the rider here: one who is on fire can still land badly.
        if (IsDisabling || (InvulnerabilityTimer <= 0 && contact.normal.Y > 0 && TryLandBadly(contact)))
            return;

        if (-contact.normalSpeed > softLandingSpeed)
            OnSoftLanding();
        CountArmedFlip();
        base.OnCollision(contact);
    }

    protected virtual void OnSoftLanding() { }

    protected virtual void OnTakeDamage(float speedImpact)
    {
        Collider.velocity -= Collider.velocity.ClampedTo(speedImpact);
        VOSource?.PlayRandomVO(collisionSounds, force: true);
        RaiseTakeDamage(this);
    }

    protected virtual bool HandleDamageCollision(float speedImpact)
    {
        if (collisionSkierPrefab is null)
            return false;

        var speed = Collider.velocity.Length() + collisionKickSpeed;
        var direction = speed > 0 ? Collider.velocity / speed : Transform.Right;
        // A blow greater than the speed leaves no launch at all instead of a reversed one: a speed
        // of 15 less an impact of 20 counts as 0.
        var launch = Rotations.AboutZ(collisionSkierKickAngle) * direction * MathF.Max(0, speed - speedImpact);

        // Taken off before the change and handed to the crashed skier after it, so the rider keeps
        // them; a piledrive or a snowball detaches them instead.
        var attachments = PopAttachments();
        var crashed = ChangeInto(collisionSkierPrefab, Transform.Position, Heading.Along(direction), launch);
        crashed.PushAttachments(attachments);
        crashed.VOSource?.PlayRandomVO(collisionSounds, force: true);
        crashed.Transform.Leave(collisionEffectPrefab);
        if (takeDamageOnCollision)
            RaiseTakeDamage(crashed);
        return true;
    }

    protected virtual bool HandlePiledriveCollision()
    {
        if (piledrivePlayerPrefab is null)
            return false;

        var rotation = Heading.StandingOn(Collider.GroundContactInfo.normal);
        DetachAll();
        var stuck = ChangeInto(piledrivePlayerPrefab, Transform.Position, rotation, Vector3.Zero);
        stuck.Get<AudioSource>().PlayEffect(piledriveSound);
        RaiseTakeDamage(stuck);
        return true;
    }

    /// <summary>
    /// Returns true only once the rider has changed form. A refused freeze raises an event of its
    /// own, whereas OnSnowball refuses without one.
    /// </summary>
    protected override bool OnFreeze()
    {
        if (IsInvulnerable || frozenPlayerPrefab is null)
        {
            RaiseIgnoreFreeze();
            return false;
        }

        var attachments = PopAttachments();
        var frozen = Encase(frozenPlayerPrefab);
        frozen.PushAttachments(attachments);
        RaiseTakeDamage(frozen);
        RaiseFreeze(frozen);
        return true;
    }

    protected override bool OnSnowball(SnowballTrigger trigger)
    {
        if (IsInvulnerable || snowballPlayerPrefab is null)
            return false;

        DetachAll();
        var ball = Encase(snowballPlayerPrefab);
        // The trigger gets the ball, since this form has already been replaced.
        trigger.OnHitByPlayer(ball);
        RaiseTakeDamage(ball);
        RaiseSnowball(ball);
        return true;
    }

    /// <summary>Changes into a form of another size that goes on as this one was going.</summary>
    private T Encase<T>(ITemplate<T> shell) where T : Player =>
        ChangeInto(shell, Transform.Position + RestingShift(Collider, shell), Transform.Rotation, Collider.velocity);

    /// <summary>
    /// The leader goes first, and a passenger is detached only if there was no leader to lose, so
    /// one blow does not cost both.
    /// </summary>
    private bool TryShield() => TryLoseLeader() is not null || DetachFirstPassenger();

    /// <summary>
    /// True tells OnCollision that the landing is dealt with, so it skips the flip count and the
    /// base handling. That holds on a cloud line too, though nothing is lost there.
    /// </summary>
    private bool TryLandBadly(in ContactInfo contact)
    {
        var impact = -contact.normalSpeed;
        var tilt = Vector3.Angle(contact.normal, Transform.Up);
        if (contact.collider is null && tilt > piledriveAngle && impact > piledriveSpeed)
        {
            SlamInto(contact.normal, DamageFlags.Piledrive);
            return true;
        }

        // With the default limits, a tilt of 140 is bad at any speed, and a tilt of 10 is bad at
        // an impact of 25 unless the rider burns super blue. A tilt of 160 at 25 has already gone
        // to the piledrive if there was no collider; at 15 it ends here.
        if (tilt <= hardLandingAngle && (impact <= hardLandingSpeed || IgnitionLevel == FlamePowerup.Level.SuperBlue))
            return false;
        if (contact.collider?.category != CloudLine && TryLoseLeader() is null)
        {
            RaiseHardLanding();
            SlamInto(contact.normal, DamageFlags.None);
        }
        return true;
    }

    private void SlamInto(Vector3 normal, DamageFlags flags)
    {
        if (hardLandingEffect is not null)
            Pool.Spawn(hardLandingEffect, Transform.Position, Heading.StandingOn(normal));
        // Without IgnoreInvulnerability, TakeDamage would turn back at its first test for a
        // burning rider, whom OnCollision lets land badly. The shield flag is not passed, so
        // attachments do not stop this blow.
        TakeDamage(hardLandingSpeedReduction, flags | DamageFlags.IgnoreInvulnerability);
    }
}
