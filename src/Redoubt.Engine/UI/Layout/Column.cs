namespace Redoubt.Engine.UI;

/// <summary>Children from top to bottom.</summary>
public class Column : Line
{
    public Column(float spacing = 0)
        : base(Axis.Vertical) => Spacing = spacing;
}
