namespace Redoubt.Engine.UI;

/// <summary>How the pixels of a batch are to be shaded: what the cheapest way is that gives the same picture.</summary>
/// <param name="Covers">Whether it is opaque, so that it need not be blended with what lies behind it.</param>
public readonly record struct Shading(Sampling Sampling, bool Covers)
{
    /// <summary>A way that serves the pixels of both.</summary>
    public Shading With(Shading other) =>
        new((Sampling)Math.Max((int)Sampling, (int)other.Sampling), Covers && other.Covers);
}
