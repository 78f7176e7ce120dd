/*
 * Declares one template for each one-shot burst, as a name and a delegate that stacks particle
 * layers, sounds and shakes on a new object. Burst wraps the delegate and adds a TimedDestroy
 * after it, so no effect has to end itself. The templates here keep the default of 1.5 seconds,
 * which covers their longest particle life, the 1.4 seconds of a feather. A new template must also
 * be entered in All by hand.
 */
namespace Vandrel.Content;

/// <summary>Bursts that play once where they are spawned, and then go back to the pool.</summary>
public static class Effects
{
    /// <summary>
    /// No colours are given, so the cloud falls back to white and the clods take the default white
    /// tint, which leaves their own shading to show.
    /// </summary>
    public static readonly Template SnowPuff = Burst("SnowPuff", fx =>
    {
        fx.AddCloud(Fx.Puff, count: 5, size: 1.1f, speed: 5);
        fx.AddDebris(Fx.Clod, count: 10, size: 0.35f, speed: 8);
        fx.AddSound(Sounds.Puff, volume: 0.7f);
    });

    /// <summary>
    /// The heavier relative of SnowPuff: more than twice the particles, larger and faster, and with
    /// a shake.
    /// </summary>
    public static readonly Template SnowBurst = Burst("SnowBurst", fx =>
    {
        fx.AddCloud(Fx.Puff, count: 12, size: 1.9f, speed: 11);
        fx.AddDebris(Fx.Clod, count: 26, size: 0.55f, speed: 14);
        fx.AddSound(Sounds.LandHard);
        fx.AddShake(0.35f);
    });

    /// <summary>
    /// Only the stars are tinted gold; the cloud behind them stays white.
    /// </summary>
    public static readonly Template Crash = Burst("Crash", fx =>
    {
        fx.AddCloud(Fx.Puff, count: 7, size: 1.4f, speed: 8);
        fx.AddDebris(Fx.Star, count: 7, size: 0.8f, speed: 12, Hue.Gold);
        fx.AddSound(Sounds.Crash);
        fx.AddShake(0.45f);
    });

    public static readonly Template RockChips = Burst("RockChips", fx =>
    {
        fx.AddCloud(Fx.Puff, count: 6, size: 1.5f, speed: 7);
        fx.AddDebris(Fx.Chip, count: 12, size: 0.95f, speed: 13);
        fx.AddSound(Sounds.RockSmash);
        fx.AddShake(0.25f);
    });

    public static readonly Template WoodSplinters = Burst("WoodSplinters", fx =>
    {
        fx.AddCloud(Fx.Puff, count: 6, size: 1.6f, speed: 8);
        fx.AddDebris(Fx.Splinter, count: 16, size: 1.6f, speed: 14);
        fx.AddSound(Sounds.WoodSmash);
        fx.AddShake(0.25f);
    });

    /// <summary>
    /// Has neither cloud nor shake. Its feathers outlive the splinters, 1.4 seconds against 1.2, so
    /// they set how long the object must last.
    /// </summary>
    public static readonly Template BedWreck = Burst("BedWreck", fx =>
    {
        fx.AddDebris(Fx.Splinter, count: 9, size: 1.3f, speed: 11);
        fx.AddFeathers(Hue.White, count: 18);
        fx.AddSound(Sounds.WoodSmash, volume: 0.7f);
    });

    /// <summary>
    /// White is passed to the glints because AddGlints has no colour to fall back on.
    /// </summary>
    public static readonly Template IceShards = Burst("IceShards", fx =>
    {
        fx.AddDebris(Fx.Shard, count: 20, size: 1.1f, speed: 14);
        fx.AddGlints(Fx.Spark, count: 10, size: 0.9f, speed: 12, Hue.White);
        fx.AddSound(Sounds.IceBreak);
    });

    /// <summary>
    /// Built on Fx directly because the drops need Stretch, which no helper in BurstKit sets.
    /// Fading turns the two colours into four steps: the first twice, the second, then the second
    /// fully clear.
    /// </summary>
    public static readonly Template Splash = Burst("Splash", fx =>
    {
        fx.AddParticles(
            Fx.Drop,
            new()
            {
                Burst = 30,
                Life = (0.6f, 1),
                Size = (0.35f, 0.7f),
                Area = new(1, 0, 0),
                WorldVelocity = new(3, 12, 0),
                RandomVelocity = new(8, 7, 0),
                Stretch = 0.03f,
            },
            new() { Colors = Fx.Fading(0xbdf0ff, 0x4fb8f0), Force = new(0, -30, 0) });
        fx.AddSound(Sounds.Splash);
    });

