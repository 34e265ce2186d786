using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Weapons;

/// <summary>Turns a weapon's picture nearly white, so that it still reads when it is tiny and over the battle.</summary>
internal static class PalePicture
{
    private const float DarkestGrey = 0.62f;

    /// <summary>Painted again from the still, which is kept on disk, whenever it is wanted.</summary>
    public static Texture Of(ModelPicture still) =>
        new(still.Width, still.Height, pixels => Bleach(still, pixels)) { Mipmapped = true, IsFleeting = true };

    private static void Bleach(ModelPicture still, uint[] pixels)
    {
        var source = SparePixels.Take(pixels.Length);
        still.Paint(source);
        for (var i = 0; i < pixels.Length; i++)
        {
            // The channels are premultiplied, so white is as bright as the pixel is opaque.
            var colour = Colour.Unpack(source[i]);
            var grey = DarkestGrey * colour.A + (colour.R + colour.G + colour.B) / 3;
            pixels[i] = Colour.Grey(Math.Min(grey, colour.A), colour.A).Packed;
        }
        SparePixels.Give(source);
    }
}
