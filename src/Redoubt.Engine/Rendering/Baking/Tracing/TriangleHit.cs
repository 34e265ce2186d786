namespace Redoubt.Engine.Rendering.Baking.Tracing;

/// <summary>Where a ray met a triangle; <c>U</c> and <c>V</c> are the weights of its second and third corner.</summary>
internal readonly record struct TriangleHit(int Triangle, float Distance, float U, float V);
