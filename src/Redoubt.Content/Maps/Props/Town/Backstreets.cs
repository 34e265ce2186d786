/*
 * Dresses alleys and shop fronts with ironwork, hanging lines, wall pictures, rubbish and
 * machines. The wall pictures are materials painted once into static fields through Sign.Picture,
 * with DrawBills and Scrawl doing the canvas work, and Posters and Graffiti only hang them on
 * sheets. The other pieces are built when a site runs them, some with the site's dice for variety.
 * Several check IsNight to swap materials or add a light. Faces that look into the alley lie at
 * negative z.
 */
using Redoubt.Content.Maps.Architecture;
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Modelling.Textures;
using Redoubt.Engine.Rendering;
using SkiaSharp;

namespace Redoubt.Content.Maps.Props.Town;

/// <summary>What gathers in alleys. Things for walls have the wall at z = 0.</summary>
internal static class Backstreets
{
    /// <summary>
    /// Must stay above Bills, whose DrawBills reads it, because static fields initialise in textual
    /// order. It needs at least six colours: DrawBills uses indexes 0 to 4 and VendingMachine 1 to
    /// 5.
    /// </summary>
    private static readonly uint[] Bright = [0xE8E4DA, 0xD9503C, 0x4A86C2, 0xF0C04A, 0x58A878, 0xE08CA8];
    /// <summary>
    /// The shape of 3 to 1 matches the 2.7 by 0.9 sheet in Posters; change both or the bills
    /// stretch.
    /// </summary>
    private static readonly Material Bills = Sign.Picture(3, DrawBills, height: 192);
    private static readonly Material[] Scrawls =
    [
        Scrawl("NO RULES", 0xF0C04A, 0xC83C78),
        Scrawl("EASTSIDE", 0x7CE0E8, 0x34489C),
        Scrawl("WAKE UP", 0xF4F0E4, 0xD9503C),
    ];

    /// <summary>Iron landings and ladders, the lowest at the origin's height.</summary>
    public static Prop FireEscape(int storeys) =>
        site =>
        {
            const float Half = 2.2f;
            var iron = Finish.Steel(0x60646A);
            for (var i = 0; i < storeys; i++)
            {
                var y = i * Tenement.Storey;
                site.Trim(iron, new(0, y, -0.55f), new(2 * Half, 0.08f, 1.1f));
                // The rail follows the two ends and the outer edge, and leaves the wall side open.
                site.Run(Walkways.Railing(iron), y, (-Half, 0), (-Half, -1.05f), (Half, -1.05f), (Half, 0));
                Site.BothSides(side => site.Beam(iron, new(side * 2, y - 0.7f, 0), new(side * 2, y, -1), 0.06f));
                // A ladder climbs from the landing below, so the lowest landing has none.
                if (i > 0)
                    site.Tilt(Walkways.Ladder(3.6f, iron), new(-1, y - Tenement.Storey, -0.6f), new(36, 90, 0));
            }
            // The drop ladder hangs from 1.4 below the lowest landing to 1 m above it.
            site.Place(Walkways.Ladder(2.4f, iron), 1.6f, -1, y: -1.4f);
        };

    /// <summary>A line of washing, for <see cref="Site.Run"/>.</summary>
    public static Prop Washing(float length) =>
        site =>
        {
            const float Sag = 0.45f;
            var (dice, end) = (site.Dice(), Vector3.UnitX * length);
            site.Cable(default, end, Sag);
            // Steps of at least 0.8 keep the 0.66 wide cloths from touching. A line of 1.6 m or
            // less stays empty.
            for (var x = 0.9f; x < length - 0.7f; x += dice.Range(0.8f, 1.2f))
            {
                var drop = dice.Range(0.55f, 1.1f);
                var cloth = Surface.Cloth.Tinted(dice.Pick(Bright)) with { TwoSided = true };
                // The sheet's centre lies half a drop below the piece's origin, so its top edge is
                // on the line and the tilt swings it from there. The point uses the cable's own
                // Sag; another value would leave the cloth floating.
                site.Tilt(
                    piece => piece.Sheet(cloth, -Vector3.UnitY * drop / 2, 0.66f, drop),
                    Fittings.Sagging(default, end, Sag, x / length),
                    new(dice.Range(-14f, 14f), 0, 0)
                );
            }
        };

