namespace Vandrel;

// Getting onto an animal or a vehicle.
public partial class Player
{
    /// <summary>Lets the form mount while it is still in its moment of grace.</summary>
    public bool allowInstantRemount;
    public string[] allowedMountCategories = [];

    private bool m_mounting;

    public virtual bool CanMount(PlayerSkierMountTrigger mountTrigger, bool forceInstantRemount) =>
        !IsDisabling
        && !m_mounting
        && (InvulnerabilityTimer <= 0 || forceInstantRemount || mountTrigger.instantMount || allowInstantRemount)
        && mountTrigger.IsMountable(this)
        && allowedMountCategories.Contains(mountTrigger.mountCategory);

    /// <summary>Returns the mounted form, or null if the rider may not mount.</summary>
    public Player? TryMount(PlayerSkierMountTrigger mountTrigger, bool sendEvents)
    {
        if (!CanMount(mountTrigger, forceInstantRemount: false))
            return null;
        m_mounting = true;
        return mountTrigger.Mount(this, sendEvents);
    }

    /// <summary>
    /// Mounts the first former passenger that can be ridden and takes it off the list. With none, returns this form.
    /// </summary>
    public Player TryMount(List<ITemplate<Attachment>> attachments, bool sendEvents)
    {
        foreach (var template in attachments)
        {
            var animal = template.Prototype.detachedPrefab;
            if (animal?.PrototypeObject.Get<PlayerSkierMountTrigger>() is not { } trigger || !CanMount(trigger, true))
                continue;

            m_mounting = true;
            attachments.Remove(template);
            return Transform.Leave(animal)!.Require<PlayerSkierMountTrigger>().Mount(this, sendEvents);
        }
        return this;
    }

    /// <summary>
    /// Turns this form into a mounted one. A velocity override that is not zero is taken in the new form's own axes.
    /// </summary>
    public Player Mount(
        ITemplate<Player> skierPrefab, Vector3 position, Quaternion rotation, bool startIgnited,
        Vector3 velocityOverride, CircleCollider? sourceCollider, bool usePlayerPosition, bool sendEvents)
    {
        var lookAt = LookAtPos;
        var level = IgnitionLevel == FlamePowerup.Level.None && startIgnited ? FlamePowerup.Level.Yellow : IgnitionLevel;
        var velocity = velocityOverride != Vector3.Zero ? rotation * velocityOverride : Collider.velocity;
        if ((usePlayerPosition ? Collider : sourceCollider) is { } replacedBody)
            position += RestingShift(replacedBody, skierPrefab);
        var attachments = PopAttachments();

        var mounted = ChangeInto(skierPrefab, position, rotation, velocity);
        mounted.Rekindle(level);
        mounted.PushAttachments(attachments);

        var result = OnMount(mounted);
        if (sendEvents)
            OnPlayerMount?.Invoke(this, result);
        result.SetOff(lookAt);
        return result;
    }

    /// <summary>Called on the old form with the new one, which it may replace in turn.</summary>
    protected virtual Player OnMount(Player player) => player;

    /// <summary>How far a form of another size must move to rest on the surface that a body rests on.</summary>
    protected static Vector3 RestingShift(CircleCollider body, ITemplate<Player> next) =>
        (body.OnGround ? body.GroundContactInfo.normal : Vector3.Up) * (next.Prototype.Collider.radius - body.radius);
}
