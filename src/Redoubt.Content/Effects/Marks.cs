using Redoubt.Engine.Rendering;
using static Redoubt.Engine.Modelling.Textures.Spot;

namespace Redoubt.Content.Effects;

/// <summary>The marks that shots and blows leave. They share one texture, so they are drawn together.</summary>
internal static class Marks
{
    private static readonly (Func<EffectSpot, Colour> Rule, float Size)[] Looks =
    [
        (spot => Hole(spot, rim: Colour.Hex(0x3A2F22, 0.7f), ragged: 0.9f), 0.2f),
        // Stone and plaster chip out pale round a dark pit.
        (spot => Hole(spot, Colour.Hex(0xA8A196, 0.85f), 1.1f, soot: 0.55f, core: 0.38f), 0.19f),
        // Painted steel of any colour: a wide black hole in a ring of bright bare metal, in a halo of burnt paint.
        (spot => Hole(spot, Colour.Hex(0xC4CAD0), 0.5f, soot: 0.8f, core: 0.42f), 0.22f),
        (spot => Hole(spot, Colour.Hex(0xD2B07C), 1.5f, soot: 0.5f, core: 0.38f), 0.16f),
        (Cracks, 0.3f),
        (Scratches, 0.36f),
    ];

    private static readonly Material Sheet = EffectMaterials.Lit(
        EffectMaterials.Paint(64, Looks.Length, spot => Looks[spot.Frame].Rule(spot))
    );

    // Blasts blacken metres of ground, so their soot has a finer picture of its own: two of them, for variety.
    private const int Scorches = 2;

    private static readonly Material ScorchSheet = EffectMaterials.Lit(EffectMaterials.Paint(128, Scorches, Scorch));

    public enum Kind
    {
        Dirt,
        Stone,
        Metal,
        Wood,
        Glass,
        Cut,
    }

    public static Decal Of(Kind kind) => new(Sheet, Looks[(int)kind].Size) { Frames = Looks.Length, Frame = (int)kind };

    /// <summary>The soot of a blast, a metre across at unit scale; the pool hands out both pictures in turn.</summary>
    public static Decal Scorch(int variant) => new(ScorchSheet, 1) { Frames = Scorches, Frame = variant % Scorches };

    private static Colour Hole(EffectSpot spot, Colour rim, float ragged, float soot = 0.4f, float core = 0.34f)
    {
        var reach = spot.Radius * (1 + (spot.Around(7) - 0.5f) * ragged);
        var burnt = Colour.Grey(0.08f, soot * Ramp(reach, 0.95f, 0.4f));
        var chipped = Colour.Lerp(
            burnt,
            rim.Shaded(0.7f + 0.6f * spot.Noise(9)),
            Ramp(reach, core + 0.24f, core + 0.16f)
        );
        return Colour.Lerp(chipped, Colour.Grey(0.04f), Ramp(reach, core, core - 0.1f));
    }

    private static Colour Cracks(EffectSpot spot)
    {
        var rays = Ramp(MathF.Abs(MathF.Sin(spot.Angle * 5.5f + spot.Around(4) * 4)) * spot.Radius, 0.12f, 0.02f);
        var frost = MathF.Max(rays * Ramp(spot.Radius, spot.Around(6) + 0.4f, 0.2f), Ramp(spot.Radius, 0.3f, 0.12f));
        return Colour.Grey(Ramp(spot.Radius, 0.05f, 0.1f), frost * 0.85f);
    }

    private static Colour Scratches(EffectSpot spot)
    {
        var gouge = Ramp(Stripes(spot.Place.V + 0.08f * spot.X * spot.X, 5), 0.55f + 0.5f * spot.X * spot.X, 1.01f);
        return Colour.Grey(0.1f, gouge * Ramp(MathF.Abs(spot.Y), 0.6f, 0.5f) * Ramp(MathF.Abs(spot.X), 0.9f, 0.7f));
    }

    /// <summary>
    /// Soot burnt into the ground: darkest in a ragged heart, with grey ash in the middle and streaks thrown outwards,
    /// thinning in blotches towards an edge that has no circle in it.
    /// </summary>
    private static Colour Scorch(EffectSpot spot)
    {
        var ragged = spot.Radius * (1 + (spot.Around(5) - 0.5f) * 0.7f) + (spot.Noise(6) - 0.5f) * 0.22f;
        var heart = Ramp(ragged, 0.66f, 0.25f);
        var halo = Ramp(ragged, 0.95f, 0.5f) * (0.3f + 0.3f * spot.Noise(8));
        var streaks =
            Ramp(spot.Around(31), 0.52f, 0.72f) * Ramp(spot.Radius, 0.97f, 0.5f) * (0.5f + 0.5f * spot.Noise(12));
        var soot = MathF.Max(MathF.Max(heart * (0.8f + 0.2f * spot.Noise(10)), streaks * 0.8f), halo);
        var colour = Colour.Lerp(Colour.Hex(0x30291F), Colour.Hex(0x080706), heart);
        var ash = Ramp(spot.Radius, 0.2f, 0.02f) * Ramp(spot.Noise(14), 0.45f, 0.75f) * 0.45f;
        return Colour.Lerp(colour, Colour.Hex(0x59554E), ash).WithAlpha(0.95f * soot);
    }
}
