/*
 * Swings a door open and lets it act on the player who set it off. OnUpdate opens a closed door
 * when any skier is near, and OnPlayerTrigger opens it for a player; both go through OpenDoor,
 * which sets the state to Opening. OnUpdate then turns the pivot until the time is up, and
 * OnEnable shuts the door again.
 */
namespace Vandrel;

/// <summary>A door that swings open for any skier, and may fire up the rider or wreck a mount that is too big for it.</summary>
public sealed class DoorTrigger : PlayerTrigger
{
    /// <summary>
    /// The swing does not start from here: on opening, the yaw goes straight to doorStartYaw.
    /// </summary>
    private const float ClosedYaw = 180;

    public string doorCategory = "cabin";
    public Transform? doorPivot;
    public float doorStartYaw = -45;
    public float doorEndYaw;
    public float doorOpeningDuration = 0.5f;
    public AudioClip? openSound;
    public AudioClip? reopenSound;

    /// <summary>Now and then one of these is heard too, each in its turn.</summary>
    public AudioClip[] randomSounds = [];
    public float randomSoundChance = 0.25f;
    public ITemplate? openEffectPrefab;
    public bool igniteOnTrigger;
    public string[] explodeMountCategories = [];

    /// <summary>The building that the door belongs to.</summary>
    public AvalancheDestroyable? ownerDestroyable;

    private State m_state;
    private float m_stateTimer;
    private int m_randomSoundIndex;

    public delegate void OnPlayerOpenDoorDelegate(Player player, DoorTrigger doorTrigger);

    public static event OnPlayerOpenDoorDelegate? OnPlayerOpenDoor;

    private enum State
    {
        Closed,
        Opening,
        Open,
    }

    protected override void OnPlayerTrigger(Player player)
    {
        // A door that is already open or opening starts its swing over.
        OpenDoor();
        if (igniteOnTrigger && player is not PlayerSkierBellyslide)
            player.Ignite(FlamePowerup.Level.Red);
        if (player is PlayerSkierMounted mounted && explodeMountCategories.Contains(mounted.mountCategory))
        {
            player.TakeDamage(0, Player.DamageFlags.None);
            ownerDestroyable?.Destroy();
        }
        // Raised last, so listeners find the door opening and the ignition, damage and destruction
        // already called for.
        OnPlayerOpenDoor?.Invoke(player, this);
    }

    protected override void OnWake() => m_randomSoundIndex = Rng.Range(0, randomSounds.Length);

    protected override void OnEnable()
    {
        base.OnEnable();
        (m_state, m_stateTimer) = (State.Closed, 0);
        SetYaw(ClosedYaw);
    }

    protected override void OnUpdate()
    {
        // Only a closed door looks for skiers; otherwise one who stayed near would restart the
        // swing in every update.
        if (m_state == State.Closed && Nearby.AnySkier(Transform, radius))
            OpenDoor();
        if (m_state != State.Opening)
            return;

        m_stateTimer += Time.Delta;
        // With the default values, 0.25 seconds in, the yaw is halfway from -45 to 0, at -22.5.
        SetYaw(Maths.Lerp(doorStartYaw, doorEndYaw, m_stateTimer / doorOpeningDuration));
        // Checked after the yaw is set, because an open door is not turned any further.
        if (m_stateTimer > doorOpeningDuration)
            m_state = State.Open;
    }

    private void OpenDoor()
    {
        // The sounds and the effect both depend on the state before this opening, so the state is
        // changed last.
        if (SoundManager.EffectsOn && Get<AudioSource>() is { } source)
            PlaySounds(source);
        if (m_state == State.Closed)
            TransformUtils.Instantiate(openEffectPrefab, Transform, linkParent: false, pooled: true);
        (m_state, m_stateTimer) = (State.Opening, 0);
    }

    private void PlaySounds(AudioSource source)
    {
        source.Loop = false;
        // A door still swinging gets neither opening sound, but a random one may yet be heard.
        if (m_state != State.Opening)
            source.PlayOneShot(m_state == State.Open ? reopenSound : openSound);
        // A randomSoundChance of 0.25 lets about one call in four through. The length check also
        // guards the index and the remainder below.
        if (Rng.Value > randomSoundChance || randomSounds.Length == 0)
            return;

        source.PlayOneShot(randomSounds[m_randomSoundIndex]);
        m_randomSoundIndex = (m_randomSoundIndex + 1) % randomSounds.Length;
    }

    /// <summary>
    /// Without a doorPivot nothing turns, but the states and sounds run as usual.
    /// </summary>
    private void SetYaw(float yaw) => doorPivot?.LocalRotation = Rotations.Euler(0, yaw, 0);
}
