namespace Vandrel;

/// <summary>One slot for an attachment, on a rider or a follower.</summary>
public sealed class AttachNode : Component
{
    public AttachmentGroupMask attachmentGroupMask;
    public ITemplate<Attachment>? initialAttachment;

    /// <summary>Lets a newcomer replace what is held, whatever its size.</summary>
    public bool allowOverwrite;

    /// <summary>Sent to the receivers in a new attachment.</summary>
    public string broadcastMessage = "";
    public string initialAnimation = "";

    private ITemplate<Attachment>? m_prefab;

    public Attachment? Attachment { get; private set; }

    private Action DetachCall => field ??= Detach;

    public bool CanAttach(Attachment offered) =>
        (attachmentGroupMask & (AttachmentGroupMask)(1 << (int)offered.attachmentGroup)) != 0
        && (Attachment is null || allowOverwrite || Attachment.attachmentGroup < offered.attachmentGroup);

    public void Attach(ITemplate<Attachment> template)
    {
        Detach();
        m_prefab = template;
        Attachment = TransformUtils.Instantiate(template, Transform, linkParent: true, pooled: true);
        Welcome(Attachment);
    }

    /// <summary>Drops what is held into the world.</summary>
    public void Detach()
    {
        TransformUtils.Instantiate(Attachment?.detachedPrefab, Transform, linkParent: false, pooled: true);
        Empty();
    }

    /// <summary>Takes away what is held, leaving nothing in the world, and returns its template.</summary>
    public ITemplate<Attachment> Pop()
    {
        var template = m_prefab ?? throw new InvalidOperationException($"The slot \"{Name}\" holds nothing.");
        Empty();
        return template;
    }

    protected override void OnEnable()
    {
        if (initialAttachment is not null)
            Attach(initialAttachment);
    }

    protected override void OnDisable() => Empty();

    private void Welcome(Attachment attachment)
    {
        if (attachment.autoDetachDelay > 0)
            CallAfter(attachment.autoDetachDelay, DetachCall);
        if (broadcastMessage != "")
        {
            foreach (var receiver in attachment.Owner.GetAllInChildren<IMessageReceiver>())
                receiver.Receive(broadcastMessage, "");
        }
        if (initialAnimation != "")
            attachment.sprite?.PlayAnimation(initialAnimation);
    }

    private void Empty()
    {
        CancelCalls();
        if (Attachment is not { } held)
            return;

        (Attachment, m_prefab) = (null, null);

        // The pool leaves an instance under an inactive parent, where it would show again with the form's next use.
        held.Transform.Parent = null;
        Pool.Despawn(held);
    }
}
