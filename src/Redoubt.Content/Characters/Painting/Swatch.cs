using SkiaSharp;

namespace Redoubt.Content.Characters;

/// <summary>A grey square of a figure's texture: a weave that takes the colour of whatever it is stretched over.</summary>
internal sealed record Swatch(SKRect Area)
{
    /// <summary>White, and at the texture's origin, where solids without coordinates of their own look.</summary>
    public static readonly Swatch Plain = new(new SKRect(0, 0, 64, 32));
    public static readonly Swatch Insignia = new(new SKRect(0, 32, 64, 64));
    public static readonly Swatch Laces = new(new SKRect(64, 0, 128, 64));
    public static readonly Swatch Ribbing = new(new SKRect(128, 0, 256, 64));
    public static readonly Swatch Canvas = new(new SKRect(0, 64, 128, 160));
    public static readonly Swatch Hair = new(new SKRect(128, 64, 256, 160));
    public static readonly Swatch Webbing = new(new SKRect(0, 160, 256, 256));

    // Keeps filtering from picking up the neighbours.
    private const float Margin = 4;

    /// <summary>The texture coordinates of a place from 0 to 1 across the square and from 0 to 1 up it.</summary>
    public Vector2 Uv(float across, float up) =>
        new Vector2(
            float.Lerp(Area.Left + Margin, Area.Right - Margin, across),
            float.Lerp(Area.Bottom - Margin, Area.Top + Margin, up)
        ) / FigureTexture.Size;
}
