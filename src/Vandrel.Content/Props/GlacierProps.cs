/*
 * Builds the props of an icy, industrial slope: a pond under breakable ice, rails, a launch ramp,
 * a waiting rocket and turning machinery. Each template or landmark has a lambda that furnishes
 * the object it is handed, mostly through the extension methods of Props and Scenery. Art stands
 * above the fields that index it, because static fields initialise from top to bottom.
 */
namespace Vandrel.Content;

/// <summary>The thin ice and the machinery of Glacier Works.</summary>
public static class GlacierProps
{
    /// <summary>
    /// Goes with IceHole, whose picture covers the missing part of the span, so change the two
    /// together.
    /// </summary>
    private const float HoleRadius = 4;

    public static readonly Sheet Art = new("glacier_scenery");

    public static readonly ITemplate[] OreRocks = Props.Rocks("Ore", Art);

    public static readonly Template Workshop = Cabins.Cabin("Workshop", Art["workshop"], Art["door"]);

    internal static readonly Template IceHole = Props.Breach("IceHole", Art["hole"], Effects.IceShards, Effects.Splash);

    internal static readonly Template PadBlast = Effects.Burst("PadBlast", fx =>
    {
        fx.AddCloud(Fx.Puff, count: 12, size: 2, speed: 12);
        fx.AddGlints(Fx.Spark, count: 12, size: 1, speed: 20, Hue.Gold);
        fx.AddSound(Sounds.Launch);
    }, seconds: 2);

    /// <summary>Bears a rider who skis across, but not one who comes down on it.</summary>
    public static readonly Landmark Pond = Landmark.Hollow("Pond", length: 36, depth: 4.5f, (pond, bed) =>
    {
        pond.AddSprite(Art["pond"], z: Props.Planted);
        pond.AddSprite(Art["thin-ice"], x: 0.5f, z: Props.Planted + 0.1f);
        pond.AddBreakableSpan(WorldCategory.Ice, SurfaceType.Ice, bed.Length, IceHole, HoleRadius);
        // Placed at the middle of the bed, 36 / 2 = 18, and 8 narrower than it, so the water is 28
        // wide.
        pond.AddChild("Water", bed.Length / 2f, -2.6f).Add(new Water { width = bed.Length - 8, height = 4.4f });
        pond.AddFixedCoins(Coins.GroundCoin, new(14, 1.3f), degrees: 0, count: 5);
    });

    /// <summary>A rail on piers, which runs straight on where the slope falls away.</summary>
    public static readonly Landmark Viaduct = Landmark.Descent("Viaduct", length: 110, fall: 46, (viaduct, slope) =>
    {
        const int Girders = 7;
        const float Start = 14, GirderLength = 6, Degrees = -15;
        // Everything on the rail is placed in this child's tilted space. Its 42 units at -15
        // degrees end about 40.6 across and 10.9 down.
        var rail = viaduct.AddChild("Rail", Start, slope.HeightAt(Start) - 0.05f);
        rail.Transform.LocalRotation = Rotations.AboutZ(Degrees);
        rail.AddRail(from: 0, to: Girders * GirderLength, y: 0);
        rail.AddFixedCoins(Coins.AirCoin, new(24, 1.3f), degrees: 0, count: 5);
        for (var i = 0; i < Girders; i++)
            rail.AddSprite(Art["girder"], i * GirderLength, z: Props.Planted);
        // Piers stand at 16.8, 28.8 and 40.8 along the rail; the loop includes Girders itself so
        // that the far end is held up. Turning by -Degrees undoes the rail's tilt and leaves them
        // upright.
        for (var i = 3; i <= Girders; i += 2)
            rail.AddSprite(Art["pier"], i * GirderLength - 1.2f, -0.8f, Props.Planted + 0.05f).Turned(-Degrees);
    });

    /// <summary>A rail that takes a jump to get on.</summary>
    public static readonly Template Pipeline = new("Pipeline", pipe =>
    {
        pipe.AddSprite(Art["pipeline"], z: Props.Planted);
        pipe.AddRail(from: -7.6f, to: 7.6f, y: 2.2f);
        pipe.AddCoinLine(Coins.InAir, length: 10, x: -4, y: 4.2f);
    });

    /// <summary>A sprung ramp, which throws the rider higher than any jump.</summary>
    public static readonly Template LaunchPad = new("LaunchPad", pad =>
    {
        pad.AddSprite(Art["launch-pad"], z: Props.Planted);
        pad.AddWreck(Effects.Explosion);
        // Climbs 2.95 over 7.3, about 22 degrees, from a foot that lies below the origin.
        pad.Add(new LineCollider
        {
            category = WorldCategory.Ramp,
            surfaceType = SurfaceType.Metal,
            points = [new(-3.9f, -0.45f, 0), new(3.4f, 2.5f, 0)],
            bounce = 0.5f,
        });
        pad.AddChild("Spring", y: 1.2f).Add(new EffectTrigger { effectCategory = WorldCategory.Pad, effectPrefab = PadBlast });
    });

    public static readonly Template RocketGantry = new("RocketGantry", gantry =>
    {
        gantry.AddSprite(Art["gantry"], z: Props.Planted + 0.1f);
        gantry.AddWaitingMount(Wildlife.Rocket).At(0.4f, 0.5f);
    });

    public static readonly Template Derrick = new("Derrick", derrick =>
    {
        // The two cogs turn opposite ways, as meshed ones do, and the smaller is faster: 70 * 1.15
        // / 0.8 is about 100.
        derrick.AddSprite(Art["derrick"], z: 0.6f).Scaled(1.15f).Owner.AddWheel(Art["cog-wheel"], y: 6, degreesPerSecond: -70);
        derrick.AddSprite(Art["cog-wheel"], 2.1f, 5.4f, 0.62f).Scaled(0.8f).Owner
            .Add(new Rotator { axis = Vector3.Forward, speed = 100 });
    });

    public static readonly Template Turbine = new("Turbine", turbine =>
        turbine.AddSprite(Art["far-mast"], z: 0.4f).Scaled(2.6f).Owner
            .AddWheel(Art["far-rotor"], y: 4.3f, degreesPerSecond: -60));

    /// <summary>
    /// The line is level only in the object's own space, so a rotated object such as the Viaduct's
    /// Rail tilts it.
    /// </summary>
    private static void AddRail(this SceneObject obj, float from, float to, float y) => obj.Add(new LineCollider
    {
        category = WorldCategory.Rail,
        surfaceType = SurfaceType.Metal,
        points = [new(from, y, 0), new(to, y, 0)],
    });
}
