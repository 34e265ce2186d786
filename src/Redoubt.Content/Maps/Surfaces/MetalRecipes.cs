/*
 * Computes steel surfaces, one Spot at a time, for the materials in Surface. The painted kinds
 * start from Paint, a pale coat that a material's tint can colour, then add their own shape and
 * let Wear.Rusted chip it; the others start from a colour of their own. Shape is given by Raise in
 * some recipes and only by painted light and shade in others, such as Ribbed and Corrugated.
 */
using Redoubt.Engine.Modelling.Textures;
using static Redoubt.Engine.Modelling.Textures.Spot;

namespace Redoubt.Content.Maps.Surfaces;

/// <summary>Steel in its several shapes and states.</summary>
internal static class MetalRecipes
{
    public static Texel Painted(Spot at) => Paint(at).Rusted(at, 0);

    public static Texel Ribbed(Spot at)
    {
        const int Ribs = 9;
        float stripe = Stripes(at.U, Ribs);
        float rib = Ramp(stripe, 0.3f, 0.7f);
        // Peaks at 1 halfway up a slope and is 0 on the flats. At rib 0.5 the left flank gets
        // 0.065 - 0.12, a slight lightening, and the right one 0.065 + 0.36, which fakes light
        // from one side.
        float flank = 4 * rib * (1 - rib);
        bool leftFlank = at.U * Ribs % 1 < 0.5f;
        return Paint(at)
            .Rusted(at, Ramp(MathF.Abs(stripe - 0.7f), 0.12f, 0) * 0.04f)
            .Darken((1 - rib) * 0.13f + flank * (leftFlank ? -0.12f : 0.36f));
    }

    public static Texel Corrugated(Spot at)
    {
        Tile sheet = at.Bricks(2, 1, shift: 0);
        // A whole number of waves makes the sine meet itself where the texture repeats. Shade runs
        // from 0 on a crest to 0.28 in a trough.
        float wave = MathF.Sin(at.U * 20 * MathF.Tau);
        return Paint(at)
            .Mottle(sheet.Random, 0.1f)
            .Rusted(at, Ramp(sheet.Edge, 0.06f, 0) * 0.08f)
            .Darken(0.14f - wave * 0.14f + Ramp(sheet.Edge, 0.004f, 0) * 0.3f);
    }

    public static Texel Plates(Spot at)
    {
        Tile plate = at.Bricks(2, 2);
        float seam = Ramp(plate.Edge, 0.004f, 0.001f);
        // Only the cells next to a seam keep their rivet: their middles lie 1/64 from it, those of
        // the next row 3/64, beyond the 1/32 limit.
        float rivet = Ramp(at.Bricks(32, 32, shift: 0).FromMiddle, 0.24f, 0.1f) * (plate.Edge < 1 / 32f ? 1 : 0);
        return Paint(at)
            .Mottle(plate.Random, 0.07f)
            .Rusted(at, Ramp(plate.Edge, 0.03f, 0) * 0.08f)
            .Darken(seam * 0.35f)
            .Raise(rivet * 1.4f - seam);
    }

    public static Texel Tread(Spot at)
    {
        const int Studs = 16;
        Vector2 within = at.Bricks(Studs, Studs, shift: 0).Within - new Vector2(0.5f);
        // Neighbouring studs lean opposite ways, like a chessboard. Studs must stay even, or the
        // pattern breaks where the texture repeats.
        float slant = ((int)(at.U * Studs) + (int)(at.V * Studs)) % 2 == 0 ? 1 : -1;
        // Turns the cell by 45 degrees and squeezes it fourfold across the stud. With slant 1, the
        // point (0.2, 0.2) has length 0.4 and is full stud; with slant -1 it has 1.6 and is bare
        // plate.
        var along = new Vector2(within.X + slant * within.Y, (within.X - slant * within.Y) * 4);
        float stud = Ramp(along.Length(), 0.75f, 0.45f);
        return Texel
            .Of(0x999DA1)
            .Mottle(at.Noise(4, 1, 5), 0.35f)
            .Rusted(at, -0.02f - stud * 0.1f)
            .Stain(0xC4C8CC, stud * 0.45f)
            .Raise(stud * 1.4f);
    }

    public static Texel Rust(Spot at) =>
        Texel
            .Of(0x7C5441)
            .Stain(0xA06C46, Ramp(at.Noise(6, 1, 5), 0.48f, 0.7f) * 0.8f)
            .Stain(0x4E362E, Ramp(at.Streaks(9, 4, 2, 5), 0.5f, 0.72f) * 0.7f)
            .Mottle(at.Grain(512, 3), 0.14f)
            .Raise(at.Noise(40, 4) * 1.8f);

    public static Texel ChainLink(Spot at)
    {
        // The nearer of two crossing sets of diagonals decides, so a spot on either wire is opaque
        // and the gaps are clear.
        float wire = MathF.Min(Stripes(at.U + at.V, 8), Stripes(at.U - at.V, 8));
        return Texel.Of(0xA9AEB2).Mottle(at.Noise(4, 1), 0.4f) with { Alpha = Ramp(wire, 0.17f, 0.07f) };
    }

    public static Texel Hazard(Spot at) =>
        Texel
            .Of(0xE6B325)
            .Stain(0x2A2A2C, Ramp(Stripes(at.U + at.V, 3), 0.48f, 0.52f))
            .Mottle(at.Noise(4, 1, 4), 0.25f)
            .Rusted(at, 0.02f);

    private static Texel Paint(Spot at) =>
        Texel
            .Of(0xE2E2E0)
            .Mottle(at.Noise(3, 1, 4), 0.17f)
            .Mottle(at.Streaks(40, 3, 2), 0.06f)
            .Raise(at.Noise(5, 3, 2) * 5);
}
