/*
 * Builds two stone monuments as props. Each method only captures its arguments, and the geometry
 * is issued when the returned prop is run on a site. Both stack their parts upwards from y = 0 and
 * measure the upper ones from a single height, so that they stay joined when it changes.
 */
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Props.Town;

/// <summary>Dressed stone that a city is proud of.</summary>
internal static class Monuments
{
    /// <summary>
    /// The turned profile needs its heights in rising order, so the height should stay above 1.1 m.
    /// At 4 m the shaft runs from 0.5 to 3.4, flares out to 3.75 and meets the cap, which ends at
    /// 4.
    /// </summary>
    public static Prop Pillar(Material stone, float height) =>
        site =>
        {
            site.Box(stone, default, new(1.2f, 0.25f, 1.2f), 0.03f);
            site.SolidColumn(stone, default, 0.48f, height);
            site.Shape(
                stone,
                mesh =>
                    mesh.Flat()
                        .Lathe(
                            default,
                            Vector3.UnitY,
                            14,
                            (0.58f, 0.25f),
                            (0.58f, 0.42f),
                            (0.48f, 0.5f),
                            (0.4f, height - 0.6f),
                            (0.6f, height - 0.25f)
                        )
            );
            site.Trim(stone, new(0, height - 0.25f, 0), new(1.25f, 0.25f, 1.25f));
        };

    /// <summary>A bronze globe of rings on a pedestal: cover for a standing soldier, 2 m wide.</summary>
    public static Prop Globe(Material stone, string inscription) =>
        site =>
        {
            const float Pedestal = 2.3f;
            // The globe's middle is at 3.75 m. The rings have an inner radius of 0.9, so the
            // lowest point inside them is 2.85, just where the stem from the pedestal ends.
            var (bronze, middle) = (Finish.Plain(0x5C9484) with { Gloss = 0.5f }, new Vector3(0, Pedestal + 1.45f, 0));
            site.Box(stone, default, new(2.4f, 0.28f, 2.4f), 0.04f);
            site.Box(Surface.StoneBlocks, default, new(1.9f, Pedestal, 1.9f), 0.03f);
            site.Trim(stone, new(0, Pedestal, 0), new(2.25f, 0.22f, 2.25f), 0.07f);
            site.Place(
                Fittings.Board(inscription, 1.3f, 0.5f, 0x35584A, 0xD8B868),
                (0, -0.9f, 0, 1.3f),
                (0, 0.9f, 180, 1.3f)
            );
            site.Shape(
                bronze,
                mesh =>
                {
                    mesh.Cylinder(new(0, Pedestal, 0), new(0, Pedestal + 0.55f, 0), 0.5f, 8, endRadius: 0.1f)
                        .Cylinder(middle - new Vector3(0.6f, 1, 0), middle + new Vector3(0.8f, 1.33f, 0), 0.04f, 4);
                    // The third axis leans along the same line as the thin rod above, which passes
                    // through the middle, so change the two together. The profile repeats its
                    // first point to close the ring's section.
                    foreach (var axis in (Vector3[])[Vector3.UnitX, Vector3.UnitZ, Vector3.Normalize(new(0.6f, 1, 0))])
                        mesh.Lathe(
                            middle,
                            axis,
                            14,
                            (0.9f, -0.06f),
                            (1, -0.06f),
                            (1, 0.06f),
                            (0.9f, 0.06f),
                            (0.9f, -0.06f)
                        );
                }
            );
            site.Shape(Finish.Plain(0xE0B448) with { Gloss = 0.7f }, mesh => mesh.Sphere(middle, 0.3f, 8));
        };
}
