/*
 * Makes each better form by running the ordinary builder and then changing some of its values, or
 * by handing it other arguments. The properties pair an ordinary template with its replacement,
 * and build a new array at each read around templates that are made once. WolfBooster takes both
 * sides of its pairs from Team.
 */
namespace Vandrel.Content;

/// <summary>The better forms that the shop's upgrades put in place of the ordinary ones.</summary>
public static class Upgrades
{
    /// <summary>Sleeps through the first stretch, rocks and all, and wakes up on fire.</summary>
    private static readonly Template<PlayerSkierSleeping> DeepSleep = new("DeepSleeper", form =>
    {
        // The builder runs first, because the lines below overwrite values on the form it returns.
        var sleeper = Forms.BuildSleeper(form, Passengers.DeepDream);
        (sleeper.alwaysInvulnerable, sleeper.hazardImmunities) = (true, RiderKit.Rocks);
        (sleeper.Collider.maxSpeed, sleeper.Skier.groundAcceleration) = (44, 14);
        return sleeper;
    });

    private static readonly Template<PlayerSkier> QuickFlipper = new("QuickFlipper", form =>
    {
        var skier = Forms.BuildSkier(form);
        // Scales what BuildSkier has set, so a change to the ordinary skier's rotation carries
        // over here.
        skier.Skier.maxInputRotationSpeed *= 1.3f;
        skier.backflipEffectPrefab = RiderEffects.GoldenFlip;
        return skier;
    });

    private static readonly Template<PlayerSkierMounted> GoldenEagle = new("RiddenSuperEagle", form =>
    {
        form.AddStardust();
        return Mounts.BuildEagle(form, flaps: 10, speed: 48);
    });

    private static readonly Template<PlayerSkierMounted> WingedSnowmobile = new("RiddenWingedSnowmobile", form =>
    {
        var mount = Mounts.BuildSnowmobile(form, Rides.WingedSnowmobile);
        (mount.Collider.gravity, mount.Skier.minLateralDrag, mount.Skier.maxLateralDrag) = (-21, 12, 26);
        return mount;
    });

    private static readonly Template WildWingedSnowmobile =
        new("WildWingedSnowmobile", obj => Wildlife.BuildSnowmobile(obj, Vehicles.WingedSnowmobile));

    public static Item_ReplacePrefab.SkierOverride[] DeepSleeper => [Swap(Forms.Sleeping, DeepSleep)];

    public static Item_ReplacePrefab.SkierOverride[] Backflippers => [Swap(Forms.Skier, QuickFlipper)];

    public static Item_ReplacePrefab.SkierOverride[] SuperEagle => [Swap(Mounts.Eagle, GoldenEagle)];

    /// <summary>
    /// Both swaps are needed: the wild winged one is still saddled with Mounts.Snowmobile, so only
    /// the first swap gives its rider the winged form.
    /// </summary>
    public static Item_ReplacePrefab.SkierOverride[] SnowmobileWings =>
        [Swap(Mounts.Snowmobile, WingedSnowmobile), Swap(Wildlife.Snowmobile, WildWingedSnowmobile)];

    /// <summary>
    /// Zip pairs by position, so rank n meets boosted rank n. Team builds both arrays with six
    /// entries, so none is dropped.
    /// </summary>
    public static Item_ReplacePrefab.SkierOverride[] WolfBooster => [.. Team.Wolves.Forms.Zip(Team.Wolves.BoostedForms, Swap)];

    private static Item_ReplacePrefab.SkierOverride Swap(Template ordinary, Template better) => new(ordinary, better);
}
