using Jitter2.Dynamics;

namespace Redoubt.Engine.Physics.Solving;

/// <summary>A body's counterpart in the solver, which sits at the centre of mass and has no shape of its own.</summary>
internal sealed class SolverLink(RigidBody twin)
{
    public RigidBody Twin => twin;

    /// <summary>From the object's origin to the centre of mass, along the object's axes.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>Where the centre of mass was before the step.</summary>
    public Vector3 Start { get; set; }

    /// <summary>The mass and inertia that the solver was last given.</summary>
    public (float Mass, Vector3 Inertia, bool IsFrozen) Weight { get; set; }

    /// <summary>The velocities that the last step left, by which a push from code is recognised.</summary>
    public (Vector3 Velocity, Vector3 Spin) Solved { get; set; }

    /// <summary>The contacts that the solver holds for it.</summary>
    public List<(ulong Own, ulong Other)> Contacts { get; } = [];
}
