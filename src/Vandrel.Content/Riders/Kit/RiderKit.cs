namespace Vandrel.Content;

/// <summary>The parts that the rider's forms are put together from.</summary>
internal static class RiderKit
{
    public const float Gravity = -28;
    public const float SkierRadius = 0.9f;
    public const float SkierSpeed = 36;

    /// <summary>Just in front of the slope.</summary>
    public const float FigureDepth = -0.2f;

    /// <summary>Too great for any landing to reach.</summary>
    public const float Never = 1000;

    public static string[] Rocks => [WorldCategory.Rock];

    /// <summary>Everything that can be ridden, but for some.</summary>
    public static string[] AnyMountBut(params string[] refused) =>
    [
        .. new[]
        {
            RiderCategory.Penguin, RiderCategory.Yeti, RiderCategory.Eagle, RiderCategory.Bat, RiderCategory.Snowmobile,
            RiderCategory.Wolf, RiderCategory.Reindeer, RiderCategory.Rocket, RiderCategory.Panda, RiderCategory.Kite,
        }.Except(refused),
    ];

    /// <summary>Gives the object a body, and returns the child at its underside on which a figure stands.</summary>
    public static SceneObject AddBody(this SceneObject obj, float maxSpeed, float radius = SkierRadius, float gravity = Gravity)
    {
        obj.Add(new CircleCollider { radius = radius, maxSpeed = maxSpeed, gravity = gravity });
        return obj.AddFeet(-radius);
    }

    /// <summary>Adds the child on which a figure stands.</summary>
    public static SceneObject AddFeet(this SceneObject obj, float y) => obj.AddChild("Feet", 0, y, FigureDepth).Enlarged();

    /// <summary>Figures are shown a little larger than life, so that they read at speed.</summary>
    public static SceneObject Enlarged(this SceneObject holder, float scale = 1.25f)
    {
        holder.Transform.LocalScale = new(scale, scale, 1);
        return holder;
    }

    /// <summary>The handling of the plain skier, which every other form departs from.</summary>
    public static Skier AddHandling(this SceneObject form, Template<FXSurfaceEffect> onSnow)
    {
        form.Add(new AudioSource());
        form.Add(new VOSource());
        return form.Add(new Skier
        {
            groundSuction = 70,
            groundAcceleration = 5,
            minGroundSpeed = 12,
            groundRotationFilter = 14,
            groundRotationOffset = 0,
            minJumpImpulse = 9.5f,
            maxJumpImpulse = 12,
            minLateralDrag = 4,
            maxLateralDrag = 12,
            minInputRotationSpeed = 160,
            maxInputRotationSpeed = 345,
            inputRotationSpeedRampDuration = 0.25f,
            minGravityRotationSpeed = 28,
            maxGravityRotationSpeed = 55,
            minForwardSpeedForGlide = 24,
            maxLateralSpeedForGlide = 7,
            surfaceEffectPrefabs = SurfaceEffects.With(onSnow),
            jumpVO = [Sounds.VoiceHup],
            badLandVO = [Sounds.VoiceOof],
            badLandSpeed = 24,
        });
    }

    /// <summary>
    /// Makes a form ride on the air: the input lifts its nose only so far, and not at all high above the slope.
    /// </summary>
    public static Skier Winged(this Skier skier, float lift, float steepestClimb)
    {
        (skier.minLateralDrag, skier.maxLateralDrag) = (lift * 0.5f, lift);
        (skier.minInputRotationSpeed, skier.maxInputRotationSpeed, skier.maxInputRotation) = (60, 110, steepestClimb);
        (skier.minHeightAboveTerrainForInput, skier.maxHeightAboveTerrainForInput) = (14, 34);
        return skier;
    }

    /// <summary>Adds a skiing form with what they all share: flames, trails, a voice, and how hard it may land.</summary>
    public static T AddRider<T>(this SceneObject form, Figure figure, T rider) where T : PlayerSkier
    {
        rider.sprite = figure.Sprite;
        rider.initialInvulnerabilityTime = 0.8f;
        rider.flamePowerupPrefab = Flames.Powerup;
        rider.airEffectPrefab = RiderEffects.Glide;
        rider.backflipEffectPrefab = RiderEffects.Flip;
        rider.invulnerabilityGlowPrefab = RiderEffects.Grace;
        rider.invulnerabilityGlowFadeDuration = 0.2f;
        rider.igniteSounds = [Sounds.VoiceYahoo, Sounds.VoiceWhee];
        rider.igniteSoundChance = 0.5f;
        rider.collisionSounds = [Sounds.VoiceOw, Sounds.VoiceOof];
        rider.hardLandingEffect = Effects.SnowBurst;
        (rider.hardLandingAngle, rider.hardLandingSpeed, rider.hardLandingSpeedReduction) = (85, 44, 12);
        (rider.piledriveAngle, rider.piledriveSpeed) = (140, 12);
        rider.kickOnDetach = 3;
        return form.Add(rider);
    }

    /// <summary>For forms that come down safely whichever way up they are.</summary>
    public static T Unbreakable<T>(this T rider) where T : PlayerSkier
    {
        rider.hardLandingAngle = rider.hardLandingSpeed = rider.piledriveAngle = Never;
        return rider;
    }

    /// <summary>Lets a form be frozen and rolled into a snowball.</summary>
    public static T Catchable<T>(this T rider) where T : PlayerSkier
    {
        (rider.frozenPlayerPrefab, rider.snowballPlayerPrefab) = (Forms.Frozen, Forms.Snowball);
        return rider;
    }

    public static AttachNode AddSlot(this SceneObject seat, AttachmentGroupMask accepts) =>
        seat.AddChild("Slot").Add(new AttachNode { attachmentGroupMask = accepts });

    public static AttachNode AddHatSlot(this Figure rider) => rider[Seat.Hat].AddSlot(AttachmentGroupMask.HeadGear);

    /// <summary>
    /// Adds a slot that holds one of the time limits of <see cref="Passengers"/>, and takes nothing else.
    /// </summary>
    public static AttachNode AddTimeLimit(this SceneObject form, Template<Attachment> limit)
    {
        var slot = form.AddSlot(AttachmentGroupMask.None);
        slot.initialAttachment = limit;
        return slot;
    }
}
