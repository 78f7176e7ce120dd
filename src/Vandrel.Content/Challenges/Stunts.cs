/*
 * Builds one template for each kind of stunt, with its scores and text keys, for the StuntManager
 * in ProgressionScene. Most scores are a base value times the worth of the mount, taken from
 * Rides, so a change there moves flips, mountings, doors and line stunts together. Small helpers
 * below All fill the descriptors, and those for line stunts share OnLine. Text keys are mostly
 * made from the category by Key, so a new category also needs new texts.
 */
namespace Vandrel.Content;

/// <summary>What each stunt is worth, and what it is called.</summary>
public static class Stunts
{
    /// <summary>The harder a mount is to find and to keep, the more its stunts are worth.</summary>
    private static readonly (string Category, float Worth)[] Rides =
    [
        (RiderCategory.Penguin, 1.5f), (RiderCategory.Yeti, 2), (RiderCategory.Wolf, 2), (RiderCategory.Reindeer, 2),
        (RiderCategory.Eagle, 2.5f), (RiderCategory.Bat, 2.5f), (RiderCategory.Snowmobile, 3), (RiderCategory.Rocket, 4),
    ];

    /// <summary>
    /// With a base of 50, a flip is worth 50 without a listed mount, 75 on a penguin (× 1.5) and
    /// 200 on a rocket (× 4). Flier is missing from Rides, so it gets a mounting score of its own,
    /// 150, and no row for flips, doors or line stunts. Passengers, coin chains and hazards have
    /// fixed scores that Rides does not touch.
    /// </summary>
    public static readonly ITemplate<Stunt>[] All =
    [
        Detector(() => new Stunt_Backflip
        {
            defaultDescriptor = Flips("", "STUNT_FLIP", 50),
            mountDescriptors = [.. Rides.Select(ride => Flips(ride.Category, Key("FLIP", ride.Category), 50 * ride.Worth))],
        }),
        Detector(() => new Stunt_Mount
        {
            mountDescriptors =
                [.. Rides.Select(ride => Mounting(ride.Category, 50 * ride.Worth)), Mounting(RiderCategory.Flier, 150)],
        }),
        Detector(() => new Stunt_PassThroughDoor
        {
            mountDescriptors =
            [
                .. Rides.Select(ride => new Stunt_PassThroughDoor.MountDescriptor
                {
                    mountCategory = ride.Category,
                    description = Key("DOOR", ride.Category),
                    score = 100 * ride.Worth,
                }),
            ],
        }),
        Detector(() => new Stunt_Attach
        {
            attachmentDescriptors =
                [Taxi(RiderCategory.Penguin, 100), Taxi(RiderCategory.Eagle, 150), Taxi(RiderCategory.Yeti, 200)],
        }),
        Detector(() => new Stunt_Glide
        {
            defaultDescriptor = Glides("", seconds: 2.2f),
            mountDescriptors = [Glides(RiderCategory.Eagle, seconds: 3), Glides(RiderCategory.Bat, seconds: 3)],
        }),
        Detector(() => new Stunt_LineSlide
        {
            lineDescriptors =
            [
                Slide(WorldCategory.Roof, 150), Slide(WorldCategory.Rail, 100), Slide(WorldCategory.Ice, 50),
                Slide(WorldCategory.Bridge, 50), Slide(WorldCategory.Ramp, 50),
            ],
        }),
        Detector(() => new Stunt_CeilingTap
        {
            lineDescriptors =
                [OnLine(new Stunt_CeilingTap.LineDescriptor { minSpeed = 10 }, WorldCategory.Cloud, "STUNT_CLOUD", 150)],
        }),
        Detector(() => new Stunt_BreakLine
        {
            lineDescriptors = [Break(WorldCategory.Ice, 150), Break(WorldCategory.Bridge, 200)],
        }),
        Detector(() => new Stunt_Collect
        {
            chainScores = [Chain(WorldCategory.Ground, 50), Chain(WorldCategory.Cave, 80), Chain(WorldCategory.Air, 120)],
            maxDistanceBetweenCollectables = 3,
            boostCollectEffect = Effects.BoostSparkle,
        }),
        Detector(() => new Stunt_SmashHazard
        {
            hazardDescriptors = [Smash(WorldCategory.Rock, 100), Smash(WorldCategory.Snowball, 150)],
        }),
        Detector(() => new Stunt_TriggerEffect
        {
            triggerDescriptors =
            [
                new() { category = WorldCategory.SnowmanHat, description = "STUNT_HAT", score = 200 },
                new() { category = WorldCategory.Snowman, description = "STUNT_SNOWMAN", score = 50 },
            ],
        }),
        Detector(() => new Stunt_RideAvalanche { description = "STUNT_AVALANCHE", rideDistance = 18, escapeDistance = 24 }),
    ];

    /// <summary>
    /// T is inferred from the lambda, and its type name becomes the name of the template, for
    /// example Stunt_Backflip. A second detector of the same type would therefore get the same
    /// name.
    /// </summary>
    private static Template<Stunt> Detector<T>(Func<T> tune) where T : Stunt => new(typeof(T).Name, obj => obj.Add(tune()));

