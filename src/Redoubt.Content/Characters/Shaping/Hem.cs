namespace Redoubt.Content.Characters;

/// <summary>The height of a garment's edge round a form, alike on both sides. A plain number is a level edge.</summary>
internal sealed class Hem(params ReadOnlySpan<(float Angle, float Y)> keys)
{
    private readonly Curve _curve = Curve.Smooth(keys);

    public static implicit operator Hem(float y) => new((0, y));

    public float At(float angle) => _curve.At(Math.Abs(Scalar.AngleDelta(0, angle)));
}
