namespace Vandrel;

/// <summary>Offers the rider an attachment or, if he has no slot for it, a new leader.</summary>
public sealed class AttachmentTrigger : PlayerTrigger
{
    public required ITemplate<Attachment> prefab;

    protected override void OnPlayerTrigger(Player player)
    {
        if (player.TryAttach(prefab, sendEvent: true) || player.TryFollow(prefab.Prototype, Transform) is not null)
            Pool.Despawn(this);
    }
}
