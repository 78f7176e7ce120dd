/*
 * Builds the effects for sliding, jumping and landing, one template for each surface. With puts a
 * snow template chosen by the caller in front of the four shared ones for wood, cloud, ice and
 * metal. Those and the snow variants are built through On, while Tracks adds a bare effect with a
 * spray and no sounds. The powder and spray emitters are created switched off and handed to the
 * FXSurfaceEffect that holds them.
 */
namespace Vandrel.Content;

/// <summary>What a rider throws up, leaves behind and sounds like on each surface.</summary>
internal static class SurfaceEffects
{
    /// <summary>
    /// The snow variants differ in their sliding sound and in spray, which scales the powder and
    /// the clods.
    /// </summary>
    public static readonly Template<FXSurfaceEffect> Snow = new("SkisOnSnow", fx => OnSnow(fx, Sounds.SlideSnow, spray: 1));
    public static readonly Template<FXSurfaceEffect> Paws = new("PawsOnSnow", fx => OnSnow(fx, Sounds.Gallop, spray: 1.25f));
    public static readonly Template<FXSurfaceEffect> Treads =
        new("TreadsOnSnow", fx => OnSnow(fx, Sounds.SlideSnow, spray: 1.6f));
    /// <summary>
    /// The strongest spray: 1.7 gives powder up to 1.275 in size, and 93.5 clods a second up to
    /// 0.442 in size.
    /// </summary>
    public static readonly Template<FXSurfaceEffect> Rolling = new("BallOnSnow", fx => OnSnow(fx, Sounds.Roll, spray: 1.7f));

    /// <summary>A creature's own, which makes no noise.</summary>
    public static readonly Template<FXSurfaceEffect> Tracks = new("Tracks", fx =>
        fx.Add(new FXSurfaceEffect { particles = AddSpray(fx, Fx.Clod, rate: 22, size: 0.3f) }));

    /// <summary>
    /// Private, like the three after it, and reached through With, so riders with different snow
    /// effects share them.
    /// </summary>
    private static readonly Template<FXSurfaceEffect> Wood = new("SkisOnWood", fx =>
        On(fx, SurfaceType.Wood, Sounds.SlideWood, Sounds.LandHard, AddSpray(fx, Fx.Splinter, rate: 26, size: 0.7f)));

    private static readonly Template<FXSurfaceEffect> Cloud = new("SkisOnCloud", fx =>
        On(fx, SurfaceType.Cloud, Sounds.SlideCloud, Sounds.LandCloud, AddPowder(fx, size: 1.5f)));

    private static readonly Template<FXSurfaceEffect> Ice = new("SkisOnIce", fx =>
        On(fx, SurfaceType.Ice, Sounds.SlideIce, Sounds.LandHard, AddSpray(fx, Fx.Shard, rate: 45, size: 0.45f)));

    /// <summary>
    /// The only spray here with a tint; the others keep the default white.
    /// </summary>
    private static readonly Template<FXSurfaceEffect> Metal = new("SkisOnMetal", fx =>
        On(fx, SurfaceType.Metal, Sounds.SlideMetal, Sounds.LandHard, AddSpray(fx, Fx.Spark, rate: 80, size: 0.6f, Hue.Gold)));

    /// <summary>An effect for every surface, given the one for snow.</summary>
    public static ITemplate<FXSurfaceEffect>[] With(Template<FXSurfaceEffect> snow) => [snow, Wood, Cloud, Ice, Metal];

    /// <summary>
    /// Snow adds two things to what On builds: a second emitter for the clods and a track that is
    /// left on the slope.
    /// </summary>
    private static FXSurfaceEffect OnSnow(SceneObject fx, AudioClip sound, float spray)
    {
        var effect = On(fx, SurfaceType.Snow, sound, Sounds.LandSnow, AddPowder(fx, size: 0.75f * spray));
        // Spray raises both the number and the size of the clods, so their mass grows faster than
        // the factor itself.
        effect.trailParticles = AddSpray(fx, Fx.Clod, rate: 55 * spray, size: 0.26f * spray);
        effect.trailParticlesDisableDelay = 0.15f;
        // At z -0.05 the track lies behind the powder at -0.08 and the clods at -0.09.
        effect.trail = fx.AddChild("Track", 0, -0.1f, -0.05f).Trail("track", width: 0.7f, segments: 36);
        // The end width matches the start width, so the track does not taper; it still fades,
        // because Fx.Trail ends in a clear colour.
        effect.trailMaxStartWidth = effect.trail.endWidth = 0.7f;
        return effect;
    }

    private static FXSurfaceEffect On(
        SceneObject fx, SurfaceType surface, AudioClip slide, AudioClip land, ParticleEmitter particles)
    {
        // The effect receives clips but no source, so one is put on the same object before it.
        fx.Add(new AudioSource());
        return fx.Add(new FXSurfaceEffect
        {
            surfaceType = surface,
            particles = particles,
            slideSound = slide,
            jumpSound = Sounds.Jump,
            landSound = land,
            minTimeBetweenLands = 0.3f,
        });
    }

    /// <summary>
    /// Low, soft billows behind the rider. Thinning starts them slightly clear, and they are half
    /// to full size at birth.
    /// </summary>
    private static ParticleEmitter AddPowder(SceneObject fx, float size) => fx.AddParticles(
        Fx.Puff,
        new()
        {
            Emitting = false,
            Rate = 34,
            Life = (0.25f, 0.5f),
            Size = (size * 0.5f, size),
            Angle = (-30, 30),
            InheritVelocity = 0.55f,
            LocalVelocity = new(-1, 2.5f, 0),
            RandomVelocity = new(2, 1.6f, 0),
        },
        new() { Colors = Fx.Thinning(Hue.White, 0.95f), Growth = 2.2f, Drag = 1.5f }).At(-0.8f, 0.15f, -0.08f);

    /// <summary>
    /// Thrown up at 6 and pulled down by a force of 24, so the pieces rise and drop back, where
    /// powder only drifts.
    /// </summary>
    private static ParticleEmitter AddSpray(
        SceneObject fx, Picture[] pictures, float rate, float size, int color = Hue.White) => fx.AddParticles(
        pictures,
        new()
        {
            Emitting = false,
            Rate = rate,
            Life = (0.3f, 0.6f),
            Size = (size * 0.5f, size),
            Spin = (-300, 300),
            InheritVelocity = 0.6f,
            LocalVelocity = new(-1, 6, 0),
            RandomVelocity = new(4, 3.5f, 0),
        },
        new() { Colors = Fx.Fading(color), Force = new(0, -24, 0) }).At(-0.6f, 0.1f, -0.09f);
}
