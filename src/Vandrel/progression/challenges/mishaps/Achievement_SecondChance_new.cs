namespace Vandrel;

/// <summary>A second-chance challenge whose item need only be owned. Without an item it counts nothing.</summary>
public sealed class Achievement_SecondChance_new : Achievement_SecondChance
{
    public override bool HasBasicRequirements => IsStillInReach && requiredItem is { Prototype.Unlocked: true };

    protected override bool Counts(Player player) => requiredItem is not null && base.Counts(player);
}
