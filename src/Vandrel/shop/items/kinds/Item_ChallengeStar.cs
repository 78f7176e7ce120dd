namespace Vandrel;

/// <summary>Stands for a challenge star, and can never be owned.</summary>
public sealed class Item_ChallengeStar : Item
{
    public int index;

    public override bool Unlocked { get => false; set { } }
}
