/*
 * Builds a well, a tiered fountain and a pond. Well and Tiered start from Basin, which makes the
 * stone ring, its solid column and the water inside, then add their own upper parts at heights
 * that depend on the basin's. Pond stands alone and lays a flat, wavy-edged sheet. The static
 * Water and Spray materials are shared between the pieces that use them.
 */
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Props.Town;

/// <summary>Water in the middle of a square.</summary>
internal static class Fountains
{
    private static readonly Material Water = Surface.Water with { TileMetres = 4, Tint = new Colour(1.2f, 1.6f, 1.5f) };
    private static readonly Material Spray = Finish.Plain(0xFFFFFF) with
    {
        Tint = Colour.Hex(0xE4F4FF, 0.55f),
        Blending = Blending.Transparent,
        Unlit = true,
    };

    /// <summary>A village well under a little tiled roof.</summary>
    public static Prop Well(Material stone) =>
        site =>
        {
            Basin(site, stone, 1.15f, 1);
            Site.BothSides(side =>
            {
                // The posts stand on the rim, whose top is at y = 1 and which runs from 0.85 to
                // 1.25 out from the middle.
                site.Box(Surface.Wood, new(side * 1, 1, 0), new(0.16f, 1.8f, 0.16f));
                // Two slopes meet at the ridge. Their widths of 2.69 and 2.71 keep the end faces
                // from lying in the same plane where they overlap.
                site.Beam(Surface.RoofTiles, new(0, 2.4f, side * 1.1f), new(0, 3, 0), 2.7f + side * 0.01f, 0.1f);
            });
            site.Rod(Surface.Wood, new(-1.2f, 2, 0), new(1.2f, 2, 0), 0.09f);
            site.Rod(Finish.Rubber, new(0, 1.5f, 0), new(0, 2, 0), 0.015f, 3);
            site.Shape(
                Finish.Galvanised,
                mesh => mesh.Cylinder(new(0, 1.2f, 0), new(0, 1.5f, 0), 0.12f, 8, endRadius: 0.17f)
            );
        };

    /// <summary>Two bowls that spill into a round pool, whose rim is low cover.</summary>
    public static Prop Tiered(Material stone, float radius) =>
        site =>
        {
            Basin(site, stone, radius, 0.85f);
            site.SolidColumn(stone, default, radius * 0.16f, radius);

            // Whoever wades into a wide pool must not be safe from the zombies.
            if (radius > 2)
                foreach (var way in (Vector3[])[Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitZ])
                    site.Jump(way * (radius + 0.8f), (way * (radius - 1)) with { Y = 0.85f });
            // The profile is in units of the radius, so a pool of radius 3 gets bowls 3.96 m high.
            // Pop must match Push, or the scale would stay on the mesh.
            site.Shape(
                stone,
                mesh =>
                    mesh.Push(default(Vector3), scale: new(radius))
                        .Lathe(
                            default,
                            Vector3.UnitY,
                            14,
                            (0.24f, 0.1f),
                            (0.22f, 0.3f),
                            (0.12f, 0.36f),
                            (0.15f, 0.5f),
                            (0.42f, 0.6f),
                            (0.48f, 0.68f),
                            (0.43f, 0.68f),
                            (0.1f, 0.64f),
                            (0.06f, 0.8f),
                            (0.09f, 0.92f),
                            (0.22f, 0.98f),
                            (0.25f, 1.04f),
                            (0.05f, 1.02f),
                            (0.03f, 1.14f),
                            (0.07f, 1.2f),
                            (0, 1.32f)
                        )
                        .Pop()
            );
            // Starts near the lower bowl's lip, 0.48 out at 0.68. The next call does the same for
            // the upper bowl, and its water lands 0.39 out, inside the lower bowl. Change these
            // numbers with the profile.
            Jets(0.46f, 0.68f, 0.2f, 14);
            Jets(0.23f, 1.04f, 0.65f, 7);

            // Draws count streams round the axis. Height falls with the square of i while the
            // distance out grows evenly, so a stream bends like falling water: after 0, 1, 2, 3
            // and 4 steps it has fallen 0, 1/16, 1/4, 9/16 and all of the way.
            void Jets(float rim, float from, float to, int count) =>
                site.Shape(
                    Spray,
                    mesh =>
                        mesh.Around(
                            count,
                            Vector3.UnitY,
                            _ =>
                                mesh.Tube(
                                    0.03f,
                                    3,
                                    Enumerable
                                        .Range(0, 5)
                                        .Select(i =>
                                            new Vector3(0, float.Lerp(from, to, i * i / 16f), rim + i * 0.04f) * radius
                                        )
                                )
                        )
                );
        };

    /// <summary>A shallow pond to wade through.</summary>
    public static Prop Pond(float width, float depth, Material? surface = null) =>
        site =>
        {
            const int Points = 24;
            const float Level = 0.045f;
            var material = surface ?? Water;
            // A plain box stands in for the wavy outline and reaches 0.36 of the size from the
            // middle, inside the shore's nearest reach of 0.41 along the axes.
            site.Solid(material, default, new(width * 0.72f, Level, depth * 0.72f));
            site.Shape(
                material,
                mesh =>
                {
                    // A fan of triangles to the centre. Shore(24) is a full turn and meets
                    // Shore(0), which closes the edge.
                    for (var i = 0; i < Points; i++)
                        mesh.Polygon(Shore(i), Shore(i + 1), new(0, Level, 0));
                }
            );

            Vector3 Shore(int point)
            {
                var angle = MathF.Tau * point / Points;
                // Two waves of 3 and 5 swings a turn make the shore uneven, between 0.41 and 0.53
                // of the size, so it can pass the nominal half by a little.
                var reach = 0.47f + 0.04f * MathF.Sin(3 * angle) + 0.02f * MathF.Cos(5 * angle);
                return new(MathF.Sin(angle) * reach * width, Level, MathF.Cos(angle) * reach * depth);
            }
        };

    private static void Basin(Site site, Material stone, float radius, float height)
    {
        const int Sides = 16;
        // The water stands 0.14 below the rim: a height of 1 gives 0.86. The solid column ends at
        // the same level.
        var level = height - 0.14f;
        site.SolidColumn(stone, default, radius, level);
        // The profile climbs the outside, crosses the rim and goes down the inside, 0.3 in from
        // the radius, which must therefore be larger than that.
        site.Shape(
            stone,
            mesh =>
                mesh.Flat()
                    .Lathe(
                        default,
                        Vector3.UnitY,
                        Sides,
                        (radius + 0.1f, 0),
                        (radius + 0.1f, 0.18f),
                        (radius, 0.22f),
                        (radius, level),
                        (radius + 0.1f, level),
                        (radius + 0.08f, height),
                        (radius - 0.3f, height),
                        (radius - 0.3f, 0)
                    )
        );
        // The water's edge is 0.1 inside the stone, so no gap shows. It shares Sides with the ring
        // so that their flats can line up.
        site.Rod(Water, default, new(0, level, 0), radius - 0.2f, Sides);
    }
}
