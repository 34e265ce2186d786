/*
 * Sizes and fills a grid for the layout pass of Arrangement, which calls Measure for the extent
 * and then Place with an area of that extent. Both derive rows from the item's index by whole
 * division, so they must agree.
 */
namespace Redoubt.Engine.UI;

/// <summary>Children centred in equal cells, in reading order. They keep their own sizes.</summary>
public class Grid : Arrangement
{
    private readonly int _columns;

    /// <param name="columns"><see cref="int.MaxValue"/> makes one endless row.</param>
    public Grid(int columns, float cellWidth, float cellHeight, float spacing = 0)
    {
        _columns = columns;
        CellSize = new Vector2(cellWidth, cellHeight);
        Spacing = spacing;
    }

    public Vector2 CellSize { get; }

    private Vector2 Pitch => CellSize + new Vector2(Spacing);

    private protected override bool Takes(Widget child) => !child.IsStretched(Axis.Horizontal);

    private protected override Vector2 Measure(List<Widget> items)
    {
        // Without this, no items would still count as one row when there are several columns.
        if (items.Count == 0)
            return Vector2.Zero;
        // Seven items in three columns give 3 by 6 / 3 + 1 = 3 cells.
        var cells = new Vector2(Math.Min(items.Count, _columns), (items.Count - 1) / _columns + 1);
        return cells * Pitch - new Vector2(Spacing);
    }

    private protected override void Place(List<Widget> items, Rect area)
    {
        var first = new Vector2(area.Min.X + CellSize.X / 2, area.Max.Y - CellSize.Y / 2);
        for (var i = 0; i < items.Count; i++)
        {
            // Y points up, so rows count downwards from the top: with three columns, item 4 lands
            // in column 1, row 1.
            var centre = first + new Vector2(i % _columns, -(i / _columns)) * Pitch;
            items[i].At(Anchor.BottomLeft, Anchor.Centre, centre.X, centre.Y);
        }
    }
}
