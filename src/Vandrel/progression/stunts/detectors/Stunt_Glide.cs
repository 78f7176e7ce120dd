/*
 * Adds up gliding time on each step and, when it reaches the duration set for the flame's current
 * level, awards the score and ignites the rider one step further. Short interruptions only pause
 * the time, while landing, a jump, damage, a dismount or a change of mount category clears it
 * through ResetGlide. OnStep chooses between Glide and Miss, which share the two timers.
 */
namespace Vandrel;

/// <summary>Turns time spent gliding into flame, one level after another.</summary>
public sealed class Stunt_Glide : Stunt
{
    public MountDescriptor[] mountDescriptors = [];
    public MountDescriptor defaultDescriptor = new();

    /// <summary>How long a glide may be interrupted without losing its time.</summary>
    public float glideMissToleranceDuration = 0.25f;

    private float m_glideTimer;
    /// <summary>
    /// Seconds since gliding stopped. At the tolerance or above it means no glide is pending, and
    /// OnStep then does nothing until the next one.
    /// </summary>
    private float m_glideMissTimer;

    /// <summary>The rider, and the flame's level before this ignition.</summary>
    public static event Action<Player, FlamePowerup.Level>? OnGlideIgnite;

    public override void OnReset() => ResetGlide(null);

    protected override void OnEnable()
    {
        Player.OnPlayerLand += ResetGlide;
        Player.OnPlayerTakeDamage += OnFormLost;
        Player.OnPlayerDismount += OnFormLost;
        Player.OnPlayerMount += OnMount;
        Player.OnPlayerIgnoreFreeze += OnIgnoreFreeze;
        Skier.OnSkierJump += OnJump;
    }

    protected override void OnDisable()
    {
        Player.OnPlayerLand -= ResetGlide;
        Player.OnPlayerTakeDamage -= OnFormLost;
        Player.OnPlayerDismount -= OnFormLost;
        Player.OnPlayerMount -= OnMount;
        Player.OnPlayerIgnoreFreeze -= OnIgnoreFreeze;
        Skier.OnSkierJump -= OnJump;
    }

    protected override void OnStep()
    {
        if (Player.Instance is { IsGliding: true } player)
            Glide(player);
        else if (m_glideMissTimer < glideMissToleranceDuration)
            Miss();
    }

    private void Miss()
    {
        m_glideMissTimer += Time.Delta;
        // With steps of 0.1 s and a tolerance of 0.25, the third missed step resets. ResetGlide
        // leaves this timer at the tolerance, so the reset does not repeat.
        if (m_glideMissTimer >= glideMissToleranceDuration)
            ResetGlide(Player.Instance);
    }

    private void Glide(Player player)
    {
        m_glideTimer += Time.Delta;
        m_glideMissTimer = 0;

        var level = player.IgnitionLevel;
        var levels = (FindForMount(mountDescriptors, player) ?? defaultDescriptor).glideLevels;
        // The current level is the index of the glide leading to the next, so a mount with two
        // entries stops at index 2. The time has already been added and keeps growing here.
        if ((int)level >= levels.Length || !player.CanIgniteToLevel(level + 1))
            return;

        var next = levels[(int)level];
        // Below the duration the flame shows progress: 1.5 s of 3 gives 0.5. A duration of zero
        // goes straight to Reach, so the division never sees it.
        if (m_glideTimer < next.minGlideDuration)
            player.PreIgnite(Maths.Clamp01(m_glideTimer / next.minGlideDuration));
        else
            Reach(next, player, level);
    }

    private void Reach(GlideLevel reached, Player player, FlamePowerup.Level levelBefore)
    {
        if (reached.score > 0)
            Award(reached);
        if (!player.Ignite())
            return;
        // Subtracting keeps the surplus for the next level: 3.02 s against 3 leaves 0.02.
        m_glideTimer -= reached.minGlideDuration;
        OnGlideIgnite?.Invoke(player, levelBefore);
    }

    private void ResetGlide(Player? player)
    {
        (m_glideTimer, m_glideMissTimer) = (0, glideMissToleranceDuration);
        player?.PreIgnite(0);
    }

    private void OnFormLost(Player previousPlayer, Player player) => ResetGlide(player);

    private void OnMount(Player previousPlayer, Player mountedPlayer)
    {
        // Moving to a mount of the same category keeps the glide time.
        if (previousPlayer.Category != mountedPlayer.Category)
            ResetGlide(mountedPlayer);
    }

    private void OnJump(Skier skier)
    {
        if (Player.Instance is PlayerSkier rider && rider.Skier == skier)
            ResetGlide(rider);
    }

    private void OnIgnoreFreeze(Player player)
    {
        ResetGlide(player);
        player.Douse();
    }

    /// <summary>The glides of one mount.</summary>
    public sealed class MountDescriptor : ICategorised
    {
        public string mountCategory = "";

        /// <summary>By the flame's level so far.</summary>
        public GlideLevel[] glideLevels = [];

        public string Category => mountCategory;
    }

    /// <summary>The glide that raises the flame by one level.</summary>
    public sealed class GlideLevel() : StuntScore("Re-entry!", 200)
    {
        public float minGlideDuration = 3;
    }
}
