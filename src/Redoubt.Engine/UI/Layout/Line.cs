/*
 * Measures a run of children as the sum of their sizes along the axis and the largest across it,
 * then pins them in list order. Children stretched across have no say in the thickness and keep
 * their own span.
 */
namespace Redoubt.Engine.UI;

/// <summary>Children one after the other along an axis, aligned across it.</summary>
public abstract class Line(Axis axis) : Arrangement
{
    private Axis Across => axis == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;

    private protected override bool Takes(Widget child) => !child.IsStretched(axis);

    private protected override Vector2 Measure(List<Widget> items)
    {
        var extent = Vector2.Zero;
        extent[(int)axis] = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
        {
            extent[(int)axis] += item.Size[(int)axis];
            if (!item.IsStretched(Across))
                extent[(int)Across] = Math.Max(extent[(int)Across], item.Size[(int)Across]);
        }
        return extent;
    }

    private protected override void Place(List<Widget> items, Rect area)
    {
        var alignment = Alignment.Fraction();
        // Vertical lines start at the top and go down, as y is up: with a top of 100, spacing 5
        // and heights 20 and 30, the children's tops lie at 100 and 75.
        var (next, grip, direction) = axis == Axis.Horizontal ? (area.Min.X, 0, 1) : (area.Max.Y, 1, -1);
        foreach (var item in items)
        {
            item.Pin(axis, 0, grip, next);
            if (!item.IsStretched(Across))
                item.Pin(Across, 0, alignment[(int)Across], area.PointAt(alignment)[(int)Across]);
            next += direction * (item.Size[(int)axis] + Spacing);
        }
    }
}
