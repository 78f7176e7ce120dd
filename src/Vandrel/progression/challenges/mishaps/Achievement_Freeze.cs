/*
 * Counts a freeze from two tests, one for the mount and one for the passengers. Either is enough
 * with allowMountOrAttachment, otherwise both must hold.
 */
namespace Vandrel;

/// <summary>Getting frozen, perhaps on a mount or with passengers.</summary>
public sealed class Achievement_Freeze : RiderAchievement
{
    public string[] requiredAttachmentCategories = [];
    public bool allowMountOrAttachment;

    protected override void OnEnable() => Player.OnPlayerFreeze += OnFreeze;

    protected override void OnDisable() => Player.OnPlayerFreeze -= OnFreeze;

    private void OnFreeze(Player previousPlayer, PlayerSkierFrozen frozenPlayer)
    {
        // The mount is read from the player before the freeze, but the passengers from the frozen
        // player that takes its place.
        var (mounted, loaded) = (IsRightRider(previousPlayer), CarriesAll(frozenPlayer, requiredAttachmentCategories));
        CountIf(allowMountOrAttachment ? mounted || loaded : mounted && loaded);
    }
}
