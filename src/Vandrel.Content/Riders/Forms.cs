/*
 * Builds the plain skier, the sleeper in his bed and the kite flier. Each starts with AddBody,
 * which returns the child that the figure is drawn on, then gets its handling or flight, and gets
 * its player component near the end. Skier and sleeper take their common values from AddHandling
 * and AddRider and change a few; the kite flier has a Flyer and sets its own. Sleeper and flier
 * both carry an unseen time limit in a slot of its own.
 */
using static Vandrel.Content.RiderKit;

namespace Vandrel.Content;

/// <summary>The rider on his own: skiing, asleep or hanging from a kite.</summary>
public static partial class Forms
{
    public static readonly Template<PlayerSkier> Skier = new("Skier", BuildSkier);

    public static readonly Template<PlayerSkierSleeping> Sleeping =
        new("SleepingSkier", form => BuildSleeper(form, Passengers.Dream));

    /// <summary>
    /// Gravity is half the plain skier's, -14 against -28. Landing is the one mount category
    /// allowed, and KiteString lets go after 9 seconds if no landing comes first.
    /// </summary>
    public static readonly Template<PlayerFlyer> Kite = new("KiteFlier", form =>
    {
        var ride = Rides.Kite(form.AddBody(maxSpeed: 44, gravity: -14));
        form.Add(new Flyer
        {
            defaultSpeed = 34,
            acceleration = 4,
            minLateralDrag = 25,
            maxLateralDrag = 60,
            minGravityRotationSpeed = 28,
            maxGravityRotationSpeed = 130,
            minInputRotationSpeed = 10,
            maxInputRotationSpeed = 52,
            minWindRotationSpeed = 40,
            maxWindRotationSpeed = 90,
            groundAcceleration = 8,
            groundRotationFilter = 10,
            groundRotationOffset = 12,
        });
        form.Add(new Volume());
        form.AddSound(Sounds.Wind, loop: true);
        form.AddChild("Streak", -1.5f, 3, RiderEffects.Depth)
            .Trail("streak", width: 0.25f, segments: 30, Color.Hex(Hue.White, 0.7f));
        return form.Add(new PlayerFlyer
        {
            flamePowerupPrefab = Flames.Powerup,
            allowedMountCategories = [RiderCategory.Landing],
            attachNodes = [ride.Rider.AddHatSlot(), form.AddTimeLimit(Passengers.KiteString)],
        });
    });

    internal static PlayerSkier BuildSkier(SceneObject form)
    {
        var figure = RiderFigure.Skiing(form.AddBody(SkierSpeed));
        form.AddHandling(SurfaceEffects.Snow).usePlayerSkierModifiers = true;
        // AddRider writes its shared values over those in the initializer, so anything that both
        // set must be changed on the result, as Catchable does afterwards.
        return form.AddRider(figure, new PlayerSkier
        {
            pushSpeed = 2.5f,
            maxSpeedForPush = 22,
            allowedMountCategories = AnyMountBut(),
            allowInstantRemount = true,
            attachNodes = [figure.AddHatSlot()],
            collisionSkierPrefab = Bellyslide,
            collisionEffectPrefab = Effects.Crash,
            collisionSkierKickAngle = 24,
            piledrivePlayerPrefab = Piledrive,
            piledriveSound = Sounds.Piledrive,
        }).Catchable();
    }

    /// <summary>The bed slides off by itself; the sleeper sits up with a start, and is thrown out as his dream ends.</summary>
    internal static PlayerSkierSleeping BuildSleeper(SceneObject form, Template<Attachment> dream)
    {
        var ride = Rides.Bed(form.AddBody(SkierSpeed));
        // These replace the 5 and 12 of AddHandling, and the empty jumpVO takes away the skier's
        // shout.
        var runners = form.AddHandling(SurfaceEffects.Snow);
        (runners.groundAcceleration, runners.minGroundSpeed, runners.jumpVO) = (8, 14, []);
        // Starts him at the minimum ground speed just set, 14. The collider is there because
        // AddBody has already run.
        form.Require<CircleCollider>().velocity = new(14, 2, 0);
        form.AddCloud(Fx.Puff, count: 8, size: 1.4f, speed: 7);

        // The waking is timed from the dream's prototype, 0.9 seconds before it detaches: Dream's
        // 2.2 gives 1.3, and DeepDream's 8 would give 7.1. A dream shorter than 0.9 would make the
        // delay negative.
        return form.AddRider(ride.Rider, new PlayerSkierSleeping
        {
            bedSprite = ride.Mount.Sprite,
            delayBeforeWake = dream.Prototype.autoDetachDelay - 0.9f,
            allowedMountCategories = [RiderCategory.Landing],
            attachNodes = [form.AddTimeLimit(dream)],
        }).Unbreakable();
    }
}
