/*
 * Paints a figure's skin, clothes, contact shadows and grey swatches onto a single square canvas.
 * Create hands Paint to a texture recipe; Paint scales the canvas once, so that the later steps
 * work in the 512-unit layout whatever the scale. Panels are painted through their millimetre
 * matrix, swatches through a plain shift. Order matters: shadows go over the clothes, and a dead
 * figure's stains over the canvas weave.
 */
using Redoubt.Engine.Modelling.Textures;
using Redoubt.Engine.Rendering;
using SkiaSharp;

namespace Redoubt.Content.Characters;

/// <summary>The one texture of a figure: its face, its clothes, and the grey weaves that its gear is tinted from.</summary>
internal static class FigureTexture
{
    /// <summary>The side of the square in which panels and swatches are laid out, and the pixels that it has in battle.</summary>
    public const int Size = 512;

    public static Texture Create(FigureLook look, List<ContactShadow> shadows, int scale) =>
        TextureRecipe.Drawn(Size * scale, Size * scale, canvas => Paint(look, shadows, scale, canvas));

    private static void Paint(FigureLook look, List<ContactShadow> shadows, int scale, SKCanvas canvas)
    {
        // Swatch.Plain is not painted by any later step, so its white comes from this clear.
        canvas.Clear(SKColors.White);
        canvas.Scale(scale);
        // The seed comes from the look's own colours, so one look gets the same seed each time it
        // is painted.
        var brush = new Brush(canvas, new RandomSource((int)(look.Face.Skin.Packed ^ look.Top.Ground.Packed)));
        var clothes = new ClothesPainter(brush, look);
        // Moves the origin to the eyes, in millimetres: 1665 lies (1796 - 1665) * 256 / 276, about
        // 121.5 units, below the top of the face panel.
        On(Panel.Face, () => brush.At(0, 1000 * Anatomy.EyeHeight, new FacePainter(brush, look.Face).Paint));
        On(Panel.Torso, clothes.Torso);
        On(Panel.Arm, clothes.Arm);
        On(Panel.Leg, clothes.Leg);
        foreach (var shadow in shadows)
            On(shadow.Panel, () => shadow.Paint(brush));
        PaintSwatches(brush);
        if (look.Face.IsDead)
            brush.Within(Swatch.Canvas.Area, SKMatrix.Identity, () => brush.Scatter(26, Stain));

        void Stain() => brush.Blot(0, 0, 6, 11, ClothesPainter.Blood.WithAlpha(0.16f), 1);

        void On(Panel panel, Action paint) => brush.Within(panel.Area, panel.ToTexture, paint);
    }

    private static void PaintSwatches(Brush brush)
    {
        var shadow = Colour.Black.WithAlpha(0.4f);
        On(Swatch.Canvas, () => brush.Scatter(60, () => brush.Oval(0, 0, 7, 4, Colour.Black.WithAlpha(0.07f), 2)));
        On(Swatch.Insignia, () => brush.At(32, 16, Insignia));
        On(Swatch.Ribbing, () => Repeat(32, i => brush.Box(i * 4, 0, i * 4 + 1.4f, 96, shadow.WithAlpha(0.25f), 0.4f)));
        On(
            Swatch.Hair,
            () =>
            {
                brush.Flood(Colour.Grey(0.82f));
                brush.Scatter(170, () => brush.Oval(0, 0, 0.5f, 22, shadow.WithAlpha(0.22f)));
                brush.Scatter(110, () => brush.Oval(0, 0, 0.45f, 16, Colour.White.WithAlpha(0.6f)));
            }
        );
        On(
            Swatch.Laces,
            () =>
            {
                brush.Box(26, 0, 38, 64, shadow);
                Repeat(6, i => brush.At(32, 8 + 9 * i, () => brush.Line("M-5 0L5 7M5 0L-5 7", Colour.White, 1.4f)));
            }
        );
        On(
            Swatch.Webbing,
            () =>
            {
                brush.Flood(Colour.Grey(0.84f));
                Repeat(5, row => brush.At(0, 30 + 12 * row, WebbingRow));
                brush.Band(0, 9, shadow);
            }
        );

        void Insignia()
        {
            brush.Line("M-27 -11H27V11H-27Z", shadow, 2);
            brush.Line("M-7 0L0 -5L7 0M-7 6L0 1L7 6M-21 0H-12M21 0H12", shadow.WithAlpha(0.75f), 2.6f);
        }

        void WebbingRow()
        {
            // The dark band goes first and 2 units lower, so the white one over it leaves just its
            // lower edge showing.
            brush.Band(2, 8.5f, shadow, 0.6f);
            brush.Band(0, 6.5f, Colour.White);
            Repeat(28, i => brush.Box(i * 9.2f, 0, i * 9.2f + 0.8f, 6.5f, shadow));
        }

        // A shift alone, so a swatch is painted in texture units from its top left corner with y
        // running down, whereas panels have y running up.
        void On(Swatch swatch, Action paint) =>
            brush.Within(swatch.Area, SKMatrix.CreateTranslation(swatch.Area.Left, swatch.Area.Top), paint);
    }

    private static void Repeat(int count, Action<int> paint)
    {
        for (var i = 0; i < count; i++)
            paint(i);
    }
}
