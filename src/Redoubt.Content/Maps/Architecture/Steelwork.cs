/*
 * Builds open frames out of straight beams, each placed between two computed points. Truss works
 * in any direction by turning the corners of a square to face along the girder, while Rafters lays
 * its members out flat in the plane z = 0.
 */
using Redoubt.Content.Maps.Kit;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Architecture;

/// <summary>Open steel structures.</summary>
internal static class Steelwork
{
    /// <summary>A lattice girder of square section between two points. It is only for show.</summary>
    public static void Truss(this Site site, Material paint, Vector3 from, Vector3 to, float size)
    {
        var turn = Rotations.Facing(to - from);
        // Rounding up keeps each bay no longer than 1.3 times the size: 10 m at size 1 gives 8
        // bays of 1.25 m.
        var bays = (int)MathF.Ceiling(Vector3.Distance(from, to) / size / 1.3f);
        for (var corner = 0; corner < 4; corner++)
        {
            // Corner 4 is a full turn, the same place as corner 0, so the fourth face closes the
            // square.
            var (here, next) = (Corner(corner), Corner(corner + 1));
            site.Beam(paint, from + here, to + here, size * 0.12f);
            for (var bay = 0; bay < bays; bay++)
            {
                // Swapping sides on odd bays makes each diagonal start where the last one ended,
                // in one zigzag.
                var (start, end) = bay % 2 == 0 ? (here, next) : (next, here);
                site.Beam(
                    paint,
                    Vector3.Lerp(from, to, (float)bay / bays) + start,
                    Vector3.Lerp(from, to, (bay + 1f) / bays) + end,
                    size * 0.07f
                );
            }
        }

        Vector3 Corner(int number) =>
            turn.Turn(Rotations.About(Vector3.UnitZ, 90 * number).Turn(new(size / 2, size / 2, 0)));
    }

    /// <summary>A roof truss across x, to stand on the walls of a gabled building.</summary>
    public static Prop Rafters(float span, float rise, Material paint) =>
        site =>
        {
            const int Bays = 3;
            site.Beam(paint, new(-span / 2, 0, 0), new(span / 2, 0, 0), 0.14f, 0.2f);
            site.Trim(paint, default, new(0.09f, rise - 0.1f, 0.09f));
            Site.BothSides(side =>
            {
                site.Beam(paint, new(side * span / 2, -0.1f, 0), new(0, rise - 0.1f, 0), 0.12f);
                for (var i = 1; i < Bays; i++)
                {
                    // A point on the rafter. With a span of 9 and a rise of 3 these are (1.5, 1.9)
                    // and (3, 0.9); each gets a post down to the tie beam and a brace to the foot
                    // of the post before it, or of the middle post.
                    var top = new Vector3(side * span / 2 * i / Bays, rise * (Bays - i) / Bays - 0.1f, 0);
                    site.Beam(paint, top, top with { Y = 0 }, 0.07f);
                    site.Beam(paint, top, new(side * span / 2 * (i - 1) / Bays, 0, 0), 0.06f);
                }
            });
        };
}
