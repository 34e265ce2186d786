namespace Redoubt.Engine.Maths;

/// <summary>Blending and approaching, for plain numbers and for angles in degrees.</summary>
public static class Scalar
{
    public const float DegreesToRadians = MathF.PI / 180;
    public const float RadiansToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Never overshoots: <paramref name="t"/> is held within 0 and 1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where <paramref name="value"/> lies between the two ends, from 0 to 1.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Like <see cref="InverseLerp"/>, easing in and out.</summary>
    public static float SmoothStep(float from, float to, float value)
    {
        var t = InverseLerp(from, to, value);
        return t * t * (3 - 2 * t);
    }

    public static float MoveTowards(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>The value wrapped into [0, length).</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0 ? 0 : wrapped;
    }

    /// <summary>The shortest turn from one angle to another, in [-180, 180).</summary>
    public static float AngleDelta(float from, float to) => Repeat(to - from + 180, 360) - 180;

    public static float LerpAngle(float from, float to, float t) => from + AngleDelta(from, to) * Clamp01(t);

    /// <summary>
    /// One frame of a critically damped spring that gets most of the way in <paramref name="smoothTime"/> seconds.
    /// It is solved exactly, so it moves alike at every frame rate.
    /// </summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float delta)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * delta);
        var offset = current - target;
        var drift = (velocity + stiffness * offset) * delta;
        velocity = (velocity - stiffness * drift) * decay;
        return target + (offset + drift) * decay;
    }
}
