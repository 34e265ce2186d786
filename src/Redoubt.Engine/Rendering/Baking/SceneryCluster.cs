namespace Redoubt.Engine.Rendering.Baking;

/// <summary>Neighbouring triangles of one batch, which are drawn or left out together.</summary>
public readonly record struct SceneryCluster(int Batch, int FirstIndex, int IndexCount, Bounds Bounds);
