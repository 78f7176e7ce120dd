namespace Vandrel.Platform;

/// <summary>The pace of a tween over its time.</summary>
public enum Ease { ExpoOut, Linear, QuadIn, QuadOut, SineInOut, BackOut }

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far a tween has come when the share <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.ExpoOut => 1 - MathF.Pow(2, -10 * t),
        Ease.QuadIn => t * t,
        Ease.QuadOut => t * (2 - t),
        Ease.SineInOut => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.BackOut => 1 + (t - 1) * (t - 1) * ((Overshoot + 1) * (t - 1) + Overshoot),
        _ => t,
    };
}
