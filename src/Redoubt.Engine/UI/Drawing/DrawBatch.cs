using Redoubt.Engine.Rendering;

namespace Redoubt.Engine.UI;

/// <summary>A run of vertices that share a texture, and a rectangle in pixels outside which nothing is drawn.</summary>
public readonly record struct DrawBatch(Texture Texture, Rect Clip, int First, int Count, Shading Shading);
