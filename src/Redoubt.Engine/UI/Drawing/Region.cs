using Redoubt.Engine.Rendering;

namespace Redoubt.Engine.UI;

/// <summary>A part of a texture, between the texture coordinates of its bottom left and top right corners.</summary>
internal readonly record struct Region(Texture Texture, Rect Coordinates)
{
    public static Region Whole(Texture texture) => new(texture, new Rect(0, 1, 1, 0));

    /// <summary>The part between fractions of its width and height.</summary>
    public Region Part(Rect fractions) =>
        new(Texture, new Rect(Coordinates.PointAt(fractions.Min), Coordinates.PointAt(fractions.Max)));
}
