namespace Vandrel;

/// <summary>A count of feats that may have to be done on one mount.</summary>
public abstract class RiderAchievement : Achievement_Count
{
    /// <summary>Empty for any form.</summary>
    public string requiredMountCategory = "";

    protected bool IsRightRider(Player? player) => player is not null && CheckMountCategory(player, requiredMountCategory);
}

/// <summary>A count of feats that may also have to be done on fire.</summary>
public abstract class FlamingRiderAchievement : RiderAchievement
{
    public FlamePowerup.Level requiredIgnitionLevel;

    protected bool IsRightRiderAndFlame(Player player) => IsRightRider(player) && player.IgnitionLevel >= requiredIgnitionLevel;
}

/// <summary>A count of feats that may have to be done on a mount, with a passenger, or both.</summary>
public abstract class LoadedRiderAchievement : RiderAchievement
{
    public string requiredAttachmentCategory = "";

    /// <summary>One of the two is enough, and so is one that is left empty.</summary>
    public bool eitherMountOrAttachment = true;

    public bool CheckMountAndAttachment(Player player) => eitherMountOrAttachment
        ? IsRightRider(player) || CheckAttachmentCategory(player, requiredAttachmentCategory)
        : IsRightRider(player) && CheckAttachmentCategory(player, requiredAttachmentCategory);
}
