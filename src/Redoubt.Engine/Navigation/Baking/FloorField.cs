namespace Redoubt.Engine.Navigation.Baking;

/// <summary>The cells on which an agent's centre can stand: ground with headroom, clear of walls and ledges.</summary>
internal sealed class FloorField
{
    /// <summary>How many cells span an agent's radius.</summary>
    public const int CellsPerRadius = 3;

    public const int None = -1;

    private readonly int[] _firstInColumn;
    private readonly List<(Surface Floor, float Ceiling)> _cells;
    private readonly bool[] _removed;

    public FloorField(SolidField solids)
    {
        Grid = solids.Grid;
        _firstInColumn = new int[Grid.Count + 1];
        _cells = new(Grid.Count * 5 / 4);
        for (var column = 0; column < Grid.Count; column++)
        {
            for (int i = solids.LowestIn(column); i != SolidField.End; i = solids[i].Above)
            {
                var solid = solids[i];
                var ceiling = solid.Above == SolidField.End ? float.MaxValue : solids[solid.Above].Bottom;
                if (solid.Floor.Height >= solid.Top - AgentSize.StepHeight && ceiling >= solid.Top + AgentSize.Headroom)
                    _cells.Add((solid.Floor, ceiling));
            }
            _firstInColumn[column + 1] = _cells.Count;
        }
        _removed = new bool[_cells.Count];
        KeepClearOfEdges();
    }

    public Grid Grid { get; }

    public int CellCount => _cells.Count;

    public Surface FloorOf(int cell) => _cells[cell].Floor;

    public bool IsWalkable(int cell) => !_removed[cell];

    /// <summary>The range of cell numbers in a column, lowest first; empty outside the grid.</summary>
    public (int First, int End) CellsAt(int x, int z) =>
        Grid.Contains(x, z) ? (_firstInColumn[Grid.IndexOf(x, z)], _firstInColumn[Grid.IndexOf(x, z) + 1]) : default;

    /// <summary>The walkable cell of a column that lies within <paramref name="tolerance"/> of a height.</summary>
    public int Find(int x, int z, float height, float tolerance)
    {
        for (var (cell, end) = CellsAt(x, z); cell < end; cell++)
        {
            if (!_removed[cell] && MathF.Abs(_cells[cell].Floor.Height - height) <= tolerance)
                return cell;
        }
        return None;
    }

    /// <summary>The cell of a neighbouring column onto which an agent can step from a cell.</summary>
    public int StepFrom(int cell, int x, int z) => Find(x, z, _cells[cell].Floor.Height, AgentSize.StepHeight);

    // Peels one cell off every edge per round. Sparing the diagonals in the last round rounds the corners off.
    private void KeepClearOfEdges()
    {
        List<(int Cell, int X, int Z)> edge = [];
        for (var z = 0; z < Grid.Depth; z++)
        for (var x = 0; x < Grid.Width; x++)
        for (var (cell, end) = CellsAt(x, z); cell < end; cell++)
        {
            if (IsAtEdge(cell, x, z))
                edge.Add((cell, x, z));
        }
        foreach (var (cell, _, _) in edge)
            _removed[cell] = true;

        for (var round = 2; round <= CellsPerRadius; round++)
            edge = Peel(edge, diagonals: round < CellsPerRadius);
    }

    private bool IsAtEdge(int cell, int x, int z)
    {
        for (int dz = -1; dz <= 1; dz++)
        for (int dx = -1; dx <= 1; dx++)
        {
            if (StepFrom(cell, x + dx, z + dz) == None)
                return true;
        }
        return false;
    }

    private List<(int Cell, int X, int Z)> Peel(List<(int Cell, int X, int Z)> edge, bool diagonals)
    {
        List<(int Cell, int X, int Z)> peeled = [];
        foreach (var (cell, x, z) in edge)
            for (int dz = -1; dz <= 1; dz++)
            for (int dx = -1; dx <= 1; dx++)
            {
                if ((diagonals || dx * dz == 0) && StepFrom(cell, x + dx, z + dz) is not None and var neighbour)
                {
                    _removed[neighbour] = true;
                    peeled.Add((neighbour, x + dx, z + dz));
                }
            }
        return peeled;
    }
}
