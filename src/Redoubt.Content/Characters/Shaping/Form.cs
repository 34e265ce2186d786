using Redoubt.Engine.Modelling;

namespace Redoubt.Content.Characters;

/// <summary>
/// An upright part of the body, as a smooth surface on which clothes and gear can be laid. A place on it is a height and
/// an angle in degrees: 0 is the front, 90 the figure's right or, on a limb, the outer side.
/// </summary>
internal sealed class Form(IReadOnlyList<Ring> rings, Func<float, SkinWeights> skinAt)
{
    private const float Nudge = 0.002f;

    private readonly Curve _halfWidth = Curve.Smooth([.. rings.Select(ring => (ring.Y, ring.HalfWidth))]);
    private readonly Curve _front = Curve.Smooth([.. rings.Select(ring => (ring.Y, ring.Front))]);
    private readonly Curve _back = Curve.Smooth([.. rings.Select(ring => (ring.Y, ring.Back))]);

    public Side Side { get; init; } = Side.Right;

    /// <summary>How far out from the middle of the figure the form stands.</summary>
    public float Offset { get; init; }

    /// <summary>The exponent of its slices: 2 is an ellipse, and more is boxier.</summary>
    public float Boxiness { get; init; } = 2;

    /// <summary>The part of the texture that wraps it, if any does.</summary>
    public Panel? Panel { get; init; }

    public float Bottom => rings[0].Y;

    public float Top => rings[^1].Y;

    public int Bands => rings.Count - 1;

    private bool IsDomed => rings[^1].HalfWidth == 0;

    public SkinWeights SkinAt(float y) => skinAt(y);

    /// <summary>The height at a share of the way up, counted in rings, so that rows are dense where the shape turns.</summary>
    public float HeightAt(float share)
    {
        var band = Math.Min((int)(share * Bands), Bands - 1);
        return float.Lerp(rings[band].Y, rings[band + 1].Y, share * Bands - band);
    }

    /// <summary>The distance from the form's own middle towards its outer side.</summary>
    public float Across(float angle, float y) => Slice(angle).X * RingAt(y).HalfWidth;

    public Vector3 Point(float angle, float y, float lift) => Point(angle, y) + Normal(angle, y) * lift;

    public Vector3 Normal(float angle, float y)
    {
        if (y >= Top && IsDomed)
            return Vector3.UnitY;
        y = Math.Clamp(y, Bottom + Nudge, Top - Nudge);
        var round = (Point(angle + 1, y) - Point(angle - 1, y)).Normalised();
        var up = (Point(angle, y + Nudge) - Point(angle, y - Nudge)).Normalised();
        return Vector3.Cross(round, up).Normalised() * (int)Side;
    }

    /// <summary>A frame on the surface, with z pointing out of it and y up along it.</summary>
    public Matrix4x4 Frame(float angle, float y, float lift) =>
        Matrix4x4.CreateFromQuaternion(Rotations.Facing(Normal(angle, y)))
        * Matrix4x4.CreateTranslation(Point(angle, y, lift));

    private Vector3 Point(float angle, float y)
    {
        var (_, _, front, back) = RingAt(y);
        var z = (front + back + Slice(angle).Y * (front - back)) / 2;
        return new Vector3((Offset + Across(angle, y)) * (int)Side, y, z);
    }

    private Ring RingAt(float y)
    {
        var (rim, crown) = (rings[^2], rings[^1]);
        if (!IsDomed || y <= rim.Y)
            return new Ring(y, _halfWidth.At(y), _front.At(y), _back.At(y));

        // The curves would draw the top out to a point.
        var open = MathF.Sqrt(Scalar.InverseLerp(crown.Y, rim.Y, y));
        return new Ring(
            y,
            rim.HalfWidth * open,
            float.Lerp(crown.Front, rim.Front, open),
            float.Lerp(crown.Back, rim.Back, open)
        );
    }

    private Vector2 Slice(float angle)
    {
        var (sin, cos) = float.SinCosPi(angle / 180);
        var reach = MathF.Pow(MathF.Pow(Math.Abs(sin), Boxiness) + MathF.Pow(Math.Abs(cos), Boxiness), -1 / Boxiness);
        return new Vector2(sin, cos) * reach;
    }
}
