/*
 * Builds winter scenery for a map: a snowed gabled roof, a snow cap for another prop, a log stack,
 * a tracked vehicle and a burning drum. Builders that take a size or colour return a delegate that
 * draws when it is run on a Site, while Brazier draws at once. Delegates joined with + run in turn
 * on the same site, which is how snow is laid over what came first. Positions are in metres from
 * the site's own origin, with y up and the front towards negative z.
 */
using Redoubt.Content.Maps.Architecture;
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Modelling;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Props.Nature;

/// <summary>Snow, and what gets people through it.</summary>
internal static class Winter
{
    /// <summary>
    /// Copies the snow material and changes three properties, so whatever else is set on snow
    /// carries over to ice.
    /// </summary>
    public static readonly Material Ice = Surface.Snow with
    {
        Tint = Colour.Hex(0x8FC0DC),
        Gloss = 0.9f,
        TileMetres = 3,
    };

    /// <summary>A gabled roof under a blanket of snow, with icicles along its eaves.</summary>
    public static Action<Site, Building> Roof(float rise) =>
        Roofs.Gabled(Surface.Planks, rise)
        + (
            (site, building) =>
            {
                const float Eaves = 0.55f;
                const float Blanket = 0.34f;
                var (edge, length) = (building.Width / 2 + Eaves, building.Depth + 2 * Eaves);
                // The pitch is the rise over half the width, carried on past the wall by the
                // eaves, so the edge drops below the wall line. With a width of 8 and a rise of 2
                // the drop is 2 * 0.55 / 4 = 0.275, and low is 0.16 - 0.275 = -0.115. The width
                // must not be zero.
                var low = 0.16f - rise * Eaves / (building.Width / 2);
                // The underside runs left to right over the ridge and the top comes back right to
                // left. The snow is 0.34 thick at the eaves but 0.22 at the ridge.
                var section = Outline.Of(
                    (-edge, low),
                    (0, rise + 0.12f),
                    (edge, low),
                    (edge, low + Blanket),
                    (0.4f, rise + Blanket),
                    (-0.4f, rise + Blanket),
                    (-edge, low + Blanket)
                );
                site.Shape(Surface.Snow, mesh => mesh.Extrude(section, length, site.IsFar ? 0 : 0.09f));
                if (!site.IsFar)
                    Site.BothSides(side =>
                        site.Run(
                            Icicles,
                            low - 0.08f,
                            (side * (edge - 0.08f), -length / 2),
                            (side * (edge - 0.08f), length / 2)
                        )
                    );
            }
        );

    /// <summary>Another prop, with snow on its level top.</summary>
    public static Prop Snowed(Prop prop, float width, float height, float depth) =>
        prop
        + (site => site.Trim(Surface.Snow, new(0, height - 0.03f, 0), new(width + 0.04f, 0.17f, depth + 0.04f), 0.07f));

    /// <summary>Trunks stacked along x between stakes: low cover in three layers, full cover in five.</summary>
    public static Prop Logs(float length, int layers) =>
        site =>
        {
            const float Radius = 0.21f;
            // A log lies in the groove between two below it, one radius to the side and 1.75 radii
            // up. That puts their centres about 2.016 radii apart, so the layers all but touch and
            // do not cut into each other.
            const float Layer = Radius * 1.75f;
            var dice = site.Dice();
            // One box stands for the whole stack, three logs deep. Three layers make it 3 * 0.3675
            // = 1.10 high and five make it 1.84, so a change to Layer changes the cover too.
            site.Solid(Surface.Wood, default, new(length, layers * Layer, 6 * Radius));
            // Even layers hold logs at -0.42, 0 and 0.42; odd ones shift by a radius and hold two,
            // at -0.21 and 0.21. The limit of 2.5 radii lies well between the last wanted log and
            // the next, so rounding cannot add or lose one.
            for (var layer = 0; layer < layers; layer++)
            for (var z = layer % 2 * Radius - 2 * Radius; z < 2.5f * Radius; z += 2 * Radius)
            {
                var (middle, half) = (
                    new Vector3(dice.Range(-0.15f, 0.15f), Radius + layer * Layer, z),
                    Vector3.UnitX * length / 2
                );
                site.Rod(
                    Surface.Wood.Tinted(0xB0ACA8).Shaded(dice.Range(0.8f, 1.1f)),
                    middle - half,
                    middle + half,
                    Radius,
                    7
                );
                site.Rod(Finish.Plain(0xE0BE88), middle - half * 1.005f, middle + half * 1.005f, Radius * 0.8f, 7);
            }
            Site.BothSides(x =>
                Site.BothSides(z =>
                    site.Trim(
                        Surface.Wood,
                        new(x * length * 0.35f, 0, z * 3.2f * Radius),
                        new(0.1f, layers * Layer + 0.25f, 0.1f)
                    )
                )
            );
            site.Trim(Surface.Snow, new(0, layers * Layer - 0.06f, 0), new(length - 0.2f, 0.22f, 5 * Radius), 0.1f);
        };

