/*
 * Registers two sprites for each portrait look, a square head and a taller bust, built when the
 * catalogue calls their factories. Both start in Picture, which poses a close-up model sitting and
 * frames it. The bust is used as it comes, while the head goes through Backed and LayOver, which
 * blend it over a shaded backdrop.
 */
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Characters;

/// <summary>The portraits, photographed from the models: a head on a square of its side's colour, and a cut-out bust.</summary>
public static class PortraitContent
{
    private const int HeadPixels = 256;
    private const int BlueSitters = 6;

    public static void Register(AssetCatalog catalog)
    {
        // A look's place in the list is its id, which picks both paths and the backdrop, so
        // reordering the list changes them.
        foreach (var (id, look) in PortraitLooks.All.Index())
        {
            var (head, bust) = (
                ResourceConstPath.GetPlayerHeadImgPath(id),
                ResourceConstPath.GetPlayerUpterPartImgPath(id)
            );
            var backdrop = Colour.Hex(id < BlueSitters ? 0x6C96B8u : 0xB08068u);
            catalog.Add(
                head,
                () => new Sprite(Backed(Picture(head, look, HeadPixels, HeadPixels, from: 1.485f), backdrop))
            );
            catalog.Add(bust, () => new Sprite(Picture(bust, look, 384, 448, from: 1.27f).ToTexture()));
        }
    }

    /// <param name="from">The height on the body at which the picture's lower edge cuts it.</param>
    private static ModelPicture Picture(string path, FigureLook look, int width, int height, float from)
    {
        const float HalfWidth = 0.07f,
            Top = 1.86f;
        return new ModelPicture(
            width,
            height,
            () => Figures.Posing(Costume.Make(look, closeUp: true), HeroMoves.Sitting).Root
        )
        {
            Angles = new Vector2(1, 200),
            Margin = 0.05f,
            CacheName = path,
            Focus = new Bounds(new Vector3(-HalfWidth, from, -0.1f), new Vector3(HalfWidth + 0.04f, Top, 0.14f)),
        };
    }

    /// <summary>Painted again from the still, which is kept on disk, whenever it is wanted.</summary>
    private static Texture Backed(ModelPicture picture, Colour backdrop) =>
        new(HeadPixels, HeadPixels, pixels => LayOver(picture, backdrop, pixels))
        {
            Mipmapped = true,
            IsFleeting = true,
        };

    /// <summary>
    /// Indexes both images with one counter, so the picture must be HeadPixels square like the
    /// target.
    /// </summary>
    private static void LayOver(ModelPicture picture, Colour backdrop, uint[] pixels)
    {
        var sitter = picture.ToTexture().Pixels;
        for (var i = 0; i < pixels.Length; i++)
        {
            var fromLight = Vector2.Distance(
                new Vector2(i % HeadPixels, i / HeadPixels) / HeadPixels,
                new(0.4f, 0.35f)
            );
            // Full colour within 0.1 of the light's centre, darkest from 0.85 on: the last pixel,
            // about 0.88 away, gets 0.35.
            var behind = backdrop.Shaded(float.Lerp(1, 0.35f, Scalar.SmoothStep(0.1f, 0.85f, fromLight)));
            var front = Colour.Unpack(sitter[i]);
            // The sitter's colour is added unscaled, as premultiplied alpha needs; the backdrop is
            // weighted by what the sitter leaves uncovered.
            pixels[i] = Colour.From(front.ToVector() + behind.ToVector() * (1 - front.A)).Packed;
        }
    }
}
