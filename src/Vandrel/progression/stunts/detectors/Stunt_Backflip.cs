namespace Vandrel;

/// <summary>A chain of flips, scored when the rider lands or takes a mount. Longer chains light hotter flames.</summary>
public sealed class Stunt_Backflip : Stunt
{
    public MountDescriptor[] mountDescriptors = [];
    public MountDescriptor defaultDescriptor = new();

    private int m_currentCount;

    /// <summary>The length of the chain, and the rider's category.</summary>
    public static event Action<int, string>? OnBackflipLanded;

    public override void OnReset() => m_currentCount = 0;

    protected override void OnEnable()
    {
        Player.OnPlayerBackflip += OnBackflip;
        Player.OnPlayerTakeDamage += OnTakeDamage;
        Player.OnPlayerLand += CheckChain;
        Player.OnPlayerMount += OnMount;
    }

    protected override void OnDisable()
    {
        Player.OnPlayerBackflip -= OnBackflip;
        Player.OnPlayerTakeDamage -= OnTakeDamage;
        Player.OnPlayerLand -= CheckChain;
        Player.OnPlayerMount -= OnMount;
    }

    private void OnBackflip(Player player) => m_currentCount += player is PlayerSkierFrozen ? 0 : 1;

    private void OnTakeDamage(Player previousPlayer, Player player) => m_currentCount = 0;

    private void OnMount(Player previousPlayer, Player mountedPlayer) => CheckChain(previousPlayer);

    private void CheckChain(Player player)
    {
        (var flips, m_currentCount) = (m_currentCount, 0);
        if (flips == 0)
            return;

        var descriptor = FindForMount(mountDescriptors, player) ?? defaultDescriptor;
        Manager.AddScore(descriptor.score * flips, descriptor.Caption(flips), flips);
        player.Ignite((FlamePowerup.Level)Math.Min(flips, (int)FlamePowerup.Level.Blue));
        OnBackflipLanded?.Invoke(flips, player.Category);
    }

    /// <summary>The captions of chains on one mount, and the score of each flip.</summary>
    public sealed class MountDescriptor : ICategorised
    {
        /// <summary>Joins the number of a longer chain to <see cref="multiDescription"/>.</summary>
        public const string ChainKey = "STUNT_FLIPS_CHAIN";

        public string mountCategory = "";

        /// <summary>One for each length of chain, from 1.</summary>
        public string[] descriptions = [];

        /// <summary>Follows the number of a longer chain.</summary>
        public string multiDescription = "Backflips!";

        public float score = 50;

        public string Category => mountCategory;

        public string Caption(int flips) => flips <= descriptions.Length
            ? LocaleManager.Text(descriptions[flips - 1])
            : LocaleManager.Format(ChainKey, flips, LocaleManager.Text(multiDescription));
    }
}
