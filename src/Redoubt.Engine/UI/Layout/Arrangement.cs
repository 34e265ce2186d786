namespace Redoubt.Engine.UI;

/// <summary>
/// A widget that places its active children, and takes their size unless it is given one. It acts only when they or
/// their sizes change, so in between they are free to be moved by tweens.
/// </summary>
public abstract class Arrangement : Widget
{
    private readonly List<Widget> _items = [];
    private int _arranged;

    public float Spacing { get; set; }

    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Anchor Alignment { get; set; } = Anchor.Centre;

    protected override void OnLayOut()
    {
        if (Gather() == _arranged)
            return;
        var extent = Measure(_items);
        NaturalSize = extent + Padding.Total;
        var corner = new Vector2(Padding.Left, Padding.Bottom) + (Size - NaturalSize) * Alignment.Fraction();
        Place(_items, new Rect(corner, corner + extent));
        _arranged = Gather();
    }

    /// <summary>Whether a child takes part. One that is stretched over the arrangement is a background, and does not.</summary>
    private protected abstract bool Takes(Widget child);

    private protected abstract Vector2 Measure(List<Widget> items);

    /// <summary>Fills an area that is measured from the arrangement's bottom left corner.</summary>
    private protected abstract void Place(List<Widget> items, Rect area);

    private int Gather()
    {
        var state = HashCode.Combine(Size, Spacing, Padding, Alignment);
        _items.Clear();
        foreach (var child in Children)
        {
            if (child is not Widget { Active: true, IsAlive: true } item || !Takes(item))
                continue;
            _items.Add(item);
            state = HashCode.Combine(state, item, item.Size);
        }
        return state;
    }
}
