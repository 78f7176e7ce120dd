namespace Vandrel.Content;

/// <summary>The directions of an arm's or a leg's two halves, in degrees forward from straight down.</summary>
internal readonly record struct Limb(float Upper, float Lower);

/// <summary>A pose of the rider. Every angle is anticlockwise from upright, whatever the joints before it do.</summary>
internal sealed record Posture(float Lean, Limb Arm, Limb Leg)
{
    public const float ThighLength = 0.36f;
    public const float ShinLength = 0.34f;
    public const float BootHeight = 0.18f;
    private const float SkiThickness = 0.08f;

    /// <summary>Without one, the hip is wherever the legs put it when the skis are on the ground.</summary>
    public Vector2? Hip { get; init; }

    /// <summary>Turns the whole rider about his hip.</summary>
    public float Spin { get; init; }

    public float Head { get; init; }

    public float Pole { get; init; } = -70;

    public float Foot { get; init; }

    public Limb? FarArm { get; init; }

    public Limb? FarLeg { get; init; }

    public float? FarFoot { get; init; }

    public static implicit operator Pose(Posture posture) => posture.ToPose();

    private Pose ToPose()
    {
        var hip = Hip ?? new Vector2(0, BootHeight + SkiThickness) - Along(Leg.Upper, ThighLength) - Along(Leg.Lower, ShinLength);
        return new Pose(hip.X, hip.Y,
        [
            Spin, Lean, Head - Lean,
            .. Chain(Lean, Arm, Pole), .. Chain(Lean, FarArm ?? new Limb(Arm.Upper + 22, Arm.Lower + 14), Pole + 6),
            .. Chain(0, Leg, Foot), .. Chain(0, FarLeg ?? Leg, FarFoot ?? Foot),
        ]);
    }

    private static float[] Chain(float parent, Limb limb, float end) =>
        [limb.Upper - parent, limb.Lower - limb.Upper, end - limb.Lower];

    private static Vector2 Along(float degrees, float length)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(sin, -cos) * length;
    }
}
