/*
 * Completes the challenge outright, without a count, when the required mount carries all of
 * Passengers. Mounting and attaching both lead to CheckPlayer, so the mount and the passengers may
 * come in any order.
 */
namespace Vandrel;

/// <summary>Carrying a penguin, a yeti and an eagle at once.</summary>
public sealed class Achievement_EveryMount : RiderAchievement
{
    private static readonly string[] Passengers = ["penguin", "yeti", "eagle"];

    public void CheckPlayer(Player player)
    {
        // A player that is not a PlayerSkierMounted gives null here and does not match.
        if ((player as PlayerSkierMounted)?.mountCategory == requiredMountCategory && CarriesAll(player, Passengers))
            Complete();
    }

    protected override void OnEnable()
    {
        Player.OnPlayerMount += OnMount;
        Player.OnPlayerAttach += OnAttach;
    }

    protected override void OnDisable()
    {
        Player.OnPlayerMount -= OnMount;
        Player.OnPlayerAttach -= OnAttach;
    }

    private void OnMount(Player previousPlayer, Player mountedPlayer)
    {
        if (mountedPlayer.Category == requiredMountCategory)
            ShowProgressEffect();
        CheckPlayer(mountedPlayer);
    }

    private void OnAttach(Player player, Attachment attachment)
    {
        // The effect marks the first passenger of its category; a second yeti makes the number 2
        // and shows nothing.
        if (player is PlayerSkier && RunFacts.CountAttachments(player, attachment.attachmentCategory) == 1)
            ShowProgressEffect();
        CheckPlayer(player);
    }
}
