/*
 * Builds street props around a local origin, with the front towards negative z. Props that need no
 * arguments are methods that take the site themselves; those with a colour or text return a prop
 * that captures them. Larger pieces are put together from smaller ones by placing them: the lamp
 * post and the wall bracket share one lantern, the café table places its chairs, and the poster
 * column hangs the same bills that can go on a flat wall.
 */
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Modelling;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Props.Town;

/// <summary>What a town puts in its streets and squares.</summary>
internal static class StreetFurniture
{
    private static readonly Material Iron = Finish.Plain(0x2F3A38) with { Gloss = 0.2f };

    /// <summary>
    /// The slats rest on the iron ends, whose bearer tops out at 0.43 m, the height at which the
    /// seat slats start.
    /// </summary>
    public static void Bench(Site site)
    {
        site.Solid(Surface.Wood, default, new(1.8f, 0.48f, 0.55f));
        // One loop lays both seat and back. Seat slats centre on z = -0.2, -0.03 and 0.14, which
        // leaves gaps of 3 cm; the back slats climb by 14 cm and shift 2 cm rearwards each time,
        // to follow the lean of the ends.
        for (var slat = 0; slat < 3; slat++)
        {
            site.Trim(Surface.Wood, new(0, 0.43f, slat * 0.17f - 0.2f), new(1.8f, 0.04f, 0.14f));
            site.Trim(Surface.Wood, new(0, 0.54f + slat * 0.14f, 0.24f + slat * 0.02f), new(1.8f, 0.11f, 0.04f));
        }
        // Pairs are z and y, taken in order round the edge: front foot, underside of the seat,
        // rear foot, then up the back to 0.95 m.
        var end = Outline.Of(
            (-0.28f, 0),
            (-0.2f, 0),
            (-0.15f, 0.35f),
            (0.2f, 0.35f),
            (0.28f, 0),
            (0.36f, 0),
            (0.35f, 0.95f),
            (0.26f, 0.43f),
            (-0.26f, 0.43f)
        );
        site.Shape(Iron, mesh => mesh.Mirrored(_ => mesh.ExtrudeSide(end, 0.06f, x: 0.75f)));
    }

    /// <summary>An old cast-iron lamp post.</summary>
    public static void LampPost(Site site)
    {
        // The column, the top of the turned post and the lantern all use this height, so the
        // lantern stays seated on the flared top.
        const float Height = 3.4f;
        site.SolidColumn(Iron, default, 0.1f, Height);
        site.Shape(
            Iron,
            mesh =>
                mesh.Lathe(
                    default,
                    Vector3.UnitY,
                    7,
                    (0.2f, 0),
                    (0.13f, 0.25f),
                    (0.12f, 0.9f),
                    (0.06f, 1.05f),
                    (0.045f, Height - 0.15f),
                    (0.13f, Height)
                )
        );
        site.Place(Lantern, 0, 0, y: Height);
    }

    /// <summary>A lantern on a bracket, on a wall at z = 0.</summary>
    public static void WallLantern(Site site)
    {
        // The arm reaches 5 cm past the lantern's middle at z = -0.5, so that the lantern has iron
        // beneath it. The second beam braces the arm from 0.4 m lower on the wall.
        site.Beam(Iron, default, new(0, 0, -0.55f), 0.05f);
        site.Beam(Iron, new(0, -0.4f, 0), new(0, 0, -0.45f), 0.035f);
        site.Place(Lantern, 0, -0.5f);
    }

    /// <summary>A table and two chairs under a parasol.</summary>
    public static Prop CafeTable(uint colour) =>
        site =>
        {
            // The gores' half width of 0.58 follows from this count: 1.4 m out, an eighth of a
            // circle needs 1.4 × tan 22.5°, about 0.58. Another count needs another width, and an
            // even one, or two gores of the same colour meet.
            const int Gores = 8;
            site.SolidColumn(Surface.Wood, default, 0.45f, 0.76f);
            site.Shape(Iron, mesh => mesh.Lathe(default, Vector3.UnitY, 6, (0.3f, 0), (0.03f, 0.1f), (0.025f, 2.8f)));
            site.Rod(Finish.Plain(Finish.White), new(0, 0.72f, 0), new(0, 0.76f, 0), 0.52f, 12);
            site.Place(Chair, (0.9f, 0.1f, 80), (-0.9f, 0, -100));
            // Each gore is a sloping triangle and a hanging strip, both single polygons without an
            // inner face. The cloth is two-sided so that it also shows from underneath.
            site.Shape(
                Surface.Cloth with
                {
                    TwoSided = true,
                },
                mesh =>
                    mesh.Around(
                        Gores,
                        Vector3.UnitY,
                        i =>
                            mesh.Paint(Colour.Hex(i % 2 == 0 ? colour : Finish.White))
                                .Polygon(new(-0.58f, 2.3f, 1.4f), new(0.58f, 2.3f, 1.4f), new(0, 2.8f, 0))
                                .Polygon(
                                    new(-0.58f, 2.15f, 1.4f),
                                    new(0.58f, 2.15f, 1.4f),
                                    new(0.58f, 2.3f, 1.4f),
                                    new(-0.58f, 2.3f, 1.4f)
                                )
                    )
            );
        };

    public static void LitterBin(Site site)
    {
        // The lid starts at the bin's top. Its profile rises to 0.16 m and then drops to 0.05 at
        // the centre, which leaves a dished top.
        site.Column(Finish.Steel(0x3F6550), default, 0.26f, 0.85f, 9);
        site.Shape(
            Iron,
            mesh =>
                mesh.Lathe(new(0, 0.85f, 0), Vector3.UnitY, 9, (0.29f, 0), (0.29f, 0.06f), (0.15f, 0.16f), (0, 0.05f))
        );
    }

