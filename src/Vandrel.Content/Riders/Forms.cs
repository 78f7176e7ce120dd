using static Vandrel.Content.RiderKit;

namespace Vandrel.Content;

/// <summary>The rider on his own: skiing, asleep, crashed, frozen, rolled up or hanging from a kite.</summary>
public static class Forms
{
    public static readonly Template<PlayerSkier> Skier = new("Skier", BuildSkier);

    public static readonly Template<PlayerSkierSleeping> Sleeping =
        new("SleepingSkier", form => BuildSleeper(form, Passengers.Dream));

    public static readonly Template<PlayerSkierBellyslide> Bellyslide = new("Bellyslide", form =>
    {
        var figure = RiderFigure.Sliding(form.AddBody(maxSpeed: 26, radius: 0.6f));
        var slide = form.AddHandling(SurfaceEffects.Treads).WithoutStunts();
        (slide.minGroundSpeed, slide.groundAcceleration) = (7, -13);

        var rider = form.AddRider(figure, new PlayerSkierBellyslide
        {
            skierPrefab = Skier,
            initialTangentKickSpeed = 2,
            minTumbleTime = 0.35f,
            minTumbleSpeed = 8,
            detachDelay = 2.6f,
            detachDecayPerTap = 0.6f,
            delayBetweenTaps = 0.1f,
            getUpDuration = 0.25f,
            detachKickForwardSpeed = 7,
            detachKickUpSpeed = 4,
        });
        (rider.airEffectPrefab, rider.backflipEffectPrefab, rider.invulnerabilityGlowPrefab) = (null, null, null);
        return rider.Unbreakable();
    });

    public static readonly Template<PlayerPiledrive> Piledrive = new("Piledrive", form =>
    {
        RiderFigure.Piledriven(form.AddBody(maxSpeed: 1, gravity: 0));
        form.Add(new AudioSource());
        form.AddParticles(
            Fx.Star,
            new()
            {
                Rate = 7,
                Life = 0.7f,
                Size = (0.35f, 0.55f),
                LocalVelocity = new(0, 3.5f, 0),
                RandomVelocity = new(3, 1, 0),
                Spin = (-200, 200),
            },
            new() { Colors = Fx.Fading(0xffc933), Force = new(0, -5, 0) }).At(0, 0, RiderEffects.Depth);
        return form.Add(new PlayerPiledrive
        {
            skierPrefab = Skier,
            recoverDelay = 2.6f,
            delayDecayPerTap = 0.45f,
            delayBetweenTaps = 0.1f,
            recoverKickForwardSpeed = 21,
            recoverKickUpSpeed = 8,
            recoverEffect = Effects.SnowPuff,
            recoverSound = Sounds.GetUp,
        });
    });

    public static readonly Template<PlayerSkierFrozen> Frozen = new("FrozenSkier", form =>
    {
        var figure = RiderFigure.Frozen(form.AddBody(maxSpeed: 25, radius: 1.4f), out var cracks);
        form.AddHandling(SurfaceEffects.Snow).WithoutStunts().defaultSurfaceType = SurfaceType.Ice;
        form.AddChild("Freezing").AddSound(Sounds.Freeze);
        form.AddChild("Shivering").AddSound(Sounds.VoiceBrr);
        form.AddGlints(Fx.Flake, count: 14, size: 1, speed: 14, 0xffffff, 0xb3e8fa).Attached = true;

        return form.AddRider(figure, new PlayerSkierFrozen
        {
            mountCategory = RiderCategory.Frozen,
            skierPrefab = Skier,
            freezeTime = 3.5f,
            freezeDecayPerTap = 0.45f,
            delayBetweenTaps = 0.1f,
            breakOutEffect = Effects.IceShards,
            breakOutKickForwardSpeed = 6,
            breakOutKickUpSpeed = 4,
            cracksSprite = cracks,
            crackSounds = [Sounds.Tap],
            crackParticles = form.AddParticles(
                Fx.Shard,
                new()
                {
                    Emitting = false,
                    Burst = 6,
                    Life = 0.5f,
                    Size = (0.4f, 0.8f),
                    Area = new(1, 1, 0),
                    Attached = true,
                    RandomVelocity = new(9, 9, 0),
                    Spin = (-400, 400),
                },
                new() { Force = new(-14, -14, 0) }).At(0, 0, -0.4f),
            attachNodes = [figure.AddHatSlot()],
        }).Unbreakable();
    });

