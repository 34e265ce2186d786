/*
 * Builds the ground and the flat things on it, chiefly as thin patches on a Site. The level
 * constants decide what hides what: coverings lie lowest, then paint, then stains, and no two
 * kinds share a plane. Floor and Covering also add solid blocks whose tops match their patches.
 * Line returns a maker of strokes that Site.Run calls for, as in Hatching. Blots, arrows and skid
 * marks are pictures in static materials, painted in white by the Draw methods so that each prop
 * can tint its own copy.
 */
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Rendering;
using SkiaSharp;

namespace Redoubt.Content.Maps.Props;

/// <summary>The ground and what lies flat on it.</summary>
internal static class Ground
{
    // Each kind of covering lies a little above the last.
    private const float PatchLevel = 0.008f;
    private const float PaintLevel = 0.02f;
    private const float StainLevel = 0.026f;

    private static readonly Material Blot = Sign.Picture(1, DrawBlot);
    private static readonly Material Chevron = Sign.Picture(0.5f, DrawArrow);
    private static readonly Material Skids = Sign.Picture(0.5f, DrawSkids, height: 512);

    /// <summary>Solid ground, with its top at the origin.</summary>
    public static Prop Floor(Material material, float width, float depth) =>
        site =>
        {
            site.Patch(material, default, width, depth);
            // The block is 1 deep and placed by its base, so its top meets the patch at height 0.
            site.Solid(material, -Vector3.UnitY, new(width, 1, depth));
        };

    /// <summary>Another surface laid over the floor. Two of them must not overlap.</summary>
    public static Prop Covering(Material material, float width, float depth) =>
        site =>
        {
            // Coverings share this one level, so the faces of two that overlapped would flicker.
            site.Patch(material, new(0, PatchLevel, 0), width, depth);
            site.Solid(material, new(0, PatchLevel - 0.1f, 0), new(width, 0.1f, depth));
        };

    /// <summary>A raised pavement with kerbstones.</summary>
    public static Prop Pavement(Material material, float width, float depth) =>
        site =>
        {
            const float Height = 0.12f;
            site.Box(Finish.Concrete, default, new(width, Height, depth), 0.025f);
            // The surface stops 0.2 short of each side, which leaves bare concrete as the kerb.
            site.Patch(material, new(0, Height + PatchLevel, 0), width - 0.4f, depth - 0.4f);
        };

    /// <summary>A painted line for <see cref="Site.Run"/>, broken if it has a dash length.</summary>
    public static Func<float, Prop> Line(uint colour, float width = 0.15f, float dash = 0) =>
        length =>
            site =>
            {
                // Without a dash the stroke is the whole length and the loop paints once. A dash
                // of 1 over a length of 5.5 paints 0 to 1, 2 to 3 and 4 to 5; a stroke that would
                // pass the end is left out.
                var stroke = dash > 0 ? dash : length;
                for (var x = 0f; x + stroke <= length; x += 2 * stroke)
                    site.Patch(Surface.Marking.Tinted(colour), new(x + stroke / 2, PaintLevel, 0), stroke, width);
            };

    /// <summary>A box of slanting stripes: keep clear.</summary>
    public static Prop Hatching(float width, float depth, uint colour = Finish.SafetyYellow) =>
        site =>
        {
            var (x, z) = (width / 2, depth / 2);
            site.Run(Line(colour), 0, (-x, -z), (x, -z), (x, z), (-x, z), (-x, -z));
            // Each stripe lies on x + z = d, measured from the (-x, -z) corner, and Min and Max
            // turn its ends round the other corners. For 3 by 2, d = 2.7 joins (2.7, 0) to (0.7,
            // 2), and d = 3.7 joins (3, 0.7) to (1.7, 2), before half the size is taken off.
            for (var d = 0.7f; d < width + depth; d += 1)
                site.Run(
                    Line(colour),
                    0,
                    (MathF.Min(d, width) - x, MathF.Max(0, d - width) - z),
                    (MathF.Max(0, d - depth) - x, MathF.Min(d, depth) - z)
                );
        };

    /// <summary>
    /// Words come out upright, as on a wall, so a quarter turn about x lays them down.
    /// </summary>
    public static Prop Words(string text, float width, float height, uint colour = Finish.White) =>
        site =>
            site.Tilt(flat => flat.Words(text, colour, default, width, height), new(0, PaintLevel, 0), new(90, 0, 0));

    /// <summary>A painted arrow that points to +z.</summary>
    public static void Arrow(Site site) => site.Patch(Chevron.Tinted(Finish.White), new(0, PaintLevel, 0), 1.3f, 2.6f);

    /// <summary>Oil, damp, moss or drifted sand, by its colour.</summary>
    public static Prop Stain(float size, uint colour = 0x15161A, float strength = 0.55f) =>
        site => site.Patch(Blot with { Tint = Colour.Hex(colour, strength) }, new(0, StainLevel, 0), size, size * 0.8f);

