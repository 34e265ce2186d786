namespace Redoubt.Engine.UI;

/// <summary>A widget that draws something in a colour.</summary>
public abstract class Graphic : Widget
{
    private const float LeastSharpness = 0.2f;
    private const float GreatestSharpness = 2;
    private const float LeastFirstSharpness = 0.6f;

    // A graphic is rasterised at the rung of a ladder through 1 at or just above its scale, and shrunk from there by
    // less than a sixth of an octave, so it stays as sharp. A label over something in the world grows and shrinks a
    // little wherever that stops, and would otherwise have its letters painted anew at every size.
    private const float RungsPerOctave = 6;

    private Settled<float> _scale;

    /// <summary>Its own colour. Unlike <see cref="Widget.Alpha"/>, it does not reach the descendants.</summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Whether it adds light to what lies behind it instead of covering it.</summary>
    public bool Glows { get; set; }

    internal sealed override void Paint(Painter painter)
    {
        if (Colour.A <= 0)
            return;

        // It is rasterised for the scale at which it rests, and that picture is stretched while the scale moves.
        var scale = Math.Clamp(ToWorld.X.Length(), LeastSharpness, GreatestSharpness);
        scale = MathF.Round(scale, 3);
        var first = scale is >= LeastFirstSharpness and < GreatestSharpness ? scale : 1;
        if (painter.Begin(this, Rung(_scale.Follow(scale, first))))
            PaintContent(painter);
    }

    private static float Rung(float scale) =>
        MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * RungsPerOctave) / RungsPerOctave);

    /// <summary>How far beyond its rectangle it may draw.</summary>
    internal virtual float Overhang => 0;

    private protected abstract void PaintContent(Painter painter);
}
