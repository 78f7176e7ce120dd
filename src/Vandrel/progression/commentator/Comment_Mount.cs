/*
 * While enabled, checks each mount event for the wanted category and for where it was taken.
 */
namespace Vandrel;

/// <summary>Speaks when the rider takes one kind of mount.</summary>
public sealed class Comment_Mount : Comment
{
    public string category = "penguin";
    public bool groundOnly;
    public bool airOnly;

    protected override void OnEnable() => Player.OnPlayerMount += OnMount;

    protected override void OnDisable() => Player.OnPlayerMount -= OnMount;

    private void OnMount(Player previousPlayer, Player mountedPlayer)
    {
        var onGround = RunFacts.IsTakenOnGround(previousPlayer, mountedPlayer);
        // On the ground airOnly can veto, in the air groundOnly; with both set, nothing passes.
        SpeakIf(mountedPlayer.Category == category && !(onGround ? airOnly : groundOnly));
    }
}
