/*
 * Defines the form the rider takes on each mount, from penguin to jetpack. A template adds the
 * body, draws the figure on the child that AddBody returns, adds handling or wings, and then calls
 * AddMount, AddRocket or AddRider for the player component. Values special to one mount are set
 * after those calls, because the shared helpers would overwrite them. Eagle and snowmobile have
 * builders that take their variable parts as arguments, and wolf and reindeer come from Team.
 */
using static Vandrel.Content.RiderKit;

namespace Vandrel.Content;

/// <summary>The rider on each animal and vehicle.</summary>
public static class Mounts
{
    /// <summary>Fast and nimble, but lost to any rock or careless landing.</summary>
    public static readonly Template<PlayerSkierMounted> Penguin = new("RiddenPenguin", form =>
    {
        // AddBody goes first: the figure stands on the child it returns, and AddMount later
        // requires its collider.
        var ride = Rides.Penguin(form.AddBody(maxSpeed: 43));
        var belly = form.AddHandling(SurfaceEffects.Snow);
        (belly.groundAcceleration, belly.minGroundSpeed, belly.maxInputRotationSpeed) = (10, 18, 380);

        var mount = form.AddMount(RiderCategory.Penguin, ride, Sounds.Penguin, Runaways.Penguin, Passengers.Penguin);
        // Stricter than the 85 that AddRider sets, so it has to come after AddMount.
        mount.hardLandingAngle = 75;
        return mount.Catchable();
    });

    /// <summary>Smashes rocks and carries passengers, until it has had enough.</summary>
    public static readonly Template<PlayerSkierMounted> Yeti = new("RiddenYeti", form =>
    {
        // The feet are placed one radius below the centre, so the larger body also sets the figure
        // lower, at -1.4 instead of -0.9.
        var ride = Rides.Yeti(form.AddBody(maxSpeed: 38, radius: 1.4f));
        var legs = form.AddHandling(SurfaceEffects.Paws);
        (legs.groundAcceleration, legs.minGroundSpeed, legs.maxJumpImpulse, legs.maxInputRotationSpeed) = (8, 20, 13.5f, 310);

        // Passengers.Yeti goes into mounteeAttachments, and Runaways.Yeti becomes the riderless
        // animal.
        var mount = form.AddMount(RiderCategory.Yeti, ride, Sounds.Yeti, Runaways.Yeti, Passengers.Yeti);
        (mount.hazardImmunities, mount.hardLandingAngle) = (Rocks, 100);
        (mount.detachDelay, mount.detachWarningSound) = (11, Sounds.Yeti);
        // Leaves eight of the ten mounts. Penguin and eagle are refused as mounts, and the Small
        // and Flying seats below suit them as passengers.
        mount.allowedMountCategories = AnyMountBut(RiderCategory.Penguin, RiderCategory.Eagle);
        // With the hat slot the order is flying, small, hat, so the hat is lost first and the
        // flying passenger last.
        return mount.Seating(
            ride.Mount[Seat.Flying].AddSlot(AttachmentGroupMask.Flying),
            ride.Mount[Seat.Small].AddSlot(AttachmentGroupMask.Small));
    });

    public static readonly Template<PlayerSkierMounted> Eagle = new("RiddenEagle", form => BuildEagle(form, flaps: 5, speed: 42));

    /// <summary>Flutters: more flaps than an eagle has, but small ones.</summary>
    public static readonly Template<PlayerSkierMounted> Bat = new("RiddenBat", form =>
    {
        // Gravity of -22 lies between the eagle's -17 and the usual -28, so the bat sinks faster
        // than the eagle between flaps.
        var ride = Rides.Bat(form.AddBody(maxSpeed: 48, gravity: -22));
        // AddWings returns the handling, so its 0.25 seconds between flaps can be shortened here.
        form.AddWings(flap: 9).timeBetweenAirJumps = 0.15f;
        // No passenger form is given, so mounteeAttachments stays empty.
        var mount = form.AddMount(RiderCategory.Bat, ride, Sounds.Bat, Runaways.Bat).Flapping(8, Sounds.Bat);
        mount.detachEffectPrefab = Effects.SmokePuff;
        return mount;
    });

    public static readonly Template<PlayerSkierMounted> Snowmobile =
        new("RiddenSnowmobile", form => BuildSnowmobile(form, Rides.Snowmobile));

    public static readonly Template<PlayerSkierMounted> Rocket = new("RiddenRocket", form =>
    {
        var ride = Rides.Rocket(form.AddBody(maxSpeed: 60));
        ride.Mount[Seat.Exhaust].AddJet(length: 4.5f);
        // AddRocket sets no velocity, so the launch is given here: mostly forward, slightly
        // upward, and below the maximum of 60.
        form.Require<CircleCollider>().velocity = new(52, 4, 0);
        form.AddChild("Launch").AddSound(Sounds.Launch);
        return form.AddRocket(RiderCategory.Rocket, ride, seconds: 4.5f);
    });

