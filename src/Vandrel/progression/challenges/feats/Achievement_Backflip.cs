/*
 * Counts landed backflips when the chain is long enough and the mount category and cave condition
 * fit.
 */
namespace Vandrel;

/// <summary>Landing flips, in chains of some length.</summary>
public sealed class Achievement_Backflip : RiderAchievement
{
    public int requiredConsecutiveCount = 1;
    public bool requiresCaves;

    protected override void OnEnable() => Stunt_Backflip.OnBackflipLanded += OnLanded;

    protected override void OnDisable() => Stunt_Backflip.OnBackflipLanded -= OnLanded;

    /// <summary>
    /// With requiredConsecutiveCount at 2, a chain of 3 hands CountIf an amount of 3, and a single
    /// flip does not qualify.
    /// </summary>
    private void OnLanded(int flips, string category) => CountIf(
        flips >= requiredConsecutiveCount && Accepts(requiredMountCategory, category)
            && (!requiresCaves || RunFacts.IsInCave(Player.Instance)),
        flips);
}
