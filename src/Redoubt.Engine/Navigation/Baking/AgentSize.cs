namespace Redoubt.Engine.Navigation.Baking;

/// <summary>Who a navigation mesh is baked for.</summary>
internal static class AgentSize
{
    /// <summary>How far an agent's centre stays from walls and ledges.</summary>
    public const float Radius = 0.35f;

    public const float Headroom = 1.8f;
    public const float StepHeight = 0.32f;

    /// <summary>The steepest walkable slope, in degrees.</summary>
    public const float SlopeLimit = 42;
}
