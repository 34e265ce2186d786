namespace Redoubt.Engine.Modelling;

/// <summary>A flat shape to extrude: one border, which may be concave, and any number of holes.</summary>
public sealed class Outline
{
    /// <summary>Makes an outline of points given in either direction.</summary>
    public Outline(IEnumerable<Vector2> border)
        : this(Wound([.. border], anticlockwise: true), []) { }

    private Outline(Vector2[] border, Vector2[][] holes)
    {
        Border = border;
        Holes = holes;
    }

    /// <summary>Anticlockwise with y up. Holes run the other way, so the solid always lies left of an edge.</summary>
    internal Vector2[] Border { get; }

    internal Vector2[][] Holes { get; }

    public static Outline Of(params (float X, float Y)[] points) => new(points.Select(p => new Vector2(p.X, p.Y)));

    public static Outline Rectangle(float left, float bottom, float right, float top) =>
        Of((left, bottom), (right, bottom), (right, top), (left, top));

    /// <summary>The same shape with a hole, which must lie wholly inside it and clear of the other holes.</summary>
    public Outline WithHole(Outline hole) => new(Border, [.. Holes, Wound(hole.Border, anticlockwise: false)]);

    /// <summary>Rounds every corner over at most <paramref name="reach"/> along its edges; one step chamfers.</summary>
    public Outline Rounded(float reach, int steps = 2) =>
        new(Round(Border, reach, steps), [.. Holes.Select(hole => Round(hole, reach, steps))]);

    /// <summary>Moves every edge of a loop into the solid.</summary>
    internal static Vector2[] Inset(Vector2[] loop, float distance)
    {
        // Without a limit the tip of a sharp corner would shoot through the far side.
        const float ShortestMitreDivisor = 0.35f;
        var inset = new Vector2[loop.Length];
        for (int i = 0; i < loop.Length; i++)
        {
            Vector2 before = LeftOf(loop[i] - loop[(i + loop.Length - 1) % loop.Length]);
            Vector2 after = LeftOf(loop[(i + 1) % loop.Length] - loop[i]);
            float divisor = MathF.Max(1 + Vector2.Dot(before, after), ShortestMitreDivisor);
            inset[i] = loop[i] + (before + after) * (distance / divisor);
        }
        return inset;
    }

    private static Vector2 LeftOf(Vector2 edge) => Vector2.Normalize(new(-edge.Y, edge.X));

    private static Vector2[] Wound(Vector2[] points, bool anticlockwise)
    {
        Vector2[] loop = [.. points.Where((point, i) => point != points[(i + 1) % points.Length])];
        if (loop.Length < 3)
            throw new ArgumentException("An outline needs three distinct points.", nameof(points));
        float area = loop.Select((point, i) => Vector2.Cross(point, loop[(i + 1) % loop.Length])).Sum();
        if (area > 0 != anticlockwise)
            Array.Reverse(loop);
        return loop;
    }

    private static Vector2[] Round(Vector2[] loop, float reach, int steps)
    {
        const float LargestShareOfEdge = 0.45f;
        var rounded = new List<Vector2>();
        for (int i = 0; i < loop.Length; i++)
        {
            Vector2 corner = loop[i];
            Vector2 start = Towards(corner, loop[(i + loop.Length - 1) % loop.Length]);
            Vector2 end = Towards(corner, loop[(i + 1) % loop.Length]);
            for (int step = 0; step <= steps; step++)
            {
                float t = (float)step / steps;
                rounded.Add(Vector2.Lerp(Vector2.Lerp(start, corner, t), Vector2.Lerp(corner, end, t), t));
            }
        }
        return [.. rounded];

        Vector2 Towards(Vector2 from, Vector2 to) =>
            Vector2.Lerp(from, to, MathF.Min(reach / Vector2.Distance(from, to), LargestShareOfEdge));
    }
}
