using System.Runtime.CompilerServices;

namespace Redoubt.Engine.Rendering.Baking;

/// <summary>Soft light on a grid, known only at the nodes that lie in the open.</summary>
internal sealed class LightPatch(int columns, int rows)
{
    /// <summary>The light, and in w 1 where it is known.</summary>
    private Vector4[] _nodes = new Vector4[columns * rows];

    public void Set(int x, int y, Vector3 light) => _nodes[y * columns + x] = new Vector4(light, 1);

    /// <summary>Evens out the noise of the rays, but not the step from a room to the daylight behind its wall.</summary>
    public void Smooth() =>
        Replace(
            (node, neighbour) =>
            {
                const float Tolerance = 0.3f;
                var step = Vector4.Distance(node, neighbour) / (Tolerance * node.AsVector3().Length() + 0.01f);
                return node.W * neighbour.W / (1 + step * step * step * step);
            }
        );

    /// <summary>Gives the nodes that are buried or off the surface their neighbours' light, or else the fallback.</summary>
    public void Fill(Vector3 fallback)
    {
        // Darker neighbours count for more: under a wall, daylight must not seep through to the inside.
        for (var ring = 0; ring < 2 && Array.Exists(_nodes, node => node.W == 0); ring++)
            Replace((node, neighbour) => (1 - node.W) * neighbour.W / (neighbour.AsVector3().LengthSquared() + 1e-3f));
        foreach (ref var node in _nodes.AsSpan())
            node = node.W == 0 ? new Vector4(fallback, 1) : node;
    }

    /// <summary>The light between nodes, from (0, 0) at the first to (1, 1) at the last.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Vector3 At(float u, float v)
    {
        var (across, down) = (u * (columns - 1), v * (rows - 1));
        var (x, y) = (Math.Min((int)across, columns - 2), Math.Min((int)down, rows - 2));
        var i = y * columns + x;
        return Vector4
            .Lerp(
                Vector4.Lerp(_nodes[i], _nodes[i + 1], across - x),
                Vector4.Lerp(_nodes[i + columns], _nodes[i + columns + 1], across - x),
                down - y
            )
            .AsVector3();
    }

    /// <summary>Makes each node the weighted mean of the nine around it; it stays as it is if they all weigh nothing.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Replace(Func<Vector4, Vector4, float> weigh)
    {
        var result = new Vector4[_nodes.Length];
        for (var y = 0; y < rows; y++)
        for (var x = 0; x < columns; x++)
        {
            var node = _nodes[y * columns + x];
            var sum = Vector4.Zero;
            for (var row = Math.Max(0, y - 1); row <= Math.Min(rows - 1, y + 1); row++)
            for (var column = Math.Max(0, x - 1); column <= Math.Min(columns - 1, x + 1); column++)
            {
                var neighbour = _nodes[row * columns + column];
                sum += neighbour * (weigh(node, neighbour) * (row == y ? 2 : 1) * (column == x ? 2 : 1));
            }
            result[y * columns + x] = sum.W > 0 ? sum / sum.W : node;
        }
        _nodes = result;
    }
}
