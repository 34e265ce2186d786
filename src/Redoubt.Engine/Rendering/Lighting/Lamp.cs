namespace Redoubt.Engine.Rendering.Lighting;

/// <summary>A light that belongs to the scenery. It casts soft shadows and costs nothing per frame.</summary>
/// <param name="Strength">About the light that a surface gets a third of the range away; daylight is about 1.5.</param>
/// <param name="Range">The metres at which its light has faded to nothing.</param>
public readonly record struct Lamp(Vector3 Position, Colour Colour, float Strength = 1.2f, float Range = 12)
{
    /// <summary>Where it shines; zero for all around.</summary>
    public Vector3 Direction { get; init; }

    /// <summary>The full angle of its beam, in degrees.</summary>
    public float Cone { get; init; } = 140;

    /// <summary>What falls on a surface that faces it, if nothing is in between.</summary>
    internal Vector3 LightAt(Vector3 point)
    {
        const float StrayLight = 0.06f;
        var offset = point - Position;
        var share = offset.LengthSquared() / (Range * Range);
        if (share >= 1)
            return default;
        var light = Strength * (1 - share) * (1 - share) / (0.35f + 4 * share);
        if (Direction != default)
        {
            var edge = MathF.Cos(Cone / 2 * Scalar.DegreesToRadians);
            var aim = Vector3.Dot(offset.Normalised(), Direction.Normalised());
            light *= float.Lerp(StrayLight, 1, Scalar.SmoothStep(edge, (edge + 1) / 2, aim));
        }
        return Colour.ToLight() * light;
    }
}
