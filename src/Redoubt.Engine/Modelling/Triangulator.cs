namespace Redoubt.Engine.Modelling;

/// <summary>Cuts a flat shape with holes into triangles, by clipping ears.</summary>
internal static class Triangulator
{
    /// <summary>
    /// Takes an anticlockwise border followed by clockwise holes. Returns anticlockwise triangles, as indices into the
    /// loops' points laid end to end.
    /// </summary>
    public static List<int[]> Cut(IReadOnlyList<Vector2[]> loops)
    {
        Vector2[] points = [.. loops.SelectMany(loop => loop)];
        var holes = new List<List<int>>();
        int first = 0;
        foreach (Vector2[] loop in loops)
        {
            holes.Add([.. Enumerable.Range(first, loop.Length)]);
            first += loop.Length;
        }
        List<int> border = holes[0];
        holes.RemoveAt(0);

        // Rightmost first, so that no hole still to be joined can hide the border from the one being joined.
        foreach (List<int> hole in holes.OrderByDescending(hole => hole.Max(i => points[i].X)))
            Join(points, border, hole);
        return ClipEars(points, border);
    }

    /// <summary>Makes a hole part of the border, through a slit from its rightmost point to the nearest corner in sight.</summary>
    private static void Join(Vector2[] points, List<int> border, List<int> hole)
    {
        int start = hole.IndexOf(hole.MaxBy(i => points[i].X));
        Vector2 from = points[hole[start]];
        int target = Enumerable
            .Range(0, border.Count)
            .Where(i => points[border[i]].X > from.X)
            .OrderBy(i => Vector2.DistanceSquared(points[border[i]], from))
            .FirstOrDefault(
                i => Faces(points, border, i, from) && !Crosses(points, border, from, points[border[i]]),
                -1
            );
        if (target < 0)
            throw new ArgumentException("A hole must lie inside its outline.", nameof(hole));
        border.InsertRange(target + 1, [.. hole[start..], .. hole[..(start + 1)], border[target]]);
    }

    private static bool Faces(Vector2[] points, List<int> loop, int at, Vector2 point)
    {
        (Vector2 before, Vector2 corner, Vector2 after) = CornerAt(points, loop, at);
        bool leftOfFirst = Turn(before, corner, point) > 0;
        bool leftOfSecond = Turn(corner, after, point) > 0;
        return Turn(before, corner, after) > 0 ? leftOfFirst && leftOfSecond : leftOfFirst || leftOfSecond;
    }

    private static bool Crosses(Vector2[] points, List<int> loop, Vector2 from, Vector2 to)
    {
        for (int i = 0; i < loop.Count; i++)
        {
            (_, Vector2 a, Vector2 b) = CornerAt(points, loop, i);
            if (Turn(from, to, a) * Turn(from, to, b) < 0 && Turn(a, b, from) * Turn(a, b, to) < 0)
                return true;
        }
        return false;
    }

    private static List<int[]> ClipEars(Vector2[] points, List<int> loop)
    {
        var triangles = new List<int[]>();
        while (loop.Count >= 3)
        {
            int ear = 0;
            while (ear < loop.Count && !IsEar(points, loop, ear))
                ear++;

            // A wide bevel can fold a tight corner over itself; giving up the flattest corner gets past the fold.
            if (ear == loop.Count)
                ear = Enumerable.Range(0, loop.Count).MinBy(i => MathF.Abs(TurnAt(points, loop, i)));
            else
                triangles.Add([loop[(ear + loop.Count - 1) % loop.Count], loop[ear], loop[(ear + 1) % loop.Count]]);
            loop.RemoveAt(ear);
        }
        return triangles;
    }

    private static bool IsEar(Vector2[] points, List<int> loop, int at)
    {
        (Vector2 a, Vector2 b, Vector2 c) = CornerAt(points, loop, at);
        if (Turn(a, b, c) <= 0)
            return false;
        foreach (int index in loop)
        {
            Vector2 p = points[index];
            if (p != a && p != b && p != c && Turn(a, b, p) >= 0 && Turn(b, c, p) >= 0 && Turn(c, a, p) >= 0)
                return false;
        }
        return true;
    }

    private static (Vector2, Vector2, Vector2) CornerAt(Vector2[] points, List<int> loop, int at) =>
        (points[loop[(at + loop.Count - 1) % loop.Count]], points[loop[at]], points[loop[(at + 1) % loop.Count]]);

    private static float TurnAt(Vector2[] points, List<int> loop, int at)
    {
        (Vector2 a, Vector2 b, Vector2 c) = CornerAt(points, loop, at);
        return Turn(a, b, c);
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);
}
