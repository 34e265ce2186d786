namespace Redoubt.Engine.Rendering;

public enum Blending
{
    Opaque,
    Transparent,
    Additive,
}

/// <summary>How a mesh is drawn. Its texture and tint multiply the colours of the vertices.</summary>
public sealed record Material
{
    /// <summary>Just the paint of the vertices.</summary>
    public static Material Painted { get; } = new();

    public Texture? Texture { get; init; }

    /// <summary>When above 0, the texture is laid over the world and repeats after this many metres.</summary>
    public float TileMetres { get; init; }

    public Colour Tint { get; init; } = Colour.White;

    public Blending Blending { get; init; }

    /// <summary>Shown in its own colours, whatever the light.</summary>
    public bool Unlit { get; init; }

    public bool TwoSided { get; init; }
}
