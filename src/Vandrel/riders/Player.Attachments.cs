namespace Vandrel;

// Hats and passengers, held in the slots of the form and of its followers.
public partial class Player
{
    public AttachNode[] attachNodes = [];

    /// <summary>The hop, along the form's up, when a passenger is knocked off.</summary>
    public float kickOnDetach = 10;

    /// <summary>Seconds of grace, and of taking nobody on, after losing a passenger or a leader.</summary>
    public float reattachDelay = 1;
    public AudioClip[] attachSounds = [];
    public bool preventNewAttachments;

    private float m_attachTimer;

    private bool CanTakeOnMore => !m_mounting && m_attachTimer <= 0;

    public bool TryAttach(ITemplate<Attachment> template, bool sendEvent)
    {
        if (!CanTakeOnMore || (sendEvent && preventNewAttachments))
            return false;

        var attachment = template.Prototype;
        if (AllSlots().FirstOrDefault(slot => slot.CanAttach(attachment)) is not { } found)
            return false;

        TryReattach(found);
        found.Attach(template);
        if (sendEvent)
            Announce(attachment);
        return true;
    }

    /// <summary>Looks at the form's own slots only.</summary>
    public bool HasAttachment(string attachmentCategory)
    {
        foreach (var slot in attachNodes)
        {
            if (slot.Attachment is { } held && held.attachmentCategory == attachmentCategory)
                return true;
        }
        return false;
    }

    /// <summary>Takes everything off without leaving it in the world, so that the next form can be given it.</summary>
    public List<ITemplate<Attachment>> PopAttachments() =>
        [.. AllSlots().Where(slot => slot.Attachment is not null).Select(slot => slot.Pop())];

    /// <summary>Takes on what an earlier form carried; whatever finds no slot is left in the world.</summary>
    public void PushAttachments(List<ITemplate<Attachment>> templates)
    {
        foreach (var template in templates)
        {
            if (!TryAttach(template, sendEvent: false))
                Transform.Leave(template.Prototype.detachedPrefab);
        }
    }

    /// <summary>Drops every attachment into the world and dismisses the followers.</summary>
    public void DetachAll()
    {
        foreach (var slot in AllSlots())
            slot.Detach();
        foreach (var follower in PopFollowers())
            Pool.Despawn(follower);
    }

    /// <summary>Lets the rearmost passenger take a blow in the rider's place.</summary>
    protected bool DetachFirstPassenger()
    {
        if (attachNodes.LastOrDefault(slot => slot.Attachment is { IsPassenger: true }) is not { Attachment: { } passenger } seat)
            return false;

        Get<AudioSource>().PlayEffect(passenger.detachSound);
        TransformUtils.Instantiate(passenger.detachEffectPrefab, seat.Transform, linkParent: true, pooled: true);
        seat.Detach();

        InvulnerabilityTimer = m_attachTimer = reattachDelay;
        LiftInput = 1;
        Collider.velocity += Transform.Up * kickOnDetach;
        return true;
    }

    private IEnumerable<AttachNode> AllSlots() => attachNodes.Concat(Followers.SelectMany(follower => follower.attachNodes));

    /// <summary>Moves what a slot holds to another slot of this form, if one will have it.</summary>
    private void TryReattach(AttachNode crowded)
    {
        if (crowded.Attachment is { } held)
            attachNodes.FirstOrDefault(slot => slot != crowded && slot.CanAttach(held))?.Attach(crowded.Pop());
    }

    private void Announce(Attachment attachment)
    {
        SoundManager.Instance?.PlaySound(attachment.attachSound);
        if (attachment.attachmentCategory != Attachment.Hat)
            VOSource?.PlayRandomVO(attachSounds);
        OnPlayerAttach?.Invoke(this, attachment);
    }
}
