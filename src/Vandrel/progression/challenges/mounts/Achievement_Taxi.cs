/*
 * Counts passengers carried on the right mount, either as a full set or one by one, as
 * attachmentMode says. Mounting and spawning go through CheckPlayer, which looks at the whole
 * load, because passengers may already be aboard. OnAttach does the same for a full set, but
 * counts only the newcomer when each passenger counts.
 */
namespace Vandrel;

/// <summary>Carrying passengers on a mount.</summary>
public sealed class Achievement_Taxi : RiderAchievement
{
    public enum AttachmentMode { AllTogether, CountEachAttachment }

    public string[] requiredAttachmentCategories = [];
    public AttachmentMode attachmentMode;

    public bool IsRequiredAttachment(string category) => requiredAttachmentCategories.Contains(category);

    public void CheckPlayer(Player player)
    {
        var count = attachmentMode switch
        {
            AttachmentMode.AllTogether => CarriesAll(player, requiredAttachmentCategories) ? 1 : 0,
            AttachmentMode.CountEachAttachment => RunFacts.CountAttachments(player, requiredAttachmentCategories),
            _ => 0,
        };
        // Mounting with two required passengers aboard gives an amount of 2 in
        // CountEachAttachment, but 1 in AllTogether if they make up the set. A count of 0 is held
        // back by the condition.
        CountIf(count > 0 && IsRightRider(player), count);
    }

    protected override void OnEnable()
    {
        Player.OnPlayerMount += OnMount;
        Player.OnPlayerAttach += OnAttach;
        DevUvurUvivivi.Instance?.OnPlayerSpawn += CheckPlayer;
    }

    protected override void OnDisable()
    {
        Player.OnPlayerMount -= OnMount;
        Player.OnPlayerAttach -= OnAttach;
        DevUvurUvivivi.Instance?.OnPlayerSpawn -= CheckPlayer;
    }

    private void OnMount(Player previousPlayer, Player mountedPlayer)
    {
        if (mountedPlayer.Category == requiredMountCategory)
            ShowProgressEffect();
        CheckPlayer(mountedPlayer);
    }

    private void OnAttach(Player player, Attachment attachment)
    {
        if (!IsRightRider(player))
            return;
        // Going through CheckPlayer here would count the passengers already aboard again: a third
        // pickup would add 3 in place of 1.
        if (attachmentMode == AttachmentMode.CountEachAttachment)
        {
            CountIf(IsRequiredAttachment(attachment.attachmentCategory));
            return;
        }
        // Only the effect is limited to the first of a category. CheckPlayer runs for every
        // pickup, so a further passenger on top of a full set counts once more.
        if (RunFacts.CountAttachments(player, attachment.attachmentCategory) == 1)
            ShowProgressEffect();
        CheckPlayer(player);
    }
}
