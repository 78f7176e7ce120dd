/*
 * Defines the challenges that need no particular slope, in four static arrays that rise in
 * difficulty. Each Challenge call pairs a name with a lambda that creates and tunes one
 * Achievement; Anywhere then calls Make(null), so requiredItem stays null for these entries. The
 * lambda runs inside the callback given to the Template, where the text key is set as well: jump_5
 * becomes the template challenge_jump_5 with the text key CHALLENGE_JUMP_5. Nothing reads the
 * number in a name, so the goal comes only from the fields set in the lambda. All joins the four
 * arrays for the AchievementManager that ProgressionScene builds.
 */
using static Vandrel.Achievement_Distance;
using static Vandrel.Content.ChallengeKit;

namespace Vandrel.Content;

/// <summary>The challenges that can be met on the first slope without buying anything, from easy to hard.</summary>
public static class GeneralChallenges
{
    /// <summary>
    /// Fills the mountCategories of transfer_2 and transfer_3, which name no particular mount. Both
    /// challenges list it once for each transfer they ask for: two entries with requiredCount = 2,
    /// three entries with requiredCount = 3. Change the count and the length of the list together.
    /// </summary>
    private const string AnyMount = "";

    /// <summary>Levels 1 to 4: they teach the game, and most come by themselves.</summary>
    private static readonly ITemplate<Achievement>[] FirstSteps = Anywhere(
    [
        Challenge("jump_5", () => new Achievement_Jump { requiredCount = 5 }),
        Challenge("travel_300", () => new Achievement_Travel
        {
            requiredDistance = 300,
            persistentMode = PersistentMode.WithinLevel,
        }),
        Challenge("coins_15", () => new Achievement_Collect { requiredCount = 15, persistent = true }),
        Challenge("flip_1", () => new Achievement_Backflip()),
        Challenge("rocks_3", () => new Achievement_Hurdle
        {
            requiredCount = 3,
            persistent = true,
            requiredHurdleCategory = WorldCategory.Rock,
            requiredFlags = AchievementFlags.Rock,
        }),
        Challenge("penguin_1", () => new Achievement_Mount
        {
            requiredMountCategory = RiderCategory.Penguin,
            requiredFlags = AchievementFlags.Penguin,
        }),
        Challenge("ignite_3", () => new Achievement_Ignite { requiredCount = 3 }),
        Challenge("height_10", () => new Achievement_Altitude { requiredHeight = 10 }),
        Challenge("get_up_2", () => new Achievement_GetUp { requiredCount = 2, persistent = true }),
        Challenge("travel_1000", () => new Achievement_Travel
        {
            requiredDistance = 1000,
            persistentMode = PersistentMode.WithinLevel,
        }),
        Challenge("yeti_1", () => new Achievement_Mount
        {
            requiredMountCategory = RiderCategory.Yeti,
            requiredFlags = AchievementFlags.Yeti,
        }),
        Challenge("flip_5", () => new Achievement_Backflip { requiredCount = 5 }),
    ]);

    /// <summary>Levels 5 to 10: every animal, and every corner of the slope.</summary>
    private static readonly ITemplate<Achievement>[] Explorer = Anywhere(
    [
        Challenge("doors_2", () => new Achievement_PassThroughDoor
        {
            requiredCount = 2,
            persistent = true,
            requiredDoorCategory = WorldCategory.Cabin,
            requiredFlags = AchievementFlags.Cabin,
        }),
        Challenge("penguin_500", () => new Achievement_Travel
        {
            requiredDistance = 500,
            persistentMode = PersistentMode.AcrossLevels,
            requiredMountCategory = RiderCategory.Penguin,
            requiredFlags = AchievementFlags.Penguin,
        }),
        Challenge("coins_50", () => new Achievement_Collect { requiredCount = 50 }),
        Challenge("cave_1", () => new Achievement_PassThroughCave()),
        Challenge("yeti_smash_3", () => new Achievement_HitHazard
        {
            requiredCount = 3,
            persistent = true,
            requiredHazardCategory = WorldCategory.Rock,
            requiredMountCategory = RiderCategory.Yeti,
            requiredFlags = AchievementFlags.Yeti,
        }),
        Challenge("air_70", () => new Achievement_Travel { requiredDistance = 70, requiredTravelMode = TravelMode.Air }),
        Challenge("eagle_1", () => new Achievement_Mount
        {
            requiredMountCategory = RiderCategory.Eagle,
            requiredFlags = AchievementFlags.Eagle,
        }),
        Challenge("snowmen_2", () => new Achievement_TriggerEffect
        {
            requiredCount = 2,
            persistent = true,
            requiredEffectCategory = WorldCategory.Snowman,
        }),
        Challenge("hands_off_200", () => new Achievement_NoInputDistance { requiredDistance = 200 }),
        Challenge("double_flip", () => new Achievement_Backflip { requiredConsecutiveCount = 2 }),
        Challenge("tumble_4", () => new Achievement_Tumble { requiredTime = 4, persistent = true }),
        Challenge("travel_2000", () => new Achievement_Travel
        {
            requiredDistance = 2000,
            persistentMode = PersistentMode.WithinLevel,
        }),
        Challenge("penguin_flip_3", () => new Achievement_Backflip
        {
            requiredCount = 3,
            persistent = true,
            requiredMountCategory = RiderCategory.Penguin,
            requiredFlags = AchievementFlags.Penguin,
        }),
        Challenge("clouds_2", () => new Achievement_LineContact
        {
            requiredCount = 2,
            persistent = true,
            lineColliderCategory = WorldCategory.Cloud,
        }),
        Challenge("red_flame", () => new Achievement_Ignite { requiredIgnitionLevel = FlamePowerup.Level.Red }),
        Challenge("cave_coins_30", () => new Achievement_Collect
        {
            requiredCount = 30,
            persistent = true,
            requiredCollectableCategory = WorldCategory.Cave,
        }),
        Challenge("piledrive_1", () => new Achievement_Piledrive()),
        Challenge("cabins_3", () => new Achievement_Hurdle
        {
            requiredCount = 3,
            persistent = true,
            requiredHurdleCategory = WorldCategory.Cabin,
            requiredFlags = AchievementFlags.Cabin,
        }),
    ]);

