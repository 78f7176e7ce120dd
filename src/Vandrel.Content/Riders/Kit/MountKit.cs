/*
 * Turns a form that already has a body, a figure and handling into one with a mounted rider.
 * AddMount and AddRocket add the player component through AddRider, and Seating, Flapping and
 * Powered then adjust the component they are given and return it, so that calls can be chained.
 * The order matters, because each step overwrites values that an earlier one set. AddWings works
 * on the handling instead and stands in for AddHandling.
 */
using static Vandrel.Content.RiderKit;

namespace Vandrel.Content;

/// <summary>The parts that the mounted forms are put together from.</summary>
internal static class MountKit
{
    /// <summary>Adds a mounted form that greets the rider with a call and a flurry of stars.</summary>
    public static PlayerSkierMounted AddMount(
        this SceneObject form, string category, Ride ride, AudioClip call, ITemplate? riderless,
        Template<Attachment>? asPassenger = null)
    {
        // The overload for a bare figure does the shared work; this one adds what only a Ride can
        // give, the animal's own sprite.
        var mount = form.AddMount(category, ride.Rider, call, riderless);
        (mount.mounteeSprite, mount.attachNodes) = (ride.Mount.Sprite, [ride.Rider.AddHatSlot()]);
        // With no passenger form the list is empty, not null.
        mount.mounteeAttachments = asPassenger is null ? [] : [asPassenger];
        return mount;
    }

    /// <summary>
    /// For a figure without a separate mount: mounteeSprite and attachNodes are left for the caller
    /// to fill. The body must be on the form already, as its collider is required at once.
    /// </summary>
    public static PlayerSkierMounted AddMount(
        this SceneObject form, string category, Figure figure, AudioClip call, ITemplate? riderless)
    {
        // A starting rider is given no speed by anyone else.
        form.Require<CircleCollider>().velocity = new(Entrances.Speed, 0, 0);
        form.AddChild("Greeting").AddSound(call);
        form.AddGlints(Fx.Star, count: 8, size: 0.9f, speed: 16, Hue.PaleGold, Hue.Gold).Attached = true;
        // AddRider runs after this initializer and sets flames, glow, landing limits and
        // kickOnDetach itself, so a mount that differs in those must set them on the returned
        // object.
        return form.AddRider(figure, new PlayerSkierMounted
        {
            mountCategory = category,
            skierPrefab = Forms.Skier,
            mounteePrefab = riderless,
            detachEffectPrefab = Effects.SnowPuff,
            speedKickOnDetach = -3,
            maxReverseDetachSpeed = 8,
            allowedMountCategories = AnyMountBut(),
            attachSounds = [Sounds.VoiceYahoo],
        });
    }

    /// <summary>Passengers are knocked off from the last seat to the first.</summary>
    public static PlayerSkierMounted Seating(this PlayerSkierMounted mount, params AttachNode[] seats)
    {
        // The hat slot that AddMount made stays at the end, so the hat goes before any passenger.
        // Call this after AddMount, which replaces the whole list.
        mount.attachNodes = [.. seats, .. mount.attachNodes];
        return mount;
    }

    /// <summary>Each press is a flap. On the ground a bird only drags the rider along.</summary>
    public static Skier AddWings(this SceneObject form, float flap)
    {
        // Winged must follow AddHandling to replace its drag and turning: a lift of 34 gives a
        // lateral drag from 17 to 34. Equal jump impulses make each flap as strong as the next,
        // and the negative groundAcceleration is the drag on the ground.
        var wings = form.AddHandling(SurfaceEffects.Snow).Winged(lift: 34, steepestClimb: 8);
        (wings.minJumpImpulse, wings.maxJumpImpulse, wings.timeBetweenAirJumps) = (flap, flap, 0.25f);
        (wings.minGravityRotationSpeed, wings.maxGravityRotationSpeed, wings.applyJumpInLocalSpace) = (30, 45, true);
        (wings.groundAcceleration, wings.groundSuction, wings.jumpVO) = (-7, 30, []);
        return wings;
    }

    /// <summary>
    /// Follows AddMount, since it clears the backflip effect set by AddRider and turns the detach
    /// kick of -3 into 0.
    /// </summary>
    public static PlayerSkierMounted Flapping(this PlayerSkierMounted mount, int flaps, AudioClip cry)
    {
        (mount.maxJumpsUntilDetach, mount.jumpFeedbackVO, mount.detachWarningSound) = (flaps, [Sounds.Flap], cry);
        (mount.backflipEffectPrefab, mount.speedKickOnDetach) = (null, 0);
        return mount;
    }

    /// <summary>
    /// Goes round AddMount, so there is no greeting, no starting velocity and no list of allowed
    /// mounts; a caller that wants them must set them.
    /// </summary>
    public static PlayerSkierMounted AddRocket(this SceneObject form, string category, Ride ride, float seconds)
    {
        // Winged sets the input heights to 14 and 34, so the lower 5 and 20 must be written after
        // it.
        var fins = form.AddHandling(SurfaceEffects.Treads).Winged(lift: 55, steepestClimb: 1);
        (fins.groundAcceleration, fins.minGroundSpeed, fins.groundSuction) = (40, 40, 40);
        (fins.minGravityRotationSpeed, fins.maxGravityRotationSpeed) = (34, 50);
        (fins.minHeightAboveTerrainForInput, fins.maxHeightAboveTerrainForInput) = (5, 20);

        var mount = form.AddRider(ride.Rider, new PlayerSkierMounted
        {
            mountCategory = category,
            skierPrefab = Forms.Skier,
            mounteeSprite = ride.Mount.Sprite,
            detachEffectPrefab = Effects.Explosion,
            attachNodes = [ride.Rider.AddHatSlot()],
        });
        // Comes last because it clears the flame and backflip prefabs that AddRider has just
        // filled in.
        return mount.Powered(seconds, FlamePowerup.Level.Red);
    }

    /// <summary>Goes through anything until its fuel is spent, and then leaves the rider burning.</summary>
    public static PlayerSkierMounted Powered(this PlayerSkierMounted mount, float seconds, FlamePowerup.Level release)
    {
        (mount.alwaysInvulnerable, mount.hazardImmunities, mount.flamePowerupPrefab, mount.backflipEffectPrefab) =
            (true, Rocks, null, null);
        (mount.detachDelay, mount.detachWarningSound, mount.ignitionLevelOnRelease) = (seconds, Sounds.FlameOut, release);
        // Lifts the landing limits from AddRider, such as the angle of 85, to Never, which is
        // 1000.
        return mount.Unbreakable();
    }
}
