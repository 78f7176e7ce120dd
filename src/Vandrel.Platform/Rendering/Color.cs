/*
 * A colour value whose arithmetic goes through Vector4, so alpha is blended and multiplied just as
 * red, green and blue are.
 */
namespace Vandrel.Platform;

/// <summary>A colour with straight alpha, each part from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From a number such as 0xffc933.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>
    /// Clamping t keeps the result between the two colours: a t of 1.5 gives the second one.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        From(from.AsVector() + (to.AsVector() - from.AsVector()) * Maths.Clamp01(t));

    /// <summary>
    /// White leaves the other colour unchanged, and alphas of 0.5 and 0.5 give 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => From(a.AsVector() * b.AsVector());

    internal static Color From(Vector4 parts) => new(parts.X, parts.Y, parts.Z, parts.W);

    internal readonly Vector4 AsVector() => new(R, G, B, A);
}
