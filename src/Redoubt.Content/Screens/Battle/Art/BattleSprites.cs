/*
 * Draws the marks of the battle screen as vector art, so that no image files are needed for them.
 * Each sprite pairs a size with a drawing method or lambda that works in the units of that size,
 * and layouts take the shared sprites and tint, stretch or resize them. The canvas extensions turn
 * SVG path text into fills and strokes, and Rimmed builds on them for marks with a dark edge.
 * DrawRadar reads RadarDisc itself, so drawing has to happen after the static properties are set.
 */
using SkiaSharp;

namespace Redoubt.Content.Screens.Battle;

/// <summary>The drawn marks of the battle screen. White ones have a dark rim, so that they read against sky and snow.</summary>
internal static class BattleSprites
{
    private const float RadarRim = 108;

    private static readonly Colour Rim = Colour.Black.WithAlpha(0.55f);

    private static readonly Sprite EdgeShade = new(64, 64, DrawEdgeShade) { IsSoft = true };

    /// <summary>
    /// The side is 2 * 108 + 4 = 220, which leaves 2 units outside the rim, room for the outer half
    /// of its 2-wide line.
    /// </summary>
    public static Sprite RadarDisc { get; } = new(2 * RadarRim + 4, 2 * RadarRim + 4, DrawRadar);

    /// <summary>
    /// The slices keep 1.5 units at each side and leave 1 unit in the middle to stretch, so a 12 by
    /// 4 mark keeps the same 1-unit rim as a 4 by 4 one.
    /// </summary>
    public static Sprite CrosshairMark { get; } = new(4, 4, DrawCrosshairMark) { Slices = new Insets(1.5f) };

    public static Sprite Diamond { get; } = new(16, 16, canvas => Rimmed(canvas, "M8 2L14 8 8 14 2 8Z"));

    public static Sprite Dot { get; } = new(16, 16, canvas => Rimmed(canvas, "M8 2a6 6 0 1 0 .01 0Z"));

    /// <summary>It points up.</summary>
    public static Sprite HitArc { get; } = new(176, 56, DrawHitArc);

    /// <summary>A colour that creeps in from the edges of the screen.</summary>
    public static Image Vignette(Colour colour) =>
        new Image(EdgeShade).Fitted(ImageFit.Stretch).Coloured(colour).Stretch();

    extension(SKCanvas canvas)
    {
        public void Fill(string outline, Colour colour) => canvas.Trace(outline, Brushes.Flat(colour));

        public void Stroke(string outline, Colour colour, float width) =>
            canvas.Trace(outline, Brushes.Pen(colour, width));

        /// <summary>Around the origin.</summary>
        public void Circle(float radius, SKPaint paint)
        {
            // The circle takes over the paint and disposes of it, so pass a new one to every call
            // and do not use it afterwards.
            using (paint)
                canvas.DrawCircle(0, 0, radius, paint);
        }

        private void Trace(string outline, SKPaint paint)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            canvas.Paint(path, paint);
        }
    }

    private static void Rimmed(SKCanvas canvas, string outline)
    {
        // The stroke lies half inside the outline, and the white fill then covers that half, so
        // 1.3 of the 2.6 units stay visible as a rim. The order matters, and an outline needs
        // about 2 units of space to the sprite's edge.
        canvas.Stroke(outline, Rim, 2.6f);
        canvas.Fill(outline, Colour.White);
    }

    private static void DrawCrosshairMark(SKCanvas canvas)
    {
        canvas.Wash(Brushes.Flat(Rim));
        canvas.Fill("M1 1H3V3H1Z", Colour.White);
    }

    private static void DrawEdgeShade(SKCanvas canvas)
    {
        var clear = Colour.White.WithAlpha(0);
        // All the stops are white and differ only in alpha, so the tint given to the vignette sets
        // the hue. The middle of an edge is 32 units from the centre, but a corner is about 45,
        // beyond the radius of 44, so the corners are the strongest.
        Colour[] outwards = [clear, clear, clear, clear, clear.WithAlpha(0.14f), clear.WithAlpha(0.5f), Colour.White];
        canvas.Wash(Brushes.Radial(new SKPoint(32, 32), 44, outwards));
    }

    private static void DrawHitArc(SKCanvas canvas)
    {
        const string Arc = "M6 48Q40 23 78 20L88 6 98 20Q136 23 170 48Q88 16 6 48Z";
        // The blurred, darker copy goes down first and shows as a glow around the sharp one. The
        // outline stays at least 6 units from the sprite's edges to leave room for it.
        canvas.Trace(Arc, Brushes.Flat(Colour.Hex(0xC40000, 0.9f)).Blurred(3));
        canvas.Fill(Arc, Colour.Hex(0xFF4438));
    }

    private static void DrawRadar(SKCanvas canvas)
    {
        var line = Colour.White.WithAlpha(0.14f);
        // From here on the origin is the centre of the disc, which the circles, the rotation and
        // the paths below rely on.
        canvas.Translate(RadarDisc.NativeSize.X / 2, RadarDisc.NativeSize.Y / 2);
        canvas.Circle(
            RadarRim,
            Brushes.Radial(default, RadarRim, Palette.Ground.WithAlpha(0.5f), Palette.Ground.WithAlpha(0.68f))
        );

        // What the player has in view.
        canvas.Trace(
            "M0 0L-76-76A108 108 0 0 1 76-76Z",
            Brushes.Radial(default, RadarRim, line.WithAlpha(0.3f), line.WithAlpha(0.02f))
        );
        canvas.Circle(RadarRim / 3, Brushes.Pen(line, 1.4f));
        canvas.Circle(RadarRim * 2 / 3, Brushes.Pen(line, 1.4f));
        canvas.Stroke("M-108 0H108M0-108V108", line, 1.4f);
        canvas.Circle(RadarRim, Brushes.Pen(line.WithAlpha(0.5f), 2));
        // Twelve turns of 30 degrees make a full circle, so the canvas is upright again for the
        // arrow that follows. Marks 0, 3, 6 and 9 fall on the axes and are 10 long, the others 5.
        for (var mark = 0; mark < 12; mark++, canvas.RotateDegrees(30))
            canvas.Stroke(mark % 3 == 0 ? "M0-108v10" : "M0-108v5", line.WithAlpha(0.5f), 2);
        Rimmed(canvas, "M0-9L7 8 0 4-7 8Z");
    }
}
