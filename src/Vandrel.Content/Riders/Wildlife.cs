using static Vandrel.Content.RiderKit;

namespace Vandrel.Content;

/// <summary>
/// The animals and vehicles that a rider meets on the slope. They go slower than he does, so that he can catch them.
/// </summary>
public static class Wildlife
{
    public static readonly Template Penguin = new("WildPenguin", BuildPenguin);
    public static readonly Template Yeti = new("WildYeti", BuildYeti);
    public static readonly Template Eagle = new("WildEagle", BuildEagle);
    public static readonly Template Bat = new("WildBat", BuildBat);
    public static readonly Template Snowmobile = new("WildSnowmobile", obj => BuildSnowmobile(obj, Vehicles.Snowmobile));

    public static readonly Template Panda = new("WildPanda", panda =>
    {
        panda.AddRunner(feet => Creatures.Panda(feet), speed: 11);
        panda.AddSaddle(RiderCategory.Panda, Forms.PandaBall).mountSounds = [Sounds.Panda];
    });

    /// <summary>Stands on the ground, aimed at the sky.</summary>
    public static readonly Template Rocket = new("WaitingRocket", obj =>
    {
        var cradle = obj.AddChild("Cradle", 0, 0.7f, FigureDepth);
        cradle.Transform.LocalRotation = Rotations.AboutZ(20);
        Vehicles.Rocket(cradle)[Seat.Exhaust].AddFumes();
        obj.AddSaddle(RiderCategory.Rocket, Mounts.Rocket).Launching(climb: 0.05f, speed: 58).radius = 2.4f;
    });

    /// <summary>Hangs in the wind just above the ground.</summary>
    public static readonly Template Kite = new("WaitingKite", obj =>
    {
        var wind = obj.AddChild("Wind", 0, 0.3f, FigureDepth);
        wind.Add(new HoverRotate { hoverMagnitude = 0.25f, rotateMagnitude = 6 });
        Vehicles.Kite(wind);
        obj.AddSaddle(RiderCategory.Kite, Forms.Kite).Launching(climb: 0.12f, speed: 36).radius = 3;
    });

    public static Template Wolf => Team.Wolves.Wild;

    public static Template Reindeer => Team.Reindeer.Wild;

    /// <summary>Makes the object put a flier who comes near it back on his skis.</summary>
    public static PlayerSkierMountTrigger AddLanding(SceneObject obj, float radius) => obj.Add(new PlayerSkierMountTrigger
    {
        mountCategory = RiderCategory.Landing,
        prefab = Forms.Skier,
        radius = radius,
        initialMountDelay = 0,
        instantMount = true,
        spawnDirectionOverride = new(1, -0.2f, 0),
        mountSounds = [Sounds.VoiceHup],
    });

    internal static void BuildPenguin(SceneObject penguin)
    {
        penguin.AddRunner(feet => Creatures.Penguin(feet), speed: 14, radius: 0.6f);
        penguin.AddSaddle(RiderCategory.Penguin, Mounts.Penguin, Passengers.Penguin);
    }

    internal static void BuildYeti(SceneObject yeti)
    {
        yeti.AddRunner(feet => Creatures.Yeti(feet), speed: 13, radius: 1.4f);
        yeti.AddSaddle(RiderCategory.Yeti, Mounts.Yeti, Passengers.Yeti);
    }

    internal static void BuildEagle(SceneObject eagle)
    {
        AddBird(eagle, feet => Creatures.Eagle(feet));
        eagle.AddSaddle(RiderCategory.Eagle, Mounts.Eagle, Passengers.Eagle, reach: 2).Launching(climb: -0.05f, speed: 35);
    }

    internal static void BuildBat(SceneObject bat)
    {
        AddBird(bat, feet => Creatures.Bat(feet));
        bat.AddSaddle(RiderCategory.Bat, Mounts.Bat, reach: 2).Launching(climb: -0.05f, speed: 35);
    }

    internal static void BuildSnowmobile(SceneObject obj, Func<SceneObject, Figure> figure)
    {
        obj.AddRunner(figure, speed: 15, radius: 1.2f)[Seat.Exhaust].AddFumes();
        obj.AddSound(Sounds.Engine, loop: true, volume: 0.4f, range: 45);
        obj.AddSaddle(RiderCategory.Snowmobile, Mounts.Snowmobile, reach: 1.7f);
    }

    /// <summary>Makes the object a creature that goes down the slope at a steady pace.</summary>
    internal static Figure AddRunner(
        this SceneObject obj, Func<SceneObject, Figure> draw, float speed, float radius = SkierRadius)
    {
        var figure = draw(obj.AddBody(speed, radius));
        obj.Require<CircleCollider>().velocity = new(speed, 0, 0);
        obj.Add(new Skier
        {
            minGroundSpeed = speed,
            groundSuction = 60,
            groundRotationFilter = 12,
            groundRotationOffset = 0,
            minLateralDrag = 0,
            maxLateralDrag = 0,
            rotateTowardsVelocity = true,
            airRotationFilter = 3,
            surfaceEffectPrefabs = [SurfaceEffects.Tracks],
        });
        obj.Add(new AISkier { sprite = figure.Sprite });
        return figure;
    }

    /// <summary>Lets a rider mount the object or, if he would rather keep his own mount, take it along.</summary>
    internal static PlayerSkierMountTrigger AddSaddle(
        this SceneObject obj, string category, ITemplate<Player> form, Template<Attachment>? asPassenger = null,
        float reach = 1.4f)
    {
        var saddle = obj.Add(new PlayerSkierMountTrigger
        {
            mountCategory = category, prefab = form, radius = reach, usePlayerRotation = false, mountSounds = [Sounds.Mount],
        });
        if (asPassenger is not null)
            obj.Add(new AttachmentTrigger { prefab = asPassenger, radius = reach });
        return saddle;
    }

    private static PlayerSkierMountTrigger Launching(this PlayerSkierMountTrigger saddle, float climb, float speed)
    {
        (saddle.spawnDirectionOverride, saddle.velocityOverride) = (new(1, climb, 0), new(speed, 0, 0));
        return saddle;
    }

    /// <summary>Swoops along the slope at about the height of a jump.</summary>
    private static void AddBird(SceneObject obj, Func<SceneObject, Figure> draw)
    {
        const float Speed = 14;
        draw(obj.AddBody(Speed, gravity: -3));
        obj.Require<CircleCollider>().velocity = new(Speed, -4, 0);
        obj.Add(new Flyer
        {
            defaultSpeed = Speed,
            acceleration = 12,
            minLateralDrag = 30,
            maxLateralDrag = 40,
            minGravityRotationSpeed = 34,
            maxGravityRotationSpeed = 50,
            minInputRotationSpeed = 110,
            maxInputRotationSpeed = 130,
            groundAcceleration = 10,
            groundRotationOffset = 20,
        });
        obj.Add(new AIFlyer { heightAboveTerrain = 6, diveRecoveryAngle = 84 });
    }
}
