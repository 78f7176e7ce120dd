namespace Vandrel;

/// <summary>Travels with the rider and pulls in the pickups that come within its reach.</summary>
public sealed class CoinMagnet : Component
{
    /// <summary>Emits while anything is being pulled.</summary>
    public ParticleEmitter? particles;
    public float attractionRadius = 15;
    public float attractSpeed = 20;
    public float collectRadius = 1.5f;

    private readonly List<Collectable> m_coins = [];

    public static CoinMagnet? Instance { get => field.IfAlive(); private set; }

    public void Attract(Collectable coin)
    {
        if (!m_coins.Contains(coin))
            m_coins.Add(coin);
    }

    protected override void OnWake() => Instance = this;

    protected override void OnEnable() => m_coins.Clear();

    protected override void OnLateUpdate()
    {
        if (Player.Instance is { } player)
            PullAll(player);
        else
            m_coins.Clear();
        particles?.Emitting = m_coins.Count > 0;
    }

    private void PullAll(Player player)
    {
        Transform.Position = player.Transform.Position;
        for (var i = 0; i < m_coins.Count; i++)
        {
            var coin = m_coins[i];
            if (coin.IsCaught && Pull(coin, player.Collider.velocity) > coin.radius)
                continue;

            m_coins.RemoveAt(i--);
            if (coin.IsCaught)
                coin.PlayerCollect(player);
        }
    }

    /// <summary>Moves a pickup closer, faster when the rider is moving away from it, and returns the distance left.</summary>
    private float Pull(Collectable coin, Vector3 riderVelocity)
    {
        var toRider = Transform.Position - coin.Transform.Position;
        var direction = toRider.Normalized;
        var step = (MathF.Max(0, Vector3.Dot(direction, riderVelocity)) + attractSpeed) * Time.Delta;
        coin.Transform.Position += direction * step;
        return toRider.Length() - step;
    }
}
