/*
 * Defines three passing forms of the player: sliding on his belly, stuck where he struck, and
 * frozen in ice. Each template builds a body and a figure, then returns a component that holds
 * Skier as the prefab to go back to, a delay, and the amount a tap takes off it. The two that
 * still slide share WithoutStunts, which strips their handling of jumps and turns.
 */
using static Vandrel.Content.RiderKit;

namespace Vandrel.Content;

/// <summary>The forms that a crash or a frost leaves him in, which tapping ends sooner.</summary>
public static partial class Forms
{
    public static readonly Template<PlayerSkierBellyslide> Bellyslide = new("Bellyslide", form =>
    {
        var figure = RiderFigure.Sliding(form.AddBody(maxSpeed: 26, radius: 0.6f));
        var slide = form.AddHandling(SurfaceEffects.Treads).WithoutStunts();
        (slide.minGroundSpeed, slide.groundAcceleration) = (7, -13);

        // At 0.6 a tap, five taps outweigh the detachDelay of 2.6; Piledrive's 0.45 makes it six
        // for the same delay, and Frozen's 3.5 takes eight. The three effects are cleared once
        // AddRider has returned, so nothing it put there remains.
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
        // With no gravity and a top speed of 1 the body hardly moves, so this form gets no
        // handling.
        RiderFigure.Piledriven(form.AddBody(maxSpeed: 1, gravity: 0));
        form.Add(new AudioSource());
        // The pull of -5 uses up the upward 3.5 in 0.7, which is also Life, so a star fades out
        // near the top of its rise.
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
            new() { Colors = Fx.Fading(Hue.Gold), Force = new(0, -5, 0) }).At(0, 0, RiderEffects.Depth);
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
        // The figure hands back its cracks here, and the rider below takes them as cracksSprite.
        var figure = RiderFigure.Frozen(form.AddBody(maxSpeed: 25, radius: 1.4f), out var cracks);
        form.AddHandling(SurfaceEffects.Snow).WithoutStunts().defaultSurfaceType = SurfaceType.Ice;
        form.AddChild("Freezing").AddSound(Sounds.Freeze);
        form.AddChild("Shivering").AddSound(Sounds.VoiceBrr);
        form.AddGlints(Fx.Flake, count: 14, size: 1, speed: 14, Hue.White, 0xb3e8fa).Attached = true;

        // The shards do not emit by themselves; the rider holds them so that a burst of 6 can be
        // set off.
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

    /// <summary>Neither jumps nor turns, whatever is pressed.</summary>
    private static Skier WithoutStunts(this Skier skier)
    {
        // With both ends of each range at zero, input has nothing to act on, and the body turns to
        // follow its velocity instead. Call this after AddHandling, because it overwrites fields
        // of the Skier it is given and returns that same one.
        skier.minJumpImpulse = skier.maxJumpImpulse = skier.minInputRotationSpeed = skier.maxInputRotationSpeed = 0;
        (skier.rotateTowardsVelocity, skier.airRotationFilter, skier.minForwardSpeedForGlide) = (true, 4, Never);
        (skier.jumpVO, skier.badLandVO) = ([], []);
        return skier;
    }
}
