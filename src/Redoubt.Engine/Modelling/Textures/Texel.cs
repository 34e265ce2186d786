using System.Runtime.CompilerServices;

namespace Redoubt.Engine.Modelling.Textures;

/// <summary>What a recipe makes of one spot: a colour, a height in texels for the relief, and an alpha.</summary>
/// <param name="Alpha">
/// On an opaque material, how far the tint applies (rust keeps its colour on any paint); otherwise the opacity.
/// </param>
public readonly record struct Texel(Vector3 Colour, float Height = 0, float Alpha = 1)
{
    // Inlined where the caller is optimised, and fast from the first call where it is not yet.
    private const MethodImplOptions Hot =
        MethodImplOptions.AggressiveOptimization | MethodImplOptions.AggressiveInlining;

    [MethodImpl(Hot)]
    public static Texel Of(uint rgb) => new(Unpack(rgb));

    /// <summary>Lightens and darkens by a noise around 0.5; at a strength of 1, a noise of 0.7 adds a fifth.</summary>
    [MethodImpl(Hot)]
    public Texel Mottle(float noise, float strength) => this with { Colour = Colour * (1 + (noise - 0.5f) * strength) };

    [MethodImpl(Hot)]
    public Texel Darken(float share) => this with { Colour = Colour * (1 - share) };

    /// <summary>Blends towards a colour that takes the tint like the rest.</summary>
    [MethodImpl(Hot)]
    public Texel Stain(uint rgb, float share) => this with { Colour = Vector3.Lerp(Colour, Unpack(rgb), share) };

    /// <summary>Blends towards a colour that no tint changes: rust, mortar, bare metal.</summary>
    [MethodImpl(Hot)]
    public Texel Bare(uint rgb, float share) => Stain(rgb, share) with { Alpha = Alpha * (1 - share) };

    [MethodImpl(Hot)]
    public Texel Raise(float texels) => this with { Height = Height + texels };

    private static Vector3 Unpack(uint rgb) => new Vector3(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255) / 255;
}