    /// <summary>Levels 11 to 15: passengers, transfers and fire.</summary>
    private static readonly ITemplate<Achievement>[] Adventurer = Anywhere(
    [
        Challenge("eagle_600", () => new Achievement_Travel
        {
            requiredDistance = 600,
            persistentMode = PersistentMode.AcrossLevels,
            requiredMountCategory = RiderCategory.Eagle,
            requiredFlags = AchievementFlags.Eagle,
        }),
        Challenge("flaming_smash_5", () => new Achievement_HitHazard
        {
            requiredCount = 5,
            persistent = true,
            requiredHazardCategory = WorldCategory.Rock,
            requiredIgnitionLevel = FlamePowerup.Level.Yellow,
        }),
        Challenge("snowmobile_1", () => new Achievement_Mount { requiredMountCategory = RiderCategory.Snowmobile }),
        Challenge("hat_1", () => new Achievement_TriggerEffect { requiredEffectCategory = WorldCategory.SnowmanHat }),
        Challenge("flip_15", () => new Achievement_Backflip { requiredCount = 15 }),
        Challenge("yeti_taxi", () => new Achievement_Taxi
        {
            requiredMountCategory = RiderCategory.Yeti,
            requiredAttachmentCategories = [RiderCategory.Penguin],
            requiredFlags = AchievementFlags.Penguin_Yeti_Eagle,
        }),
        Challenge("air_coins_80", () => new Achievement_Collect
        {
            requiredCount = 80,
            persistent = true,
            requiredCollectableCategory = WorldCategory.Air,
        }),
        Challenge("roof_1", () => new Achievement_LineContact
        {
            lineColliderCategory = WorldCategory.Roof,
            requiredFlags = AchievementFlags.Cabin,
        }),
        Challenge("no_coins_400", () => new Achievement_AvoidCollect
        {
            requiredDistance = 400,
            collectableCategories = [WorldCategory.Ground, WorldCategory.Air, WorldCategory.Cave],
        }),
        Challenge("transfer_2", () => new Achievement_Transfer { requiredCount = 2, mountCategories = [AnyMount, AnyMount] }),
        Challenge("height_35", () => new Achievement_Altitude { requiredHeight = 35 }),
        Challenge("sign_1000", () => new Achievement_PassDistanceSign
        {
            requiredMaxDistance = 1000,
            requiredHurdleCategory = WorldCategory.DistanceSign,
        }),
        Challenge("blue_flame", () => new Achievement_Ignite { requiredIgnitionLevel = FlamePowerup.Level.Blue }),
        Challenge("travel_3000", () => new Achievement_Travel
        {
            requiredDistance = 3000,
            persistentMode = PersistentMode.WithinLevel,
        }),
        Challenge("avalanche_1", () => new Achievement_RideAvalanche()),
        Challenge("yeti_flip_5", () => new Achievement_Backflip
        {
            requiredCount = 5,
            persistent = true,
            requiredMountCategory = RiderCategory.Yeti,
            requiredFlags = AchievementFlags.Yeti,
        }),
        Challenge("cave_rocks_3", () => new Achievement_Hurdle
        {
            requiredCount = 3,
            persistent = true,
            requiredHurdleCategory = WorldCategory.Rock,
            requiresCaves = true,
            requiredFlags = AchievementFlags.Rock,
        }),
        Challenge("credits", () => new Achievement_Credits()),
    ]);

