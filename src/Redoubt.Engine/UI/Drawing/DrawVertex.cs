namespace Redoubt.Engine.UI;

/// <summary>A corner of a triangle of the interface.</summary>
/// <param name="Position">In pixels from the bottom left of the screen.</param>
/// <param name="Tint">Premultiplied. Channels above 1 brighten, and an alpha of 0 adds light.</param>
public readonly record struct DrawVertex(Vector2 Position, Vector2 Coordinates, Vector4 Tint, float Saturation);
