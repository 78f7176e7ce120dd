/*
 * Scripts pictures taken out on the slopes, most of them at the moment when something comes into
 * view. All gives every slope the same basic shots and then adds sights, each a name with a
 * condition on the live scene. Sight skis until its condition holds, and IsAhead and IsRiding are
 * the usual building blocks of such conditions. Every shot is made by On, which names it and puts
 * the player on the slope. Nothing runs after the last step, so the picture shows the very frame
 * on which a condition came true.
 */
namespace Vandrel.Playtest;

/// <summary>Each slope: its title, a run on it, a high jump, its avalanche and its own sights.</summary>
internal static class SlopeShots
{
    /// <summary>
    /// Bounds the search, since a single run may end before its sight turns up.
    /// </summary>
    private const int RunsToFindASight = 5;

    public static IEnumerable<Shot> All =>
    [
        .. Setups.AllSlopes.SelectMany(slope => (Shot[])[Title(slope), Run(slope, 8), Run(slope, 20), Chase(slope)]),
        Sight("cabin", () => IsAhead<DoorTrigger>(14)),
        Sight("cave", () => IsAhead<Cave>(-24)),
        Sight("cloud", () => IsAhead<LineCollider>(12, line => line.surfaceType == SurfaceType.Cloud)),
        Sight("snowman", () => IsAhead<EffectTrigger>(14)),
        Sight("distance-sign", () => IsAhead<DistanceSign>(12)),
        Sight("best-sign", () => IsAhead<DistanceSign>(12, sign => sign.best))
            .Given(() => GameState.SetFloat("best_distance", 120)),
        .. Sights(
            SlopeNames.HowlingPines,
            ("frost-cloud", () => IsAhead<Hazard>(16, hazard => hazard.category == Player.FreezingCloud)),
            ("fallen-pine", () => IsAhead<LineCollider>(6, line => line.category == WorldCategory.Ramp)),
            ("lodge", () => IsAhead<DoorTrigger>(18))),
        .. Sights(
            SlopeNames.HollowMoor,
            ("cave", () => IsAhead<Cave>(-90)),
            ("sleeper", () => IsAhead<SleepingTrigger>(18))),
        .. Sights(
            SlopeNames.AuroraReach,
            ("snowball", () => IsAhead<SnowballTrigger>(16)),
            ("bakery", () => IsAhead<DoorTrigger>(18))),
        .. Sights(
            SlopeNames.GlacierWorks,
            ("pond", () => IsRiding(WorldCategory.Ice) && IsAhead<Water>(8)),
            ("broken-ice", () => IsAhead<TimedDestroy>(-10, hole => hole.Name == "IceHole")),
            ("rail", () => IsRiding(WorldCategory.Rail) && IsAhead<LineCollider>(-20)),
            ("launch-pad", () => IsAhead<LineCollider>(-7, line => line.bounce > 0)),
            ("workshop", () => IsAhead<DoorTrigger>(18)),
            ("rocket", () => IsAhead<PlayerSkierMountTrigger>(14, mount => mount.disableOnMount))),
        .. Sights(
            SlopeNames.LanternRidge,
            ("temple", () => IsAhead<LineCollider>(2, line => line.Name == "storey")),
            ("teahouse", () => IsAhead<DoorTrigger>(18)),
            ("updraft", () => Player.Instance is PlayerFlyer && IsAhead<Updraft>(2)),
            ("landing-post", () => Player.Instance is PlayerFlyer && IsAhead<PlayerSkierMountTrigger>(14)),
            ("panda", () => Player.Instance is PlayerSnowballForDudud2 && IsAhead<Hazard>(12))),
        .. Sights(
            SlopeNames.EmberPeak,
            ("boost-pad", () => IsAhead<BoostTrigger>(12)),
            ("forge", () => IsAhead<DoorTrigger>(18)),
            ("steam", () => IsAhead<Hazard_Rect>(14)),
            ("bridge", () => IsRiding(WorldCategory.Bridge) && IsAhead<LineCollider>(-10)),
            ("broken-bridge", () => IsAhead<TimedDestroy>(-8, gap => gap.Name == "BridgeGap")),
            ("leap", () => IsAhead<LineCollider>(-12, line => line.category == WorldCategory.Ramp))),
        .. Setups.AllSlopes.Select(slope => Sight("from-the-air", () => Camera.Main?.Transform.Position.Z < -40, slope)),
    ];

