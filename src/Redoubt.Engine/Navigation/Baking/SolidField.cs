using System.Runtime.InteropServices;

namespace Redoubt.Engine.Navigation.Baking;

/// <summary>For each column of a grid, the stretches of height that are solid.</summary>
internal sealed class SolidField(Grid grid)
{
    /// <summary>Ends a column's list. The first entry of the store is left unused for it.</summary>
    public const int End = 0;

    private readonly int[] _lowest = new int[grid.Count];
    private readonly List<Solid> _solids = new(grid.Count * 3 / 2) { default };

    public Grid Grid => grid;

    public Solid this[int index] => _solids[index];

    public int LowestIn(int column) => _lowest[column];

    /// <summary>
    /// Adds a stretch, joined with all that it touches. Stretches of one non-zero <paramref name="filler"/> are the
    /// faces of one convex collider, so the space between them is filled too.
    /// </summary>
    public void Add(int column, float bottom, float top, Surface floor, int filler)
    {
        const float Touching = 0.01f;
        var solids = CollectionsMarshal.AsSpan(_solids);
        for (var i = _lowest[column]; filler != 0 && i != End; i = solids[i].Above)
        {
            if (solids[i].Filler == filler)
                (bottom, top) = (MathF.Min(bottom, solids[i].Bottom), MathF.Max(top, solids[i].Top));
        }

        var below = End;
        var above = _lowest[column];
        for (; above != End && solids[above].Top < bottom - Touching; above = solids[above].Above)
            below = above;

        var slot = End;
        for (; above != End && solids[above].Bottom <= top + Touching; above = solids[above].Above)
        {
            slot = above;
            (bottom, top) = (MathF.Min(bottom, solids[slot].Bottom), MathF.Max(top, solids[slot].Top));
            if (solids[slot].Floor.Height > floor.Height)
                floor = solids[slot].Floor;
        }

        if (slot == End)
        {
            slot = _solids.Count;
            _solids.Add(default);
        }
        _solids[slot] = new(bottom, top, floor, filler, above);
        if (below == End)
            _lowest[column] = slot;
        else
            _solids[below] = _solids[below] with { Above = slot };
    }

    /// <summary>A solid stretch, with the highest ground in it that is flat enough to stand on.</summary>
    public readonly record struct Solid(float Bottom, float Top, Surface Floor, int Filler, int Above);
}
