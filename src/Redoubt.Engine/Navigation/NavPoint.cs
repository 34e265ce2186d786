namespace Redoubt.Engine.Navigation;

/// <summary>A place on the mesh, and the ways to move on from it without leaving the mesh.</summary>
internal readonly record struct NavPoint(NavPolygon Polygon, Vector2 Place)
{
    private const float Tolerance = 1e-4f;

    // Places above each other are on the same level if they are closer than this.
    private const float LevelTolerance = 0.6f;

    public float Height => Polygon.HeightAt(Place);

    public Vector3 Position => new(Place.X, Height, Place.Y);

    public static Vector2 PlaceOf(Vector3 position) => new(position.X, position.Z);

    public bool CanWalkStraightTo(NavPoint other) =>
        Trace(other.Place, out var wall) is var end
        && wall == Vector2.Zero
        && MathF.Abs(end.Height - other.Height) < LevelTolerance;

    /// <summary>Moves by an offset, along whatever edge of the mesh is in the way.</summary>
    public NavPoint Slide(Vector2 offset)
    {
        var target = Place + offset;
        var end = Trace(target, out var wall);
        return wall == Vector2.Zero
            ? end
            : end.Trace(end.Place + (target - end.Place) * (Vector2.One - Vector2.Abs(wall)), out _);
    }

    /// <summary>Follows a straight line as far as it stays on the mesh.</summary>
    /// <param name="wall">The axis along which the line ran off the mesh; zero if it did not.</param>
    public NavPoint Trace(Vector2 target, out Vector2 wall)
    {
        var way = target - Place;
        var polygon = Polygon;
        while (true)
        {
            var nearest = polygon.Nearest(target);
            wall = Vector2.Zero;
            if (Vector2.DistanceSquared(nearest.Place, target) <= Tolerance * Tolerance)
                return nearest;

            var shareX = ShareUntil(Place.X, way.X, polygon.Min.X, polygon.Max.X);
            var shareZ = ShareUntil(Place.Y, way.Y, polygon.Min.Y, polygon.Max.Y);
            wall = shareX < shareZ ? new(MathF.Sign(way.X), 0) : new(0, MathF.Sign(way.Y));
            var exit = polygon.Nearest(Place + way * MathF.Min(shareX, shareZ));
            if (exit.Beyond(wall) is not { } next)
                return exit;
            polygon = next;
        }
    }

    private static float ShareUntil(float start, float way, float min, float max) =>
        way == 0 ? float.MaxValue : ((way > 0 ? max : min) - start) / way;

    private NavPolygon? Beyond(Vector2 outward)
    {
        var along = outward.X == 0 ? 0 : 1;
        foreach (var portal in Polygon.Portals)
            if (
                portal.Outward == outward
                && portal.Landing is null
                && Place[along] >= portal.Low[along] - Tolerance
                && Place[along] <= portal.High[along] + Tolerance
            )
                return portal.To;
        return null;
    }
}
