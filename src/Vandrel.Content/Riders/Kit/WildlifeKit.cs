using static Vandrel.Content.RiderKit;

namespace Vandrel.Content;

/// <summary>How creatures get about, and how a rider gets on and off them.</summary>
internal static class WildlifeKit
{
    /// <summary>Makes the object a creature that goes down the slope at a steady pace.</summary>
    public static Figure AddRunner(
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

    /// <summary>Swoops along the slope at about the height of a jump.</summary>
    public static void AddBird(this SceneObject obj, Func<SceneObject, Figure> draw)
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

    /// <summary>Lets a rider mount the object or, if he would rather keep his own mount, take it along.</summary>
    public static PlayerSkierMountTrigger AddSaddle(
        this SceneObject obj, string category, ITemplate<Player> form, Template<Attachment>? asPassenger = null,
        float reach = 1.4f)
    {
        var saddle = obj.Add(new PlayerSkierMountTrigger
        {
            mountCategory = category,
            prefab = form,
            radius = reach,
            usePlayerRotation = false,
            mountSounds = [Sounds.Mount],
        });
        if (asPassenger is not null)
            obj.Add(new AttachmentTrigger { prefab = asPassenger, radius = reach });
        return saddle;
    }

    public static PlayerSkierMountTrigger Launching(this PlayerSkierMountTrigger saddle, float climb, float speed)
    {
        (saddle.spawnDirectionOverride, saddle.velocityOverride) = (new(1, climb, 0), new(speed, 0, 0));
        return saddle;
    }

    /// <summary>Makes the object put a flier who comes near it back on his skis.</summary>
    public static PlayerSkierMountTrigger AddLanding(this SceneObject obj, float radius) => obj.Add(new PlayerSkierMountTrigger
    {
        mountCategory = RiderCategory.Landing,
        prefab = Forms.Skier,
        radius = radius,
        initialMountDelay = 0,
        instantMount = true,
        spawnDirectionOverride = new(1, -0.2f, 0),
        mountSounds = [Sounds.VoiceHup],
    });
}
