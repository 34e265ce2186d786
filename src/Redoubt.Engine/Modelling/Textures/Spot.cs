using System.Runtime.CompilerServices;

namespace Redoubt.Engine.Modelling.Textures;

/// <summary>
/// A place on a texture, from (0, 0) at its top left to (1, 1), with the noises and patterns that a recipe is made of.
/// All of them repeat seamlessly at the texture's edges.
/// </summary>
/// <remarks>A texture is finished before the runtime would get round to optimising these, so they ask for it at once.</remarks>
public readonly record struct Spot(float U, float V)
{
    /// <summary>Smooth blotches, <paramref name="across"/> to a side, with finer ones on top; about 0.2 to 0.8.</summary>
    public float Noise(int across, int seed, int octaves = 3) => Streaks(across, across, seed, octaves);

    /// <summary>Noise stretched one way: rain marks, wood grain, brushing.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Streaks(int across, int down, int seed, int octaves = 2)
    {
        float sum = 0,
            weights = 0,
            weight = 1;
        for (int octave = 0; octave < octaves; octave++, weight *= 0.58f)
        {
            sum += weight * Gradients(across << octave, down << octave, seed * 16 + octave);
            weights += weight;
        }
        return 0.5f + sum / weights;
    }

    /// <summary>An unrelated value from 0 to 1 in each square of a grid.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public float Grain(int across, int seed) => Random((int)(U * across), (int)(V * across), seed);

    /// <summary>Irregular cells: stones, cracks, pebbles.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Tile Cells(int across, int seed)
    {
        var at = new Vector2(U, V) * across;
        int column = (int)MathF.Floor(at.X),
            row = (int)MathF.Floor(at.Y);
        float nearest = float.MaxValue,
            second = float.MaxValue,
            random = 0;
        Vector2 offset = default;
        for (int y = row - 1; y <= row + 1; y++)
        for (int x = column - 1; x <= column + 1; x++)
        {
            uint hash = Hash(Wrap(x, across), Wrap(y, across), seed);
            Vector2 to = at - new Vector2(x + (hash & 255) / 255f, y + (hash >> 8 & 255) / 255f);
            float distance = to.Length();
            second = MathF.Min(second, MathF.Max(nearest, distance));
            if (distance < nearest)
                (nearest, offset, random) = (distance, to, (hash >> 16) / 65535f);
        }
        return new Tile((second - nearest) / across / 2, random, offset + new Vector2(0.5f));
    }

    /// <summary>Rows of rectangles, every other row shifted by a share of their length: bricks, slabs, planks.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public Tile Bricks(int across, int down, float shift = 0.5f)
    {
        int row = (int)MathF.Floor(V * down);
        float x = U * across + (row & 1) * shift;
        int column = (int)MathF.Floor(x);
        var within = new Vector2(x - column, V * down - row);
        Vector2 edge = Vector2.Min(within, Vector2.One - within) / new Vector2(across, down);
        return new Tile(MathF.Min(edge.X, edge.Y), Random(Wrap(column, across), Wrap(row, down), across), within);
    }

    /// <summary>This place pushed about by noise, which makes straight lines wander.</summary>
    public Spot Warped(int across, float amount, int seed) =>
        new(U + (Noise(across, seed) - 0.5f) * amount, V + (Noise(across, seed + 1) - 0.5f) * amount);

    /// <summary>Rises from 0 to 1 and falls again, <paramref name="count"/> times as the position goes from 0 to 1.</summary>
    public static float Stripes(float position, int count)
    {
        float phase = position * count;
        return 1 - MathF.Abs(2 * (phase - MathF.Floor(phase)) - 1);
    }

    /// <summary>0 at <paramref name="from"/> and 1 at <paramref name="to"/>, which may be the smaller; eased between.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Ramp(float value, float from, float to) => Scalar.SmoothStep(from, to, value);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float Gradients(int across, int down, int seed)
    {
        // Each layer's grid lies elsewhere, or their knots would line up.
        float x = U * across + Random(seed, 0, 0),
            y = V * down + Random(0, seed, 0);
        int column = (int)MathF.Floor(x),
            row = (int)MathF.Floor(y);
        (x, y) = (x - column, y - row);
        int left = Wrap(column, across),
            top = Wrap(row, down);
        int right = left + 1 == across ? 0 : left + 1,
            bottom = top + 1 == down ? 0 : top + 1;
        float easedX = x * x * (3 - 2 * x);
        return float.Lerp(
            float.Lerp(Slope(left, top, seed, x, y), Slope(right, top, seed, x - 1, y), easedX),
            float.Lerp(Slope(left, bottom, seed, x, y - 1), Slope(right, bottom, seed, x - 1, y - 1), easedX),
            y * y * (3 - 2 * y)
        );
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Slope(int column, int row, int seed, float x, float y)
    {
        uint hash = Hash(column, row, seed);
        return ((sbyte)hash * x + (sbyte)(hash >> 8) * y) / 128;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Wrap(int index, int count) => (uint)index < count ? index : (index % count + count) % count;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Random(int x, int y, int seed) => (Hash(x, y, seed) >> 8) / (float)(1 << 24);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Hash(int x, int y, int seed)
    {
        uint hash = (uint)x * 0x9E3779B1 + (uint)y * 0x85EBCA77 + (uint)seed * 0xC2B2AE3D;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 12) * 0x297A2D39;
        return hash ^ hash >> 15;
    }
}
