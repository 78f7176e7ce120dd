/*
 * Pictures the rider in each form by starting a run, changing him in code and letting a moment
 * pass. Nearly everything goes through Skiing: Flying adds a jump before the change, and Upgraded
 * is Flying with an upgrade's prefab. Ride, Hurt and Harness are the changes themselves, and Ride
 * and Harness can be chained, because Ride returns the mounted rider. The sleeping, waking and
 * arriving shots stop before Skiing's usual starting point, so they have scripts of their own.
 */
using static Vandrel.FlamePowerup;

namespace Vandrel.Playtest;

/// <summary>The rider in each of his forms, a short way down the first slope.</summary>
internal static class FormShots
{
    public static IEnumerable<Shot> All =>
    [
        new("form-sleeping", driver =>
        {
            driver.StartRun();
            driver.RunSeconds(0.8);
        }),
        Skiing("skier", _ => { }),
        Skiing("skier-hat", rider => rider.TryAttach(Passengers.TopHat, sendEvent: false)),
        Skiing("skier-flip", _ => { }, seconds: 0.55, holding: true),
        Skiing("skier-glide", rider => rider.Collider.ApplyJumpImpulse(new Vector3(10, 14, 0)), seconds: 1.2),
        new("form-waking", driver => LeaveTheBed(driver, seconds: 0.15)),
        Skiing("snowmobile-wrecked", rider => Hurt(Ride(rider, Mounts.Snowmobile)), seconds: 0.2),
        Skiing("flame-yellow", rider => rider.Ignite(Level.Yellow)),
        Skiing("flame-red", rider => rider.Ignite(Level.Red)),
        Skiing("flame-blue", rider => rider.Ignite(Level.Blue)),
        Skiing("flame-super-blue", rider => rider.Ignite(Level.SuperBlue)),
        Skiing("tumble", rider => Hurt(rider), seconds: 0.2),
        Skiing("bellyslide", rider => Hurt(rider), seconds: 1.7),
        Skiing("piledrive", rider => Hurt(rider, Player.DamageFlags.Piledrive)),
        Skiing("frozen", rider => rider.Freeze(), seconds: 2),
        Skiing("snowball", rider => Ride(rider, Forms.Snowball, Passengers.Penguin, Passengers.Yeti), seconds: 1.5),
        Skiing("panda-ball", rider => Ride(rider, Forms.PandaBall)),
        Skiing("penguin", rider => Ride(rider, Mounts.Penguin)),
        Skiing("yeti", rider => Ride(rider, Mounts.Yeti, Passengers.Penguin, Passengers.Eagle)),
        Skiing("snowmobile", rider => Ride(rider, Mounts.Snowmobile)),
        Skiing("snowmobile-full", rider => Ride(rider, Mounts.Snowmobile, Passengers.Penguin, Passengers.Yeti, Passengers.Eagle)),
        Skiing("wolf", rider => Ride(rider, Mounts.Wolf)),
        Skiing("wolf-team", rider => Harness(Ride(rider, Mounts.Wolf), leaders: 3)),
        Skiing("reindeer-team", rider => Harness(Ride(rider, Mounts.Reindeer), leaders: 5), seconds: 1.5),
        Flying("eagle", Mounts.Eagle),
        Flying("bat", Mounts.Bat),
        Flying("kite", Forms.Kite),
        Flying("rocket", Mounts.Rocket),
        Flying("pocket-rocket", Mounts.PocketRocket),
        Flying("jetpack", Mounts.Jetpack),
        .. ((string[])["Penguin", "Yeti", "Eagle", "Snowmobile", "Wolf", "Rocket"]).Select(Arriving),
        Upgraded("super-eagle", Upgrades.SuperEagle),
        Upgraded("winged-snowmobile", Upgrades.SnowmobileWings),
        Upgraded("boosted-wolf", Upgrades.WolfBooster),
    ];

