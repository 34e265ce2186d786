/*
 * Builds landmark towers, and the flags and battlements that go with them, by stacking simple
 * solids whose heights are all worked out from a few given sizes. The methods return props or
 * functions from a length to a prop, and draw only when these are run on a Site. Clock and Dome
 * finish with a Pennant, Keep and Rampart share Merlons, and Radome stands on girders from
 * Steelwork.Truss. Where one part sits on another it is often sunk in a little, so a changed
 * height has to be carried through to the parts above it.
 */
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Rendering;
using SkiaSharp;

namespace Redoubt.Content.Maps.Architecture;

/// <summary>Tall buildings to find one's way by.</summary>
internal static class Towers
{
    /// <summary>
    /// One material serves the four faces of every clock tower, so they all show the same fixed
    /// time.
    /// </summary>
    private static readonly Material Dial = Sign.Picture(1, DrawDial, 256);

    /// <summary>A square tower with a clock on each side, an open belfry and a spire.</summary>
    public static Prop Clock(Wall wall, float width, float shaft, Material spire, float spireHeight) =>
        site =>
        {
            var (belfry, dial) = (width * 0.85f, width * 0.6f);
            // One column of windows, 3.2 m apart, fills the space under the dial. For a width of 6
            // and a shaft of 24 the dial is 3.6, so (int)(16.4 / 3.2) = 5 windows end at 19 m,
            // below the dial at 19.68. A shaft of dial + 0.8 or less makes the count negative, and
            // Enumerable.Range throws.
            Opening[] face =
            [
                Arches.Filled(0, 1.7f, 3, Surface.UprightPlanks),
                .. Arches
                    .Filled(0, 0.7f, 1.6f, Surface.Window, sill: 4.6f)
                    .Times(1, 0, (int)((shaft - dial - 4) / 3.2f), 3.2f),
                new(
                    0,
                    shaft - dial * 0.7f,
                    dial,
                    dial,
                    (at, _, _) =>
                    {
                        // Both are centred on the origin, so the sill of this opening is the
                        // middle of the dial. The stone disc stands out 0.14 m, and the dial is
                        // 0.02 m before it so as not to be buried.
                        at.Rod(wall.Trim, default, new(0, 0, -0.14f), dial * 0.56f, 20);
                        at.Sheet(Dial, new(0, 0, -0.16f), dial, dial);
                    }
                ),
            ];
            var body = new Building(width, width, shaft, wall)
            {
                Front = face,
                Back = face,
                Left = face,
                Right = face,
            };
            site.Place(body, 0, 0);
            site.Place(Arches.Pavilion(wall with { Thickness = 0.5f }, belfry, belfry, belfry * 0.5f), 0, 0, y: shaft);
            // The bell, as pairs of radius and height. Its mouth is at 0.35 of the belfry, and the
            // thin stem goes up another 0.65 to meet the roof. The belfry has to be more than 2 m
            // high, or the stem's end would fall below the 1.3 m top of the bell.
            site.Shape(
                Finish.Steel(0xB08A3C),
                mesh =>
                    mesh.Lathe(
                        new(0, shaft + belfry * 0.35f, 0),
                        Vector3.UnitY,
                        10,
                        (0, 0),
                        (0.8f, 0),
                        (0.55f, 0.35f),
                        (0.42f, 1.1f),
                        (0.08f, 1.3f),
                        (0.08f, belfry * 0.65f)
                    )
            );
            // Hipped is called directly with a copy of the body cut to the belfry's size. With no
            // run given its slopes close to a top 0.1 m wide, which makes the spire.
            site.Place(
                top => Roofs.Hipped(spire, spireHeight)(top, body with { Width = belfry, Depth = belfry }),
                0,
                0,
                y: shaft + belfry
            );
            // The roof starts with a 0.2 m slab, so its tip is 0.2 m above this point and the foot
            // of the staff is hidden inside.
            site.Place(Pennant(0xD8A838), 0, 0, y: shaft + belfry + spireHeight);
        };

