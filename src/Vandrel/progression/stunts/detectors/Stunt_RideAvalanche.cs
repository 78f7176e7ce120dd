/*
 * Times how long the rider stays within rideDistance of the avalanche and pays the score once the
 * rider gets escapeDistance away, if that time was long enough. OnStep does the timing and Escape
 * settles it, clearing the timer whether or not it pays.
 */
namespace Vandrel;

/// <summary>Staying at the very head of the avalanche for a while, and getting away.</summary>
public sealed class Stunt_RideAvalanche : Stunt
{
    public float rideDistance = 10;
    public float escapeDistance = 10;
    public float minRideDuration = 0.5f;
    public float score = 400;
    public string description = "White Powder Rush!";

    private float m_rideTimer;

    public static event Action<Player>? OnRideAvalanche;

    public override void OnReset() => m_rideTimer = 0;

    protected override void OnStep()
    {
        if (Player.Instance is not { } player || player is PlayerSkierBellyslide or PlayerSkierSleeping
            || Avalanche.Instance is not { } avalanche)
        {
            // Losing the rider or the avalanche, or sliding on the belly or sleeping, forfeits the
            // ride unpaid.
            m_rideTimer = 0;
            return;
        }

        var distance = Vector3.Distance(player.Transform.Position, avalanche.Transform.Position);
        // If escapeDistance is the larger, the timer holds its value between the two distances.
        if (distance <= rideDistance)
            m_rideTimer += Time.Delta;
        else if (distance >= escapeDistance)
            Escape(player);
    }

    private void Escape(Player player)
    {
        if (m_rideTimer >= minRideDuration)
        {
            Manager.AddScore(score, LocaleManager.Text(description));
            OnRideAvalanche?.Invoke(player);
        }
        m_rideTimer = 0;
    }
}
