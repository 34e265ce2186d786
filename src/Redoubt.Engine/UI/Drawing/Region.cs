using Redoubt.Engine.Rendering;

namespace Redoubt.Engine.UI;

/// <summary>A part of a texture, between the texture coordinates of its bottom left and top right corners.</summary>
internal readonly record struct Region(Texture Texture, Rect Coordinates)
{
    /// <summary>Whether every one of its texels is opaque.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>Whether every one of its texels is opaque white, so that its quads take their tint alone.</summary>
    public bool IsPlain { get; init; }

    public static Region Whole(Texture texture) => new(texture, new Rect(0, 1, 1, 0));

    /// <summary>The part between fractions of its width and height.</summary>
    public Region Part(Rect fractions) =>
        this with
        {
            Coordinates = new Rect(Coordinates.PointAt(fractions.Min), Coordinates.PointAt(fractions.Max)),
        };
}