    /// <summary>A round pillar pasted with bills: cover for a standing soldier.</summary>
    public static void PosterColumn(Site site)
    {
        (string Text, uint Colour)[] bills = [("OPERA", 0xB9432F), ("JAZZ", 0x2F5C8A), ("CIRCUS", 0xD89828)];
        // The cap's profile starts on the axis and runs outwards before it rises, so the underside
        // of its overhang is closed.
        site.Column(Finish.Steel(0x35584A), default, 0.7f, 3, 12);
        site.Shape(
            Finish.Steel(0x35584A),
            mesh =>
                mesh.Lathe(
                    new(0, 3, 0),
                    Vector3.UnitY,
                    12,
                    (0, 0),
                    (0.92f, 0),
                    (0.92f, 0.12f),
                    (0.5f, 0.5f),
                    (0.08f, 0.7f),
                    (0, 1.1f)
                )
        );
        // Six places 60 degrees apart share three bills, so each bill hangs twice, on opposite
        // sides. The height alternates between 0.9 and 1.4 m; as i and i + 3 differ in parity, the
        // two copies never hang level.
        for (var i = 0; i < 6; i++)
        {
            var (text, colour) = bills[i % bills.Length];
            // The inner placing moves the bill out to the surface and the outer one turns it about
            // the column's axis. A single placing with the turn would spin the bill on the spot.
            site.Place(face => face.Place(Poster(text, colour), 0, -0.69f, y: 0.9f + i % 2 * 0.5f), 0, 0, i * 60);
        }
    }

    /// <summary>A bill on a wall at z = 0.</summary>
    public static Prop Poster(string text, uint colour) =>
        site =>
        {
            // The layers step towards the viewer: paper face at z = -0.02, colour at -0.028,
            // lettering at -0.03 and disc at -0.036. Keep them apart, or surfaces in one plane
            // will flicker.
            site.Trim(Finish.Plain(0xEDE4CC), default, new(0.72f, 1.2f, 0.04f));
            site.Sheet(Finish.Plain(colour), new(0, 0.75f, -0.028f), 0.62f, 0.78f);
            site.Rod(Finish.Plain(0xF4DC9C), new(0, 0.75f, 0), new(0, 0.75f, -0.036f), 0.2f, 10);
            site.Words(text, Finish.Ink, new(0, 0.19f, -0.03f), 0.66f, 0.24f);
        };

    /// <summary>A pole with traffic lights that face the front.</summary>
    public static void TrafficLight(Site site)
    {
        site.Column(Finish.DarkSteel, default, 0.07f, 3.4f, 6);
        site.Trim(Finish.Rubber, new(0, 2.4f, -0.14f), new(0.34f, 0.95f, 0.22f), 0.03f);
        // Lenses are listed from the bottom up, at 2.58, 2.87 and 3.16 m, and only the top one
        // glows. They end at z = -0.27, 2 cm proud of the housing.
        foreach (
            var (i, lens) in new[] { Finish.Plain(0x1E4A30), Finish.Plain(0x6A5018), Finish.Glowing(0xFF4030) }.Index()
        )
            site.Rod(lens, new(0, 2.58f + i * 0.29f, -0.2f), new(0, 2.58f + i * 0.29f, -0.27f), 0.11f);
    }

    /// <summary>
    /// The origin is at the foot of the glass, so callers place it straight on whatever carries it.
    /// </summary>
    private static void Lantern(Site site)
    {
        site.Shape(
            site.Bulb(Finish.WarmLight),
            mesh => mesh.TaperedBox(new(0, 0.22f, 0), new(0.2f, 0.44f, 0.2f), new(1.7f))
        );
        // The bars follow the corners of the glass: half its width is 0.1 at the foot and, widened
        // 1.7 times, 0.17 at 0.44 m. The roof starts at that same height.
        site.Shape(
            Iron,
            mesh =>
                mesh.TaperedBox(new(0, 0.55f, 0), new(0.46f, 0.22f, 0.46f), new(0.15f))
                    .Around(
                        4,
                        Vector3.UnitY,
                        _ => mesh.Cylinder(new(0.1f, 0, 0.1f), new(0.17f, 0.44f, 0.17f), 0.02f, 3)
                    )
        );
        // The light sits below and in front of the lantern, clear of its own ironwork, and is
        // added only for night sites.
        if (site.IsNight)
            site.Light(new(0, -0.1f, -0.35f), Finish.WarmLight, 1.3f, 11);
    }

    private static void Chair(Site site)
    {
        site.Trim(Surface.Wood, new(0, 0.43f, 0), new(0.42f, 0.04f, 0.42f));
        site.Trim(Surface.Wood, new(0, 0.68f, 0.2f), new(0.42f, 0.2f, 0.04f));
        // The two rods on each side cross: one rises from the front foot to the back rest, the
        // other from the rear foot to the front of the seat.
        site.Shape(
            Iron,
            mesh =>
                mesh.Mirrored(_ =>
                    mesh.Cylinder(new(0.19f, 0, -0.22f), new(0.19f, 0.8f, 0.22f), 0.018f, 3)
                        .Cylinder(new(0.19f, 0, 0.22f), new(0.19f, 0.44f, -0.2f), 0.018f, 3)
                )
        );
    }
}
