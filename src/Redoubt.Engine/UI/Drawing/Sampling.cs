namespace Redoubt.Engine.UI;

/// <summary>How a batch reads its texture, from the cheapest way to the dearest.</summary>
public enum Sampling
{
    /// <summary>Its texels are all white: the tint alone is the colour.</summary>
    None,

    /// <summary>Each pixel lies on the centre of a texel of its own, which it takes as it is.</summary>
    TexelForPixel,

    /// <summary>Its pixels lie between texels, which are blended.</summary>
    Filtered,
}
