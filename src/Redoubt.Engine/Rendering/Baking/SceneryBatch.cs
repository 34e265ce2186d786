namespace Redoubt.Engine.Rendering.Baking;

/// <summary>What the triangles of one draw call share.</summary>
/// <param name="IsFloor">Floors hide little and are much hidden, so they are drawn after the rest.</param>
public readonly record struct SceneryBatch(
    Texture? Texture,
    Blending Blending,
    Vector2 Drift,
    bool IsShiny,
    bool IsFloor
);
