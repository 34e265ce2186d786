using Redoubt.Content.Maps.Kit;

namespace Redoubt.Content.Maps.Architecture;

/// <summary>A door or a window in a wall.</summary>
/// <param name="At">Metres to the right of the wall's middle, seen from outside.</param>
/// <param name="Dress">Builds its frame and filling: the origin is the middle of its sill, on the wall's outer face.</param>
internal sealed record Opening(float At, float Sill, float Width, float Height, Action<Site, Opening, Wall> Dress)
{
    /// <summary>Whether it goes through the wall. Otherwise it is only put on its face.</summary>
    public bool IsHole { get; init; }

    public float Left => At - Width / 2;

    public float Right => At + Width / 2;

    public float Top => Sill + Height;

    /// <summary>Copies side by side about this one's place, on one storey or several.</summary>
    public IEnumerable<Opening> Times(int count, float spacing, int storeys = 1, float storeyHeight = 3) =>
        from storey in Enumerable.Range(0, storeys)
        from i in Enumerable.Range(0, count)
        select this with
        {
            At = At + (i - (count - 1) / 2f) * spacing,
            Sill = Sill + storey * storeyHeight,
        };
}
