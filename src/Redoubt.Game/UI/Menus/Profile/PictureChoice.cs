namespace Kelo;

/// <summary>A cell of a <see cref="PictureGrid{TItem}"/>: a picture to press, and the frame that marks the chosen one.</summary>
public abstract class PictureChoice : Widget
{
    public abstract Button Picture { get; }

    public abstract Widget Frame { get; }
}