    /// <summary>
    /// The change is made 1.5 seconds after the skier appears, and the seconds then decide how far
    /// its effect has come: Hurt is pictured as "tumble" after 0.2 and as "bellyslide" after 1.7.
    /// </summary>
    private static Shot Skiing(string name, Action<Player> change, double seconds = 0.8, bool holding = false) =>
        new($"form-{name}", driver =>
        {
            LeaveTheBed(driver, seconds: 1.5);
            change(Player.Instance!);
            // The button is pressed and not released, so it stays down while the seconds run.
            if (holding)
                driver.Input.Press(Key.JoystickButton0);
            driver.RunSeconds(seconds);
        });

    /// <summary>
    /// Waits for the category and not just for a rider, since the sleeper of "form-sleeping" comes
    /// first. Afterwards Player.Instance is the skier, which Skiing relies on.
    /// </summary>
    private static void LeaveTheBed(Driver driver, double seconds)
    {
        driver.StartRun();
        driver.WaitFor(() => Player.Instance is { Category: RiderCategory.Skier }, "the skier");
        driver.RunSeconds(seconds);
    }

    /// <summary>A starting rider's animal, just before it reaches the bed.</summary>
    private static Shot Arriving(string animal) => new Shot($"form-arriving-{animal.ToLowerInvariant()}", driver =>
    {
        // For "Penguin" this waits until the object "ArrivingPenguin" has passed x = -6. The start
        // button is pressed directly, so that the script can stop while the animal is still on its
        // way.
        driver.ReachTitle();
        driver.Press(DevUvurUvivivi.StartButtonName);
        driver.WaitFor(() => SceneObject.Find($"Arriving{animal}") is { Transform.Position.X: > -6 }, "the animal");
    }).Given(Setups.Has(ItemSets.StartingSkierName, $"StartingSkier_{animal}"));

    private static Shot Flying(string name, ITemplate<Player> form) => Skiing(name, rider =>
    {
        // The jump belongs to the skier's own collider, so it comes before Ride puts him on the
        // new form.
        rider.Collider.ApplyJumpImpulse(Vector3.Up * 12);
        Ride(rider, form);
    });

    /// <summary>
    /// Only the first override is used, and its prefab must be a player's template, or the cast
    /// throws.
    /// </summary>
    private static Shot Upgraded(string name, Item_ReplacePrefab.SkierOverride[] upgrade) =>
        Flying(name, (ITemplate<Player>)upgrade[0].newPrefab);

    /// <summary>
    /// The flag is added to whatever the caller passes, so that the damage counts even while the
    /// rider could not otherwise be hurt.
    /// </summary>
    private static void Hurt(Player rider, Player.DamageFlags flags = default) =>
        rider.TakeDamage(10, flags | Player.DamageFlags.IgnoreInvulnerability);

    /// <summary>
    /// Mounts the form where the rider is now, then adds the passengers in the order given. Use the
    /// returned rider for what follows: Hurt(Ride(rider, Mounts.Snowmobile)) wrecks the snowmobile,
    /// not the skier.
    /// </summary>
    private static Player Ride(Player rider, ITemplate<Player> form, params ITemplate<Attachment>[] passengers)
    {
        var pose = rider.Transform;
        var mounted = rider.Mount(form, pose.Position, pose.Rotation, false, Vector3.Zero, null, usePlayerPosition: true, false);
        mounted.PushAttachments([.. passengers]);
        return mounted;
    }

    /// <summary>
    /// Builds a chain: each pass puts a new leader before the current one, and that leader is the
    /// one to extend next. With leaders: 3, a wolf ends up behind three others. Each animal must
    /// allow at least one kind of leader, and the first kind is taken.
    /// </summary>
    private static void Harness(Player leader, int leaders)
    {
        for (var i = 0; i < leaders; i++)
            leader = leader.TryFollow(leader.allowedLeaders[0], leader.Transform)!;
    }
}