    /// <summary>A string of paper lanterns, for <see cref="Site.Run"/>.</summary>
    public static Prop Lanterns(float length) =>
        site =>
        {
            const float Sag = 0.6f;
            var end = Vector3.UnitX * length;
            site.Cable(default, end, Sag);
            // Starts at 1 and stops short of the end, so no lantern hangs on a wall: 6 m gives
            // four, at 1.2 to 4.8.
            for (var i = 1; i < length / 1.2f; i++)
            {
                var colour = i % 2 == 0 ? 0xF05030u : 0xFFB84Cu;
                var centre = Fittings.Sagging(default, end, Sag, i * 1.2f / length) - Vector3.UnitY * 0.24f;
                site.Shape(
                    site.IsNight ? Finish.Glowing(colour) : Finish.Plain(colour),
                    mesh =>
                        mesh.Lathe(
                            centre,
                            Vector3.UnitY,
                            9,
                            (0, -0.2f),
                            (0.09f, -0.2f),
                            (0.19f, -0.09f),
                            (0.19f, 0.09f),
                            (0.09f, 0.2f)
                        )
                );
                // This core is 0.48 tall against the paper's 0.4, so it shows 4 cm at both ends,
                // and its top just meets the cable.
                site.Trim(Finish.Rubber, centre - Vector3.UnitY * 0.24f, new(0.12f, 0.48f, 0.12f));
            }
            // One light serves the whole string, 0.8 below the cable's lowest point.
            if (site.IsNight)
                site.Light(end / 2 - Vector3.UnitY * 1.4f, 0xFF9858, 0.4f, 9);
        };

    public static void Posters(Site site) => site.Sheet(Bills, new(0, 1.6f, -0.02f), 2.7f, 0.9f);

    /// <summary>
    /// The design is an index into Scrawls, 0 to 2; others throw when the prop runs.
    /// </summary>
    public static Prop Graffiti(int design) => site => site.Sheet(Scrawls[design], new(0, 1.5f, -0.02f), 3.6f, 1.8f);

    public static void RubbishBags(Site site)
    {
        var dice = site.Dice();
        for (var i = 0; i < 4; i++)
        {
            // Bags stand 0.42 apart, less than the width of even the smallest, so they lean into
            // one another as a heap.
            var (foot, size) = (new Vector3(i * 0.42f - 0.6f, 0, dice.Range(-0.2f, 0.2f)), dice.Range(0.26f, 0.36f));
            var plastic = Finish.Plain(dice.Percent(70) ? 0x2C2F34u : 0x4A6E8Cu) with { Gloss = 0.5f };
            // The axis is a random direction outweighed by 4 parts of up, so bags lean but do not
            // lie down. The profile starts 5 cm below ground to hide the raised edge of a leaning
            // base, and narrows to 0.04 before it flares as a tied neck.
            site.Shape(
                plastic,
                mesh =>
                    mesh.Flat()
                        .Lathe(
                            foot,
                            Vector3.Normalize(dice.Direction() + Vector3.UnitY * 4),
                            6,
                            (size * 0.8f, -0.05f),
                            (size, size * 0.7f),
                            (size * 0.7f, size * 1.4f),
                            (0.04f, size * 1.8f),
                            (0.1f, size * 2.1f)
                        )
            );
        }
    }

    /// <summary>A drinks machine, whose front glows.</summary>
    public static Prop VendingMachine(uint colour) =>
        site =>
        {
            site.Box(Finish.Steel(colour), default, new(1.05f, 1.9f, 0.75f), 0.04f);
            // The cabinet's front is at z = -0.375. The panels lie at -0.38 and the drinks at
            // -0.39, and these small gaps keep the layers from flickering through each other.
            site.Sheet(Finish.Glowing(0xCFE0E4), new(-0.1f, 1.25f, -0.38f), 0.68f, 0.95f);
            site.Sheet(Finish.Rubber, new(-0.1f, 0.35f, -0.38f), 0.6f, 0.22f);
            site.Sheet(Finish.Rubber, new(0.37f, 1.2f, -0.38f), 0.14f, 0.4f);
            // Three rows of four: i % 4 is the column and i / 4, a whole-number division, the row.
            // The colour index runs 1, 3, 5, 2, 4 and repeats, so it skips the cream at 0 and
            // neighbours differ.
            for (var i = 0; i < 12; i++)
                site.Sheet(
                    Finish.Glowing(Bright[1 + i * 7 % 5]),
                    new(i % 4 * 0.16f - 0.34f, 0.95f + i / 4 * 0.3f, -0.39f),
                    0.09f,
                    0.19f
                );
            if (site.IsNight)
                site.Light(new(0, 1.2f, -0.9f), Finish.ColdLight, 0.8f, 5);
        };

    /// <summary>A wooden water tank on a steel stand, for a roof.</summary>
    public static void WaterTower(Site site)
    {
        site.Truss(Finish.DarkSteel, default, new(0, 3.4f, 0), 2.6f);
        site.Rod(Surface.UprightPlanks.Tinted(0xB89878), new(0, 3.4f, 0), new(0, 7, 0), 2.1f, 14);
        // The hoops stand out only 4 cm, so they need the tank's 14 sides: the middle of a hoop's
        // flat is at about 2.09, and out of step with the tank it would sink into the 2.1 corners.
        foreach (var y in (float[])[3.7f, 4.8f, 6.3f])
            site.Rod(Finish.DarkSteel, new(0, y, 0), new(0, y + 0.1f, 0), 2.14f, 14);
        site.Shape(Surface.Rust, mesh => mesh.Cylinder(new(0, 7, 0), new(0, 8.3f, 0), 2.4f, 14, endRadius: 0.1f));
    }