    /// <summary>
    /// Silent, and done within the 0.85 seconds that a cloud particle lives at most.
    /// </summary>
    public static readonly Template SmokePuff =
        Burst("SmokePuff", fx => fx.AddCloud(Fx.Smoke, count: 7, size: 1.5f, speed: 6, 0x8d8ca3));

    /// <summary>
    /// The layers are smoke, fire, sparks and a ring, each on its own child.
    /// </summary>
    public static readonly Template Explosion = Burst("Explosion", fx =>
    {
        fx.AddCloud(Fx.Smoke, count: 12, size: 2.4f, speed: 20, 0x56536e);
        // AddCloud returns its emitter, so the life can be replaced afterwards. With 0.3 to 0.5
        // seconds instead of 0.45 to 0.85, the fire burns out first and leaves the smoke hanging.
        fx.AddCloud(Fx.Smoke, count: 10, size: 1.9f, speed: 15, Hue.PaleGold, Hue.Orange, Hue.Red).Life = (0.3f, 0.5f);
        fx.AddDebris(Fx.Spark, count: 16, size: 0.8f, speed: 20, Hue.Gold);
        fx.AddRing(size: 2.4f, Hue.Yellow);
        fx.AddSound(Sounds.Explosion);
        fx.AddShake(0.6f);
    });

    /// <summary>
    /// One call for each tint, since the colours of an emitter are steps that every particle passes
    /// through, not a choice between them. Together they throw 15 feathers.
    /// </summary>
    public static readonly Template Feathers = Burst("Feathers", fx =>
    {
        fx.AddFeathers(0x9a6236, count: 10);
        fx.AddFeathers(Hue.White, count: 5);
    });

    public static readonly Template CoinSparkle = Burst("CoinSparkle", fx =>
    {
        fx.AddGlints(Fx.Spark, count: 5, size: 0.9f, speed: 9, Hue.PaleGold, Hue.Gold);
        fx.AddSound(Sounds.Coin, volume: 0.55f);
    });

    public static readonly Template BoostSparkle = Burst("BoostSparkle", fx =>
    {
        fx.AddGlints(Fx.Star, count: 12, size: 0.9f, speed: 16, Hue.PaleGold, Hue.Gold);
        fx.AddRing(size: 1.6f, Hue.Gold);
        fx.AddSound(Sounds.Stunt);
    });

    public static readonly Template Confetti = Burst("Confetti", fx =>
    {
        // A separate emitter for each colour keeps every ribbon in one colour; all four in a
        // single call would make each ribbon change through them. Four times 8 gives 32 ribbons.
        // The cast gives the collection expression the type that foreach needs.
        foreach (var color in (int[])[Hue.Gold, Hue.Red, 0x19b8a6, 0x7a6cf0])
            fx.AddFeathers(color, count: 8, Fx.Ribbon);
    });

    public static readonly Template Unwrapped = Burst("Unwrapped", fx =>
    {
        fx.AddFeathers(Hue.Red, count: 8, Fx.Ribbon);
        fx.AddGlints(Fx.Star, count: 10, size: 1, speed: 14, Hue.PaleGold, Hue.Gold);
        fx.AddRing(size: 1.6f, Hue.Gold);
        fx.AddSound(Sounds.Gift);
    });

    /// <summary>
    /// Builds a new array on each read, so callers should keep the result if they need it often.
    /// </summary>
    internal static Template[] All =>
    [
        SnowPuff, SnowBurst, Crash, RockChips, WoodSplinters, BedWreck, IceShards, Splash, SmokePuff, Explosion,
        Feathers, CoinSparkle, BoostSparkle, Confetti, Unwrapped,
    ];

    /// <summary>An effect that removes itself when it has played.</summary>
    internal static Template Burst(string name, Action<SceneObject> build, float seconds = 1.5f) => new(name, fx =>
    {
        build(fx);
        // The timer sits on the root and takes the children with it. A build that adds anything
        // longer than this must pass a larger value for seconds.
        fx.Add(new TimedDestroy { duration = seconds });
    });
}
