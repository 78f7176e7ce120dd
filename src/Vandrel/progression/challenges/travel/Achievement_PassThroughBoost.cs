/*
 * Counts boosts taken on the right mount, ignoring those that come before
 * RunFacts.IsClearOfTheStart holds.
 */
namespace Vandrel;

/// <summary>Riding over boosts.</summary>
public sealed class Achievement_PassThroughBoost : RiderAchievement
{
    protected override void OnEnable() => BoostTrigger.OnPlayerBoost += OnBoost;

    protected override void OnDisable() => BoostTrigger.OnPlayerBoost -= OnBoost;

    private void OnBoost(Player player) => CountIf(RunFacts.IsClearOfTheStart && IsRightRider(player));
}
