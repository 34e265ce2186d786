/*
 * Spawns projectiles facing their target, and helps them tell when a point is behind them or turn
 * with their velocity.
 */
using Redoubt.Engine.Physics;

/// <summary>What projectiles share.</summary>
internal static class Flight
{
    private const float SlowestSteering = 0.01f;

    public static SceneObject Spawn(string template, Vector3 start, Vector3 towards) =>
        App.Assets.Load<Template>(template).Spawn(start, Rotations.Facing(towards - start));

    /// <summary>
    /// Positive while the point lies ahead; level with it counts as passed.
    /// </summary>
    public static bool HasPassed(this SceneObject projectile, Vector3 point) =>
        Vector3.Dot(point - projectile.Position, projectile.Forward) <= 0;

    public static void PointAlongPath(this Body projectile)
    {
        // Near standstill the velocity gives no usable direction, so the last rotation stays.
        if (projectile.Velocity.Length() > SlowestSteering)
            projectile.Object.Rotation = Rotations.Facing(projectile.Velocity);
    }
}
