/*
 * Ignites a player who sets off the pad and then raises OnPlayerBoost, so listeners are told after
 * Ignite has been called.
 */
namespace Vandrel;

/// <summary>A pad that sets the rider alight.</summary>
public sealed class BoostTrigger : PlayerTrigger
{
    public FlamePowerup.Level ignitionLevel = FlamePowerup.Level.Yellow;

    public delegate void OnPlayerBoostDelegate(Player player);

    /// <summary>
    /// Static, so one subscription hears all pads and lasts until it is removed.
    /// </summary>
    public static event OnPlayerBoostDelegate? OnPlayerBoost;

    protected override void OnPlayerTrigger(Player player)
    {
        player.Ignite(ignitionLevel);
        OnPlayerBoost?.Invoke(player);
    }
}
