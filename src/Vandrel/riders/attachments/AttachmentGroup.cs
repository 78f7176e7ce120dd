namespace Vandrel;

/// <summary>The size class of an attachment, and its bit in a mask. A larger value is a bigger attachment.</summary>
public enum AttachmentGroup
{
    HeadGear = 0,
    Small = 8,
    Hand = 12,
    Medium = 16,
    Large = 20,
    Dudud2 = 22,
    Flying = 24,
    Vehicle = 28,
}

/// <summary>The size classes that a slot accepts.</summary>
[Flags]
public enum AttachmentGroupMask
{
    None = 0,
    HeadGear = 1 << AttachmentGroup.HeadGear,
    Small = 1 << AttachmentGroup.Small,
    Hand = 1 << AttachmentGroup.Hand,
    Medium = 1 << AttachmentGroup.Medium,
    Large = 1 << AttachmentGroup.Large,

    /// <summary>The panda's class.</summary>
    Dudud2 = 1 << AttachmentGroup.Dudud2,
    Flying = 1 << AttachmentGroup.Flying,
    Vehicle = 1 << AttachmentGroup.Vehicle,
    SmallMedium = Small | Medium,
    SmallMediumLarge = Small | Medium | Large,
}