    /// <summary>
    /// Sets no pilot, unlike Run and Sight. The distance of -5 means that the avalanche is between
    /// 4 and 6 behind the rider, and the comparison with Avalanche.Instance rules out any other
    /// Avalanche component.
    /// </summary>
    private static Shot Chase(string slope) => On(slope, "avalanche", driver =>
    {
        driver.StartRun();
        driver.WaitFor(() => IsAhead<Avalanche>(-5, found => found == Avalanche.Instance), "the avalanche", Driver.LongestRun);
    });

    /// <summary>
    /// Binds a group of sights to one slope; a direct call of Sight without a slope falls back to
    /// Larch Pass.
    /// </summary>
    private static IEnumerable<Shot> Sights(string slope, params (string Name, Func<bool> IsInView)[] sights) =>
        sights.Select(sight => Sight(sight.Name, sight.IsInView, slope));

    /// <summary>Skis, run after run, until there is something to see.</summary>
    private static Shot Sight(string name, Func<bool> isInView, string slope = SlopeNames.LarchPass) => On(slope, name, driver =>
    {
        driver.Pilot = new Pilot(Skill.Skilled);
        // The condition is tested before each run too, so a sight found in one run stops the loop
        // before another StartRun would lose it.
        for (var run = 0; run < RunsToFindASight && !isInView(); run++)
        {
            driver.StartRun();
            // A finished run also ends the wait, which lets the loop try again with a new one.
            driver.RunUntil(() => driver.Game.Finished || isInView(), Driver.LongestRun);
        }
        // The loop also ends when its runs are used up, so the condition is asked for once more,
        // under the name of the sight that is missing.
        driver.WaitFor(isInView, name);
    });

    /// <summary>
    /// Compares positions along x only, within less than 1 either way. With the rider at 100, a
    /// distance of 14 accepts x between 113 and 115, and -24 accepts 75 to 77, which is behind the
    /// rider. Without a rider the answer is false; without a filter, null != false lets any T at
    /// that distance count.
    /// </summary>
    private static bool IsAhead<T>(float distance, Func<T, bool>? which = null) where T : Component =>
        Player.Instance is { } rider && SceneObject.FindAll<T>().Any(found =>
            MathF.Abs(found.Transform.Position.X - rider.Transform.Position.X - distance) < 1 && which?.Invoke(found) != false);

    /// <summary>
    /// False without a rider, in the air, or when the ground contact has no collider, so conditions
    /// can call it at any time in a run.
    /// </summary>
    private static bool IsRiding(string line) =>
        Player.Instance?.Collider is { OnGround: true } body && body.GroundContactInfo.collider?.category == line;

    private static Shot Title(string slope) => On(slope, "title", driver =>
    {
        driver.ReachTitle();
        driver.RunSeconds(2);
    });

    /// <summary>
    /// The seconds count from when StartRun returns, and they also go into the name: 8 gives a
    /// moment of "8s".
    /// </summary>
    private static Shot Run(string slope, int seconds) => On(slope, $"{seconds}s", driver =>
    {
        driver.StartRun();
        driver.Pilot = new Pilot(Skill.Skilled);
        driver.RunSeconds(seconds);
    });

    /// <summary>
    /// Cuts off as many characters as "Slope_" has without checking them, so a slope's name must
    /// begin with that prefix: "Slope_Abc" and "title" would give "slope-abc-title". IsOn is added
    /// after the default set-up and before anything that a caller adds with Given.
    /// </summary>
    private static Shot On(string slope, string moment, Action<Driver> reach) =>
        new Shot($"slope-{slope["Slope_".Length..].ToLowerInvariant()}-{moment}", reach).Given(Setups.IsOn(slope));
}
