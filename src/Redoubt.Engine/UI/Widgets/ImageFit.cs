namespace Redoubt.Engine.UI;

/// <summary>How a sprite takes up an image of another shape. A sliced sprite always stretches.</summary>
public enum ImageFit
{
    /// <summary>All of it shows, as large as fits, in its own proportions.</summary>
    Contain,

    /// <summary>It fills the image in its own proportions, and the excess is cut off.</summary>
    Cover,
    Stretch,

    /// <summary>It repeats at its native size.</summary>
    Tile,
}
