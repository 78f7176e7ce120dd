/*
 * Describes four flames of rising strength as Fire records and hands them to a single FlamePowerup
 * template. Each Fire makes its own ember and trail templates from its two colours and its size,
 * and Flame joins these with the speed and duration chosen in Powerup. The name of a Fire also
 * selects its pictures, so the effects sheet must hold comet frames and a trail region for each
 * name.
 */
namespace Vandrel.Content;

/// <summary>The four flames: what each is worth, and its comet, trail and embers.</summary>
internal static class Flames
{
    /// <summary>
    /// Size is the width of the comet, and the trail starts at 0.34 of it: 6.4 gives about 2.2.
    /// </summary>
    private static readonly Fire Yellow = new("yellow", 0xffe14d, 0xff9f1c, Size: 6.4f);
    private static readonly Fire Red = new("red", 0xff9a3c, 0xe5302a, Size: 6.8f);
    private static readonly Fire Blue = new("blue", 0x5fe0ff, 0x1c64f2, Size: 7.2f);
    private static readonly Fire Violet = new("violet", 0x38f0ff, 0x6a2cf0, Size: 8);

    /// <summary>
    /// The two charge emitters are created switched off and handed to the powerup as its first and
    /// second stage.
    /// </summary>
    private static readonly Template<ParticleEmitter> FirstSparks =
        new("FirstSparks", fx => Charge(fx, Fx.Spark, rate: 30, size: 0.6f));
    private static readonly Template<ParticleEmitter> FirstFlames =
        new("FirstFlames", fx => Charge(fx, Fx.Flame, rate: 45, size: 0.9f));

    /// <summary>
    /// The speed gain climbs through 7, 11, 15 and 24. Violet also lasts twice as long as the
    /// others and alone has a second ignition sound.
    /// </summary>
    public static readonly Template<FlamePowerup> Powerup = new("Flames", fx => fx.Add(new FlamePowerup
    {
        pivotOffset = new(0, 0.25f, RiderEffects.Depth),
        yellowFlame = Yellow.Flame(speed: 7, seconds: 3.5f),
        redFlame = Red.Flame(speed: 11, seconds: 3.5f),
        blueFlame = Blue.Flame(speed: 15, seconds: 3.5f),
        superBlueFlame = Violet.Flame(speed: 24, seconds: 7, Sounds.Boost),
        stage1ParticlesPrefab = FirstSparks,
        stage2ParticlesPrefab = FirstFlames,
    }));

    /// <summary>
    /// Particles start ahead of the pivot, at 1.2, and stream back at 14. In their 0.15 to 0.3
    /// seconds they cover 2.1 to 4.2 units, so they sweep across the rider.
    /// </summary>
    private static ParticleEmitter Charge(SceneObject fx, Picture[] pictures, float rate, float size) => fx.Emit(
        pictures,
        new()
        {
            Emitting = false,
            Rate = rate,
            Life = (0.15f, 0.3f),
            Size = (size * 0.6f, size),
            Area = new(0.3f, 1.1f, 0),
            Attached = true,
            LocalVelocity = new(-14, 0, 0),
            Angle = 70,
        },
        new() { Colors = Fx.Fading(Hue.PaleGold, Hue.Orange), Growth = 0.4f }).At(1.2f, 0);

    /// <summary>The look of one flame.</summary>
    private sealed record Fire(string Name, int Core, int Edge, float Size)
    {
        /// <summary>
        /// Inherits only 0.6 of the motion of its carrier, so the embers drop behind.
        /// </summary>
        private readonly Template<ParticleEmitter> m_embers = new($"Embers_{Name}", fx => fx.Emit(
            Fx.Flame,
            new()
            {
                Emitting = false,
                Rate = 45,
                Life = (0.25f, 0.5f),
                Size = (0.5f, 1.1f),
                Area = new(0.8f, 1.1f, 0),
                InheritVelocity = 0.6f,
                WorldVelocity = new(0, 3, 0),
                Angle = (40, 80),
            },
            new() { Colors = Fx.Fading(Core, Edge), Growth = 0.3f }).At(-1, 0));

        /// <summary>
        /// The comet lies at z -0.01, just in front of the trail. The end width is set afterwards
        /// because Fx.Trail takes only a start width.
        /// </summary>
        private readonly Template<FXTrail> m_trail = new($"Fire_{Name}", fx =>
        {
            fx.AddFlipbook(Fx.Art.Frames($"comet_{Name}", 2), fps: 14, x: 0.2f, z: -0.01f, width: Size);
            fx.AddSound(Sounds.FlameLoop, loop: true);
            var trail = fx.Trail($"trail_{Name}", width: Size * 0.34f, segments: 24);
            trail.endWidth = 1;
            return trail;
        });

        /// <summary>
        /// Sideways drag grows with the speed gain, at 0.3 of it: 2.1 for a gain of 7, 7.2 for 24.
        /// </summary>
        public FlamePowerup.Flame Flame(float speed, float seconds, AudioClip? flourish = null) => new()
        {
            speedIncrease = speed,
            duration = seconds,
            minSpeedRatioOnIgnite = 0.85f,
            lateralDragIncrease = speed * 0.3f,
            fireParticlesPrefab = m_embers,
            fireTrailPrefab = m_trail,
            igniteSound = Sounds.Ignite,
            igniteSound1 = flourish,
        };
    }
}
