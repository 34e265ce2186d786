namespace Redoubt.Engine.Physics.Geometry;

/// <summary>How two shapes lie to each other.</summary>
/// <param name="Distance">Between the surfaces; negative where they overlap.</param>
/// <param name="Point">The nearest point on the other shape.</param>
/// <param name="Normal">Points from the other shape towards this one.</param>
internal readonly record struct Gap(float Distance, Vector3 Point, Vector3 Normal);
