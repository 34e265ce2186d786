using Redoubt.Engine.Modelling;
using SkiaSharp;

namespace Redoubt.Content.Characters;

/// <summary>
/// The part of a figure's texture that wraps one form. It is painted in millimetres: x from the middle of the front,
/// true to scale there, and y as the height above the ground.
/// </summary>
/// <param name="HalfSpan">The x at which the two ends meet behind the form.</param>
/// <param name="PerDegree">How much x grows with each degree round the sides and back.</param>
internal sealed record Panel(SKRect Area, float HalfSpan, float PerDegree, float Bottom, float Top)
{
    public static readonly Panel Face = new(new SKRect(256, 0, 512, 256), 175, 0.62f, 1520, 1796)
    {
        FrontBias = 0.42f,
        Finish = new Paint(Colour.White, Gloss: 0.1f),
    };
    public static readonly Panel Torso = new(new SKRect(0, 256, 256, 512), 490, 1.9f, 800, 1545);
    public static readonly Panel Arm = new(new SKRect(256, 256, 384, 512), 220, 1, 845, 1505);
    public static readonly Panel Leg = new(new SKRect(384, 256, 512, 512), 290, 1.35f, 70, 1015);

    /// <summary>How much the mesh's columns crowd towards the front, from 0 to 1.</summary>
    public float FrontBias { get; private init; }

    public Paint Finish { get; private init; } = Colour.White;

    /// <summary>From the millimetres of the painting to the texture.</summary>
    public SKMatrix ToTexture
    {
        get
        {
            var perMillimetre = Area.Height / (Top - Bottom);
            return SKMatrix.CreateScaleTranslation(
                Area.Width / (2 * HalfSpan),
                -perMillimetre,
                Area.MidX,
                Area.Top + Top * perMillimetre
            );
        }
    }

    /// <summary>Where a place on a form lies in the painting.</summary>
    public Vector2 Place(Form form, float angle, float y)
    {
        const float TrueUpTo = 45;
        var turn = Math.Abs(angle);
        var x = 1000 * form.Across(Math.Min(turn, 90), y) + Math.Max(0, turn - TrueUpTo) * PerDegree;
        return new Vector2(MathF.CopySign(Math.Min(x, HalfSpan * 0.98f), angle), 1000 * y);
    }

    public Vector2 Uv(Form form, float angle, float y)
    {
        var place = Place(form, angle, y);
        var point = ToTexture.MapPoint(place.X, place.Y);
        return new Vector2(point.X, point.Y) / FigureTexture.Size;
    }
}
