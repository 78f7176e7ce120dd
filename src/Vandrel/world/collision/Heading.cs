namespace Vandrel;

/// <summary>Poses and directions in the plane of the slope, where a body's right axis is its nose.</summary>
internal static class Heading
{
    /// <summary>The rotation whose nose points along a direction.</summary>
    public static Quaternion Along(Vector3 direction) => StandingOn(new Vector3(-direction.Y, direction.X, 0));

    /// <summary>The rotation whose up is a surface's normal.</summary>
    public static Quaternion StandingOn(Vector3 normal) => Rotations.Look(Vector3.Forward, normal.Normalized);

    /// <summary>The way forward along a surface.</summary>
    public static Vector3 Downhill(Vector3 normal) => new Vector3(normal.Y, -normal.X, 0).Normalized;

    /// <summary>Turns a body anticlockwise by so many degrees.</summary>
    public static void Turn(this Transform body, float degrees) => body.Rotation *= Rotations.AboutZ(degrees);

    /// <summary>One fixed step of settling onto a surface, nose up by <paramref name="offset"/> degrees.</summary>
    public static void SettleOn(this Transform body, Vector3 normal, float offset, float rate) =>
        body.Rotation = Rotations.Lerp(body.Rotation, StandingOn(normal) * Rotations.AboutZ(offset), rate * Time.Step);
}
