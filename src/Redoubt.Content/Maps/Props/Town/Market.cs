/*
 * Fills a market with stalls, a cart, containers, rugs and cloth overhead. Stall sets Tray along
 * its counter and Cart loads itself with Sack, both passed as props. Hanging and Rug dye one
 * shared Weave material, which DrawRug paints in pale greys so that the tint decides the colour.
 * Shade and Bunting hang their pieces on the curve from Fittings.Sagging, so these follow the line
 * between two supports.
 */
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Rendering;
using SkiaSharp;

namespace Redoubt.Content.Maps.Props.Town;

/// <summary>Stalls and wares.</summary>
internal static class Market
{
    private static readonly uint[] Produce = [0xD8402C, 0xF09828, 0x8CB840, 0xECCB48, 0x7A3C6C];
    /// <summary>
    /// The shape, 0.65, is DrawRug's 13 by 20 units and close to that of the sheets in Hanging and
    /// Rug. Blending can be opaque because DrawRug clears the whole canvas to a solid colour.
    /// </summary>
    private static readonly Material Weave = Sign.Picture(0.65f, DrawRug, 256) with
    {
        Blending = Blending.Opaque,
        TwoSided = true,
    };

    /// <summary>A counter of fruit under a striped roof, 2.8 by 1.2 m: low cover.</summary>
    public static Prop Stall(uint colour) =>
        site =>
        {
            site.Box(Surface.UprightPlanks, default, new(2.7f, 0.9f, 1.1f));
            site.Trim(Surface.Wood, new(0, 0.9f, 0), new(2.9f, 0.06f, 1.25f));
            // Trays rest at 0.96, the counter's 0.9 plus its 0.06 top. They are 0.9 apart and 0.8
            // wide, which leaves gaps of 0.1.
            site.Row(Tray, 3, (-0.9f, 0, 0, 0.96f), new(0.9f, 0));
            Site.BothSides(side =>
            {
                // The turn comes to 180 or 0 degrees, so two awnings slope away from a shared
                // ridge over the counter.
                site.Place(Fittings.Awning(3.1f, colour, Finish.White, reach: 1.15f), 0, 0, 90 + side * 90, 2.3f);
                site.Trim(Surface.Wood, new(side * 1.4f, 0, 0), new(0.1f, 2.8f, 0.1f));
            });
        };

    /// <summary>A two-wheeled cart with a load of sacks, and its shafts to the front: low cover.</summary>
    public static void Cart(Site site)
    {
        site.Solid(Surface.Planks, default, new(1.5f, 1.15f, 2.2f));
        site.Trim(Surface.Planks, new(0, 0.5f, 0), new(1.35f, 0.55f, 2.2f), 0.02f);
        // The sacks start at 0.65 to 0.8, below the bed's top at 1.05, so their feet are hidden
        // and they seem to lie in the load.
        site.Place(
            Sack,
            (-0.3f, 0.6f, 0, 0.75f),
            (0.3f, 0.3f, 40, 0.8f),
            (-0.2f, -0.2f, 80, 0.7f),
            (0.25f, -0.7f, 0, 0.65f)
        );
        site.Shape(
            Surface.Wood.Tinted(0xB09478),
            mesh =>
                mesh.Mirrored(_ =>
                {
                    // The shaft is drawn before Push, in the cart's own space; what follows, up to
                    // Pop, is placed from the hub. The hub's height of 0.58 equals the wheel's
                    // radius, so the wheel touches the ground.
                    mesh.Cylinder(new(0.55f, 0.6f, -1), new(0.45f, 0.04f, -2.2f), 0.04f, 5)
                        .Push(new Vector3(0.76f, 0.58f, 0.2f));
                    // The last point repeats the first to close the rim into a square ring.
                    mesh.Lathe(
                        default,
                        Vector3.UnitX,
                        14,
                        (0.48f, -0.05f),
                        (0.58f, -0.05f),
                        (0.58f, 0.05f),
                        (0.48f, 0.05f),
                        (0.48f, -0.05f)
                    );
                    // The bars are 1 m long and cross the hub, so five make ten spokes. The count
                    // must be odd: with an even one, opposite bars would coincide. Their ends, at
                    // 0.5, are hidden in the rim.
                    mesh.Around(5, Vector3.UnitX, _ => mesh.Box(default, new(0.04f, 1, 0.05f)))
                        .Cylinder(default, new(0.12f, 0, 0), 0.1f, 6)
                        .Pop();
                })
        );
    }

