namespace Redoubt.Engine.Rendering.Baking;

/// <summary>Neighbouring triangles of one batch, which are drawn or left out together.</summary>
/// <param name="Occluders">The corners, three by three, of those that are large enough to hide other things.</param>
public readonly record struct SceneryCluster(
    int Batch,
    int FirstIndex,
    int IndexCount,
    Bounds Bounds,
    Vector3[] Occluders
);
