/*
 * Maps columns to flat indices, row by row along z, and to world positions, where a Vector2's Y
 * holds the world's z.
 */
namespace Redoubt.Engine.Navigation.Baking;

/// <summary>The square columns into which the baker divides the world, seen from above.</summary>
internal readonly record struct Grid(Vector2 Origin, float CellSize, int Width, int Depth)
{
    public int Count => Width * Depth;

    public static Grid Covering(Bounds area, float cellSize)
    {
        var cells = (area.Max - area.Min) / cellSize;
        // The cast rounds down, so one more cell covers the remainder: 3.3 cells become 4.
        return new(new(area.Min.X, area.Min.Z), cellSize, (int)cells.X + 1, (int)cells.Z + 1);
    }

    public bool Contains(int x, int z) => (uint)x < (uint)Width && (uint)z < (uint)Depth;

    public int IndexOf(int x, int z) => z * Width + x;

    public Vector2 CornerOf(int x, int z) => Origin + new Vector2(x, z) * CellSize;
}
