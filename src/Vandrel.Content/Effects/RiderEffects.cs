/*
 * Makes the effects that stay with a rider or mount: templates for the glide, the flip and the
 * grace period, and extension methods that add snores, fumes, a jet or stardust to a figure's
 * object. Their emitters run at a Rate instead of a single Burst, and nothing here puts a timer on
 * them. The glide and flip templates build a child with a trail, then hand that trail to the
 * component that the template returns.
 */
namespace Vandrel.Content;

/// <summary>The effects that a rider carries with him.</summary>
internal static class RiderEffects
{
    /// <summary>Between the slope and the figure.</summary>
    public const float Depth = -0.1f;

    /// <summary>
    /// The trail starts as wide as glideTrailMaxStartWidth, so change the two values of 0.4
    /// together.
    /// </summary>
    public static readonly Template<FXAirEffect> Glide = new("Glide", fx =>
    {
        // Sound and trail share this child. AddSound has to come before Require, which looks up
        // the audio source on the same child to hand it to the effect.
        var streak = fx.AddChild("Streak", -1, -0.8f, Depth);
        streak.AddSound(Sounds.Glide, loop: true);
        return fx.Add(new FXAirEffect
        {
            glideTrail = streak.Trail("streak", width: 0.4f, segments: 30, Color.Hex(Hue.White, 0.85f)),
            glideTrailMaxStartWidth = 0.4f,
            glideAudio = streak.Require<AudioSource>(),
        });
    });

    /// <summary>
    /// Both flips share FlipArc and differ only in tint.
    /// </summary>
    public static readonly Template<FXBackflipEffect> Flip = new("Flip", fx => FlipArc(fx, Hue.White));
    public static readonly Template<FXBackflipEffect> GoldenFlip = new("GoldenFlip", fx => FlipArc(fx, Hue.Gold));

    /// <summary>The twinkle of a rider who cannot be hurt just now.</summary>
    public static readonly Template<ParticleEmitter> Grace = new("Grace", fx => fx.Emit(
        Fx.Spark,
        new()
        {
            Rate = 26,
            Life = (0.2f, 0.4f),
            Size = (0.4f, 0.9f),
            Area = new(1.2f, 1.3f, 0),
            Attached = true,
            WorldVelocity = new(-3, 2, 0),
        },
        new() { Colors = Fx.Fading(Hue.White, Hue.Yellow), Growth = 0.3f }).At(0, 0.3f, -0.4f));

    /// <summary>Snores that rise from a sleeper.</summary>
    public static ParticleEmitter AddSnores(this SceneObject parent) => parent.AddParticles(
        Fx.Zed,
        new() { Rate = 1.6f, Life = 1.9f, Size = 0.45f, Attached = true, WorldVelocity = new(0.5f, 1.4f, 0), Angle = (-15, 15) },
        new() { Growth = 2.4f });

    /// <summary>Grey puffs from a motor.</summary>
    public static void AddFumes(this SceneObject exhaust) => exhaust.AddParticles(
        Fx.Smoke,
        new()
        {
            Rate = 16,
            Life = (0.35f, 0.6f),
            Size = (0.3f, 0.5f),
            InheritVelocity = 0.7f,
            WorldVelocity = new(0, 2.5f, 0),
            Angle = (0, 360),
        },
        new() { Colors = Fx.Thinning(0x77758f, 0.8f), Growth = 3 }).At(0, 0, 0.08f);

    /// <summary>A roaring flame that points backwards, with a plume of smoke behind it.</summary>
    public static SceneObject AddJet(this SceneObject exhaust, float length, string color = "yellow")
    {
        // A positive z puts the jet behind the exhaust, since lower values lie nearer the viewer.
        var jet = exhaust.AddChild("Jet", z: 0.08f);
        // Sizes and offset follow the length: a jet of 4 has puffs of 0.56 to 1.04 that start 2
        // units back. The colours are listed outright because Fx.Fading would repeat the gold, and
        // here it should turn white after one step.
        jet.AddParticles(
            Fx.Puff,
            new()
            {
                Rate = 60,
                Life = (0.4f, 0.7f),
                Size = (length * 0.14f, length * 0.26f),
                InheritVelocity = 0.45f,
                RandomVelocity = new(2, 2, 0),
                Angle = (0, 360),
            },
            new()
            {
                Colors = [Color.Hex(Hue.Gold), Color.White, Color.White, Color.White with { A = 0 }],
                Growth = 2.8f,
            }).At(-length * 0.5f, 0);
        // The colour must be one that the sheet has comet frames for, as with the names in Flames.
        // The picture is squashed to 0.6 of its height, which makes a narrow flame.
        jet.AddFlipbook(Fx.Art.Frames($"comet_{color}", 2), fps: 20, x: -length * 0.2f, width: length).Scaled(1, 0.6f);
        jet.AddSound(Sounds.RocketLoop, loop: true, volume: 0.8f);
        // Flame, plume and sound all hang on this object, so the caller can handle them as one.
        return jet;
    }

    /// <summary>Golden stars that stream from an upgraded mount.</summary>
    public static void AddStardust(this SceneObject form) => form.AddParticles(
        Fx.Star,
        new()
        {
            Rate = 22,
            Life = (0.3f, 0.6f),
            Size = (0.3f, 0.6f),
            Area = new(0.8f, 0.7f, 0),
            InheritVelocity = 0.6f,
            Spin = (-200, 200),
        },
        new() { Colors = Fx.Fading(Hue.PaleGold, Hue.Gold), Growth = 0.4f }).At(-0.5f, 0.5f, Depth);

    /// <summary>
    /// Builds the arc for either flip. The start width of the trail and backflipMaxStartWidth are
    /// both 0.5 and belong together.
    /// </summary>
    private static FXBackflipEffect FlipArc(SceneObject fx, int color)
    {
        // Placed 1.4 ahead of the origin and 0.7 below it, so the trail draws an arc as the rider
        // turns instead of staying at the centre.
        var arc = fx.AddChild("Arc", 1.4f, -0.7f, Depth);
        arc.AddSound(Sounds.Flip, volume: 0.6f);
        // Gets the trail alone; unlike in Glide, the audio source is not handed over.
        return fx.Add(new FXBackflipEffect
        {
            backflipTrail = arc.Trail("streak", width: 0.5f, segments: 26, Color.Hex(color, 0.9f)),
            backflipMaxStartWidth = 0.5f,
            backflipDecayFilter = 3,
        });
    }
}
