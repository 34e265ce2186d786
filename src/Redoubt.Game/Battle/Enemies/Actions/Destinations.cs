/// <summary>Where a bot goes when no marker of the map says so. Every answer lies on the navigation mesh.</summary>
internal static class Destinations
{
    private const float SearchDistance = 100;
    private const float WanderRadius = 3;
    private const float FlankDistance = 8;
    private const float RetreatDistance = 5;

    public static Vector3 Wander(Vector3 from) => OnGround(Around(from, WanderRadius), from);

    /// <summary>A few steps aside or, close to the target, a point further off on the side that it faces.</summary>
    public static Vector3 Flank(Vector3 from, SceneObject? target)
    {
        var candidate = Around(from, WanderRadius);
        if (target is not null && target.IsCloserThan(FlankDistance, candidate))
        {
            var bearing = (candidate - target.Position).Normalised();
            if (Vector3.Dot(target.Forward, bearing) < 0)
                bearing = -bearing;
            candidate = target.Position + bearing * FlankDistance;
        }
        return OnGround(candidate, from);
    }

    public static Vector3 Retreat(Vector3 from, SceneObject? target)
    {
        var candidate = Around(from, 1);
        if (target is not null && target.IsCloserThan(RetreatDistance, candidate))
            candidate = target.Position + (candidate - target.Position).Normalised() * RetreatDistance;
        return OnGround(candidate, from);
    }

    private static Vector3 Around(Vector3 centre, float radius) => centre + Rng.Rules.InUnitSphere() * radius;

    private static Vector3 OnGround(Vector3 point, Vector3 fallback) =>
        App.Navigation.TryFindNearest(point, SearchDistance, out var onMesh) ? onMesh : fallback;
}
