namespace Redoubt.Engine.UI;

/// <summary>Where a dragging pointer is, and how far it came in this frame, in interface units.</summary>
public readonly record struct Drag(Vector2 Position, Vector2 Delta);
