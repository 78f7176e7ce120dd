/*
 * Holds one array of challenges for each further slope, and Of picks the array by the name of the
 * slope's item. OnlyOn passes that name to Make, which looks the item up and sets it as
 * requiredItem unless the tuning has already set one. A new slope needs both its own array and a
 * case in Of, since an unknown name quietly gives an empty array. Of hands out the static arrays
 * themselves, so a caller that writes to one changes it for later callers.
 */
using static Vandrel.Achievement_Distance;
using static Vandrel.Content.ChallengeKit;

namespace Vandrel.Content;

/// <summary>The challenges that each further slope brings with it.</summary>
public static class SlopeChallenges
{
    /// <summary>
    /// Both travel goals add up AcrossLevels, so they need not be met in one go. wolf_pack names
    /// one leader and lists Wolf twice as follower, which makes three wolves in all; a longer list
    /// would ask for a bigger pack.
    /// </summary>
    private static readonly ITemplate<Achievement>[] HowlingPines = OnlyOn(SlopeNames.HowlingPines,
    [
        Challenge("wolf_1000", () => new Achievement_Travel
        {
            requiredDistance = 1000,
            persistentMode = PersistentMode.AcrossLevels,
            requiredMountCategory = RiderCategory.Wolf,
        }),
        Challenge("freeze_2", () => new Achievement_Freeze { requiredCount = 2, persistent = true }),
        Challenge("wolf_pack", () => new Achievement_Follow
        {
            requiredLeaderCategory = RiderCategory.Wolf,
            requiredFollowerCategories = [RiderCategory.Wolf, RiderCategory.Wolf],
        }),
        Challenge("frozen_200", () => new Achievement_Travel
        {
            requiredDistance = 200,
            persistentMode = PersistentMode.AcrossLevels,
            requiresFrozen = true,
        }),
    ]);

    /// <summary>
    /// rescue sets only a distance limit and so takes the slope as its requiredItem, unlike
    /// last_resort on Ember Peak, which has the same limit of 4000 but names an item of its own.
    /// </summary>
    private static readonly ITemplate<Achievement>[] GlacierWorks = OnlyOn(SlopeNames.GlacierWorks,
    [
        Challenge("ice_3", () => new Achievement_BreakLine
        {
            requiredCount = 3,
            persistent = true,
            lineColliderCategory = WorldCategory.Ice,
        }),
        Challenge("rocket_3", () => new Achievement_Mount
        {
            requiredCount = 3,
            persistent = true,
            requiredMountCategory = RiderCategory.Rocket,
        }),
        Challenge("rails_5", () => new Achievement_LineContact
        {
            requiredCount = 5,
            persistent = true,
            lineColliderCategory = WorldCategory.Rail,
        }),
        Challenge("rescue", () => new Achievement_SecondChance { requiredMaxDistance = 4000 }),
    ]);

    /// <summary>
    /// wolf_flip_3 uses the same Wolf category as the challenges of Howling Pines, but OnlyOn ties
    /// it to the item of this slope. caves_1500 counts distance InsideCave, where the general
    /// cave_top_1000 counts AboveCave.
    /// </summary>
    private static readonly ITemplate<Achievement>[] HollowMoor = OnlyOn(SlopeNames.HollowMoor,
    [
        Challenge("bat_500", () => new Achievement_Travel
        {
            requiredDistance = 500,
            persistentMode = PersistentMode.AcrossLevels,
            requiredMountCategory = RiderCategory.Bat,
        }),
        Challenge("caves_1500", () => new Achievement_Travel
        {
            requiredDistance = 1500,
            persistentMode = PersistentMode.AcrossLevels,
            requiredTravelMode = TravelMode.InsideCave,
        }),
        Challenge("wolf_flip_3", () => new Achievement_Backflip
        {
            requiredCount = 3,
            persistent = true,
            requiredMountCategory = RiderCategory.Wolf,
        }),
    ]);

    /// <summary>
    /// reindeer_team is built like wolf_pack: one leader and two followers, so three reindeer.
    /// snowball_200 shares its mount category with panda_400 on Lantern Ridge.
    /// </summary>
    private static readonly ITemplate<Achievement>[] AuroraReach = OnlyOn(SlopeNames.AuroraReach,
    [
        Challenge("gifts_10", () => new Achievement_Collect
        {
            requiredCount = 10,
            persistent = true,
            requiredCollectableCategory = WorldCategory.Gift,
        }),
        Challenge("reindeer_team", () => new Achievement_Follow
        {
            requiredLeaderCategory = RiderCategory.Reindeer,
            requiredFollowerCategories = [RiderCategory.Reindeer, RiderCategory.Reindeer],
        }),
        Challenge("snowball_200", () => new Achievement_Travel
        {
            requiredDistance = 200,
            persistentMode = PersistentMode.AcrossLevels,
            requiredMountCategory = RiderCategory.Snowball,
        }),
    ]);

    /// <summary>
    /// panda_400 asks for the Snowball category, just as snowball_200 does, so the category alone
    /// does not tell the two apart; the required item and the distance do. tiles_3 likewise shares
    /// the Roof category with the general roof_1, but wants three contacts and keeps its count.
    /// </summary>
    private static readonly ITemplate<Achievement>[] LanternRidge = OnlyOn(SlopeNames.LanternRidge,
    [
        Challenge("kite_600", () => new Achievement_Travel
        {
            requiredDistance = 600,
            persistentMode = PersistentMode.AcrossLevels,
            requiredMountCategory = RiderCategory.Flier,
        }),
        Challenge("panda_400", () => new Achievement_Travel
        {
            requiredDistance = 400,
            persistentMode = PersistentMode.AcrossLevels,
            requiredMountCategory = RiderCategory.Snowball,
        }),
        Challenge("tiles_3", () => new Achievement_LineContact
        {
            requiredCount = 3,
            persistent = true,
            lineColliderCategory = WorldCategory.Roof,
        }),
    ]);

    /// <summary>
    /// last_resort sets requiredItem itself, and because Make assigns the slope with ??=, the
    /// jetpack stays and Ember Peak is not required. The challenge is still returned by Of for this
    /// slope. The other three leave the item empty and get the slope. air_150 sets no
    /// persistentMode, as with the general air_70, so the class default applies.
    /// </summary>
    private static readonly ITemplate<Achievement>[] EmberPeak = OnlyOn(SlopeNames.EmberPeak,
    [
        Challenge("boosts_5", () => new Achievement_PassThroughBoost { requiredCount = 5 }),
        Challenge("bridges_3", () => new Achievement_BreakLine
        {
            requiredCount = 3,
            persistent = true,
            lineColliderCategory = WorldCategory.Bridge,
        }),
        Challenge("air_150", () => new Achievement_Travel { requiredDistance = 150, requiredTravelMode = TravelMode.Air }),
        Challenge("last_resort", () => new Achievement_SecondChance_new
        {
            requiredMaxDistance = 4000,
            requiredItem = ItemNamed("Gizmo_SecondChanceJetpack"),
        }),
    ]);

    /// <summary>By the name of the slope's item; none for any other item.</summary>
    public static ITemplate<Achievement>[] Of(string itemName) => itemName switch
    {
        SlopeNames.HowlingPines => HowlingPines,
        SlopeNames.GlacierWorks => GlacierWorks,
        SlopeNames.HollowMoor => HollowMoor,
        SlopeNames.AuroraReach => AuroraReach,
        SlopeNames.LanternRidge => LanternRidge,
        SlopeNames.EmberPeak => EmberPeak,
        _ => [],
    };
}
