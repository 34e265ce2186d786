/*
 * Draws walls into a small grid and then asks whether boxes lie wholly behind them. Begin must
 * come first for each view, since it empties the grid and sets the matrix that the other methods
 * share; then AddWall is called for the walls, and Hides after them. AddWall clips a triangle at
 * the near distance and Fill keeps the greatest nearness in each cell. Doubtful cases count as
 * visible.
 */
namespace Redoubt.Engine.Rendering.Culling;

/// <summary>A coarse picture of how near the walls are, which tells what is hidden behind them and need not be drawn.</summary>
public sealed class OcclusionBuffer
{
    private const int Columns = 320;
    private const int Rows = 180;
    private const float Near = 0.1f;

    /// <summary>For each cell, one over the depth of the nearest wall: that changes evenly across a flat face.</summary>
    private readonly float[] _nearness = new float[Columns * Rows];
    private Matrix4x4 _toCells;

    public void Begin(in Viewpoint view)
    {
        Array.Clear(_nearness);
        // Moves x from -w..w to 0..2w and scales it, so that after the division by w the middle of
        // the picture is column 160 and row 90.
        _toCells =
            view.ViewProjection
            * Matrix4x4.CreateTranslation(1, 1, 0)
            * Matrix4x4.CreateScale(Columns / 2f, Rows / 2f, 1);
    }

    /// <summary>Adds a triangle, which hides things only if its front is seen.</summary>
    public void AddWall(Vector3 a, Vector3 b, Vector3 c)
    {
        ReadOnlySpan<Vector4> corners =
        [
            Vector4.Transform(a, _toCells),
            Vector4.Transform(b, _toCells),
            Vector4.Transform(c, _toCells),
        ];
        // Cutting a triangle at one plane leaves at most four corners.
        Span<Vector3> ahead = stackalloc Vector3[4];
        var count = 0;
        for (var i = 0; i < 3; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % 3]);
            if (from.W >= Near)
                ahead[count++] = Flatten(from);
            // The edge passes the near plane, so the crossing becomes a corner: from W 0.3 to -0.1
            // the share is 0.5, which gives W 0.1. Dividing by a W of zero or less would spoil the
            // shape.
            if (from.W >= Near != to.W >= Near)
                ahead[count++] = Flatten(Vector4.Lerp(from, to, (Near - from.W) / (to.W - from.W)));
        }
        for (var i = 2; i < count; i++)
            Fill(ahead[0], ahead[i - 1], ahead[i]);
    }

    public bool Hides(in Bounds box)
    {
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            var corner = Vector4.Transform(box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2), _toCells);
            // A box that reaches this close has no usable outline, so it counts as visible.
            if (corner.W < Near)
                return false;
            var flat = Flatten(corner);
            (low, high) = (Vector3.MinNative(low, flat), Vector3.MaxNative(high, flat));
        }

        // A cell more on each side, because a wall need only cover a cell's middle to claim all of it.
        var (left, right) = (Cell(low.X - 1, Columns), Cell(high.X + 2, Columns));
        // The wall must be nearer by about a hundredth: a box 5 metres away has nearness 0.2 and
        // needs 0.202, a wall at 4.95 metres. Empty cells hold 0 and never hide it. A box wholly
        // off the picture has no cells to check and counts as hidden.
        var nearest = high.Z * 1.01f;
        for (int y = Cell(low.Y - 1, Rows), top = Cell(high.Y + 2, Rows); y < top; y++)
        {
            var row = _nearness.AsSpan(y * Columns + left, right - left);
            var x = 0;
            for (; x + Vector<float>.Count <= row.Length; x += Vector<float>.Count)
            {
                if (Vector.LessThanAny(new Vector<float>(row[x..]), new Vector<float>(nearest)))
                    return false;
            }
            for (; x < row.Length; x++)
            {
                if (row[x] < nearest)
                    return false;
            }
        }
        return true;
    }

    private static Vector3 Flatten(Vector4 point) => new Vector3(point.X, point.Y, 1) / point.W;

    private static int Cell(float position, int count) => (int)Math.Clamp(position, 0, count);

    private void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        // Z is minus twice the area in cells for a front face, so this drops backs and faces
        // smaller than half a cell.
        if (normal.Z > -1)
            return;
        // The change of nearness for one cell to the right and one up, from the plane of the
        // triangle.
        var slope = -normal.AsVector2() / normal.Z;
        var steps = Vector<float>.Indices * slope.X;

        // Takes the rows whose middles lie within the triangle: heights from 2.6 to 4.6 give rows
        // 3 and 4.
        var top = Cell(MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) + 0.5f, Rows);
        for (var y = Cell(MathF.Min(a.Y, MathF.Min(b.Y, c.Y)) + 0.5f, Rows); y < top; y++)
        {
            var (from, to) = (float.MinValue, float.MaxValue);
            Narrow(a, b, y + 0.5f, ref from, ref to);
            Narrow(b, c, y + 0.5f, ref from, ref to);
            Narrow(c, a, y + 0.5f, ref from, ref to);

            // The 0.51 here and 0.49 below widen the span by a hundredth of a cell at each end, so
            // that rounding leaves no gap between neighbours.
            var row = _nearness.AsSpan(y * Columns, Cell(to + 0.51f, Columns));
            var atEdge = a.Z + slope.X * (0.5f - a.X) + slope.Y * (y + 0.5f - a.Y);
            var x = Cell(from + 0.49f, Columns);
            for (; x + Vector<float>.Count <= row.Length; x += Vector<float>.Count)
                Vector
                    .MaxNative(new Vector<float>(row[x..]), new Vector<float>(atEdge + slope.X * x) + steps)
                    .CopyTo(row[x..]);
            for (; x < row.Length; x++)
                row[x] = float.MaxNative(row[x], atEdge + slope.X * x);
        }
    }

    /// <summary>Clockwise, the edges that rise are on the left and those that fall on the right.</summary>
    private static void Narrow(Vector3 start, Vector3 end, float y, ref float from, ref float to)
    {
        // A level edge divides by zero, but neither branch below then uses the result.
        var x = start.X + (end.X - start.X) * (y - start.Y) / (end.Y - start.Y);
        if (end.Y > start.Y)
            from = float.MaxNative(from, x);
        else if (end.Y < start.Y)
            to = float.MinNative(to, x);
    }
}
