/*
 * While enabled, it listens for the attach event and awards the record matching the attachment's
 * category; Player raises that event only when asked to send it, so attachments handed on to a new
 * form earn nothing.
 */
namespace Vandrel;

/// <summary>Picking up a passenger.</summary>
public sealed class Stunt_Attach : Stunt
{
    public AttachmentDescriptor[] attachmentDescriptors = [];

    protected override void OnEnable() => Player.OnPlayerAttach += OnAttach;

    protected override void OnDisable() => Player.OnPlayerAttach -= OnAttach;

    private void OnAttach(Player player, Attachment attachment) =>
        Award(Find(attachmentDescriptors, attachment.attachmentCategory));

    /// <summary>The award for one kind of passenger.</summary>
    public sealed class AttachmentDescriptor() : StuntScore("Taxi!", 100), ICategorised
    {
        public string attachmentCategory = "";

        public string Category => attachmentCategory;
    }
}
