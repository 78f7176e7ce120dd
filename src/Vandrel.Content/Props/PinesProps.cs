namespace Vandrel.Content;

/// <summary>What lies in the rider's way in Howling Pines.</summary>
public static class PinesProps
{
    public static readonly Sheet Art = new("pines_scenery");

    public static readonly Template MossyRock = Props.Rock("MossyRock", Art["rock"], Art["rubble"]);

    public static readonly Template SplitRock = Props.Rock("SplitRock", Art["split-rock"], Art["rubble"]);

    public static readonly Template Lodge = Cabins.Cabin("Lodge", Art["lodge"], Art["door"]);

    /// <summary>Hangs just above the ground, to be jumped.</summary>
    public static readonly Template LowFrostCloud = FrostCloud("FrostCloud_Low", scale: 0.66f, height: 1.7f);

    /// <summary>Waits for whoever jumps too high.</summary>
    public static readonly Template HighFrostCloud = FrostCloud("FrostCloud_High", scale: 1, height: 0);

    /// <summary>A trunk on trestles, which rises out of the snow and throws the rider into the air.</summary>
    public static readonly Template FallenPine = new("FallenPine", pine =>
    {
        pine.AddSprite(Art["fallen-pine"], y: -0.9f, z: Props.Planted);
        pine.AddWreck(Effects.WoodSplinters);
        pine.Add(new LineCollider
        {
            category = WorldCategory.Ramp,
            surfaceType = SurfaceType.Wood,
            points = [new(-10.5f, -1.1f, 0), new(10.1f, 3.65f, 0)],
        });
    });

    private static Template FrostCloud(string name, float scale, float height) => new(name, root =>
    {
        var cloud = root.AddChild("Cloud", y: height);
        cloud.AddSprite(Art["frost-cloud"], z: Props.Planted).Scaled(scale).Owner.Add(new HoverRotate { rotateMagnitude = 4 });
        cloud.AddChild("Frost", y: -scale, z: Props.Planted + 0.01f).Emit(
            Fx.Flake,
            new() { Rate = 10, Life = 1, Size = 0.45f, Area = new(2.4f * scale, 0.3f, 0), WorldVelocity = new(-1, -2.5f, 0) },
            new() { Colors = Fx.Fading(0xb4f0ff) });
        cloud.Add(new Hazard_Circle
        {
            category = WorldCategory.FreezingCloud,
            radius = 1.7f * scale,
            hitEffect = Effects.IceShards,
        });
    });
}
