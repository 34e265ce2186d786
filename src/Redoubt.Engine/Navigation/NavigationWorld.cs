/*
 * Keeps the current mesh and the obstacles that enlist here while enabled, and moves the living
 * agents among them on each Advance.
 */
namespace Redoubt.Engine.Navigation;

/// <summary>The current scene's navigation mesh, and the agents on it.</summary>
public sealed class NavigationWorld
{
    internal NavigationWorld() { }

    public NavMesh? Mesh { get; internal set; }

    internal List<PathObstacle> Members { get; } = [];

    internal Crowd Crowd { get; } = new();

    /// <inheritdoc cref="NavMesh.TryFindNearest"/>
    public bool TryFindNearest(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        // The call below is skipped without a mesh, and the result must still be set.
        nearest = point;
        return Mesh is not null && Mesh.TryFindNearest(point, maxDistance, out nearest);
    }

    internal void Advance()
    {
        if (Mesh is null || Clock.Delta <= 0)
            return;
        // Comes before the loop, so the survey precedes every agent's move.
        Crowd.Survey(Members);
        foreach (var member in Members)
            if (member is PathAgent { IsAlive: true } agent)
                agent.Advance(Mesh, Clock.Delta);
    }
}