    public static void Cask(Site site)
    {
        site.SolidColumn(Surface.Wood, default, 0.42f, 1.1f);
        // The profile turns in at the top and drops 5 cm before it closes, which leaves the lid
        // sunk inside the staves.
        site.Shape(
            Surface.UprightPlanks with
            {
                TileMetres = 1.5f,
            },
            mesh =>
                mesh.Lathe(
                    default,
                    Vector3.UnitY,
                    10,
                    (0.35f, 0),
                    (0.44f, 0.35f),
                    (0.44f, 0.75f),
                    (0.35f, 1.1f),
                    (0.31f, 1.1f),
                    (0.31f, 1.05f),
                    (0, 1.05f)
                )
        );
        // The hoops span 0.29 to 0.37 and 0.73 to 0.81, evenly about the middle at 0.55. Their
        // radius clears the belly by 7 mm, and they share its 10 sides so that corners do not poke
        // through.
        site.Shape(
            Finish.DarkSteel,
            mesh =>
                mesh.Row(
                    2,
                    Vector3.UnitY * 0.44f,
                    _ => mesh.Lathe(default, Vector3.UnitY, 10, (0.447f, 0.29f), (0.447f, 0.37f))
                )
        );
    }

    /// <summary>
    /// The profile pinches to 0.07 at the tie and flares again above it for the gathered mouth.
    /// </summary>
    public static void Sack(Site site) =>
        site.Shape(
            Surface.Cloth.Tinted(0xD8C49A),
            mesh =>
                mesh.Lathe(
                    default,
                    Vector3.UnitY,
                    7,
                    (0.24f, 0),
                    (0.32f, 0.15f),
                    (0.28f, 0.5f),
                    (0.07f, 0.64f),
                    (0.13f, 0.75f),
                    (0, 0.72f)
                )
        );

    /// <summary>Three clay jars, the tallest waist high.</summary>
    public static void Jars(Site site)
    {
        // The solid column stands only for the tall jar at the origin.
        site.SolidColumn(Surface.Plaster, default, 0.34f, 1);
        Jar(0, 0, 1.1f, 0xC87A4C);
        Jar(0.58f, -0.15f, 0.7f, 0x3C9AA4);
        Jar(-0.35f, -0.48f, 0.55f, 0xE0BC8C);

        // The profile is one unit high, so height scales the width as well: the 1.1 jar is 0.77
        // across. It ends at 0.7 on the axis, below the lip, so the neck looks hollow.
        void Jar(float x, float z, float height, uint glaze) =>
            site.Shape(
                Surface.Plaster.Tinted(glaze),
                mesh =>
                    mesh.Push(new Vector3(x, 0, z), scale: new(height))
                        .Lathe(
                            default,
                            Vector3.UnitY,
                            9,
                            (0.16f, 0),
                            (0.33f, 0.35f),
                            (0.35f, 0.6f),
                            (0.15f, 0.86f),
                            (0.21f, 1),
                            (0.15f, 1),
                            (0, 0.7f)
                        )
                        .Pop()
            );
    }

    /// <summary>A rug on a wall at z = 0, with its lower edge at the origin.</summary>
    public static Prop Hanging(uint dye) =>
        site =>
        {
            site.Sheet(Weave.Tinted(dye), new(0, 1, -0.12f), 1.3f, 2);
            // The pole is 1.6 long against the rug's 1.3, so it sticks out 0.15 on both sides.
            site.Rod(Surface.Wood, new(-0.8f, 2, -0.1f), new(0.8f, 2, -0.1f), 0.04f, 5);
        };

    /// <summary>
    /// Raised 3.5 cm so that it does not flicker against the floor.
    /// </summary>
    public static Prop Rug(uint dye) => site => site.Patch(Weave.Tinted(dye), new(0, 0.035f, 0), 1.7f, 2.6f);

