using static Vandrel.SlopeNames;

namespace Vandrel;

/// <summary>A costume, a scarf and a snowmobile that belong together, and the skill that wearing all three grants.</summary>
/// <param name="Skill">The name of an upgrade or power-up; empty for none.</param>
/// <param name="Slope">The slope that the suit comes with, if any.</param>
public sealed record Suit(string Name, string Costume, string Scarf, string Snowmobile, string Skill, string? Slope = null)
{
    /// <summary>The stored setting that holds the skill of the suit that is worn.</summary>
    public const string SkillKey = "Currentsuit";

    /// <summary>In the order of the suit set.</summary>
    public static readonly Suit[] All =
    [
        new(ItemNames.GoldSuit, "Costume_Gold", "Scarf_Bling", "Snowmobile_Gold", ""),
        new("Suit_Dracula", "Costume_Dracula", "Scarf_Dracula", "Snowmobile_Coffin", "Upgrade_DeepSleeper", HollowMoor),
        new("Suit_Terracotta", "Costume_China1qin", "Scarf_Sweden", "Snowmobile_Qin2", "Powerup_Backflippers", LanternRidge),
        new("Suit_Santaclaus", "Costume_Santa", "Scarf_Santa", "Snowmobile_Sleigh", "Powerup_CabinBoosts", AuroraReach),
        new("Suit_Fireball", "Costume_China0", "Scarf_Fireball", "Snowmobile_Fireball", "Powerup_Rockets"),
        new("Suit_Ninja", "Costume_Ninja", "Scarf_Ninja", "Snowmobile_Ninja", "Powerup_SuperEagle"),
        new("Suit_Silverwing", "Costume_Silver", "Scarf_Silver", "Snowmobile_Silver", "Upgrade_SnowmobileWings"),
    ];

    public static Suit? Worn => Named(ItemManager.Instance!.GetItemSet(ItemSets.SuitName)?.CurrentItem?.Name);

    public string[] Parts => [Costume, Scarf, Snowmobile];

    public string SkillTextKey => "ON" + Name;

    public Item? SkillItem => ItemManager.Instance!.FindItem(Skill);

    public static Suit? Named(string? name) => Array.Find(All, suit => suit.Name == name);

    public static Suit? WithPart(string name) => Array.Find(All, suit => suit.Parts.Contains(name));

    public static Suit? WithSkill(string name) => Array.Find(All, suit => suit.Skill == name);
}
