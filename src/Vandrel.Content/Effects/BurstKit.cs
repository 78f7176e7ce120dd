/*
 * Adds ready-made layers to an effect object while a template is building it. The particle helpers
 * go through Fx.AddParticles, which gives each layer a child of its own, so one effect can stack
 * several without their settings clashing. Callers choose count, size and speed: size is the top
 * of the size range, and speed scales the velocities. AddCloud turns an empty colour list into
 * white, but AddGlints hands its list straight to Fx.Fading, which reads the first colour and so
 * needs at least one.
 */
namespace Vandrel.Content;

/// <summary>The parts that bursts are put together from.</summary>
internal static class BurstKit
{
    /// <summary>In front of the rider and the props.</summary>
    private const float Depth = -0.6f;

    /// <summary>Billows that swell and hang in the air.</summary>
    public static ParticleEmitter AddCloud(
        this SceneObject fx, Picture[] pictures, int count, float size, float speed, params int[] colors) =>
        fx.AddParticles(
            pictures,
            new()
            {
                Burst = count,
                Life = (0.45f, 0.85f),
                Size = (size * 0.6f, size),
                WorldVelocity = new(speed * 0.6f, 2, 0),
                RandomVelocity = new(speed, speed * 0.7f, 0),
                Angle = (-25, 25),
            },
            new() { Colors = Fx.Fading(colors is [] ? [Hue.White] : colors), Growth = 1.9f, Drag = 3.5f }).At(0, 0, Depth);

    /// <summary>Twinkles that fly apart and shrink.</summary>
    public static ParticleEmitter AddGlints(
        this SceneObject fx, Picture[] pictures, int count, float size, float speed, params int[] colors) =>
        fx.AddParticles(
            pictures,
            new()
            {
                Burst = count,
                Life = (0.3f, 0.55f),
                Size = (size * 0.6f, size),
                RandomVelocity = new(speed, speed, 0),
                Spin = (-200, 200),
            },
            new() { Colors = Fx.Fading(colors), Growth = 0.3f, Drag = 4 }).At(0, 0, Depth);

    /// <summary>Pieces that are thrown on down the slope, spinning, and fall.</summary>
    public static void AddDebris(
        this SceneObject fx, Picture[] pictures, int count, float size, float speed, int color = Hue.White) =>
        fx.AddParticles(
            pictures,
            new()
            {
                Burst = count,
                Life = (0.7f, 1.2f),
                Size = (size * 0.45f, size),
                Area = new(0.5f, 0.4f, 0),
                Angle = (0, 360),
                Spin = (-500, 500),
                WorldVelocity = new(speed * 0.9f, speed * 0.5f, 0),
                RandomVelocity = new(speed, speed * 0.7f, 0),
            },
            new() { Colors = Fx.Fading(color, color, color), Force = new(0, -30, 0) }).At(0, 0, Depth);

    /// <summary>Light things that are flung out and then flutter down.</summary>
    public static void AddFeathers(this SceneObject fx, int color, int count, Picture[]? pictures = null) =>
        fx.AddParticles(
            pictures ?? Fx.Feather,
            new()
            {
                Burst = count,
                Life = (0.9f, 1.4f),
                Size = (0.5f, 0.9f),
                WorldVelocity = new(12, 7, 0),
                RandomVelocity = new(16, 12, 0),
                Angle = (0, 360),
                Spin = (-260, 260),
            },
            new() { Colors = Fx.Fading(color, color), Force = new(0, -9, 0), Drag = 3 }).At(0, 0, Depth);

    /// <summary>
    /// A single particle that grows as it clears. Fx.Thinning with alpha 1 gives alphas of 1, 0.7
    /// and 0, so the ring starts to clear at once, where Fx.Fading would hold its first colour for
    /// a step.
    /// </summary>
    public static void AddRing(this SceneObject fx, float size, int color) =>
        fx.AddParticles(
            Fx.Ring,
            new() { Burst = 1, Life = 0.3f, Size = size },
            new() { Colors = Fx.Thinning(color, 1), Growth = 4 }).At(0, 0, Depth);

    /// <summary>
    /// Only the strength is left to the caller; Effects passes 0.25 to 0.6. The 0.3 seconds must
    /// stay below the life that Effects.Burst gives the whole object, 1.5 seconds by default, or
    /// the shake is cut short.
    /// </summary>
    public static void AddShake(this SceneObject fx, float magnitude) =>
        fx.AddChild("Shake").Add(new FXCameraShake { magnitude = magnitude, duration = 0.3f, radius = 45 });
}