    /// <summary>A shop window with a painted front and a name above it.</summary>
    public static Opening Shop(float at, string name, uint colour, float width = 4) =>
        new(
            at,
            0,
            width,
            2.6f,
            (site, _, wall) =>
            {
                var paint = Finish.Steel(colour);
                site.Trim(paint, default, new(width, 0.7f, 0.14f));
                // The pane spans 0.7 to 2.6, from the top of the painted base to the top of the
                // opening. By night it is unlit, so the interior keeps its brightness in the dark;
                // by day it is dimmed and glossy like glass.
                site.Sheet(
                    site.IsNight
                        ? Interiors.Shop with
                        {
                            Unlit = true,
                        }
                        : Interiors.Shop.Tinted(0x8C949C) with
                        {
                            Gloss = 0.8f,
                        },
                    new(0, 1.65f, -0.02f),
                    width,
                    1.9f
                );
                // Four posts, with one at each edge, divide the front into three panes.
                site.Row(
                    mullion => mullion.Trim(paint, default, new(0.12f, 2.6f, 0.18f)),
                    4,
                    (-width / 2, 0),
                    new(width / 2, 0)
                );
                site.Place(Fittings.Board(name, width + 0.3f, 0.8f, colour), 0, 0, y: 2.6f);
                if (site.IsNight)
                    site.Light(new(0, 1.8f, -1), Finish.WarmLight, 0.45f, 6);
            }
        );

    private static Material Scrawl(string words, uint fill, uint edge) =>
        Sign.Picture(
            2,
            (canvas, box) =>
            {
                const int Copies = 16;
                // Canvas transforms apply to the lettering in reverse order: it is stretched,
                // slanted, turned, then moved to the middle. The rectangle below is therefore
                // centred on zero.
                canvas.Translate(box.MidX, box.MidY);
                canvas.RotateDegrees(-7);
                canvas.Skew(-0.25f, 0);
                canvas.Scale(1, 1.9f);
                var line = SKRect.Create(-box.Width * 0.41f, -box.Height / 4, box.Width * 0.82f, box.Height / 2);
                // Widest first, so that later passes leave a ring of ink, then a ring of edge
                // colour, around the fill.
                foreach (var (spread, colour) in ((float, uint)[])[(9, Finish.Ink), (5.5f, edge), (1, fill)])
                {
                    for (var i = 0; i < Copies; i++)
                    {
                        // Copies shifted round an ellipse thicken the letters. The shift down is
                        // halved because the canvas stretches it by 1.9, which makes the outline
                        // nearly even: 0.5 * 1.9 = 0.95.
                        var (down, across) = MathF.SinCos(MathF.Tau * i / Copies);
                        canvas.DrawLettering(
                            words,
                            SKRect.Create(line.Location + new SKSize(across * spread, down * spread / 2), line.Size),
                            new SKColor(colour).WithAlpha(200)
                        );
                    }
                }
            },
            height: 192
        );

    private static void DrawBills(SKCanvas canvas, SKRect box)
    {
        string[] headlines = ["LIVE", "SALE", "BOXING", "CIRCUS"];
        using var paint = new SKPaint { IsAntialias = true };
        // Makes the picture 100 units high and so 300 wide. The last bill starts at 5 + 3 * 74 =
        // 227 and ends at 293.
        canvas.Scale(box.Height / 100);
        foreach (var (i, headline) in headlines.Index())
        {
            // Save and Restore keep one bill's shift and turn from adding to the next. The turns
            // are -2, 0, 2 and -2 degrees.
            canvas.Save();
            canvas.Translate(5 + i * 74, 5 + i % 2 * 4);
            canvas.RotateDegrees(i % 3 * 2 - 2);
            // The palette holds plain RGB, which SKColor reads as fully transparent, so the alpha
            // has to be set.
            paint.Color = new SKColor(Bright[i]).WithAlpha(255);
            canvas.DrawRect(0, 0, 66, 86, paint);
            paint.Color = new SKColor(Bright[i + 1]).WithAlpha(255);
            canvas.DrawCircle(33, 45, 19, paint);
            paint.Color = new SKColor(Finish.Ink).WithAlpha(220);
            canvas.DrawLettering(headline, new SKRect(5, 6, 61, 21), paint.Color);
            canvas.DrawRect(8, 70, 50, 3, paint);
            canvas.DrawRect(16, 77, 34, 2, paint);
            canvas.Restore();
        }
    }
}
