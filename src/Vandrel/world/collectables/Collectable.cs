/*
 * Waits each step for the rider to come within the pickup radius. With no magnet in play it is
 * collected on the spot. Otherwise it joins the magnet's list, and the magnet moves it and calls
 * PlayerCollect once it is close enough.
 */
namespace Vandrel;

/// <summary>A pickup, such as a coin.</summary>
public sealed class Collectable : Component
{
    public int count = 1;
    public float radius = 1;
    public string category = "ground";
    public bool affectedByMagnet = true;

    /// <summary>Otherwise it is only deactivated, as a piece of a larger object must be.</summary>
    public bool despawnOnCollect = true;
    public bool allowChains = true;
    public bool igniteOnCollect;
    public ITemplate? collectEffect;

    private float m_pickupRadius;
    private bool m_moveToPlayer;

    public delegate void OnPlayerCollectDelegate(Player player, Collectable collectable);

    public static event OnPlayerCollectDelegate? OnPlayerCollect;

    /// <summary>Caught by the magnet and still in the world.</summary>
    internal bool IsCaught => m_moveToPlayer && IsRunning;

    private CoinMagnet? Magnet => affectedByMagnet ? CoinMagnet.Instance : null;

    public void PlayerCollect(Player player)
    {
        DevUvurUvivivi.Instance?.IncrementCollectableCount(count);
        if (igniteOnCollect)
            player.Ignite();
        // Listeners run before the pickup is despawned or deactivated, so they still see it in
        // place.
        OnPlayerCollect?.Invoke(player, this);
        Transform.Leave(collectEffect);

        if (despawnOnCollect)
            Pool.Despawn(Owner);
        else
            Owner.SetActive(false);
    }

    protected override void OnEnable()
    {
        m_moveToPlayer = false;
        // Read only on enabling, so a magnet that appears later does not widen the reach until the
        // next enabling. With the defaults it is 15 with a magnet and 1 without, plus the rider's
        // own radius.
        m_pickupRadius = Magnet?.attractionRadius ?? radius;
    }

    protected override void OnStep()
    {
        if (m_moveToPlayer || Nearby.RiderWithin(Transform, m_pickupRadius) is not { } player)
            return;

        if (Magnet is { } magnet)
        {
            magnet.Attract(this);
            // Ends the search for the rider, and keeps the magnet from dropping the pickup, as
            // IsCaught needs it.
            m_moveToPlayer = true;
        }
        else
        {
            PlayerCollect(player);
        }
    }
}
