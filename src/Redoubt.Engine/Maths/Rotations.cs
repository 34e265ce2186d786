namespace Redoubt.Engine.Maths;

/// <summary>
/// Rotations in degrees, applied roll, then pitch, then yaw. Positive pitch looks down and positive yaw turns right.
/// As a vector, the angles are (pitch, yaw, roll). The product <c>a * b</c> applies <c>b</c> first.
/// </summary>
public static class Rotations
{
    public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
        FromAngles(new Vector3(pitch, yaw, roll));

    public static Quaternion FromAngles(Vector3 angles)
    {
        var radians = angles * Scalar.DegreesToRadians;
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>Pitch, yaw and roll, each in [0, 360). Looking straight up or down, the roll counts as yaw.</summary>
    public static Vector3 ToAngles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);
        var (yaw, roll) =
            level > 1e-4f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));

        // Rounding must not turn an angle of 0 into 359.9999.
        static float Wrap(float radians) =>
            MathF.Abs(radians) < 1e-6f ? 0 : Scalar.Repeat(radians * Scalar.RadiansToDegrees, 360);
    }

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalised(), degrees * Scalar.DegreesToRadians);

    /// <summary>The upright rotation whose forward axis points along <paramref name="direction"/>.</summary>
    public static Quaternion Facing(Vector3 direction) => Facing(direction, Vector3.UnitY);

    public static Quaternion Facing(Vector3 direction, Vector3 up)
    {
        var z = direction.Normalised();
        var x = Vector3.Cross(up, z).Normalised();
        if (x == Vector3.Zero)
            return Between(Vector3.UnitZ, z);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(
            new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)
        );
    }

    /// <summary>The shortest rotation that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        (from, to) = (from.Normalised(), to.Normalised());
        var w = 1 + Vector3.Dot(from, to);
        return w < 1e-6f
            ? new Quaternion(from.Perpendicular(), 0)
            : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), w));
    }

    /// <summary>Never overshoots: <paramref name="t"/> is held within 0 and 1.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(t)));

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
