namespace Redoubt.Engine.Navigation.Baking;

/// <summary>Cuts triangles along the lines of the grid and enters the pieces into a <see cref="SolidField"/>.</summary>
internal sealed class Rasteriser(SolidField field, float slopeLimit)
{
    // A triangle cut by four lines, with room for corners that lie on a line.
    private const int MostCorners = 12;

    private readonly Grid _grid = field.Grid;
    private readonly float _leastFlatness = MathF.Cos(float.DegreesToRadians(slopeLimit));
    private int _boxes;

    private static ReadOnlySpan<byte> BoxFaces =>
        [0, 1, 5, 4, 2, 3, 7, 6, 0, 2, 6, 4, 1, 3, 7, 5, 0, 1, 3, 2, 4, 5, 7, 6];

    /// <summary>Adds a solid box by its eight corners; bits 0 to 2 of an index pick the side.</summary>
    public void AddBox(ReadOnlySpan<Vector3> corners)
    {
        _boxes++;
        for (var face = BoxFaces; !face.IsEmpty; face = face[4..])
            Add([corners[face[0]], corners[face[1]], corners[face[2]], corners[face[3]]], _boxes);
    }

    public void AddTriangle(Vector3 a, Vector3 b, Vector3 c) => Add([a, b, c], filler: 0);

    private void Add(ReadOnlySpan<Vector3> face, int filler)
    {
        var normal = Vector3.Normalize(Vector3.Cross(face[1] - face[0], face[2] - face[0]));
        var walkable = MathF.Abs(normal.Y) >= _leastFlatness;
        var slope = walkable ? new Vector2(normal.X, normal.Z) / -normal.Y : default;
        var anchor = new Vector2(face[0].X, face[0].Z);

        Span<Vector3> scratch = stackalloc Vector3[MostCorners];
        Span<Vector3> rowCorners = stackalloc Vector3[MostCorners];
        Span<Vector3> cellCorners = stackalloc Vector3[MostCorners];
        var (min, max) = Extent(face);
        for (int z = Math.Max(Row(min), 0), lastZ = Math.Min(Row(max), _grid.Depth - 1); z <= lastZ; z++)
        {
            var row = Slice(face, Vector3.UnitZ, _grid.CornerOf(0, z).Y, scratch, rowCorners);
            if (row.IsEmpty)
                continue;
            var (left, right) = Extent(row);
            for (int x = Math.Max(Column(left), 0), lastX = Math.Min(Column(right), _grid.Width - 1); x <= lastX; x++)
            {
                var corner = _grid.CornerOf(x, z);
                var (low, high) = (left, right);

                // A level row is equally high in every column, and most of a map is level.
                if (left.Y != right.Y)
                {
                    var piece = Slice(row, Vector3.UnitX, corner.X, scratch, cellCorners);
                    if (piece.IsEmpty)
                        continue;
                    (low, high) = Extent(piece);
                }
                var middle = face[0].Y + Vector2.Dot(corner + new Vector2(_grid.CellSize / 2) - anchor, slope);
                var floor = walkable ? new Surface(Math.Clamp(middle, low.Y, high.Y), slope) : Surface.None;
                field.Add(_grid.IndexOf(x, z), low.Y, high.Y, floor, filler);
            }
        }
    }

    private int Column(Vector3 point) => (int)MathF.Floor((point.X - _grid.Origin.X) / _grid.CellSize);

    private int Row(Vector3 point) => (int)MathF.Floor((point.Z - _grid.Origin.Y) / _grid.CellSize);

    // The part of a polygon within one cell's width along an axis.
    private ReadOnlySpan<Vector3> Slice(
        ReadOnlySpan<Vector3> polygon,
        Vector3 axis,
        float from,
        Span<Vector3> scratch,
        Span<Vector3> result
    )
    {
        // Cells overlap by a hair, so that a wall exactly on a grid line is not lost between two of them.
        const float Overlap = 1e-4f;
        return Cut(Cut(polygon, axis, from - Overlap, scratch), -axis, -(from + _grid.CellSize + Overlap), result);
    }

    private static ReadOnlySpan<Vector3> Cut(
        ReadOnlySpan<Vector3> polygon,
        Vector3 axis,
        float least,
        Span<Vector3> result
    )
    {
        var count = 0;
        for (int i = 0, previous = polygon.Length - 1; i < polygon.Length; previous = i++)
        {
            var before = Vector3.Dot(polygon[previous], axis) - least;
            var here = Vector3.Dot(polygon[i], axis) - least;
            if (before >= 0 != here >= 0)
                result[count++] = polygon[previous] + (polygon[i] - polygon[previous]) * (before / (before - here));
            if (here >= 0)
                result[count++] = polygon[i];
        }
        return result[..count];
    }

    private static (Vector3 Min, Vector3 Max) Extent(ReadOnlySpan<Vector3> polygon)
    {
        var (min, max) = (polygon[0], polygon[0]);
        foreach (var corner in polygon)
            (min, max) = (Vector3.MinNative(min, corner), Vector3.MaxNative(max, corner));
        return (min, max);
    }
}