    /// <summary>A pointed dome on a drum, which stands on the origin.</summary>
    public static Prop Dome(float radius, Material drum, Material tiles) =>
        site =>
        {
            var height = radius * 0.55f;
            site.Rod(drum, default, new(0, height, 0), radius * 0.95f, 16);
            site.Rod(drum.Shaded(1.08f), new(0, height - 0.2f, 0), new(0, height + 0.1f, 0), radius * 1.02f, 16);
            // Eight windows round the drum, each in a pale stone surround.
            void Windows(Material material, float width, float tall, float middle, float depth) =>
                site.Shape(
                    material,
                    mesh =>
                        mesh.Around(
                            8,
                            Vector3.UnitY,
                            _ => mesh.Box(new(0, height * 0.5f, middle), new(width, tall, depth))
                        )
                );
            // The surround reaches out to 0.99 of the radius and the glass to 1.0, so the smaller
            // glass shows in front. Equal depths would make the two faces clash.
            Windows(drum.Shaded(0.86f), radius * 0.22f, height * 0.56f, radius * 0.95f, radius * 0.08f);
            Windows(Surface.Window, radius * 0.14f, height * 0.45f, radius * 0.96f, radius * 0.08f);
            // The profile is in fractions of the radius, which the pushed scale turns into metres,
            // and Pop undoes the push. It swells from 0.92 to 1 before closing at 1.36 radii.
            site.Shape(
                tiles,
                mesh =>
                    mesh.Push(new Vector3(0, height, 0), scale: new(radius))
                        .Lathe(
                            default,
                            Vector3.UnitY,
                            16,
                            (0.92f, 0),
                            (1, 0.25f),
                            (0.95f, 0.52f),
                            (0.75f, 0.82f),
                            (0.42f, 1.06f),
                            (0.12f, 1.22f),
                            (0, 1.36f)
                        )
                        .Pop()
            );
            // Starts 0.06 of the radius below the tip of the dome, so that the staff grows out of
            // the tiles.
            site.Place(Pennant(0xC8452B), 0, 0, y: height + radius * 1.3f);
        };

    /// <summary>A tapering tower of mud brick with battlements.</summary>
    public static Prop Keep(Material mud, float width, float height) =>
        site =>
        {
            const float Taper = 0.86f;
            // Half the width of the tapered top and 0.1 m more: a 10 m keep has 4.3 + 0.1 = 4.4.
            // The ledge, the battlements and the slots are all set out from it.
            var crown = width * Taper / 2 + 0.1f;
            site.Solid(mud, default, new(width * 0.97f, height, width * 0.97f));
            site.Shape(mud, mesh => mesh.TaperedBox(new(0, height / 2, 0), new(width, height, width), new(Taper)));
            site.Trim(mud.Shaded(1.06f), new(0, height - 0.4f, 0), new(2 * crown + 0.5f, 0.5f, 2 * crown + 0.5f));
            // The first corner is given again at the end to close the ring; without it the fourth
            // side would have no battlements.
            site.Run(
                Merlons(mud),
                height,
                (-crown, -crown),
                (crown, -crown),
                (crown, crown),
                (-crown, crown),
                (-crown, -crown)
            );
            // Three dark slots on each of the four sides. The box starts at -width / 5 and the row
            // steps by width / 5, which centres the three on the wall.
            site.Shape(
                Finish.Plain(0x3A2C22),
                mesh =>
                    mesh.Around(
                        4,
                        Vector3.UnitY,
                        _ =>
                            mesh.Row(
                                3,
                                Vector3.UnitX * width / 5,
                                _ => mesh.Box(new(-width / 5, height - 1.7f, crown - 0.1f), new(0.28f, 1.1f, 0.4f))
                            )
                    )
            );
        };

    /// <summary>A fort's wall with buttresses and battlements, for <see cref="Site.Run"/>.</summary>
    public static Func<float, Prop> Rampart(Material mud, float height) =>
        length =>
            site =>
            {
                // The stone footing and the band are thicker than the 1 m wall, so they stand out
                // from it, and 0.02 m shorter, so their ends do not coincide with the wall's.
                site.Box(mud, new(length / 2, 0, 0), new(length, height, 1));
                site.Trim(
                    Surface.StoneBlocks with
                    {
                        Tint = mud.Tint.Shaded(0.92f),
                        TileMetres = 2.2f,
                    },
                    new(length / 2, 0, 0),
                    new(length - 0.02f, 1.3f, 1.12f)
                );
                site.Trim(mud.Shaded(1.06f), new(length / 2, height - 0.45f, 0), new(length - 0.02f, 0.2f, 1.2f));
                // Set toward the edge at -z: merlons 0.42 m deep about -0.28 reach to -0.49, just
                // inside the wall's face at -0.5, and leave the rest of the top clear.
                site.Place(Merlons(mud)(length), 0, -0.28f, y: height);
                // One buttress every 5 m from 2.5 m, and none in the last metre: a 12 m wall has
                // them at 2.5 and 7.5. Shape and solid are put in one prop so that they move
                // together.
                for (var x = 2.5f; x < length - 1; x += 5)
                    site.Place(
                        buttress =>
                        {
                            buttress.Shape(
                                mud,
                                mesh =>
                                    mesh.TaperedBox(
                                        new(0, height * 0.42f, 0),
                                        new(1, height * 0.84f, 1.9f),
                                        new(0.7f, 0.6f)
                                    )
                            );
                            buttress.Solid(mud, default, new(0.9f, height, 1.7f));
                        },
                        x,
                        0
                    );
            };

