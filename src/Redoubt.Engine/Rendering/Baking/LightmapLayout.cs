namespace Redoubt.Engine.Rendering.Baking;

/// <summary>Decides how finely each chart is lit, and finds it a place in the lightmap.</summary>
internal static class LightmapLayout
{
    /// <summary>The first row is kept for the light of distant things.</summary>
    public const int ReservedRows = 1;

    private const int Width = 2048;
    private const int MostRows = 2048;
    private const int MostSoftSamples = 700_000;
    private const float SoftMetres = 0.3f;
    private const float ShadowMetres = 0.075f;

    /// <summary>Returns the lightmap, still dark. A scene too large for it is lit more coarsely all over.</summary>
    public static Texture Arrange(Chart[] charts, Vector3 toSun)
    {
        const float CoarsestScale = 8;
        var lit = charts
            .Where(chart => !chart.Part.IsDistant)
            .Select(chart => (chart, Sunny: chart.Faces(toSun)))
            .ToArray();
        for (var scale = 1f; ; scale *= 1.12f)
        {
            long softSamples = 0;
            foreach (var (chart, sunny) in lit)
            {
                chart.SoftGrid = Grid(chart.Size, SoftMetres * scale);
                var (columns, rows) = sunny ? Grid(chart.Size, ShadowMetres * scale) : chart.SoftGrid;
                chart.Texels = (0, 0, columns, rows);
                softSamples += chart.SoftGrid.Columns * chart.SoftGrid.Rows;
            }
            var height = Shelve(lit.Select(entry => entry.chart));
            if ((height <= MostRows && softSamples <= MostSoftSamples) || scale > CoarsestScale)
                return new Texture(Width, height);
        }
    }

    private static (int Columns, int Rows) Grid(Vector2 size, float spacing) =>
        (Count(size.X / spacing), Count(size.Y / spacing));

    private static int Count(float cells) => Math.Clamp((int)MathF.Round(cells) + 1, 2, Width);

    /// <summary>Fills shelves with the tallest charts first; the room left above a lower chart becomes a shelf too.</summary>
    private static int Shelve(IEnumerable<Chart> charts)
    {
        const int NarrowestUseful = 2;
        List<(int X, int Y, int Columns, int Rows)> gaps = [];
        var height = ReservedRows;
        foreach (
            var chart in charts
                .OrderByDescending(chart => chart.Texels.Rows)
                .ThenByDescending(chart => chart.Texels.Columns)
        )
        {
            var (_, _, columns, rows) = chart.Texels;
            var found = gaps.FindLastIndex(gap => gap.Columns >= columns && gap.Rows >= rows);
            var room = found < 0 ? (X: 0, Y: height, Columns: Width, Rows: rows) : gaps[found];
            if (found < 0)
                height += rows;
            else
                gaps.RemoveAt(found);

            chart.Texels = (room.X, room.Y, columns, rows);
            if (room.Rows - rows >= NarrowestUseful)
                gaps.Add((room.X, room.Y + rows, room.Columns, room.Rows - rows));
            if (room.Columns - columns >= NarrowestUseful)
                gaps.Add((room.X + columns, room.Y, room.Columns - columns, rows));
        }
        return height;
    }
}
