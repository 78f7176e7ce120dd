namespace Vandrel.Platform;

/// <summary>Rotations in degrees. A positive turn about z is anticlockwise on screen.</summary>
public static class Rotations
{
    /// <summary>Turns about z, then x, then y.</summary>
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.Deg2Rad, x * Maths.Deg2Rad, z * Maths.Deg2Rad);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion AboutZ(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * Maths.Deg2Rad);

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        axis.Normalized is var unit && unit != Vector3.Zero
            ? Quaternion.CreateFromAxisAngle(unit, degrees * Maths.Deg2Rad)
            : Quaternion.Identity;

    /// <summary>The rotation with the given forward axis and, as nearly as possible, the given up axis.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized;
        var x = Vector3.Cross(up, z).Normalized;
        if (x == Vector3.Zero)
            return FromTo(Vector3.Forward, z);

        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>
    /// The shortest turn from one direction to another; opposite directions turn in the screen's plane if they can.
    /// </summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
        if (axis != Vector3.Zero)
            return AngleAxis(Vector3.Angle(from, to), axis);
        return Vector3.Dot(from, to) >= 0 ? Quaternion.Identity : AngleAxis(180, from.Z == 0 ? Vector3.Forward : Vector3.Up);
    }

    /// <summary>A normalised component-wise blend, the short way round.</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Maths.Clamp01(t));

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    extension(Quaternion rotation)
    {
        /// <summary>The turn about z, in degrees from 0 up to 360.</summary>
        public float AngleZ
        {
            get
            {
                var sine = 2 * (rotation.W * rotation.Z + rotation.X * rotation.Y);
                var cosine = 1 - 2 * (rotation.X * rotation.X + rotation.Z * rotation.Z);
                return Maths.Repeat(MathF.Atan2(sine, cosine) * Maths.Rad2Deg, 360);
            }
        }

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);
    }
}
