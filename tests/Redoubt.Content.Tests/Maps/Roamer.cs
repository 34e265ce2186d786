/*
 * Floods a map from one starting point with a standing body, using physics queries only. The
 * constructor does the whole search and records, for each cell, the cells it was entered from;
 * Traps then follows those links backwards from the start. The map must already be on the stage
 * when a Roamer is created.
 */
namespace Redoubt.Content.Tests.Maps;

/// <summary>Finds every spot that a player can walk, jump or drop to, on a grid.</summary>
internal sealed class Roamer
{
    private const float Stride = 0.4f;
    private const float Radius = 0.35f;
    private const float Height = 2;
    private const float LongestDrop = 20;

    /// <summary>
    /// Tried from low to high, so a plain step is preferred to a jump.
    /// </summary>
    private static readonly float[] Lifts = [0.1f, 0.35f, 0.8f, 1.3f];
    private static readonly Vector3[] Ways = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ];

    private readonly Dictionary<Vector3, (Vector3 Feet, List<Vector3> ComesFrom)> _spots = [];
    private readonly Vector3 _start;

    public Roamer(Vector3 start, Vector2 mapSize)
    {
        // Snaps X and Z to the grid and keeps the true height, so that every later step lands on
        // grid columns.
        start = (Vector3.Round(start / Stride) * Stride) with { Y = start.Y };
        _start = CellOf(start);
        _spots[_start] = (start, []);
        var open = new Queue<Vector3>([start]);
        while (open.TryDequeue(out var feet))
        {
            foreach (var way in Ways)
            {
                if (StepFrom(feet, way) is not { } next)
                    continue;
                // Tested before the spot is stored, so the search never goes on beyond the edge or
                // down a deep drop.
                if (
                    feet.Y - next.Y >= LongestDrop
                    || MathF.Abs(next.X) > mapSize.X / 2
                    || MathF.Abs(next.Z) > mapSize.Y / 2
                )
                {
                    Escapes.Add(feet);
                    continue;
                }
                // The first arrival settles the cell's exact feet position; later ones only add a
                // link, which Traps needs to find every way back.
                if (_spots.TryAdd(CellOf(next), (next, [])))
                    open.Enqueue(next);
                _spots[CellOf(next)].ComesFrom.Add(CellOf(feet));
            }
        }
    }

    /// <summary>The spots from which one step leads off the map, or into the void.</summary>
    public List<Vector3> Escapes { get; } = [];

    /// <summary>The spots from which there is no way back to the start.</summary>
    public IEnumerable<Vector3> Traps()
    {
        HashSet<Vector3> free = [_start];
        var open = new Queue<Vector3>(free);
        while (open.TryDequeue(out var cell))
        {
            // Add is true only the first time, so it both marks a cell and keeps it from being
            // queued twice.
            foreach (var earlier in _spots[cell].ComesFrom.Where(free.Add))
                open.Enqueue(earlier);
        }
        return _spots.Where(spot => !free.Contains(spot.Key)).Select(spot => spot.Value.Feet);
    }

    /// <summary>
    /// Height is part of the cell, so floors above each other stay apart. Adding zero turns -0 into
    /// 0: (0.8, 0.1, -0.1) becomes (2, 0, 0).
    /// </summary>
    private static Vector3 CellOf(Vector3 feet) => Vector3.Round(feet / Stride) + Vector3.Zero;

    private static Vector3? StepFrom(Vector3 feet, Vector3 way)
    {
        foreach (var lift in Lifts)
        {
            // If the body does not fit when lifted on the spot, something is overhead and higher
            // lifts are pointless. If only the way ahead is blocked, the next lift may clear it.
            var raised = feet + Vector3.UnitY * lift;
            if (!Fits(raised))
                return null;
            var over = raised + way * Stride;
            if (!Fits(over))
                continue;
            var lands = App.Physics.SphereCast(
                over + Vector3.UnitY * Radius,
                Radius,
                -Vector3.UnitY,
                2 * LongestDrop,
                Layers.Obstacles,
                out var hit
            );
            // With nothing below, the result lies 40 under the lifted body, far past the longest
            // drop, so the caller records an escape.
            return over - Vector3.UnitY * (lands ? hit.Distance : 2 * LongestDrop);
        }
        return null;
    }

    /// <summary>
    /// The sphere centres sit at 0.35 and 1.65, so the capsule spans exactly 2 from the feet up.
    /// </summary>
    private static bool Fits(Vector3 feet) =>
        !App.Physics.IsCapsuleBlocked(
            feet + Vector3.UnitY * Radius,
            feet + Vector3.UnitY * (Height - Radius),
            Radius,
            Layers.Obstacles
        );
}
