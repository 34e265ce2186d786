using System.Runtime.InteropServices;

namespace Redoubt.Engine.Modelling;

/// <summary>The cells of space that a mesh's surface passes through: a cheap way to ask how enclosed a point is.</summary>
internal sealed class OcclusionGrid
{
    private const int CellsPerReach = 5;
    private const int Rays = 8;

    /// <summary>Rays start this many cells above the surface, so that it does not shade itself.</summary>
    private const float Clearance = 1.75f;

    private const float RaySlope = 0.6f;

    // Blocks of four cells to a side, with a bit for each cell.
    private readonly Dictionary<long, ulong> _blocks = [];
    private readonly float _cell;

    public OcclusionGrid(Vector3[] positions, List<int> indices, float reach)
    {
        _cell = reach / CellsPerReach;
        for (int i = 0; i < indices.Count; i += 3)
            Fill(positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]);
    }

    /// <summary>0 in the open, 1 when shut in on every side.</summary>
    public float Occlusion(Vector3 position, Vector3 normal)
    {
        var side = normal.Perpendicular();
        var other = Vector3.Cross(normal, side);
        Vector3 start = position + normal * (_cell * Clearance);
        float blocked = 0;
        for (int ray = 0; ray < Rays; ray++)
        {
            Vector2 round = Circle.Point(ray, Rays);
            Vector3 stride = Vector3.Normalize(side * round.X + other * round.Y + normal * RaySlope) * _cell;
            int step = 0;
            while (step < CellsPerReach && !IsFilled(start + stride * (step + 1)))
                step++;
            blocked += MathF.Sqrt(1 - (float)step / CellsPerReach);
        }
        return blocked / Rays;
    }

    private void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        int rows = StepsOver(MathF.Max(Vector3.Distance(a, b), Vector3.Distance(a, c)));
        for (int row = 0; row <= rows; row++)
        {
            var from = Vector3.Lerp(a, b, (float)row / rows);
            var to = Vector3.Lerp(a, c, (float)row / rows);
            int steps = StepsOver(Vector3.Distance(from, to));
            for (int step = 0; step <= steps; step++)
            {
                var (block, bit) = CellOf(Vector3.Lerp(from, to, (float)step / steps));
                CollectionsMarshal.GetValueRefOrAddDefault(_blocks, block, out _) |= bit;
            }
        }
    }

    private int StepsOver(float distance) => (int)(distance / _cell) + 1;

    private bool IsFilled(Vector3 position)
    {
        var (block, bit) = CellOf(position);
        return _blocks.TryGetValue(block, out var cells) && (cells & bit) != 0;
    }

    private (long Block, ulong Bit) CellOf(Vector3 position)
    {
        // Large odd factors keep neighbouring blocks apart in the table.
        const long AlongX = 0x2545F4914F6CDD1D,
            AlongY = 0x5851F42D4C957F2D,
            AlongZ = 0x14057B7EF767814F;
        var cells = position / _cell;
        var (x, y, z) = ((int)MathF.Floor(cells.X), (int)MathF.Floor(cells.Y), (int)MathF.Floor(cells.Z));
        return (
            (x >> 2) * AlongX + (y >> 2) * AlongY + (z >> 2) * AlongZ,
            1ul << ((x & 3) | (y & 3) << 2 | (z & 3) << 4)
        );
    }
}
