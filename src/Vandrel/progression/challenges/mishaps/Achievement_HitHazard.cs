/*
 * Counts hazards of an accepted category that are hit on the right mount with enough flame. A
 * hazard whose count is 3 hands CountIf an amount of 3.
 */
namespace Vandrel;

/// <summary>Running into hazards. One of them may count for several.</summary>
public sealed class Achievement_HitHazard : FlamingRiderAchievement
{
    public string requiredHazardCategory = "";

    protected override void OnEnable() => Player.OnPlayerHitHazard += OnHitHazard;

    protected override void OnDisable() => Player.OnPlayerHitHazard -= OnHitHazard;

    private void OnHitHazard(Player player, Hazard hazard) =>
        CountIf(Accepts(requiredHazardCategory, hazard.category) && IsRightRiderAndFlame(player), hazard.count);
}
