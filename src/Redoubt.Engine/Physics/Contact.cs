using Redoubt.Engine.Physics.Colliders;

namespace Redoubt.Engine.Physics;

/// <summary>A touch between two solid colliders, as one of them feels it.</summary>
/// <param name="Normal">Points from the other collider towards the one that is told.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, Vector3 Normal);
