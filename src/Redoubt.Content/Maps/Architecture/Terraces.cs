/*
 * Makes stone platforms and two kinds of edging. Block returns a finished prop, while Balustrade
 * and Railings return a function from a length to a prop, so that one style can fill runs of
 * different lengths. Such a piece starts at x = 0 and extends along x to its length, with its
 * piers placed last over the rest.
 */
using Redoubt.Content.Maps.Kit;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Architecture;

/// <summary>Raised ground in stone, and the low walls that edge it.</summary>
internal static class Terraces
{
    private const float RailHeight = 1;

    public static Prop Block(Wall wall, Material paving, float width, float depth, float height) =>
        site =>
        {
            const float Coping = 0.15f;
            site.Box(wall.Face, default, new(width, height, depth));
            // The coping covers the whole top and ends 0.005 m above the block, and the paving
            // lies at 0.012 m, above both. Surfaces at one height would flicker through each
            // other.
            site.Trim(wall.Trim, new(0, height - Coping + 0.005f, 0), new(width + 0.16f, Coping, depth + 0.16f), 0.03f);
            site.Patch(paving, new(0, height + 0.012f, 0), width - 0.5f, depth - 0.5f);
        };

    /// <summary>A stone railing for <see cref="Site.Run"/>: low cover.</summary>
    public static Func<float, Prop> Balustrade(Material stone) =>
        length =>
            site =>
            {
                const float Spacing = 0.36f;
                // A single box over the full length and height, so the gaps between the balusters
                // count as filled.
                site.Solid(stone, new(length / 2, 0, 0), new(length, RailHeight, 0.25f));
                site.Trim(stone, new(length / 2, 0, 0), new(length, 0.22f, 0.28f));
                site.Trim(stone, new(length / 2, RailHeight - 0.14f, 0), new(length, 0.14f, 0.3f), 0.03f);
                site.Shape(
                    stone,
                    mesh =>
                    {
                        // Stops half a spacing short of the end: 4 m gets ten balusters, from 0.36
                        // to 3.6. Each reaches 0.22 + 0.65 = 0.87 m, just inside the top rail,
                        // whose underside is at 0.86.
                        for (var x = Spacing; x < length - Spacing / 2; x += Spacing)
                            mesh.Lathe(new(x, 0.22f, 0), Vector3.UnitY, 5, (0.07f, 0), (0.13f, 0.18f), (0.06f, 0.65f));
                    }
                );
                // Two piers for the ends and one more for each whole 4 m, so 10 m has four.
                site.Row(
                    pier => pier.Trim(stone, default, new(0.4f, RailHeight + 0.12f, 0.4f), 0.04f),
                    2 + (int)(length / 4),
                    (0, 0),
                    new(length, 0)
                );
            };

    /// <summary>Iron spears on a low wall, too high to jump, for <see cref="Site.Run"/>.</summary>
    public static Func<float, Prop> Railings(Wall wall) =>
        length =>
            site =>
            {
                const float Foot = 0.7f;
                const float Top = 2.3f;
                // The spears are flat polygons with no thickness, so they need both sides drawn to
                // be seen from either side.
                var iron = Finish.Plain(0x2E3335) with { TwoSided = true };
                // Boundary is called in three steps: it gives a function of length, that gives a
                // prop, and the prop is then built on this site.
                wall.Boundary(Foot, pierSpacing: length)(length)(site);
                // Reaches 3.3 m, a metre over the spear tips, along the whole run.
                site.Barrier(new(length / 2, 0, 0), new(length, Top + 1, wall.Thickness));
                foreach (var y in (float[])[Foot + 0.3f, Top - 0.3f])
                    site.Beam(iron, new(0, y, 0), new(length, y, 0), 0.04f);
                site.Shape(
                    iron,
                    mesh =>
                    {
                        // Each spear is 0.03 m wide, rises from the low wall at 0.7 m and narrows
                        // to a point over its last 0.1 m. A 2 m run has eight, from 0.2 to 1.95.
                        for (var x = 0.2f; x < length; x += 0.25f)
                            mesh.Polygon(
                                new(x - 0.015f, Foot, 0),
                                new(x - 0.015f, Top - 0.1f, 0),
                                new(x, Top, 0),
                                new(x + 0.015f, Top - 0.1f, 0),
                                new(x + 0.015f, Foot, 0)
                            );
                    }
                );
                // Two piers for the ends and one more for each whole 6 m. The caps sit on the 2.3
                // m shafts and bring them to 2.6 m.
                site.Row(
                    pier =>
                    {
                        pier.Trim(wall.Face, default, new(0.5f, Top, 0.5f));
                        pier.Shape(
                            wall.Trim,
                            mesh => mesh.TaperedBox(new(0, Top + 0.15f, 0), new(0.7f, 0.3f, 0.7f), new(0.3f))
                        );
                    },
                    2 + (int)(length / 6),
                    (0, 0),
                    new(length, 0)
                );
            };
}