    public static readonly Template<PlayerSnowball> Snowball = new("Snowball", form =>
    {
        var (ball, shell) = AddBall(form, Balls.Snowball, speed: 38, growsTo: 2.6f, seconds: 6);
        shell.detachedPrefab = Runaways.Snowball;
        return form.Add(new PlayerSnowball
        {
            shell = shell,
            alwaysInvulnerable = true,
            hazardImmunities = Rocks,
            flamePowerupPrefab = Flames.Powerup,
            attachNodes =
            [
                AddBurr(ball, AttachmentGroupMask.Large, degrees: 40),
                AddBurr(ball, AttachmentGroupMask.Small, degrees: 160),
                AddBurr(ball, AttachmentGroupMask.Small, degrees: 280),
            ],
        });
    });

    public static readonly Template<PlayerSnowballForDudud2> PandaBall = new("PandaBall", form =>
    {
        var (_, shell) = AddBall(form, Balls.Panda, speed: 43, growsTo: 2.1f, seconds: 8);
        shell.detachedPrefab = Runaways.Panda;
        form.Add(new AudioSource());
        form.Add(new VOSource { chatterSounds = [Sounds.Panda], minTimeBetweenChatter = 2, maxTimeBetweenChatter = 4 });

        // The ball does all the moving; the skier is only there to keep it upright.
        form.Add(new Skier
        {
            minLateralDrag = 0,
            maxLateralDrag = 0,
            minGravityRotationSpeed = 0,
            maxGravityRotationSpeed = 0,
            groundSuction = 60,
        });
        return form.Add(new PlayerSnowballForDudud2
        {
            shell = shell,
            hazardImmunities = Rocks,
            flamePowerupPrefab = Flames.Powerup,
        }).Unbreakable();
    });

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
            .Trail("streak", width: 0.25f, segments: 30, Color.Hex(0xffffff, 0.7f));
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
        var runners = form.AddHandling(SurfaceEffects.Snow);
        (runners.groundAcceleration, runners.minGroundSpeed, runners.jumpVO) = (8, 14, []);
        form.Require<CircleCollider>().velocity = new(14, 2, 0);
        form.AddCloud(Fx.Puff, count: 8, size: 1.4f, speed: 7);

        return form.AddRider(ride.Rider, new PlayerSkierSleeping
        {
            bedSprite = ride.Mount.Sprite,
            delayBeforeWake = dream.Prototype.autoDetachDelay - 0.9f,
            allowedMountCategories = [RiderCategory.Landing],
            attachNodes = [form.AddTimeLimit(dream)],
        }).Unbreakable();
    }

    /// <summary>Neither jumps nor turns, whatever is pressed.</summary>
    private static Skier WithoutStunts(this Skier skier)
    {
        skier.minJumpImpulse = skier.maxJumpImpulse = skier.minInputRotationSpeed = skier.maxInputRotationSpeed = 0;
        (skier.rotateTowardsVelocity, skier.airRotationFilter, skier.minForwardSpeedForGlide) = (true, 4, Never);
        (skier.jumpVO, skier.badLandVO) = ([], []);
        return skier;
    }

    private static (Snowball Ball, SnowballShell Shell) AddBall(
        SceneObject form, Func<SceneObject, SceneObject> picture, float speed, float growsTo, float seconds)
    {
        const float Radius = 1.4f;
        form.Add(new CircleCollider { radius = Radius, gravity = Gravity, maxSpeed = speed });
        var spin = form.AddChild("Spin", z: FigureDepth);
        var ball = form.Add(new Snowball
        {
            rotationNode = spin.Transform,
            scaleNode = picture(spin).Transform,
            minRadius = Radius,
            maxRadius = growsTo,
            growRate = 0.3f,
            minSpeed = speed,
            groundAcceleration = 14,
            groundSuction = 60,
            minJumpImpulse = 9,
            maxJumpImpulse = 12,
            surfaceEffectPrefabs = SurfaceEffects.With(SurfaceEffects.Rolling),
        });
        form.AddCloud(Fx.Puff, count: 8, size: 1.8f, speed: 9);

        return (ball, new SnowballShell
        {
            skierPrefab = Skier,
            lifeTime = seconds,
            minSpeedToBreak = 4,
            destroyEffect = Effects.SnowBurst,
            ballTrail = form.AddChild("Wake", z: 0.05f).Trail("furrow", width: 2, segments: 22, Color.Hex(0xffffff, 0.6f)),
            cameraShake = form.AddChild("Rumble").Add(new FXCameraShake
            {
                magnitude = 0.05f,
                duration = 0.2f,
                radius = 60,
                persistent = true,
            }),
        });
    }

    /// <summary>A slot on the ball's rim, for a creature that it rolls over.</summary>
    private static AttachNode AddBurr(Snowball ball, AttachmentGroupMask accepts, float degrees)
    {
        var spoke = ball.rotationNode.Owner.AddChild("Spoke");
        spoke.Transform.LocalRotation = Rotations.AboutZ(degrees);
        return spoke.AddSlot(accepts).At(0, 1.6f, 0.07f);
    }
}
