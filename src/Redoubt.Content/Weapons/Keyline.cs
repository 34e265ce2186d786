using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Weapons;

/// <summary>The thin pale line that keeps a black weapon's outline readable on a dark panel.</summary>
internal static class Keyline
{
    private const int Width = 2;

    private static readonly Colour Ink = Colour.Hex(0xC9D6E4, alpha: 0.6f);

    /// <summary>
    /// Painted again from the still, which is kept on disk, whenever it is wanted, so that neither stays in memory once
    /// the graphics card has its copy.
    /// </summary>
    public static Texture Around(ModelPicture still) =>
        new(still.Width, still.Height, pixels => Draw(still, pixels)) { Mipmapped = true, IsFleeting = true };

    private static void Draw(ModelPicture picture, uint[] pixels)
    {
        var source = SparePixels.Take(pixels.Length);
        picture.Paint(source);
        var premultipliedInk = Ink.WithAlpha(1).ToVector() * Ink.A;
        for (var y = Width; y < picture.Height - Width; y++)
        for (var x = Width; x < picture.Width - Width; x++)
        {
            var at = y * picture.Width + x;
            var cover = 0u;
            for (var across = -1; across <= 1; across++)
            {
                var (along, aside) = (Width * picture.Width, across * picture.Width);
                cover = Math.Max(cover, Math.Max(source[at - along + across], source[at + along + across]));
                cover = Math.Max(cover, Math.Max(source[at - Width + aside], source[at + Width + aside]));
            }

            // Alpha is the highest byte, so the largest pixel is the most opaque one.
            var own = Colour.Unpack(source[at]);
            pixels[at] = Colour.From(own.ToVector() + premultipliedInk * (Colour.Unpack(cover).A * (1 - own.A))).Packed;
        }
        SparePixels.Give(source);
    }
}
