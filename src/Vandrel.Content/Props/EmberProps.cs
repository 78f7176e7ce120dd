/*
 * Defines Ember Peak's rocks, forge, boost pads, steam vents and hot springs, and its two
 * landmarks, the gorge and the great leap. Two helpers carry what these share: AddBoostPad makes
 * both the lone pad and the one on the leap, and AddVapour makes the steam of both vent and
 * spring, so a change to either shows in two places. Art has to stay above the fields that index
 * it, for static fields are initialised in written order.
 */
namespace Vandrel.Content;

/// <summary>What speeds, scalds and drops the rider on Ember Peak.</summary>
public static class EmberProps
{
    /// <summary>
    /// Passed along with BridgeGap, whose picture it has to fit: a breach is 8.6 units wide in a
    /// gorge of 44.
    /// </summary>
    private const float GapRadius = 4.3f;

    public static readonly Sheet Art = new("ember_scenery");

    public static readonly ITemplate[] Cinders = Props.Rocks("Cinder", Art);

    public static readonly Template Forge = Cabins.Cabin("Forge", Art["forge"], Art["door"]);

    private static readonly Template BridgeGap = Props.Breach("BridgeGap", Art["gap"], Effects.WoodSplinters);

    private static readonly Template PadFlash = Effects.Burst("PadFlash", fx =>
    {
        fx.AddGlints(Fx.Spark, count: 16, size: 1.2f, speed: 20, Hue.White, 0x58e8ff);
        fx.AddSound(Sounds.Boost);
    });

    private static readonly Template Scald = Effects.Burst("Scald", fx =>
    {
        fx.AddCloud(Fx.Puff, count: 14, size: 2.4f, speed: 12);
        fx.AddSound(Sounds.Steam);
    }, seconds: 2);

    public static readonly Template BoostPad = new("BoostPad", pad => AddBoostPad(pad, FlamePowerup.Level.Yellow));

    /// <summary>Its jet is to be jumped; the wisps above it are harmless.</summary>
    public static readonly Template SteamVent = new("SteamVent", vent =>
    {
        vent.AddSprite(Art["vent"], z: Props.Planted);

        // The hazard and the sound sit on Jet itself, while the swaying is given to the picture's
        // own object, so the dangerous area does not rock with the drawing.
        var jet = vent.AddChild("Jet", y: 1.2f);
        jet.AddSprite(Art["jet"], y: -0.7f, z: Props.Planted + 0.02f).Scaled(0.75f).Owner
            .Add(new HoverRotate { hoverMagnitude = 0.12f, rotateMagnitude = 5, rotateFrequencyMin = 5, rotateFrequencyMax = 7 });
        jet.AddVapour(y: 1.4f, rate: 14, rise: 6);
        jet.AddSound(Sounds.Steam, loop: true, volume: 0.4f, range: 45);
        jet.Add(new Hazard_Rect
        {
            category = WorldCategory.Steam,
            width = 2.6f,
            height = 2.8f,
            speedImpact = 8,
            hitEffect = Scald,
        });
    });

    public static readonly Template HotSpring = new("HotSpring", spring =>
    {
        spring.AddSprite(Art["hot-spring"], z: 0.5f);
        spring.AddChild("Pool", -1.6f, z: 0.2f).AddVapour(y: 1, rate: 3, rise: 1.5f);
    });

    /// <summary>A rope bridge, whose planks give way under a rider who comes down on them.</summary>
    public static readonly Landmark Gorge = Landmark.Hollow("Gorge", length: 44, depth: 8, (gorge, floor) =>
    {
        gorge.AddSprite(Art["gorge"], z: Props.Planted);
        gorge.AddBreakableSpan(WorldCategory.Bridge, SurfaceType.Wood, floor.Length, BridgeGap, GapRadius);
        // Coins lie 2 apart, so these five run from 18 to 26, centred on 22, the middle of the
        // gorge.
        gorge.AddFixedCoins(Coins.GroundCoin, new(18, 1.3f), degrees: 0, count: 5);
        // Embers start at -7 and climb 5 a second for one or two seconds, so they die between -2
        // and 3, some of them above the bridge's level.
        gorge.AddChild("Sparks", floor.Length / 2f, -7, Props.Planted / 2).Emit(
            [Art["ember"]],
            new() { Rate = 14, Life = (1, 2), Size = (0.5f, 1), Area = new(9, 1, 0), WorldVelocity = new(0, 5, 0) });
    });

    /// <summary>A boost pad and a ski jump on the brink of the greatest drop there is.</summary>
    public static readonly Landmark GreatLeap = Landmark.Descent("GreatLeap", length: 230, fall: 170, (leap, slope) =>
    {
        // The pad comes before the ramp, so the rider is already boosted on reaching it. This one
        // ignites to Red, where the lone pad gives Yellow.
        AddBoostPad(slope.AddSite(leap, "Pad", x: 4, clearance: 4), FlamePowerup.Level.Red);

        // The ramp's line is 14 long, so its lip is at 26, five units short of the first air coin
        // at 31. Moving the ramp means moving the coins.
        var ramp = slope.AddSite(leap, "Ramp", x: 12, clearance: 16);
        ramp.AddSprite(Art["ramp"], y: -0.1f, z: Props.Planted);
        ramp.Add(new LineCollider
        {
            category = WorldCategory.Ramp,
            surfaceType = SurfaceType.Wood,
            points = [new(0, -0.1f, 0), new(14, 2.35f, 0)],
        });
        leap.AddFixedCoins(Coins.AirCoin, new(31, 2.9f), degrees: 0, count: 6);
    });

    private static void AddBoostPad(SceneObject pad, FlamePowerup.Level level)
    {
        pad.AddSprite(Art["boost-pad"], z: Props.Planted);
        // Three chevrons, at -1.6, 0 and 1.6, drawn just in front of the pad.
        for (var i = -1; i <= 1; i++)
            pad.AddSprite(Art["chevron"], 1.6f * i, 1.4f, Props.Planted - 0.01f).Owner.Add(new Hover { hoverMagnitude = 0.15f });

        // The boost and the flash have the same centre and the same radius of 2.4, so the flash
        // covers just the ground that boosts. Change both radii together.
        var field = pad.AddChild("Field", y: 0.6f);
        field.Add(new BoostTrigger { radius = 2.4f, ignitionLevel = level });
        field.AddChild("Flash")
            .Add(new EffectTrigger { effectCategory = WorldCategory.Pad, radius = 2.4f, effectPrefab = PadFlash });
    }

    /// <summary>
    /// Life is fixed at 1.1 seconds, so rise sets the height of the plume: about 6.6 units at the
    /// vent, with a rise of 6, and 1.65 at the spring, with 1.5. It only draws, and harms nobody.
    /// </summary>
    private static void AddVapour(this SceneObject obj, float y, float rate, float rise) => obj.AddParticles(
        Fx.Puff,
        new() { Rate = rate, Life = 1.1f, Size = 1.1f, WorldVelocity = new(-0.6f, rise, 0), RandomVelocity = new(1, 1, 0) },
        new() { Colors = Fx.Thinning(Hue.White, 0.7f), Growth = 2.6f }).At(0, y, Props.Planted + 0.05f);
}
