using Redoubt.Engine.Physics.Geometry;

namespace Redoubt.Engine.Physics.Colliders;

/// <summary>A convex collider, or one numbered triangle of a mesh, as it stands in the world.</summary>
internal readonly record struct Piece(Collider Collider, int Number, Convex Shape);
