using Redoubt.Engine.Physics;

namespace Redoubt.Engine.Navigation;

/// <summary>Who a navigation mesh is baked for, and from what.</summary>
public sealed record NavSettings
{
    /// <summary>How far an agent's centre stays from walls and ledges.</summary>
    public float AgentRadius { get; init; } = 0.35f;

    /// <summary>The headroom an agent needs.</summary>
    public float AgentHeight { get; init; } = 1.8f;

    public float StepHeight { get; init; } = 0.32f;

    /// <summary>The steepest walkable slope, in degrees.</summary>
    public float SlopeLimit { get; init; } = 42;

    /// <summary>The layers whose solid colliders are walked on and around.</summary>
    public LayerMask Layers { get; init; } = LayerMask.All;

    /// <summary>The part of the world to bake, seen from above; by default, all that the colliders cover.</summary>
    public Bounds? Area { get; init; }
}