    /// <summary>A length of cloth slung overhead, for <see cref="Site.Run"/>.</summary>
    public static Func<float, Prop> Shade(uint colour, float width) =>
        length =>
            site =>
            {
                const float Pieces = 7;
                // The sag grows with the span, 0.9 for 10 m. Neighbouring pieces share a point,
                // since one ends at At(i + 1) where the next begins, so the cloth has no gaps.
                Vector3 At(float i) => Fittings.Sagging(default, Vector3.UnitX * length, length * 0.09f, i / Pieces);
                // Seven pieces, an odd number, put the given colour at both ends.
                for (var i = 0; i < Pieces; i++)
                    site.Beam(Surface.Cloth.Tinted(i % 2 == 0 ? colour : 0xF0E2C4), At(i), At(i + 1), width, 0.02f);
            };

    /// <summary>A string of little flags, for <see cref="Site.Run"/>.</summary>
    public static Prop Bunting(float length) =>
        site =>
        {
            const float Sag = 0.8f;
            uint[] dyes = [0xE04838, 0xF4F0E4, 0x3C88C8, 0xF4C838];
            var (end, flags) = (Vector3.UnitX * length, length / 0.55f);
            site.Cable(default, end, Sag);
            site.Shape(
                Material.Painted with
                {
                    TwoSided = true,
                },
                mesh =>
                {
                    // Leaves out the first and last places, so flags keep clear of the supports:
                    // 5.5 m has ten places and gets eight flags.
                    for (var i = 1; i < flags - 1; i++)
                    {
                        // A flag takes 0.65 of its place, about 0.36 m, and the rest is bare line.
                        // Both top corners lie on the cable's curve.
                        var (left, right) = (
                            Fittings.Sagging(default, end, Sag, i / flags),
                            Fittings.Sagging(default, end, Sag, (i + 0.65f) / flags)
                        );
                        // Colour is painted on the mesh, so one shape holds flags of four dyes.
                        mesh.Paint(Colour.Hex(dyes[i % dyes.Length]))
                            .Polygon(left, right, (left + right) / 2 + new Vector3(0, -0.42f, 0.08f));
                    }
                }
            );
        };

    private static void Tray(Site site)
    {
        site.Trim(Surface.Wood, default, new(0.8f, 0.12f, 0.95f));
        // One throw for the tray, so its fruit is of a single colour.
        var fruit = Finish.Plain(site.Dice().Pick(Produce));
        // A darker sheet of the same colour, 5 mm above the tray, makes the gaps between fruits
        // look like more fruit below.
        site.Patch(fruit.Shaded(0.6f), new(0, 0.125f, 0), 0.72f, 0.87f);
        // Three files of four, centred on the tray: x runs from -0.23 to 0.23 and z from -0.32 to
        // 0.31. The middle file sits 3 cm higher, which makes a heap.
        site.Shape(
            fruit,
            mesh =>
                mesh.Row(
                    3,
                    Vector3.UnitX * 0.23f,
                    file =>
                        mesh.Row(
                            4,
                            Vector3.UnitZ * 0.21f,
                            _ =>
                                mesh.Lathe(
                                    new(-0.23f, 0.12f + file % 2 * 0.03f, -0.32f),
                                    Vector3.UnitY,
                                    5,
                                    (0.1f, 0),
                                    (0.09f, 0.08f),
                                    (0, 0.13f)
                                )
                        )
                )
        );
    }

    private static void DrawRug(SKCanvas canvas, SKRect box)
    {
        using var paint = new SKPaint
        {
            Color = new SKColor(0xFF48404C),
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 0.7f,
        };
        using var pattern = SKPath.ParseSvgPathData(
            "M1 1H12V19H1ZM6.5 5 10 10 6.5 15 3 10ZM6.5 8.5 7.5 10 6.5 11.5 5.5 10ZM3 5V3H5ZM10 5V3H8ZM3 15V17H5ZM10 15V17H8Z"
        );
        canvas.Clear(new SKColor(0xFFB8B0B0));
        // The pattern is drawn in units of a thirteenth of the width, so it keeps its proportions
        // at other picture sizes.
        canvas.Scale(box.Width / 13);
        canvas.DrawPath(pattern, paint);
        (paint.Color, paint.StrokeWidth) = (SKColors.White, 0.25f);
        // The same path again, thinner and in white, leaves a dark edge of (0.7 - 0.25) / 2 =
        // 0.225 on both sides of the line.
        canvas.DrawPath(pattern, paint);
    }
}
