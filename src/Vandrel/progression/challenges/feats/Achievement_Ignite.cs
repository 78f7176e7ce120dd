/*
 * Counts ignitions by the level the event reports, not by the player's IgnitionLevel, so only the
 * mount is tested through the base class.
 */
namespace Vandrel;

/// <summary>Catching fire.</summary>
public sealed class Achievement_Ignite : FlamingRiderAchievement
{
    protected override void OnEnable() => Player.OnPlayerIgnite += OnIgnite;

    protected override void OnDisable() => Player.OnPlayerIgnite -= OnIgnite;

    private void OnIgnite(Player player, FlamePowerup.Level level) =>
        CountIf(level >= requiredIgnitionLevel && IsRightRider(player));
}
