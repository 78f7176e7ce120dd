namespace Vandrel;

/// <summary>Something that a rider carries in a slot: a hat, or a passenger.</summary>
public sealed class Attachment : Component
{
    public const string Hat = "hat";

    /// <summary>The category of the rider himself when he is carried, who is never knocked off.</summary>
    public const string Rider = "skier";

    public AttachmentGroup attachmentGroup;
    public string attachmentCategory = "";

    /// <summary>What is left in the world when the attachment comes off.</summary>
    public ITemplate? detachedPrefab;

    /// <summary>The leaders that a rider with no slot for this may follow instead.</summary>
    public ITemplate<Player>[] leaderPrefabs = [];
    public AnimatedSprite? sprite;

    /// <summary>Above 0, the attachment comes off by itself after so many seconds.</summary>
    public float autoDetachDelay = -1;
    public AudioClip? attachSound;
    public AudioClip? igniteSound;
    public AudioClip? detachSound;
    public ITemplate? detachEffectPrefab;

    /// <summary>Whether it can be knocked off to shield the rider.</summary>
    internal bool IsPassenger => detachedPrefab is not null && attachmentCategory != Rider;
}