    /// <summary>
    /// Unlike the larger rocket it is given no starting velocity here. The PocketRocket component
    /// holds the speed, equal to the body's maximum of 66, and a launch delay of 0.35 seconds.
    /// </summary>
    public static readonly Template<PlayerSkierMounted> PocketRocket = new("PocketRocket", form =>
    {
        var ride = Rides.PocketRocket(form.AddBody(maxSpeed: 66));
        var mount = form.AddRocket(RiderCategory.PocketRocket, ride, seconds: 6);
        // The jet is kept because the component below takes it as its effects; the launch sound
        // hangs beneath it and not on the form.
        var jet = ride.Mount[Seat.Exhaust].AddJet(length: 4, "red");
        jet.AddChild("Launch").AddSound(Sounds.Launch);
        form.Add(new PocketRocket
        {
            playerSkier = mount,
            rocketScaleNode = ride.Mount.Root,
            effects = jet,
            speed = 66,
            launchDelay = 0.35f,
            unfoldSound = Sounds.Equip,
        });
        return mount;
    });

    /// <summary>The second chance: it blasts the rider out of the avalanche.</summary>
    public static readonly Template<PlayerSkierMounted> Jetpack = new("Jetpack", form =>
    {
        // A Figure and not a Ride, since there is no animal or vehicle with a sprite of its own.
        var figure = RiderFigure.Jetpack(form.AddBody(maxSpeed: 64, gravity: -32));
        form.Require<CircleCollider>().velocity = new(60, 0, 0);
        figure[Seat.Exhaust].AddJet(length: 3.2f, "blue");
        form.AddChild("Launch").AddSound(Sounds.Launch);

        // A high minimum speed and less than half the usual ground suction, 30 against 70, keep
        // him fast and loosely held to the slope.
        var jets = form.AddHandling(SurfaceEffects.Snow);
        (jets.groundAcceleration, jets.minGroundSpeed, jets.groundSuction) = (30, 50, 30);
        (jets.rotateTowardsVelocity, jets.airRotationFilter, jets.jumpVO) = (true, 8, [Sounds.Boost]);

        // AddRider is called directly, so the greeting, the hat slot and the list of allowed
        // mounts that AddMount would give are absent.
        var mount = form.AddRider(figure, new PlayerSkierMounted
        {
            mountCategory = RiderCategory.Jetpack,
            skierPrefab = Forms.Skier,
        });
        (mount.immuneToAvalanche, mount.detachEffectPrefab) = (true, Effects.SmokePuff);
        // Powered adds immunity to rocks and a detach delay of 4.5 seconds; the avalanche immunity
        // is set separately above, because Powered does not cover it.
        return mount.Powered(seconds: 4.5f, FlamePowerup.Level.Blue);
    });

    /// <summary>
    /// A property, read anew at each use, so that setting up the static fields of this class does
    /// not touch Team.
    /// </summary>
    public static Template<PlayerSkierMounted> Wolf => Team.Wolves.Mount;

    public static Template<PlayerSkierMounted> Reindeer => Team.Reindeer.Mount;

    /// <summary>
    /// Flaps and speed are left to the caller; the Eagle template passes 5 and 42. Flapping comes
    /// last so that its values replace those of AddMount.
    /// </summary>
    internal static PlayerSkierMounted BuildEagle(SceneObject form, int flaps, float speed)
    {
        var ride = Rides.Eagle(form.AddBody(speed, gravity: -17));
        form.AddWings(flap: 11);
        var mount = form.AddMount(RiderCategory.Eagle, ride, Sounds.Eagle, Runaways.Eagle, Passengers.Eagle);
        mount.detachEffectPrefab = Effects.Feathers;
        return mount.Flapping(flaps, Sounds.Eagle);
    }

    /// <summary>The fastest thing on the ground, with a seat for each of three animals.</summary>
    internal static PlayerSkierMounted BuildSnowmobile(SceneObject form, Func<SceneObject, Ride> figure)
    {
        // The figure arrives as a function because it can only be drawn once the body exists.
        var ride = figure(form.AddBody(maxSpeed: 47, radius: 1.2f));
        var treads = form.AddHandling(SurfaceEffects.Treads);
        (treads.groundAcceleration, treads.minGroundSpeed, treads.groundSuction, treads.maxInputRotationSpeed) =
            (14, 20, 85, 310);
        ride.Mount[Seat.Exhaust].AddFumes();

        // The motor has a child with its own AudioSource, apart from the one that AddHandling puts
        // on the form.
        var motor = form.AddChild("Motor");
        motor.Add(new AudioSource());
        motor.Add(new EngineSounds
        {
            circleCollider = form.Require<CircleCollider>(),
            groundLoopSound = Sounds.Engine,
            airLoopSound = Sounds.Glide,
        });

        // Neither a riderless form nor a passenger form is given, so no snowmobile is named to run
        // on or be carried.
        var mount = form.AddMount(RiderCategory.Snowmobile, ride, Sounds.EngineStart, riderless: null);
        (mount.detachEffectPrefab, mount.hardLandingSpeed) = (Effects.Explosion, 52);
        // Replaces the full list from AddMount, so animals cannot take the rider off his machine.
        mount.allowedMountCategories = [RiderCategory.Rocket, RiderCategory.Kite];
        // Followed by the hat slot, so losses run hat, small, flying, large.
        return mount.Seating(
            ride.Mount[Seat.Large].AddSlot(AttachmentGroupMask.Large),
            ride.Mount[Seat.Flying].AddSlot(AttachmentGroupMask.Flying),
            ride.Mount[Seat.Small].AddSlot(AttachmentGroupMask.Small));
    }
}
