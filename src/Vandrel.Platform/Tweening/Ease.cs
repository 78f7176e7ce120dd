namespace Vandrel.Platform;

/// <summary>The pace of a tween over its time.</summary>
public enum Ease { ExpoOut, Linear, QuadIn }

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    /// <summary>How far a tween has come when the share <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.ExpoOut => 1 - MathF.Pow(2, -10 * t),
        Ease.QuadIn => t * t,
        _ => t,
    };
}
