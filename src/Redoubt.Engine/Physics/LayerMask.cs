/*
 * Keeps a set of layers in one number, with layer n at bit n; changes return a new mask.
 */
namespace Redoubt.Engine.Physics;

/// <summary>A set of the 32 layers, one bit each.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask All = new(uint.MaxValue);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        // Layers 0 and 3 give 1 + 8 = 9. Layers must be 0 to 31, as C# wraps larger shifts.
        uint bits = 0;
        foreach (var layer in layers)
            bits |= 1u << layer;
        return new(bits);
    }

    public static LayerMask operator |(LayerMask left, LayerMask right) => new(left.Bits | right.Bits);

    public bool Contains(int layer) => (Bits & (1u << layer)) != 0;

    public LayerMask With(int layer) => this | Of(layer);

    public LayerMask Without(int layer) => new(Bits & ~(1u << layer));
}
