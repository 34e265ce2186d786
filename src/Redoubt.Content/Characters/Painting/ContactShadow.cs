namespace Redoubt.Content.Characters;

/// <summary>The shade along the edge of a piece of gear, as a line in the millimetres of the panel under it.</summary>
internal sealed record ContactShadow(Panel Panel, float Reach, Vector2[] Line)
{
    public void Paint(Brush brush)
    {
        // The line is broken where it passes behind the form, from one end of the panel to the other.
        var steps = Line.Select(
            (point, i) =>
            {
                var isBroken = i == 0 || Math.Abs(point.X - Line[i - 1].X) > Panel.HalfSpan;
                return FormattableString.Invariant($"{(isBroken ? 'M' : 'L')}{point.X:F1} {point.Y:F1}");
            }
        );
        brush.Line(string.Concat(steps), Colour.Hex(0x140A0A, 0.5f), 2 * Reach + 2, Reach * 0.4f + 1);
    }
}
