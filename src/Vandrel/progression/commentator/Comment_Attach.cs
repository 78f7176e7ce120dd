/*
 * Speaks when the rider has the right mount and enough passengers of the listed categories. It
 * listens to both pickups and mounting, since either may be the step that completes the load.
 */
namespace Vandrel;

/// <summary>Speaks when the rider carries enough passengers of some kinds.</summary>
public sealed class Comment_Attach : Comment
{
    public string[] categories = [];
    public int requiredAttachmentCount = 1;
    public string requiredMountCategory = "";

    protected override void OnEnable()
    {
        Player.OnPlayerAttach += OnAttach;
        Player.OnPlayerMount += OnMount;
    }

    protected override void OnDisable()
    {
        Player.OnPlayerAttach -= OnAttach;
        Player.OnPlayerMount -= OnMount;
    }

    /// <summary>
    /// A passenger of an unlisted category does not set off the remark, even if the load is already
    /// large enough.
    /// </summary>
    private void OnAttach(Player player, Attachment attachment) =>
        SpeakIf(categories.Contains(attachment.attachmentCategory) && IsLoaded(player));

    private void OnMount(Player previousPlayer, Player mountedPlayer) => SpeakIf(IsLoaded(mountedPlayer));

    private bool IsLoaded(Player player) =>
        Achievement.CheckMountCategory(player, requiredMountCategory)
        && RunFacts.CountAttachments(player, categories) >= requiredAttachmentCount;
}
