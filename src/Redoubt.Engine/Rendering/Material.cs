namespace Redoubt.Engine.Rendering;

/// <summary>How a mesh is drawn. Its texture and tint multiply the colours of the vertices.</summary>
public sealed record Material
{
    /// <summary>Just the paint of the vertices.</summary>
    public static Material Painted { get; } = new();

    /// <summary>On an opaque material its alpha says how far paint and tint apply: rust stays brown on any colour.</summary>
    public Texture? Texture { get; init; }

    /// <summary>When above 0, the texture is laid over the world and repeats after this many metres.</summary>
    public float TileMetres { get; init; }

    public Colour Tint { get; init; } = Colour.White;

    public Blending Blending { get; init; }

    /// <summary>Shown in its own colours, whatever the light.</summary>
    public bool Unlit { get; init; }

    public bool TwoSided { get; init; }

    /// <summary>The least gloss of its vertices, from 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>How fast the texture of scenery slides, in repeats a second.</summary>
    public Vector2 Drift { get; init; }

    public Material Tinted(uint rgb) => this with { Tint = Colour.Hex(rgb, Tint.A) };
}