    /// <summary>Level 16 to the top.</summary>
    private static readonly ITemplate<Achievement>[] Master = Anywhere(
    [
        Challenge("coins_250", () => new Achievement_Collect { requiredCount = 250 }),
        Challenge("snowmobile_6000", () => new Achievement_Travel
        {
            requiredDistance = 6000,
            persistentMode = PersistentMode.AcrossLevels,
            requiredMountCategory = RiderCategory.Snowmobile,
        }),
        Challenge("hat_2000", () => new Achievement_Travel
        {
            requiredDistance = 2000,
            persistentMode = PersistentMode.AcrossLevels,
            requiredAttachmentCategory = RiderCategory.Hat,
        }),
        Challenge("air_mounts_8", () => new Achievement_Mount { requiredCount = 8, persistent = true, airOnly = true }),
        Challenge("flaming_800", () => new Achievement_Travel
        {
            requiredDistance = 800,
            requiredIgnitionLevel = FlamePowerup.Level.Yellow,
        }),
        Challenge("passengers_15", () => new Achievement_Mount
        {
            requiredCount = 15,
            persistent = true,
            mode = Achievement_Mount.Mode.Attach,
        }),
        Challenge("cave_top_1000", () => new Achievement_Travel
        {
            requiredDistance = 1000,
            persistentMode = PersistentMode.AcrossLevels,
            requiredTravelMode = TravelMode.AboveCave,
        }),
        Challenge("eagle_coins_40", () => new Achievement_Collect
        {
            requiredCount = 40,
            persistent = true,
            requiredMountCategory = RiderCategory.Eagle,
            eitherMountOrAttachment = false,
            requiredFlags = AchievementFlags.Eagle,
        }),
        Challenge("snowmobile_flip_5", () => new Achievement_Backflip
        {
            requiredCount = 5,
            persistent = true,
            requiredMountCategory = RiderCategory.Snowmobile,
        }),
        Challenge("penguin_cave", () => new Achievement_PassThroughCave
        {
            requiredMountCategory = RiderCategory.Penguin,
            requiredFlags = AchievementFlags.Penguin,
        }),
        Challenge("yeti_doors_3", () => new Achievement_PassThroughDoor
        {
            requiredCount = 3,
            persistent = true,
            requiredMountCategory = RiderCategory.Yeti,
            requiredFlags = AchievementFlags.Cabin,
        }),
        Challenge("rocks_20", () => new Achievement_Hurdle
        {
            requiredCount = 20,
            requiredHurdleCategory = WorldCategory.Rock,
            requiredFlags = AchievementFlags.Rock,
        }),
        Challenge("eagle_height_55", () => new Achievement_Altitude
        {
            requiredHeight = 55,
            requiredMountCategory = RiderCategory.Eagle,
            requiredFlags = AchievementFlags.Eagle,
        }),
        Challenge("transfer_3", () => new Achievement_Transfer
        {
            requiredCount = 3,
            mountCategories = [AnyMount, AnyMount, AnyMount],
        }),
        Challenge("chauffeur", () => new Achievement_Taxi
        {
            requiredMountCategory = RiderCategory.Snowmobile,
            requiredAttachmentCategories = [RiderCategory.Yeti],
            requiredLevel = 11,
            requiredFlags = AchievementFlags.Yeti,
        }),
        Challenge("triple_flip", () => new Achievement_Backflip { requiredConsecutiveCount = 3 }),
        Challenge("travel_100000", () => new Achievement_Travel
        {
            requiredDistance = 100000,
            persistentMode = PersistentMode.AcrossLevels,
        }),
        Challenge("flip_40", () => new Achievement_Backflip { requiredCount = 40 }),
        Challenge("blue_3000", () => new Achievement_Travel
        {
            requiredDistance = 3000,
            persistentMode = PersistentMode.AcrossLevels,
            requiredIgnitionLevel = FlamePowerup.Level.Blue,
        }),
        Challenge("avalanche_10", () => new Achievement_RideAvalanche { requiredCount = 10, persistent = true }),
        Challenge("full_house", () => new Achievement_EveryMount
        {
            requiredMountCategory = RiderCategory.Snowmobile,
            requiredLevel = 11,
            requiredFlags = AchievementFlags.Penguin_Yeti_Eagle,
        }),
        Challenge("travel_5000", () => new Achievement_Travel
        {
            requiredDistance = 5000,
            persistentMode = PersistentMode.WithinLevel,
        }),
    ]);

    /// <summary>
    /// Keeps the order of the arrays, and of the entries within them, so the easy challenges come
    /// first. The sizes follow the stars in Levels: 12 challenges for levels 1 to 4 (4 × 3 stars),
    /// 18 for levels 5 to 10 (6 × 3), 18 for levels 11 to 15 (3 + 3 + 4 + 4 + 4) and 22 for levels
    /// 16 to 20 (4 + 4 + 4 + 5 + 5), which makes 70 on both sides. Adding or removing an entry, or
    /// moving one to another array, upsets that balance unless Levels changes too. Each read builds
    /// a new array, but the templates in it are the same objects.
    /// </summary>
    public static ITemplate<Achievement>[] All => [.. FirstSteps, .. Explorer, .. Adventurer, .. Master];
}
