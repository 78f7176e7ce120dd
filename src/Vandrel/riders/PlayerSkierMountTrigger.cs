namespace Vandrel;

/// <summary>Sits on an animal or a vehicle in the world, and turns a rider who reaches it into the mounted form.</summary>
public sealed class PlayerSkierMountTrigger : PlayerTrigger
{
    public AvalancheDestroyable? destroyableOwner;
    public string mountCategory = "unknown";
    public required ITemplate<Player> prefab;
    public float initialMountDelay = 1;

    /// <summary>When not zero, the way that the mounted form faces.</summary>
    public Vector3 spawnDirectionOverride;

    /// <summary>When not zero, the mounted form's velocity, in its own axes.</summary>
    public Vector3 velocityOverride;
    public bool usePlayerPosition = true;
    public bool usePlayerRotation = true;
    public bool startIgnited;
    public bool disableOnMount;

    /// <summary>Lets a rider mount who is still in a moment of grace, or sliding on his belly.</summary>
    public bool instantMount;
    public bool disableOnPass;
    public ITemplate? passEffect;
    public ITemplate<Attachment>[] randomAttachments = [];
    public int numInitialRandomAttachments = 1;
    public AudioClip[] mountSounds = [];

    private float m_startTime;

    /// <summary>The mount's own body, if it moves.</summary>
    public CircleCollider? Collider => Get<CircleCollider>();

    public bool IsMountable(Player current) => Enabled && Time.Now - m_startTime >= initialMountDelay;

    public Player Mount(Player current, bool sendEvents)
    {
        if (Log.Verbose)
        {
            Log.Info($"Mounting {current.Name} on {prefab.Name}");
            Log.Info($"prefab.name = {prefab.Name}");
        }
        var position = (usePlayerPosition ? current.Transform : Transform).Position;
        var mounted = current.Mount(
            prefab, position, RotationFor(current), startIgnited, velocityOverride, Collider, usePlayerPosition, sendEvents);
        if (Log.Verbose)
            Log.Info($"instance.name = {mounted.Name}");

        LeaveTheWorld();
        mounted.VOSource?.PlayRandomVO(mountSounds);
        for (var i = 0; randomAttachments.Length > 0 && i < numInitialRandomAttachments; i++)
            mounted.TryAttach(Rng.Pick(randomAttachments), sendEvents);
        return mounted;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        m_startTime = Time.Now;
    }

    protected override void OnPlayerTrigger(Player player)
    {
        if (player.TryMount(this, sendEvents: true) is not null)
            return;

        Transform.Leave(passEffect);
        if (disableOnPass)
            Owner.SetActive(false);
    }

    private Quaternion RotationFor(Player current) =>
        spawnDirectionOverride != Vector3.Zero
            ? Heading.Along(spawnDirectionOverride)
            : (usePlayerRotation ? current.Transform : Transform).Rotation;

    private void LeaveTheWorld()
    {
        if (disableOnMount)
            Owner.SetActive(false);
        else if (destroyableOwner is not null)
            destroyableOwner.Destroy();
        else
            Pool.Despawn(this);
    }
}
