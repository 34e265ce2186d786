namespace Redoubt.Engine.UI;

/// <summary>A corner of a rectangle, the middle of one of its edges, or its centre.</summary>
public enum Anchor
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Centre,
    Right,
    TopLeft,
    Top,
    TopRight,
}
