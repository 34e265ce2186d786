using Redoubt.Engine.Modelling.Textures;
using static Redoubt.Engine.Modelling.Textures.Spot;

namespace Redoubt.Content.Maps.Surfaces;

/// <summary>The marks of age that many surfaces share, each from 0 (none here) to 1.</summary>
internal static class Wear
{
    /// <summary>Thin, wandering cracks, in a few places only.</summary>
    public static float Cracks(Spot at, int seed)
    {
        float where = Ramp(at.Noise(3, seed, 2), 0.54f, 0.66f);
        return where == 0 ? 0 : where * Ramp(at.Warped(10, 0.07f, seed + 1).Cells(4, seed).Edge, 0.0022f, 0);
    }

    public static float Pits(Spot at, int seed) => Ramp(at.Noise(90, seed, 1), 0.86f, 0.96f);

    /// <summary>Where rain has run down.</summary>
    public static float Runs(Spot at, int seed) =>
        Ramp(at.Streaks(26, 2, seed, 3), 0.45f, 0.75f) * Ramp(at.Noise(3, seed + 1, 1), 0.3f, 0.7f);

    /// <summary>Chipped paint with a halo of rust; <paramref name="exposure"/> is higher on edges that take knocks.</summary>
    public static Texel Rusted(this Texel paint, Spot at, float exposure)
    {
        float age = at.Noise(5, 31, 2) * 0.5f + at.Streaks(36, 22, 32, 3) * 0.5f + exposure;
        return paint
            .Bare(0x7D5A40, Ramp(age, 0.6f, 0.72f) * 0.2f + Runs(at, 33) * 0.16f)
            .Bare(0x654636, Ramp(age, 0.695f, 0.73f) * 0.7f);
    }
}
