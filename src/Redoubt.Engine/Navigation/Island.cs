/*
 * Labels polygons in two passes. A flood fill through the portals without a landing gives
 * connected polygons one shared island, then each island that a jump leaves collects the islands
 * it can get to by chains of jumps. Portals must be in place before Chart runs, as later ones
 * change nothing here.
 */
namespace Redoubt.Engine.Navigation;

/// <summary>Polygons between which one can walk without jumping.</summary>
internal sealed class Island
{
    private readonly HashSet<Island> _reachable = [];

    public bool LeadsTo(Island other) => other == this || _reachable.Contains(other);

    /// <summary>Gives every polygon its island, and works out which islands the jumps join.</summary>
    public static void Chart(List<NavPolygon> polygons)
    {
        var open = new Stack<NavPolygon>();
        foreach (var first in polygons.Where(polygon => polygon.Island is null))
        {
            first.Island = new();
            open.Push(first);
            while (open.TryPop(out var polygon))
                foreach (var portal in polygon.Portals)
                    if (portal is { Landing: null, To.Island: null })
                    {
                        // Labelled before it is pushed, so that no polygon enters the stack twice.
                        portal.To.Island = first.Island;
                        open.Push(portal.To);
                    }
        }

        var jumps = polygons
            .SelectMany(
                polygon => polygon.Portals.Where(portal => portal.Landing is not null),
                (polygon, portal) => (From: polygon.Island, To: portal.To.Island)
            )
            .ToLookup(jump => jump.From, jump => jump.To);
        foreach (var takeOff in jumps)
            takeOff.Key.Follow(takeOff.Key, jumps);
    }

    /// <summary>
    /// Add fails for an island already collected, which ends the recursion on circular jumps: with
    /// A to B and B to A, A collects B, then itself, then stops.
    /// </summary>
    private void Follow(Island from, ILookup<Island, Island> jumps)
    {
        foreach (var landing in jumps[from])
            if (_reachable.Add(landing))
                Follow(landing, jumps);
    }
}
