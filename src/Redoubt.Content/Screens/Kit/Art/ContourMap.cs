/*
 * Draws a square, repeating background of contour lines with small crosses on a grid. Ground
 * computes a height from a sum of sine waves, Draw samples it at the corners of a mesh of cells,
 * and AddContours cuts each of a cell's two triangles at whole-number heights. The lines are
 * gathered in one path and stroked together, and the crosses go on top.
 */
using SkiaSharp;

namespace Redoubt.Content.Screens;

/// <summary>The ground of the menus: a staff map's contour lines and grid, which tiles without a seam.</summary>
internal static class ContourMap
{
    private const float Side = 640;
    /// <summary>
    /// More cells give smoother curves at a higher cost: 128 over a side of 640 makes each cell 5
    /// wide.
    /// </summary>
    private const int Cells = 128;
    private const float Cell = Side / Cells;
    /// <summary>
    /// The wave heights add up to 2.225 at most, so this interval yields levels between -9 and 9. A
    /// smaller one draws more lines.
    /// </summary>
    private const float ContourInterval = 0.24f;
    /// <summary>
    /// Has to divide the side evenly for the crosses to tile. Here they fall near 80, 240, 400 and
    /// 560, half a pitch from either edge.
    /// </summary>
    private const int GridPitch = 160;
    private const float CrossArm = 5;

    // Whole numbers of waves across the tile are what make it seamless.
    private static readonly (int Across, int Down, float Height, float Phase)[] Waves =
    [
        (1, 0, 0.55f, 0.4f),
        (0, 1, 0.5f, 2.1f),
        (1, 1, 0.45f, 4.0f),
        (2, -1, 0.34f, 1.2f),
        (1, -3, 0.17f, 5.3f),
        (3, 2, 0.13f, 0.7f),
        (5, -2, 0.05f, 3.3f),
        (3, 6, 0.035f, 2.6f),
    ];

    public static Sprite Tile { get; } = new(Side, Side, Draw) { IsOpaque = true };

    private static void Draw(SKCanvas canvas)
    {
        canvas.Clear(Colour.Hex(0x121B26).ToSkia());
        using var lines = new SKPathBuilder();
        for (var y = 0; y < Cells; y++)
        for (var x = 0; x < Cells; x++)
        {
            // The two triangles share the cell's diagonal, and neighbouring cells compute the same
            // corner heights, so the line pieces meet end to end.
            AddContours(lines, Ground(x, y), Ground(x + 1, y), Ground(x, y + 1));
            AddContours(lines, Ground(x + 1, y + 1), Ground(x + 1, y), Ground(x, y + 1));
        }
        using var contours = lines.Detach();
        canvas.Paint(contours, Brushes.Pen(Colour.Hex(0x1A2735), 1.2f));

        using var pen = Brushes.Pen(Colour.Hex(0x27384B), 1);
        for (var y = GridPitch / 2 + 0.5f; y < Side; y += GridPitch)
        for (var x = GridPitch / 2 + 0.5f; x < Side; x += GridPitch)
        {
            canvas.DrawLine(x - CrossArm, y, x + CrossArm, y, pen);
            canvas.DrawLine(x, y - CrossArm, x, y + CrossArm, pen);
        }
    }

    /// <summary>A point of the tile, with its height in contour intervals.</summary>
    private static Vector3 Ground(int x, int y)
    {
        var height = 0f;
        foreach (var wave in Waves)
            height += wave.Height * MathF.Sin(MathF.Tau * (wave.Across * x + wave.Down * y) / Cells + wave.Phase);
        return new Vector3(x * Cell, y * Cell, height / ContourInterval);
    }

    private static void AddContours(SKPathBuilder lines, params Span<Vector3> triangle)
    {
        triangle.Sort((a, b) => a.Z.CompareTo(b.Z));
        var (low, middle, high) = (triangle[0], triangle[1], triangle[2]);
        // Heights of 1.3, 2.6 and 3.4 give levels 2 and 3: level 2 runs from the long side to the
        // low-middle side, level 3 to the middle-high side. A level equal to the highest corner is
        // left out, so a flat triangle yields nothing and Crossing never gets two equal heights.
        for (var level = MathF.Ceiling(low.Z); level < high.Z; level++)
        {
            lines.MoveTo(Crossing(low, high, level));
            lines.LineTo(level < middle.Z ? Crossing(low, middle, level) : Crossing(middle, high, level));
        }
    }

    private static SKPoint Crossing(Vector3 from, Vector3 to, float level)
    {
        var point = Vector3.Lerp(from, to, Scalar.InverseLerp(from.Z, to.Z, level));
        return new SKPoint(point.X, point.Y);
    }
}
