/*
 * Works in two passes over state that they share. The first grows a rectangle from a seed cell on
 * the plane of that cell's floor and, if it is large enough, records its polygon in _polygonOfCell
 * for each cell it covers. The second looks across the four sides of each rectangle and reads
 * _polygonOfCell to find the neighbours, so it can only start once the claiming is over.
 */
namespace Redoubt.Engine.Navigation.Baking;

/// <summary>Covers the walkable cells with flat rectangles, the largest first, and opens portals between them.</summary>
internal sealed class PolygonBuilder(FloorField floors)
{
    // Paths through very large polygons are poorly judged by the search, so rectangles stop growing here.
    private const int LongestSide = 48;
    private const int FirstLeastSide = 32;
    /// <summary>
    /// A kerb higher than this ends a rectangle, but a portal can still cross it up to
    /// AgentSize.StepHeight.
    /// </summary>
    private const float HeightTolerance = 0.06f;

    private readonly Grid _grid = floors.Grid;
    private readonly NavPolygon?[] _polygonOfCell = new NavPolygon[floors.CellCount];
    private readonly List<(NavPolygon Polygon, Patch Patch)> _built = [];

    public List<NavPolygon> Build()
    {
        // The side runs 32, 16, 8, 4, 2, 1, and seeds lie that many cells apart, so a square of
        // that side holds one seed column wherever it lies. The round at 1 visits each column and
        // accepts a single cell, which leaves no walkable cell without a polygon.
        for (var side = FirstLeastSide; side >= 1; side /= 2)
        for (var z = 0; z < _grid.Depth; z += side)
        for (var x = 0; x < _grid.Width; x += side)
        for (var (cell, end) = floors.CellsAt(x, z); cell < end; cell++)
        {
            if (_polygonOfCell[cell] is null && floors.IsWalkable(cell))
                Claim(Grow(new(x, z, floors.FloorOf(cell), x, z, x, z)), side);
        }

        foreach (var (polygon, patch) in _built)
        {
            OpenPortals(polygon, patch.West, -1, 0);
            OpenPortals(polygon, patch.East, 1, 0);
            OpenPortals(polygon, patch.South, 0, -1);
            OpenPortals(polygon, patch.North, 0, 1);
        }
        return [.. _built.Select(entry => entry.Polygon)];
    }

    private Patch Grow(Patch patch)
    {
        bool east = true,
            north = true,
            west = true,
            south = true;
        // Sides take turns, one cell each, so that a patch spreads evenly instead of becoming a
        // strip. A side that fails once is dropped for good: its edge can only get longer and
        // would still contain the cell that blocked it.
        while (east || north || west || south)
        {
            east = east && TryGrow(ref patch, patch with { X1 = patch.X1 + 1 }, grown => grown.East);
            north = north && TryGrow(ref patch, patch with { Z1 = patch.Z1 + 1 }, grown => grown.North);
            west = west && TryGrow(ref patch, patch with { X0 = patch.X0 - 1 }, grown => grown.West);
            south = south && TryGrow(ref patch, patch with { Z0 = patch.Z0 - 1 }, grown => grown.South);
        }
        return patch;
    }

    private bool TryGrow(ref Patch patch, Patch grown, Func<Patch, Patch> newEdge)
    {
        if (Math.Max(grown.Width, grown.Depth) > LongestSide)
            return false;
        // Only the new strip needs checking, as the rest passed when it was added. Beyond the grid
        // no cell is found, which stops growth there.
        var edge = newEdge(grown);
        for (var z = edge.Z0; z <= edge.Z1; z++)
        for (var x = edge.X0; x <= edge.X1; x++)
        {
            var cell = CellOf(edge, x, z);
            if (cell == FloorField.None || _polygonOfCell[cell] is not null)
                return false;
        }
        patch = grown;
        return true;
    }

    private void Claim(Patch patch, int leastSide)
    {
        if (Math.Min(patch.Width, patch.Depth) < leastSide)
            return;
        // Whole coordinates are the middles of cells, so the outer corner lies half a cell before
        // the first one. With a slope of 0.1 along x, a seed at 10 and X0 at 4, the corner is 6.5
        // cells back and about 0.076 lower.
        var cornerHeight = HeightOf(patch, patch.X0 - 0.5f, patch.Z0 - 0.5f);
        var polygon = new NavPolygon(
            _built.Count,
            _grid.CornerOf(patch.X0, patch.Z0),
            _grid.CornerOf(patch.X1 + 1, patch.Z1 + 1),
            patch.Floor with
            {
                Height = cornerHeight,
            }
        );
        for (var z = patch.Z0; z <= patch.Z1; z++)
        for (var x = patch.X0; x <= patch.X1; x++)
            _polygonOfCell[CellOf(patch, x, z)] = polygon;
        _built.Add((polygon, patch));
    }

    // Walks along one edge; each run of cells that borders the same polygon is a portal.
    private void OpenPortals(NavPolygon polygon, Patch edge, int outX, int outZ)
    {
        var (alongX, alongZ) = (Math.Abs(outZ), Math.Abs(outX));
        var length = Math.Max(edge.Width, edge.Depth);
        NavPolygon? beyond = null;
        Vector2 runStart = default;
        // The extra step past the end finds no neighbour and so closes the last run. For
        // neighbours A, A, none, B, B, portals open from 0 to 2 and from 3 to 5.
        for (var i = 0; i <= length; i++)
        {
            var (x, z) = (edge.X0 + i * alongX, edge.Z0 + i * alongZ);
            var cell = i < length ? floors.StepFrom(CellOf(edge, x, z), x + outX, z + outZ) : FloorField.None;
            var neighbour = cell == FloorField.None ? null : _polygonOfCell[cell];
            if (neighbour == beyond)
                continue;
            // A cell's corner is on its low side, so the east and north borders lie one cell
            // further on.
            var corner = _grid.CornerOf(x + Math.Max(outX, 0), z + Math.Max(outZ, 0));
            if (beyond is not null)
                polygon.Portals.Add(new(beyond, runStart, corner, new(outX, outZ)));
            (beyond, runStart) = (neighbour, corner);
        }
    }

    private int CellOf(in Patch patch, int x, int z) => floors.Find(x, z, HeightOf(patch, x, z), HeightTolerance);

    private float HeightOf(in Patch patch, float x, float z) =>
        patch.Floor.Height + Vector2.Dot(new(x - patch.SeedX, z - patch.SeedZ), patch.Floor.Slope) * _grid.CellSize;

    /// <summary>A rectangle of cells, both ends included, on the plane of the cell from which it grew.</summary>
    private readonly record struct Patch(int SeedX, int SeedZ, Surface Floor, int X0, int Z0, int X1, int Z1)
    {
        public int Width => X1 - X0 + 1;
        public int Depth => Z1 - Z0 + 1;
        /// <summary>
        /// Each edge is a strip one cell thick that keeps the seed and floor, so its heights still
        /// come from the whole patch's plane.
        /// </summary>
        public Patch West => this with { X1 = X0 };
        public Patch East => this with { X0 = X1 };
        public Patch South => this with { Z1 = Z0 };
        public Patch North => this with { Z0 = Z1 };
    }
}
