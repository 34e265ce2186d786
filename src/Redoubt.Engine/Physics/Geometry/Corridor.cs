namespace Redoubt.Engine.Physics.Geometry;

/// <summary>The space that a box passes through along a straight line: what a query can touch at most.</summary>
internal readonly struct Corridor
{
    private readonly Vector3 _inverseTravel;

    public Corridor(Vector3 start, Vector3 reach, Vector3 travel)
    {
        // A tiny stand-in for zero keeps the slab test free of special cases.
        const float Tiny = 1e-12f;
        Start = start;
        Reach = reach;
        Travel = travel;
        _inverseTravel = Vector3.One / new Vector3(NonZero(travel.X), NonZero(travel.Y), NonZero(travel.Z));

        static float NonZero(float value) => MathF.Abs(value) < Tiny ? Tiny : value;
    }

    public Vector3 Start { get; }

    /// <summary>Half the size of the box.</summary>
    public Vector3 Reach { get; }

    public Vector3 Travel { get; }

    public static Corridor Around(in Bounds bounds, float margin = 0, Vector3 travel = default) =>
        new(bounds.Centre, bounds.Size / 2 + new Vector3(margin), travel);

    public static Corridor Along(Vector3 start, Vector3 travel) => new(start, new Vector3(1e-4f), travel);

    public bool Touches(in Bounds bounds)
    {
        var low = (bounds.Min - Reach - Start) * _inverseTravel;
        var high = (bounds.Max + Reach - Start) * _inverseTravel;
        var enter = Vector3.MinNative(low, high);
        var leave = Vector3.MaxNative(low, high);
        var latestEnter = float.MaxNative(float.MaxNative(enter.X, enter.Y), float.MaxNative(enter.Z, 0));
        var earliestLeave = float.MinNative(float.MinNative(leave.X, leave.Y), float.MinNative(leave.Z, 1));
        return latestEnter <= earliestLeave;
    }

    /// <summary>A corridor in another space that holds all of this one.</summary>
    public Corridor Transformed(in Matrix4x4 matrix) =>
        Around(
            new Bounds(Start - Reach, Start + Reach).Transformed(matrix),
            travel: Vector3.TransformNormal(Travel, matrix)
        );
}
