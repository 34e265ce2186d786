namespace Redoubt.Engine.Rendering.Baking;

/// <summary>What the triangles of one draw call share.</summary>
public readonly record struct SceneryBatch(
    Texture? Texture,
    Blending Blending,
    Vector2 Drift,
    bool IsShiny,
    SceneryRole Role
);
