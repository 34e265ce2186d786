namespace Redoubt.Engine.UI;

/// <summary>A direction on the screen; its number is the index of that part of a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
