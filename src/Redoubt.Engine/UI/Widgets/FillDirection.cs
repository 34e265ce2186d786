namespace Redoubt.Engine.UI;

/// <summary>The way in which a partly filled image grows. The two radial ways start at twelve o'clock.</summary>
public enum FillDirection
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,
    Clockwise,
    Anticlockwise,
}
