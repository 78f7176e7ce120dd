/*
 * While enabled, listens for the rider's freeze event, then shows its messages and completes,
 * whichever players are involved.
 */
namespace Vandrel;

/// <summary>Speaks when the rider is frozen.</summary>
public sealed class Comment_Freeze : Comment
{
    protected override void OnEnable() => Player.OnPlayerFreeze += OnFreeze;

    protected override void OnDisable() => Player.OnPlayerFreeze -= OnFreeze;

    private void OnFreeze(Player previousPlayer, PlayerSkierFrozen frozenPlayer) => ShowMessagesAndComplete();
}
