namespace Redoubt.Engine.UI;

/// <summary>Distances inwards from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all) { }

    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    /// <summary>How much they take from the width and from the height.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);
}
