/*
 * Counts a pickup when the collectable's category is accepted and the rider passes the mount and
 * passenger test inherited from LoadedRiderAchievement.
 */
namespace Vandrel;

/// <summary>Picking things up.</summary>
public sealed class Achievement_Collect : LoadedRiderAchievement
{
    public string requiredCollectableCategory = "";

    protected override void OnEnable() => Collectable.OnPlayerCollect += OnCollect;

    protected override void OnDisable() => Collectable.OnPlayerCollect -= OnCollect;

    private void OnCollect(Player player, Collectable collectable) =>
        CountIf(Accepts(requiredCollectableCategory, collectable.category) && CheckMountAndAttachment(player));
}
