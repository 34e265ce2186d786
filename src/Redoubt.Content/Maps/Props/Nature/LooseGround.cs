/*
 * Shapes loose ground: Drift builds a bank for a stretch of given length, and Tracks lays a pair
 * of ruts along a free path. Tracks first smooths the path into a denser line, then its local
 * function Beside finds the rut edges from that line, so the smoothing must be finished before the
 * mesh is drawn.
 */
using Redoubt.Content.Maps.Kit;
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Modelling;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Props.Nature;

/// <summary>What wind and wheels do to snow and sand.</summary>
internal static class LooseGround
{
    /// <summary>A bank blown against a wall, for <see cref="Site.Run"/>. One wades through it.</summary>
    public static Func<float, Prop> Drift(Material grains, float height = 0.35f) =>
        length =>
            site =>
                site.Shape(
                    grains,
                    mesh =>
                    {
                        // The cast drops the fraction, so a length below 1.3 still gets two humps:
                        // three sections, of which only the middle one has any size.
                        var (dice, humps) = (site.Dice(), 2 + (int)(length / 1.3f));
                        mesh.Loft(
                            8,
                            Vector3.UnitZ,
                            Enumerable
                                .Range(0, humps + 1)
                                .Select(i =>
                                {
                                    // The ends take no roll; the dice are used as Loft walks the
                                    // sequence, once for each inner section.
                                    var size = i == 0 || i == humps ? 0 : height * dice.Range(0.7f, 1.3f);
                                    return new Section(
                                        new(length * i / humps, -height * 0.15f, 0),
                                        size * 3,
                                        size * 1.1f
                                    );
                                })
                        );
                    }
                );

    /// <summary>Two ruts that follow a path, rounding its corners.</summary>
    public static void Tracks(this Site site, uint colour, params (float X, float Z)[] path)
    {
        // Each pass turns n points into 2n, so a path of three points becomes 6, 12 and then 24.
        const int Smoothings = 3;
        const float HalfGauge = 0.8f;
        const float HalfTread = 0.2f;
        // The path needs two distinct points at least: an empty one fails at line[0], and a single
        // one gives no direction to lay the ruts along. The height of 0.02 lifts them off the
        // ground.
        Vector3[] line = [.. path.Select(point => new Vector3(point.X, 0.02f, point.Z))];
        // Cuts corners by replacing each leg with the points at a quarter and three quarters of
        // it. The first and last points are put back each time, as the ruts would otherwise shrink
        // away from the ends of the path.
        for (var i = 0; i < Smoothings; i++)
            line =
            [
                line[0],
                .. line.Zip(line.Skip(1))
                    .SelectMany(leg =>
                        (Vector3[])
                            [Vector3.Lerp(leg.First, leg.Second, 0.25f), Vector3.Lerp(leg.First, leg.Second, 0.75f)]
                    ),
                line[^1],
            ];

        site.Shape(
            Surface.Marking with
            {
                Tint = Colour.Hex(colour, 0.4f),
                TileMetres = 5,
            },
            mesh =>
                Site.BothSides(side =>
                {
                    // The edges lie at 0.6 and 1 on one side, and at -1 and -0.6 on the other.
                    // Left is the smaller on both, so both ruts wind the same way and face up.
                    var (left, right) = (side * HalfGauge - HalfTread, side * HalfGauge + HalfTread);
                    for (var i = 1; i < line.Length; i++)
                        mesh.Polygon(Beside(i - 1, left), Beside(i, left), Beside(i, right), Beside(i - 1, right));
                })
        );

        // Gives the point a number of metres to the side of point i, level with it. Heading along
        // positive z, positive metres lead to positive x.
        Vector3 Beside(int i, float metres)
        {
            // The direction spans both neighbours, so the two quads that meet at a point share an
            // edge and leave no gap in a bend. At the ends the index is clamped and the point
            // itself stands in for the lacking neighbour.
            var ahead = line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)];
            return line[i] + Vector3.Normalize(Vector3.Cross(Vector3.UnitY, ahead)) * metres;
        }
    }
}