    /// <summary>A tracked carrier with a plough, 5 by 2.6 m.</summary>
    public static Prop Crawler(uint colour) =>
        site =>
        {
            var paint = Finish.Steel(colour);
            // Side outlines are given as z, then y, with the nose at negative z; ExtrudeSide
            // spreads them along x.
            var track = Outline.Of((-1.6f, 0), (1.7f, 0), (2.1f, 0.45f), (1.9f, 0.8f), (-1.9f, 0.8f), (-2.1f, 0.5f));
            var body = Outline.Of(
                (-1.9f, 0.85f),
                (2, 0.85f),
                (2, 1.45f),
                (0.6f, 1.45f),
                (0.5f, 2.4f),
                (-1.5f, 2.4f),
                (-1.9f, 1.5f)
            );
            site.Solid(paint, new(0, 0, -0.3f), new(2.5f, 1.45f, 4.7f));
            site.Solid(paint, new(0, 0, -0.55f), new(2.1f, 2.4f, 2.2f));
            site.Shape(paint, mesh => mesh.ExtrudeSide(body, 2.1f, 0.07f));
            site.Shape(Finish.Rubber, mesh => mesh.Mirrored(_ => mesh.ExtrudeSide(track, 0.7f, 0.04f, 0.92f)));
            site.Shape(
                Finish.Galvanised,
                mesh =>
                    mesh.Mirrored(_ =>
                        mesh.Row(
                            5,
                            Vector3.UnitZ * 0.75f,
                            _ => mesh.Cylinder(new(1.2f, 0.4f, -1.5f), new(1.3f, 0.4f, -1.5f), 0.29f, 9)
                        )
                    )
            );
            // The glass runs right through the cab, 2.13 wide against 2.1, so it shows on both
            // flanks at once. The post drawn after it is 2.16 wide in order to cover the glass in
            // turn.
            site.Shape(
                Surface.Window,
                mesh =>
                    mesh.ExtrudeSide(Outline.Of((-1.65f, 1.6f), (0.3f, 1.6f), (0.3f, 2.22f), (-1.38f, 2.22f)), 2.13f)
            );
            // The windscreen follows the slope of the body outline between (-1.9, 1.5) and (-1.5,
            // 2.4), so a change to that slope must be made here too.
            site.Beam(Surface.Window, new(0, 1.6f, -1.86f), new(0, 2.26f, -1.57f), 1.8f, 0.04f);
            site.Trim(paint, new(0, 1.5f, -0.5f), new(2.16f, 0.78f, 0.1f));
            site.Shape(
                Finish.YellowSteel,
                mesh =>
                    mesh.ExtrudeSide(
                        Outline.Of((-2.8f, 0), (-2.3f, 0.1f), (-2.3f, 0.7f), (-2.6f, 1), (-2.48f, 0.5f)),
                        2.8f
                    )
            );
            site.Trim(Surface.Snow, new(0, 2.37f, -0.5f), new(2, 0.16f, 1.9f), 0.07f);
            site.Place(Cargo.SupplyCase, 0, 1.35f, y: 1.45f);
            Site.BothSides(side =>
                site.Rod(
                    site.Bulb(Finish.WarmLight),
                    new(side * 0.7f, 1.25f, -1.85f),
                    new(side * 0.7f, 1.25f, -1.96f),
                    0.13f
                )
            );
            // The lamps are drawn by day as well; the light they cast waits for night. It starts
            // at z = -3, ahead of the blade's tip at -2.8, and points forward.
            if (site.IsNight)
                site.Light(new(0, 1.4f, -3), Finish.WarmLight, 1.6f, 14, -Vector3.UnitZ);
        };

