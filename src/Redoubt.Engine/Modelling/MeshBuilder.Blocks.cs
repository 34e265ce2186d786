/*
 * Builds flat polygons, boxes and extruded outlines. Each shape fills a new Shell with rings of
 * points, joins them by caps and bridges in the current paint and skin, and hands the shell to
 * Add. Box is a TaperedBox with an unscaled top, while ExtrudeSide and ExtrudePlan push a turned
 * frame, run Extrude in it and pop it again. Bevel faces take the worn paint.
 */
namespace Redoubt.Engine.Modelling;

// Shapes with flat faces.
public sealed partial class MeshBuilder
{
    /// <summary>An outline's corners gentler than this are shaded as a curve.</summary>
    private const float OutlineCreaseDegrees = 38;

    /// <summary>A flat convex polygon, seen from the side from which its points run clockwise.</summary>
    public MeshBuilder Polygon(params Vector3[] points)
    {
        var shell = new Shell();
        shell.Cap(shell.AddRing(points, _skin), far: true, _paint, 0);
        return Add(shell);
    }

    public MeshBuilder Box(Vector3 centre, Vector3 size, float bevel = 0) =>
        TaperedBox(centre, size, Vector2.One, bevel);

    /// <summary>A box whose top is scaled in x and z, and may be shifted along them.</summary>
    public MeshBuilder TaperedBox(
        Vector3 centre,
        Vector3 size,
        Vector2 topScale,
        float bevel = 0,
        Vector2 topShift = default
    )
    {
        const float WidestBevel = 0.9f;
        Vector3 half = Vector3.Abs(size) / 2;
        // Stopping short of the smallest half keeps opposite bevels from meeting: a size of (4, 2,
        // 1) allows at most 0.45.
        bevel = MathF.Min(bevel, WidestBevel * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var shell = new Shell();

        // Each of the eight corners has three points: one on each face that meets there.
        for (int corner = 0; corner < 8; corner++)
        {
            // Bits 0, 1 and 2 of the corner choose the side in x, y and z, so corner 5 is (+, -,
            // +).
            var sign = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1) * 2 - Vector3.One;
            // Each point keeps its full extent along its own axis and is drawn in by the bevel
            // along the other two. AddBoxFaces relies on this order of corners and axes to find
            // points by index.
            shell.AddRing(
                [
                    .. new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ }.Select(axis =>
                        sign * (half - (Vector3.One - axis) * bevel)
                    ),
                ],
                _skin
            );
        }
        // Faces are made while the box is still straight and centred on the origin, as the test
        // for outward faces needs; only then are the points tapered and moved.
        AddBoxFaces(shell, bevel > 0);

        for (int i = 0; i < shell.Points.Count; i++)
        {
            Vector3 point = shell.Points[i].Position;
            // Runs from 0 at the bottom to 1 at the top, so bevel points between them get their
            // share of the taper. A box without height counts as all top, which avoids dividing by
            // zero.
            float height = half.Y > 0 ? (point.Y / half.Y + 1) / 2 : 1;
            Vector2 across =
                new Vector2(point.X, point.Z) * Vector2.Lerp(Vector2.One, topScale, height) + topShift * height;
            shell.Points[i] = (centre + new Vector3(across.X, point.Y, across.Y), _skin);
        }
        return Add(shell);
    }

    /// <summary>An outline drawn in x and y, made solid along z about <paramref name="z"/>.</summary>
    public MeshBuilder Extrude(Outline outline, float depth, float bevel = 0, float z = 0)
    {
        const int NearCap = 0,
            FarCap = 1,
            Wall = 2,
            NearBevel = 3,
            FarBevel = 4;
        float half = depth / 2;
        bevel = MathF.Min(bevel, half);
        Vector2[][] loops = [outline.Border, .. outline.Holes];
        Vector2[][] capLoops = [.. loops.Select(loop => Outline.Inset(loop, bevel))];
        var shell = new Shell();
        List<int> near = [],
            far = [];
        for (int i = 0; i < loops.Length; i++)
        {
            // With depth 10 and bevel 1, the inset rims lie at -5 and 5 and the full-size wall
            // runs from -4 to 4.
            int[] nearRim = Ring(capLoops[i], -half),
                farRim = Ring(capLoops[i], half);
            int[] nearWall = Ring(loops[i], bevel - half),
                farWall = Ring(loops[i], half - bevel);
            shell.Bridge(nearWall, farWall, _paint, Wall);
            if (bevel > 0)
            {
                shell.Bridge(nearRim, nearWall, _paint.Worn(), NearBevel);
                shell.Bridge(farWall, farRim, _paint.Worn(), FarBevel);
            }
            // Keeps the rims in the order of the loops, because the triangles below index the
            // points of all loops run together.
            near.AddRange(nearRim);
            far.AddRange(farRim);
        }
        foreach (int[] triangle in Triangulator.Cut(capLoops))
        {
            shell.Cap(Array.ConvertAll(triangle, i => near[i]), far: false, _paint, NearCap);
            shell.Cap(Array.ConvertAll(triangle, i => far[i]), far: true, _paint, FarCap);
        }
        return Add(shell, OutlineCreaseDegrees);

        int[] Ring(Vector2[] loop, float offset) => shell.AddRing(loop.Select(p => new Vector3(p, z + offset)), _skin);
    }

    /// <summary>A side view, drawn as (z, y), made solid along x about <paramref name="x"/>.</summary>
    public MeshBuilder ExtrudeSide(Outline outline, float width, float bevel = 0, float x = 0) =>
        Push(new Vector3(x, 0, 0), new(0, -90, 0)).Extrude(outline, width, bevel).Pop();

    /// <summary>A plan, drawn as (x, z), made solid along y about <paramref name="y"/>.</summary>
    public MeshBuilder ExtrudePlan(Outline outline, float height, float bevel = 0, float y = 0) =>
        Push(new Vector3(0, y, 0), new(90, 0, 0)).Extrude(outline, height, bevel).Pop();

    private void AddBoxFaces(Shell shell, bool bevelled)
    {
        Vector3[] positions = [.. shell.Points.Select(point => point.Position)];
        for (int axis = 0; axis < 3; axis++)
        {
            int second = (axis + 1) % 3,
                third = (axis + 2) % 3;
            // Four corners in order around the face on the low side of the axis; for x they are 0,
            // 2, 6, 4. Adding the axis bit gives the opposite face.
            int[] round = [0, 1 << second, 1 << second | 1 << third, 1 << third];
            foreach (int side in (int[])[0, 1 << axis])
                Face(_paint, [.. round.Select(corner => Point(corner | side, axis))]);
            foreach (int start in bevelled ? round : [])
            {
                int end = start | 1 << axis;
                // The strip along one edge joins the points that its two corners have on both
                // adjoining faces.
                Face(_paint.Worn(), [Point(start, second), Point(end, second), Point(end, third), Point(start, third)]);
            }
        }
        for (int corner = 0; bevelled && corner < 8; corner++)
            Face(_paint.Worn(), [Point(corner, 0), Point(corner, 1), Point(corner, 2)]);

        static int Point(int corner, int axis) => corner * 3 + axis;

        void Face(Paint facePaint, int[] face)
        {
            // In a convex box about the origin, an outward normal points the same way as the
            // face's position, so corners may be listed in either direction.
            bool outwards = Vector3.Dot(Shell.AreaNormal(face, positions), positions[face[0]]) > 0;
            shell.Cap(face, outwards, facePaint, shell.Faces.Count);
        }
    }
}
