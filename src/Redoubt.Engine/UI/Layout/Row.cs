namespace Redoubt.Engine.UI;

/// <summary>Children from left to right.</summary>
public class Row : Line
{
    public Row(float spacing = 0)
        : base(Axis.Horizontal) => Spacing = spacing;
}