    public static Prop Puddle(float size) =>
        site =>
            site.Patch(
                Blot with
                {
                    Tint = Colour.Hex(0x24221E, 0.85f),
                    Gloss = 0.45f,
                },
                new(0, StainLevel, 0),
                size,
                size * 0.7f
            );

    public static void Manhole(Site site)
    {
        // This rim is 0.08 wider than the lid and 0.01 lower, so it shows as a dark ring.
        site.Rod(Finish.DarkSteel, default, new(0, 0.025f, 0), 0.48f, 14);
        site.Rod(Surface.TreadPlate.Tinted(0x9A8E84), default, new(0, 0.035f, 0), 0.4f, 14);
    }

    public static void Drain(Site site)
    {
        // The slots are not holes but dark patches at 0.032, above the plate's top at 0.025.
        site.Trim(Finish.DarkSteel, default, new(0.9f, 0.025f, 0.5f));
        site.Row(
            slot => slot.Patch(Finish.Plain(0x0C0D0F), default, 0.06f, 0.38f),
            7,
            (-0.34f, 0, 0, 0.032f),
            new(0.34f, 0)
        );
    }

    /// <summary>The marks of a pair of tyres that swing from +z to the right.</summary>
    public static Prop TyreMarks(float size) =>
        site =>
            site.Patch(
                Skids with
                {
                    Tint = Colour.Hex(0x101012, 0.4f),
                },
                new(0, StainLevel - 0.002f, 0),
                size / 2,
                size
            );

    /// <summary>Scraps of paper and chips of stone.</summary>
    public static Prop Litter(float radius) =>
        site =>
        {
            var dice = site.Dice();
            // The count grows with the radius, not the area: 2 gives ten scraps and 1.5 gives
            // eight.
            for (var i = 0; i < 5 * radius; i++)
            {
                var (at, size) = (dice.InUnitCircle() * radius, dice.Range(0.08f, 0.2f));
                Prop scrap = dice.Percent(50)
                    ? paper =>
                        paper.Patch(
                            Finish.Plain(dice.Pick<uint>([0xD8D3C4, 0xA98C62])),
                            new(0, 0.03f, 0),
                            size * 1.5f,
                            size * 2
                        )
                    : chip =>
                        chip.Shape(
                            Finish.Concrete.Shaded(0.8f),
                            mesh => mesh.TaperedBox(default, new(size, size * 0.7f, size * 1.3f), new(0.6f, 0.4f))
                        );
                // The angle is drawn before Place is called, and a paper's colour only when the
                // scrap runs. All draws share one source, so a change in their order changes the
                // litter.
                site.Place(scrap, at.X, at.Y, dice.Range(0, 360));
            }
        };

    private static void DrawBlot(SKCanvas canvas, SKRect box)
    {
        var dice = new RandomSource(5);
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, box.Width * 0.015f);
        using var paint = new SKPaint
        {
            Color = SKColors.White.WithAlpha(110),
            MaskFilter = blur,
            IsAntialias = true,
        };
        for (var i = 0; i < 60; i++)
        {
            var at = dice.InUnitCircle() * 0.4f;
            // Circles shrink towards the rim. Each takes at most 0.7 of the room left up to 0.44,
            // so none passes 0.44 of the box, and the blur can fade out before the picture ends at
            // 0.5.
            var radius = (0.44f - at.Length()) * dice.Range(0.15f, 0.7f);
            canvas.DrawCircle(box.MidX + at.X * box.Width, box.MidY + at.Y * box.Height, radius * box.Width, paint);
        }
    }

    private static void DrawSkids(SKCanvas canvas, SKRect box)
    {
        using var tracks = SKPath.ParseSvgPathData("M8 200Q6 70 62 0M36 200Q34 84 90 12");
        // The gradient is in the units of the path, since the canvas is scaled before drawing. Its
        // four even stops keep the tracks solid from about 67 to 133 and fade both ends.
        using var fade = SKShader.CreateLinearGradient(
            default,
            new(0, 200),
            [SKColors.Transparent, SKColors.White, SKColors.White, SKColors.Transparent],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint
        {
            Shader = fade,
            IsStroke = true,
            StrokeWidth = 5,
            IsAntialias = true,
        };
        canvas.Scale(box.Width / 100);
        canvas.DrawPath(tracks, paint);
    }

    private static void DrawArrow(SKCanvas canvas, SKRect box)
    {
        // The grid is 10 by 20 units, the same 1 to 2 shape as the picture and as the patch in
        // Arrow.
        using var arrow = SKPath.ParseSvgPathData("M5 .5 9 8H6.2V19.5H3.8V8H1Z");
        using var paint = new SKPaint { Color = SKColors.White.WithAlpha(190), IsAntialias = true };
        canvas.Scale(box.Width / 10);
        canvas.DrawPath(arrow, paint);
    }
}
