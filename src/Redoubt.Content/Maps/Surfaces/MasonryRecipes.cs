/*
 * Computes the colour, shading and height of stone, clay and cement surfaces at one Spot of a
 * repeating texture. A method starts a Texel from a base colour and passes it down a chain of
 * stains, darkening and relief, with Wear supplying cracks, pits and runs. The masks come from
 * Ramp, whose bounds may run from high to low: Ramp(edge, 0.005, 0.001) is 0 well inside a tile
 * and 1 at its joint. Surface hands these methods to its texture builder, and the class keeps no
 * state between calls.
 */
using Redoubt.Engine.Modelling.Textures;
using static Redoubt.Engine.Modelling.Textures.Spot;

namespace Redoubt.Content.Maps.Surfaces;

/// <summary>Walls and roofs of stone, clay and cement.</summary>
internal static class MasonryRecipes
{
    public static Texel Concrete(Spot at) =>
        Texel
            .Of(0xB3B1AC)
            .Mottle(at.Noise(4, 1, 5), 0.3f)
            .Mottle(at.Grain(512, 2), 0.06f)
            .Stain(0x8E8A80, Ramp(at.Noise(3, 3, 5), 0.55f, 0.72f) * 0.3f)
            .Darken(Wear.Cracks(at, 4) * 0.3f)
            .Raise(at.Noise(48, 5, 2) * 0.8f - Wear.Pits(at, 6));

    public static Texel ConcretePanels(Spot at)
    {
        Tile panel = at.Bricks(2, 2, shift: 0);
        float joint = Ramp(panel.Edge, 0.005f, 0.001f);
        // Both grids have a shift of 0 and so line up: the 4 by 4 grid puts four tie holes in each
        // of the 2 by 2 panels.
        float tieHole = Ramp(at.Bricks(4, 4, shift: 0).FromMiddle, 0.04f, 0.02f);
        return Concrete(at)
            .Mottle(panel.Random, 0.09f)
            .Darken(Wear.Runs(at, 7) * (1 - panel.Within.Y) * 0.22f)
            .Darken(joint * 0.3f + tieHole * 0.35f)
            .Raise(-1.5f * (joint + tieHole));
    }

    public static Texel Brick(Spot at)
    {
        // Warping the Spot before laying the grid bends the joints themselves. Over Surface's 2.4
        // metres, 8 by 24 bricks come out at 0.3 by 0.1 metres.
        Tile brick = at.Warped(32, 0.004f, 1).Bricks(8, 24);
        float mortar = Ramp(brick.Edge, 0.0042f, 0.0018f);
        // Random below 0.35 darkens a brick and above 0.65 pales it; 0.175 gives half of the 0.6
        // stain. Mortar comes after these stains to cover them, while the later mottle and runs
        // cross brick and mortar alike.
        return Texel
            .Of(0xA36650)
            .Stain(0x7A4538, Ramp(brick.Random, 0.35f, 0) * 0.6f)
            .Stain(0xC98D63, Ramp(brick.Random, 0.65f, 1) * 0.6f)
            .Mottle(at.Noise(40, 3), 0.32f)
            .Bare(0xB0A797, mortar)
            .Mottle(at.Noise(3, 4, 4), 0.3f)
            .Darken(Wear.Runs(at, 5) * 0.12f)
            .Raise(at.Noise(64, 6, 2) - mortar * 1.1f);
    }

    public static Texel Blocks(Spot at)
    {
        Tile block = at.Warped(12, 0.008f, 11).Bricks(4, 8);
        float joint = Ramp(block.Edge, 0.007f, 0.001f);
        return Texel
            .Of(0xCFC8BA)
            .Mottle(block.Random, 0.16f)
            .Mottle(at.Noise(8, 2, 5), 0.3f)
            .Darken(joint * 0.28f + Wear.Runs(at, 3) * 0.1f)
            .Raise(at.Noise(20, 4, 4) * 3.5f - joint * 2 - Wear.Pits(at, 5));
    }

    public static Texel Plaster(Spot at)
    {
        // The narrow range, 0.71 to 0.72, gives flakes a crisp rim. Colour and relief share this
        // mask, so they stay aligned.
        float flaked = Ramp(at.Noise(4, 21, 5), 0.71f, 0.72f);
        return Texel
            .Of(0xE9E5DC)
            .Mottle(at.Noise(4, 1, 5), 0.17f)
            .Mottle(at.Grain(512, 2), 0.035f)
            .Darken(Wear.Runs(at, 3) * 0.08f + Wear.Cracks(at, 14) * 0.2f)
            .Bare(0xB3A692, flaked * 0.7f)
            .Raise(at.Noise(24, 6, 3) * 1.3f - flaked * 0.8f);
    }

    public static Texel RoofTiles(Spot at)
    {
        Tile tile = at.Bricks(10, 8, shift: 0);
        // A half sine: 0 at both sides of a tile and 1 along its middle, used for both the shading
        // and the height.
        float curve = MathF.Sin(tile.Within.X * MathF.PI);
        return Texel
            .Of(0xB57154)
            .Mottle(tile.Random, 0.26f)
            .Mottle(at.Noise(6, 1, 5), 0.35f)
            .Bare(0x77754F, Ramp(at.Noise(5, 2, 5), 0.6f, 0.75f) * 0.4f)
            .Darken(Ramp(tile.Within.Y, 0.22f, 0) * 0.5f + (1 - curve) * 0.3f)
            .Raise(curve * 7);
    }

    public static Texel Rock(Spot at)
    {
        // Slabs and streaks read the same bent Spot, so the strata follow the distortion of the
        // cracks.
        Spot bent = at.Warped(4, 0.1f, 1);
        Tile slab = bent.Cells(4, 3);
        return Texel
            .Of(0xA39E95)
            .Mottle(slab.Random, 0.12f)
            .Mottle(bent.Streaks(2, 14, 4, 4), 0.4f)
            .Mottle(at.Grain(256, 5), 0.07f)
            .Darken(Ramp(slab.Edge, 0.004f, 0) * 0.25f)
            .Raise(bent.Streaks(5, 10, 6, 5) * 16 + Ramp(slab.Edge, 0, 0.02f) * 2.5f);
    }

    public static Texel Sandstone(Spot at)
    {
        // One value drives colour and height: below 0.5 turns darker, above 0.55 paler, and higher
        // beds stand out further.
        float beds = at.Warped(3, 0.03f, 1).Streaks(2, 18, 2, 4);
        return Texel
            .Of(0xD39C68)
            .Stain(0xAE6A44, Ramp(beds, 0.5f, 0.3f) * 0.7f)
            .Stain(0xEBCB9C, Ramp(beds, 0.55f, 0.7f) * 0.7f)
            .Mottle(at.Noise(14, 3, 4), 0.18f)
            .Darken(Wear.Cracks(at, 4) * 0.3f)
            .Raise(beds * 9 + at.Noise(30, 5, 3) * 2);
    }
}
