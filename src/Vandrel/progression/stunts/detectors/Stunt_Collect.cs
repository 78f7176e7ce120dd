/*
 * Counts pickups that follow one another closely along X and, when the count reaches the minimum,
 * ignites the rider, awards the score for the last pickup's category and raises the boost event.
 * OnCollect handles each pickup and picks its effect from what ExtendChain returns, while the
 * count and last X carry over between pickups until OnReset.
 */
namespace Vandrel;

/// <summary>Collecting a whole row of coins, which lights the flame. It also shows the sparkle of every pickup.</summary>
public sealed class Stunt_Collect : Stunt
{
    public int minCountForBoost = 6;
    public float maxDistanceBetweenCollectables = 2;
    public ChainScore[] chainScores = [];
    public ITemplate? collectEffect;
    public ITemplate? boostCollectEffect;

    private int m_currentCount;
    private float m_lastPosX;

    public static event Action<Player, Collectable>? OnCollectableBoost;

    public override void OnReset() => (m_currentCount, m_lastPosX) = (0, 0);

    protected override void OnEnable() => Collectable.OnPlayerCollect += OnCollect;

    protected override void OnDisable() => Collectable.OnPlayerCollect -= OnCollect;

    private void OnCollect(Player player, Collectable collectable)
    {
        // While a magnet exists, ExtendChain is not called, so the count and last X stay as they
        // were. A pickup that disallows chains gets the boost effect without touching the count.
        var special = CoinMagnet.Instance is null && (!collectable.allowChains || ExtendChain(player, collectable));
        TransformUtils.Instantiate(
            special ? boostCollectEffect : collectEffect, player.Transform, linkParent: false, pooled: true);
    }

    /// <summary>True if this pickup completes a chain.</summary>
    private bool ExtendChain(Player player, Collectable collectable)
    {
        var x = collectable.Transform.Position.X;
        // The difference is signed, so a pickup behind the last one also continues the chain.
        var continues = x - m_lastPosX < maxDistanceBetweenCollectables;
        (m_currentCount, m_lastPosX) = (continues ? m_currentCount + 1 : 1, x);
        if (!continues || m_currentCount < minCountForBoost)
            return false;

        // The next row starts from nothing: with a minimum of 6, six more close pickups are
        // needed.
        m_currentCount = 0;
        player.Ignite();
        Award(Find(chainScores, collectable.category));
        OnCollectableBoost?.Invoke(player, collectable);
        return true;
    }

    /// <summary>The award for a chain of one kind of pickup.</summary>
    public sealed class ChainScore() : StuntScore("Gold rush!", 50), ICategorised
    {
        public string category = "ground";

        public string Category => category;
    }
}
