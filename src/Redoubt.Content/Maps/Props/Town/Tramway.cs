/*
 * Builds a tram, its track and its stop as props that share a few dimensions. The tram lies along
 * z and is made from one plan outline, extruded again for each band of the body, plus a half of
 * the details that is placed twice. The track starts at its origin and runs along x, and the stop
 * also stands along x. The stop borrows the bench and the poster from the street furniture. The
 * tram's collector and the track's wire must agree in height.
 */
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Modelling;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Props.Town;

/// <summary>Trams, their rails and their stops. All lie along z.</summary>
internal static class Tramway
{
    /// <summary>A tram, 11 by 2.4 m.</summary>
    public static Prop Tram(uint colour, string destination) =>
        site =>
        {
            const float Half = 5.5f;
            var (paint, cream) = (Finish.Plain(colour) with { Gloss = 0.5f }, Finish.Plain(0xF0E6CC));
            // Pairs are x and z. The corners are cut so that the body narrows from 2.4 to 1.5 m
            // over the last 0.9 m at each end.
            var plan = Outline.Of(
                (-0.75f, -Half),
                (0.75f, -Half),
                (1.2f, 0.9f - Half),
                (1.2f, Half - 0.9f),
                (0.75f, Half),
                (-0.75f, Half),
                (-1.2f, Half - 0.9f),
                (-1.2f, 0.9f - Half)
            );
            // Two boxes stand in for the cut corners: a wide one 9.6 m long and a narrow one over
            // the full 11 m.
            site.Solid(paint, default, new(2.4f, 3.1f, 2 * Half - 1.4f));
            site.Solid(paint, default, new(1.7f, 3.1f, 2 * Half));
            // Neighbouring bands overlap in height, so no gap opens between them, and differ in
            // scale, so their faces don't coincide. The cream bands stand proud at 1.008 and
            // 1.004, while the window band sits back at 0.985.
            Layer(Finish.Rubber, 0.12f, 0.5f, 0.93f);
            Layer(paint, 0.45f, 1.5f, 1);
            Layer(cream, 1.38f, 1.56f, 1.008f);
            Layer(Surface.Window, 1.5f, 2.6f, 0.985f);
            Layer(cream, 2.55f, 2.95f, 1.004f);
            site.Trim(Finish.Steel(0x8C969C), new(0, 2.85f, 0), new(2, 0.35f, 2 * Half - 1.4f), 0.15f);
            // The collector bar is at 5.5 m, just under the wire that the track hangs at 5.6 m.
            site.Shape(
                Finish.DarkSteel,
                mesh =>
                    mesh.Tube(0.035f, 4, new(0, 3.2f, -1), new(0, 4.3f, 0.6f), new(0, 5.5f, -0.6f))
                        .Box(new(0, 5.5f, -0.6f), new(1.4f, 0.05f, 0.1f))
            );
            site.Place(End, (0, 0), (0, 0, 180));

            // Scales the plan in x and z only, so a band keeps its height. The extrusion is placed
            // by its middle: 1.5 to 2.6 gives 1.1 m centred on 2.05. The pop undoes the scale for
            // whatever follows.
            void Layer(Material material, float from, float to, float scale) =>
                site.Shape(
                    material,
                    mesh =>
                        mesh.Push(default(Vector3), scale: new(scale, 1, scale))
                            .ExtrudePlan(plan, to - from, 0.03f, (from + to) / 2)
                            .Pop()
                );

            // One nose and one flank; the other half is the same, turned round.
            void End(Site end)
            {
                end.Place(Fittings.Board(destination, 1.3f, 0.32f, Finish.Ink, 0xF6D048), 0, -Half, y: 2.6f);
                end.Rod(Finish.Glowing(0xFFF1D8), new(0, 1, -Half), new(0, 1, -Half - 0.08f), 0.16f);
                end.Trim(Finish.Rubber, new(0, 0.4f, -Half), new(1.6f, 0.18f, 0.3f), 0.04f);
                Site.BothSides(side => end.Trim(cream, new(side * 0.72f, 1.5f, 0.06f - Half), new(0.12f, 1.1f, 0.12f)));
                // Eight posts make seven gaps over the 9.1 m between the ends, 1.3 m each. They
                // stand on the positive x side only; the turned copy supplies the other.
                end.Row(
                    post => post.Trim(cream, default, new(0.08f, 1.1f, 0.2f)),
                    8,
                    (1.17f, 0.95f - Half, 0, 1.5f),
                    new(1.17f, Half - 0.95f)
                );
                // The turn of -90 degrees makes the flank's x run along the tram and its negative
                // z point outwards, so small negative depths stand proud of the side. As the whole
                // half is turned round, the doors of the two flanks end up diagonally opposite.
                end.Place(
                    flank =>
                    {
                        flank.Words("CITY TRAMWAYS", 0xF0E6CC, new(0, 0.95f, -0.015f), 3.2f, 0.45f);
                        flank.Trim(paint.Shaded(0.7f), new(3.25f, 0.4f, 0), new(1.2f, 2.15f, 0.06f));
                        Site.BothSides(side =>
                        {
                            flank.Sheet(Surface.Window, new(3.25f + side * 0.29f, 1.7f, -0.04f), 0.42f, 1.4f);
                            // The wheels start 2 cm inside the flank and reach inwards.
                            flank.Rod(
                                Finish.DarkSteel,
                                new(side * 2, 0.3f, 0.02f),
                                new(side * 2, 0.3f, 0.3f),
                                0.3f,
                                10
                            );
                        });
                    },
                    1.2f,
                    0,
                    -90
                );
            }
        };

