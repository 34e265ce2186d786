/*
 * Computes the colour and relief of wood, cloth, leaves and glass one point at a time. Each recipe
 * takes a position on the texture, starts from a base colour and passes it through a chain of
 * steps that tint, darken or raise it. A ramp whose first bound is the larger runs backwards,
 * giving full strength near zero, which is how gaps and edges are picked out. Nothing is stored,
 * so the same position gives the same result.
 */
using Redoubt.Engine.Modelling.Textures;
using static Redoubt.Engine.Modelling.Textures.Spot;

namespace Redoubt.Content.Maps.Surfaces;

/// <summary>Wood, cloth, leaves and glass.</summary>
internal static class FittingRecipes
{
    public static Texel Wood(Spot at) =>
        Texel
            .Of(0xB5966F)
            .Stain(0x8A6640, Ramp(at.Warped(3, 0.03f, 1).Streaks(2, 60, 3, 3), 0.42f, 0.75f) * 0.6f)
            .Mottle(at.Noise(3, 4, 4), 0.2f)
            .Raise(at.Streaks(6, 140, 5) * 0.5f);

    public static Texel Planks(Spot at)
    {
        Tile plank = at.Bricks(1, 12, shift: 0.4f);
        float gap = Ramp(plank.Edge, 0.0045f, 0.001f);
        // Measures the distance to the nearest of four nails, at 0.02 and 0.98 along the plank and
        // 0.28 and 0.72 across it. Dividing by the 12 rows brings both axes to the same scale;
        // otherwise the nails would be stretched.
        var toNail = new Vector2(
            MathF.Abs(plank.Within.X - 0.5f) - 0.48f,
            (MathF.Abs(plank.Within.Y - 0.5f) - 0.22f) / 12
        );
        // Shifting U by the plank's own random number gives each board a different stretch of
        // grain, so it does not run on across the gaps.
        return Wood(at with { U = at.U + plank.Random * 7 })
            .Mottle(plank.Random, 0.26f)
            .Bare(0x45403C, Ramp(toNail.Length(), 0.005f, 0.002f))
            .Darken(gap * 0.55f)
            .Raise(-gap);
    }

    /// <summary>
    /// Swapping the axes turns the boards, nails and grain together.
    /// </summary>
    public static Texel UprightPlanks(Spot at) => Planks(new Spot(at.V, at.U));

    /// <summary>Canvas that has stood out in the weather: its weave, pale blooms where the sun has faded it, and rain run down it.</summary>
    public static Texel Cloth(Spot at) =>
        Texel
            .Of(0xDAD5C8)
            .Mottle(Stripes(at.U, 64) * Stripes(at.V, 64), 0.1f)
            .Mottle(at.Noise(4, 1, 4), 0.22f)
            .Stain(0xF4EEDD, Ramp(at.Noise(3, 73, 3), 0.6f, 0.72f) * 0.3f)
            .Darken(Wear.Runs(at, 74) * 0.15f)
            .Raise(at.Warped(3, 0.15f, 2).Streaks(3, 7, 4) * 9);

    public static Texel Foliage(Spot at)
    {
        Tile leaf = at.Cells(18, 1);
        return Texel
            .Of(0x5E8445)
            .Stain(0x9DB653, leaf.Random * 0.5f)
            .Mottle(at.Noise(4, 2), 0.5f)
            .Darken(Ramp(leaf.FromMiddle, 0.3f, 0.8f) * 0.4f);
    }

    public static Texel Glass(Spot at) =>
        Texel.Of(0xE6EEF2).Mottle(at.Noise(2, 1), 0.2f).Darken(Wear.Runs(at, 2) * 0.15f);

    /// <summary>Road paint, worn through in places.</summary>
    public static Texel Marking(Spot at) =>
        Texel.Of(0xECEAE2).Mottle(at.Grain(256, 1), 0.1f) with
        {
            Alpha = 0.9f * Ramp(at.Noise(7, 2, 5) + at.Grain(256, 3) * 0.14f, 0.36f, 0.56f),
        };

    /// <summary>Pale weatherboards, each lapping the one below.</summary>
    public static Texel PaintedBoards(Spot at)
    {
        // Also sets the slope in Raise, which climbs once per board and then drops: at V = 0.2,
        // 2.4 leaves 0.4, raised by 0.6.
        const int Rows = 12;
        Tile board = at.Bricks(1, Rows);
        float grain = at.Streaks(5, 140, 1, 3);
        return Texel
            .Of(0xE6E3DC)
            .Mottle(board.Random, 0.12f)
            .Mottle(grain, 0.16f)
            .Bare(0x8C7C6A, Ramp(grain * at.Noise(6, 2), 0.42f, 0.5f) * 0.6f)
            .Darken(Ramp(board.Edge, 0.007f, 0.001f) * 0.5f)
            .Raise(at.V * Rows % 1 * 1.5f);
    }

    /// <summary>Pale leaves, to be tinted for any plant or season.</summary>
    public static Texel Leaves(Spot at)
    {
        // Warping before the cells are cut makes the leaf outlines irregular.
        Tile leaf = at.Warped(9, 0.03f, 1).Cells(20, 2);
        return Texel
            .Of(0xD8D8D0)
            .Mottle(leaf.Random, 0.5f)
            .Mottle(at.Noise(5, 3), 0.3f)
            .Darken(Ramp(leaf.FromMiddle, 0.4f, 0.85f) * 0.5f)
            .Raise(leaf.Random - leaf.FromMiddle * 2);
    }
}