    /// <summary>
    /// A category spelled Wolf would give STUNT_FLIP_WOLF for the stunt FLIP. Upper-casing is
    /// invariant, so the key does not depend on the language of the player's system. Renaming a
    /// category changes the keys built from it.
    /// </summary>
    private static string Key(string stunt, string category) => $"STUNT_{stunt}_{category.ToUpperInvariant()}";

    /// <summary>
    /// Only the text for a single flip depends on the mount; the double, the triple and the longer
    /// text are shared. The order of descriptions matters: single, double, triple.
    /// </summary>
    private static Stunt_Backflip.MountDescriptor Flips(string mount, string single, float score) => new()
    {
        mountCategory = mount,
        descriptions = [single, "STUNT_FLIP_DOUBLE", "STUNT_FLIP_TRIPLE"],
        multiDescription = "STUNT_FLIPS",
        score = score,
    };

    /// <summary>
    /// For a penguin the score is 50 × 1.5 = 75, which gives 75 on the ground, 150 in the air, 150
    /// for a transfer and 225 for a transfer in the air. Only the plain mounting on the ground
    /// names the animal in its text.
    /// </summary>
    private static Stunt_Mount.MountDescriptor Mounting(string mount, float score) => new()
    {
        mountCategory = mount,
        ground = new() { description = Key("MOUNT", mount), score = score },
        air = new() { description = "STUNT_MOUNT_AIR", score = score * 2 },
        groundTransfer = new() { description = "STUNT_TRANSFER", score = score * 2 },
        airTransfer = new() { description = "STUNT_TRANSFER_AIR", score = score * 3 },
    };

    /// <summary>
    /// Range takes a start and a count, so the levels are 1, 2 and 3, worth 100, 200 and 300. The
    /// mount changes only the duration, 2.2 by default and 3 for eagle and bat, and neither the
    /// scores nor the texts.
    /// </summary>
    private static Stunt_Glide.MountDescriptor Glides(string mount, float seconds) => new()
    {
        mountCategory = mount,
        glideLevels =
        [
            .. Enumerable.Range(1, 3).Select(level => new Stunt_Glide.GlideLevel
            {
                minGlideDuration = seconds,
                description = $"STUNT_GLIDE_{level}",
                score = 100 * level,
            }),
        ],
    };

    /// <summary>
    /// The score is used as given: carrying an eagle brings 150 whatever its worth in Rides.
    /// </summary>
    private static Stunt_Attach.AttachmentDescriptor Taxi(string passenger, float score) =>
        new() { attachmentCategory = passenger, description = Key("TAXI", passenger), score = score };

    /// <summary>
    /// The category of the coins picks both the chain that is scored and its text, so each kind of
    /// coin needs its own entry.
    /// </summary>
    private static Stunt_Collect.ChainScore Chain(string coins, float score) =>
        new() { category = coins, description = Key("CHAIN", coins), score = score };

    /// <summary>
    /// One score for each hazard, whatever the mount.
    /// </summary>
    private static Stunt_SmashHazard.HazardDescriptor Smash(string hazard, float score) =>
        new() { hazardCategory = hazard, description = Key("SMASH", hazard), score = score };

    /// <summary>
    /// The record is created with its minimum speed first, and OnLine fills in the rest. A roof
    /// slide with a base of 150 is worth 150 without a listed mount and 600 on a rocket.
    /// </summary>
    private static Stunt_LineSlide.LineDescriptor Slide(string line, float score) =>
        OnLine(new Stunt_LineSlide.LineDescriptor { minSpeed = 12 }, line, Key("SLIDE", line), score);

    /// <summary>
    /// Sets no field of its own before OnLine, so anything OnLine does not fill keeps the default
    /// of the class.
    /// </summary>
    private static Stunt_BreakLine.LineDescriptor Break(string line, float score) =>
        OnLine(new Stunt_BreakLine.LineDescriptor(), line, Key("BREAK", line), score);

    /// <summary>
    /// Fills the given record in place and returns that same object, so each call needs a fresh
    /// one. Being generic, it returns the caller's own descriptor type, which lets the result go
    /// straight into that stunt's lineDescriptors.
    /// </summary>
    private static T OnLine<T>(T record, string line, string caption, float score) where T : LineStunt.LineScore
    {
        record.colliderCategory = line;
        // The factor 1 leaves the base score unchanged for the default entry.
        record.defaultDescriptor = Worth("", 1);
        // One entry for each ride, in the order of Rides. For the cloud tap with its base of 150,
        // that is 225 on a penguin and 375 on an eagle.
        record.mountDescriptors = [.. Rides.Select(ride => Worth(ride.Category, ride.Worth))];
        return record;

        // Takes caption and score from the enclosing call, so all entries of a line show the same
        // text and differ only in mount and score.
        LineStunt.MountDescriptor Worth(string mount, float times) =>
            new() { mountCategory = mount, description = caption, score = score * times };
    }
}