    /// <summary>
    /// A fire in an old drum: a ribbed, rusted shell with holes punched round its foot, embers at its rim, charred sticks
    /// and tongues of flame of more than one heat.
    /// </summary>
    public static void Brazier(Site site)
    {
        const float Rim = 0.85f;
        const float Radius = 0.32f;
        const float Wall = Radius - 0.018f;
        // The profile is radius, then height. It climbs the outside with ribs at 0, 0.29 and 0.58,
        // goes over the rim, then slopes down to the middle at 0.76 to close the top.
        site.Shape(
            Surface.Rust,
            mesh =>
                mesh.Lathe(
                    default,
                    Vector3.UnitY,
                    14,
                    (Radius, 0),
                    (Wall, 0.04f),
                    (Wall, 0.26f),
                    (Radius, 0.29f),
                    (Wall, 0.32f),
                    (Wall, 0.55f),
                    (Radius, 0.58f),
                    (Wall, 0.61f),
                    (Wall, Rim - 0.03f),
                    (Radius + 0.008f, Rim),
                    (Wall - 0.02f, Rim - 0.01f),
                    (0, Rim - 0.09f)
                )
        );
        site.SolidColumn(Surface.Rust, default, Radius, Rim);

        // What glows: the bed of embers, and the holes through which the fire draws air.
        site.Shape(
            Finish.Glowing(0xFFFFFF),
            mesh =>
            {
                // Paint sets the colour of what is added after it, so it must come before its
                // shapes; the white glow leaves the hue to the paint. The ember cone peaks at
                // 0.83, above the sunken lid at 0.76, and so shows in the middle of the drum.
                mesh.Paint(Colour.Hex(0xE2501A))
                    .Lathe(new(0, Rim - 0.07f, 0), Vector3.UnitY, 10, (Wall - 0.03f, 0), (0, 0.05f));
                mesh.Paint(Colour.Hex(0xFF8A2A))
                    .Around(
                        7,
                        Vector3.UnitY,
                        _ => mesh.Box(new(0, 0.13f, -Radius + 0.004f), new(0.05f, 0.06f, 0.012f))
                    );
            }
        );
        site.Shape(
            Finish.Plain(0x2B2420),
            mesh =>
                mesh.Around(
                    3,
                    Vector3.UnitY,
                    i =>
                        mesh.Cylinder(
                            new(-0.22f, Rim - 0.06f, 0.06f * i - 0.06f),
                            new(0.36f, Rim + 0.02f + 0.02f * i, 0.03f - 0.02f * i),
                            0.03f,
                            5
                        )
                )
        );

        // Tongues of flame all round the rim, and hotter, taller ones within.
        site.Shape(
            Finish.Glowing(0xFFFFFF),
            mesh =>
                mesh.Paint(Colour.Hex(0xF2561B))
                    .Around(
                        8,
                        Vector3.UnitY,
                        i =>
                            mesh.Cylinder(
                                new(0.18f, Rim - 0.02f, 0),
                                new(0.13f + i % 2 * 0.03f, Rim + 0.2f + i % 4 * 0.07f, 0.03f),
                                0.06f,
                                4,
                                endRadius: 0
                            )
                    )
                    .Paint(Colour.Hex(0xFF9A2E))
                    .Around(
                        5,
                        Vector3.UnitY,
                        i =>
                            mesh.Cylinder(
                                new(0.09f, Rim, 0),
                                new(0.07f, Rim + 0.34f + i % 3 * 0.09f, 0.02f),
                                0.07f,
                                4,
                                endRadius: 0
                            )
                    )
                    .Paint(Colour.Hex(0xFFE27A))
                    .Cylinder(new(0, Rim, 0), new(0.02f, Rim + 0.56f, 0), 0.07f, 5, endRadius: 0)
        );
        // The light hangs over the tallest flame, whose tip is at 0.85 + 0.56 = 1.41. By day it is
        // dimmed, not left out.
        site.Light(new(0, 1.6f, 0), 0xFFB458, site.IsNight ? 1.8f : 0.15f, 9);
    }

    /// <summary>
    /// Hangs icicles below the x axis between 0 and length. The first is at 0.2 and each gap is
    /// drawn from 0.12 to 0.6, so a length of 0.2 or less gives none.
    /// </summary>
    private static Prop Icicles(float length) =>
        site =>
            site.Shape(
                Finish.Plain(0xD4ECFA),
                mesh =>
                {
                    var dice = site.Dice();
                    for (var x = 0.2f; x < length; x += dice.Range(0.12f, 0.6f))
                        mesh.Lathe(new(x, 0, 0), -Vector3.UnitY, 3, (0.045f, 0), (0, dice.Range(0.15f, 0.55f)));
                }
            );
}