    /// <summary>A pair of rails in a bed of setts with the wire above, for <see cref="Site.Run"/>.</summary>
    public static Prop Track(float length) =>
        site =>
        {
            // Centred pieces are moved by half the length so that the track covers x from 0 to the
            // length, and pieces laid end to end meet. The rails stand 1.44 m apart, like the
            // tram's middle, on the line z = 0.
            site.Patch(Surface.Cobbles, new(length / 2, 0.01f, 0), length, 2.4f);
            Site.BothSides(side =>
                site.Trim(Finish.Galvanised.Shaded(0.6f), new(length / 2, 0, side * 0.72f), new(length, 0.025f, 0.1f))
            );
            site.Cable(new(0, 5.6f, 0), new(length, 5.6f, 0), 0.1f);
        };

    /// <summary>A glass shelter along x, open to the front.</summary>
    public static Prop Stop(string name) =>
        site =>
        {
            var frame = Finish.Steel(0x35584A);
            site.Box(frame, new(0, 0, 0.6f), new(3.8f, 1.05f, 0.1f));
            site.Sheet(Surface.Glass with { TwoSided = true }, new(0, 1.75f, 0.6f), 3.8f, 1.4f);
            // One barrier spans the low panel and the glass, which meet at 1.05 m, and reaches
            // just past the underside of the roof at 2.45.
            site.Barrier(new(0, 0, 0.6f), new(3.8f, 2.5f, 0.1f));
            site.Box(frame, new(0, 2.45f, 0), new(4.2f, 0.16f, 1.7f), 0.05f);
            site.Place(Fittings.Board(name, 2.4f, 0.4f, 0x2F5C8A), 0, -0.7f, y: 2.6f);
            site.Place(StreetFurniture.Bench, 0, 0.2f);
            Site.BothSides(side =>
            {
                site.Box(frame, new(side * 1.9f, 0, 0.2f), new(0.12f, 2.45f, 1));
                // The sign of the side also turns the bill, so that each one faces away from the
                // shelter, on the outer face of its end panel.
                site.Place(StreetFurniture.Poster("MUSEUM", 0x35939B), side * 1.96f, 0.2f, -side * 90, 0.9f);
            });
        };
}
