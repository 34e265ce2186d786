namespace Redoubt.Engine.Maths;

/// <summary>What <see cref="Vector3"/> lacks. Space is left-handed: +X right, +Y up, +Z forward.</summary>
public static class Vectors
{
    private const float Tiny = 1e-12f;

    /// <summary>The direction at length 1; zero stays zero.</summary>
    public static Vector3 Normalised(this Vector3 vector) =>
        vector.LengthSquared() > Tiny ? Vector3.Normalize(vector) : Vector3.Zero;

    public static Vector2 Normalised(this Vector2 vector) =>
        vector.LengthSquared() > Tiny ? Vector2.Normalize(vector) : Vector2.Zero;

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector3 ClampLength(this Vector3 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector.Normalised() * maxLength : vector;

    public static Vector2 ClampLength(this Vector2 vector, float maxLength) =>
        vector.LengthSquared() > maxLength * maxLength ? vector.Normalised() * maxLength : vector;

    /// <summary>What is left of the vector in the plane of a unit normal.</summary>
    public static Vector3 OnPlane(this Vector3 vector, Vector3 normal) => vector - normal * Vector3.Dot(vector, normal);

    /// <summary>Some unit vector at right angles to this one.</summary>
    public static Vector3 Perpendicular(this Vector3 vector) =>
        Vector3.Cross(vector, MathF.Abs(vector.Normalised().Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalised();

    /// <summary>The angle between two directions, from 0 to 180 degrees.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.RadiansToDegrees;

    /// <summary>The heading of a direction in degrees: 0 is forward, 90 is right.</summary>
    public static float Yaw(this Vector3 direction) => MathF.Atan2(direction.X, direction.Z) * Scalar.RadiansToDegrees;

    /// <summary>Never overshoots: <paramref name="t"/> is held within 0 and 1.</summary>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Scalar.Clamp01(t));

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
        from + (to - from).ClampLength(maxStep);
}