    /// <summary>A radar's white ball on a steel gallery, to stand on a roof.</summary>
    public static Prop Radome(float radius, float legs) =>
        site =>
        {
            var (red, spread) = (Finish.Steel(0xC8452B), radius * 0.55f);
            // The nested calls make one leg for each corner. The feet stand 1.2 times as far out
            // as the tops, so for a radius of 5 the legs lean in from 3.3 to 2.75.
            Site.BothSides(x =>
                Site.BothSides(z =>
                    site.Truss(
                        red,
                        new(x * spread * 1.2f, 0, z * spread * 1.2f),
                        new(x * spread, legs, z * spread),
                        0.5f
                    )
                )
            );
            site.Rod(Finish.Galvanised, default, new(0, legs, 0), radius * 0.22f);
            site.Rod(Finish.DarkSteel, new(0, legs, 0), new(0, legs + 0.25f, 0), radius * 1.1f, 12);
            site.Rod(red, new(0, legs, 0), new(0, legs + 1.2f, 0), radius * 0.75f, 12);
            // The centre is one radius above the gallery, so the ball just touches it, and the red
            // collar stands round that point. The lamp starts 0.1 m inside the top of the ball.
            site.Shape(Finish.Plain(0xF2F3F0), mesh => mesh.Flat().Sphere(new(0, legs + radius, 0), radius, 14));
            site.Rod(
                Finish.Glowing(0xFF4030),
                new(0, legs + radius * 2 - 0.1f, 0),
                new(0, legs + radius * 2 + 0.4f, 0),
                0.15f,
                6
            );
            // Both x and z change sign with the side, so the two lamps stand at diagonally
            // opposite corners.
            if (site.IsNight)
                Site.BothSides(side =>
                    site.Light(new(side * radius, legs, side * radius * 1.7f), Finish.ColdLight, 1.6f, 12)
                );
        };

    /// <summary>A staff with a small flag.</summary>
    public static Prop Pennant(uint colour, float height = 2) =>
        site =>
        {
            site.Rod(Finish.Galvanised, default, new(0, height, 0), 0.045f, 5);
            // The pushed origin is the top of the staff, and the cloth hangs 0.8 m down from it.
            // The two pieces share the edge at x = 0.7, and their changing z gives the flag a
            // bend; as it has no thickness, it needs both sides drawn.
            site.Shape(
                Surface.Cloth.Tinted(colour) with
                {
                    TwoSided = true,
                },
                mesh =>
                    mesh.Push(new Vector3(0, height, 0))
                        .Polygon(new(0, -0.8f, 0), default, new(0.7f, -0.15f, 0.18f), new(0.7f, -0.8f, 0.18f))
                        .Polygon(new(0.7f, -0.8f, 0.18f), new(0.7f, -0.15f, 0.18f), new(1.7f, -0.6f, -0.1f))
                        .Pop()
            );
        };

    private static Func<float, Prop> Merlons(Material mud) =>
        length =>
            site =>
            {
                // Rounds to whole merlons and then stretches the step to fit the length exactly:
                // 8.8 m gives 7, about 1.257 m apart. Keeping the count as a float makes that
                // division exact enough; it is cast only for the row.
                var count = MathF.Round(length / 1.25f);
                site.Shape(
                    mud,
                    mesh =>
                        mesh.Row(
                            (int)count,
                            Vector3.UnitX * length / count,
                            _ => mesh.TaperedBox(new(0, 0.35f, 0), new(0.75f, 0.7f, 0.42f), new(0.6f, 0.9f))
                        )
                );
            };

    private static void DrawDial(SKCanvas canvas, SKRect box)
    {
        const int Hours = 12;
        using var paint = new SKPaint
        {
            Color = new SKColor(0xFF24272B),
            IsAntialias = true,
            StrokeCap = SKStrokeCap.Round,
            StrokeWidth = 0.07f,
        };
        using var enamel = new SKPaint { Color = new SKColor(0xFFF6F0DE), IsAntialias = true };
        // From here the origin is the middle of the box and 1 is half its width, so every size
        // below, the stroke width included, is a fraction of the dial.
        canvas.Translate(box.MidX, box.MidY);
        canvas.Scale(box.Width / 2);
        // The dark disc goes first and the enamel over it, which leaves a dark rim 0.08 wide.
        canvas.DrawCircle(0, 0, 0.98f, paint);
        canvas.DrawCircle(0, 0, 0.9f, enamel);
        // On this canvas y grows downward, so both hands point up: the short one to the left and
        // the long one to the right, at about ten past ten.
        canvas.DrawLine(0, 0, -0.38f, -0.24f, paint);
        canvas.DrawLine(0, 0, 0.56f, -0.36f, paint);
        for (var hour = 0; hour < Hours; hour++)
        {
            // Each mark is drawn at the bottom of the dial and the canvas turned 30 degrees after
            // it, so the turns add up to a full circle. Every third mark starts farther in, which
            // makes those at 6, 9, 12 and 3 longer.
            canvas.DrawLine(0, hour % 3 == 0 ? 0.62f : 0.73f, 0, 0.8f, paint);
            canvas.RotateDegrees(360f / Hours);
        }
    }
}
