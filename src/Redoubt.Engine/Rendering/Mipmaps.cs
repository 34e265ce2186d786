using System.Runtime.CompilerServices;

namespace Redoubt.Engine.Rendering;

/// <summary>Shrinks pictures for their mipmaps, many times faster than a software renderer does it by drawing them.</summary>
public static class Mipmaps
{
    public static int Half(int side) => Math.Max(1, side / 2);

    /// <summary>Writes the picture at half its size. <paramref name="half"/> may be the start of the picture itself.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Halve(ReadOnlySpan<uint> picture, int width, int height, Span<uint> half)
    {
        // Two channels are added at a time, each with a spare byte above it.
        const uint EveryOther = 0x00FF00FF,
            Rounding = 0x00020002;
        var (columns, rows) = (Half(width), Half(height));
        var (right, down) = (width > 1 ? 1 : 0, height > 1 ? width : 0);
        for (var y = 0; y < rows; y++)
        for (var x = 0; x < columns; x++)
        {
            var at = 2 * (y * width + x);
            uint even = Rounding,
                odd = Rounding;
            foreach (
                var pixel in (ReadOnlySpan<uint>)
                    [picture[at], picture[at + right], picture[at + down], picture[at + down + right]]
            )
            {
                even += pixel & EveryOther;
                odd += pixel >> 8 & EveryOther;
            }
            half[y * columns + x] = even >> 2 & EveryOther | (odd >> 2 & EveryOther) << 8;
        }
    }
}
