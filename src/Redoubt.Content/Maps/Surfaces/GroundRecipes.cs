/*
 * Computes the colour and relief of roads, paving, soil, snow and water for one point of a texture
 * at a time. Most recipes first work out a pattern, such as stones, ripples or blades, and then
 * use the same value for both colour and height, so that shading and relief stay in step. Changing
 * the pattern therefore alters both, while the factors in the final chain adjust them separately.
 */
using Redoubt.Engine.Modelling.Textures;
using static Redoubt.Engine.Modelling.Textures.Spot;

namespace Redoubt.Content.Maps.Surfaces;

/// <summary>What lies underfoot.</summary>
internal static class GroundRecipes
{
    /// <summary>
    /// The pale chips come only from grain above 0.97, which keeps them sparse.
    /// </summary>
    public static Texel Asphalt(Spot at) =>
        Texel
            .Of(0x6B6B6D)
            .Mottle(at.Noise(4, 1, 5), 0.28f)
            .Mottle(at.Grain(512, 2), 0.17f)
            .Stain(0xA3A19B, Ramp(at.Grain(512, 3), 0.97f, 1) * 0.5f)
            .Darken(Wear.Cracks(at, 4) * 0.42f + Ramp(at.Noise(5, 7, 4), 0.64f, 0.76f) * 0.14f)
            .Raise(at.Noise(110, 8, 1) * 0.3f);

    public static Texel Slabs(Spot at)
    {
        // With no shift the joints line up in a plain two by two grid.
        Tile slab = at.Bricks(2, 2, shift: 0);
        float joint = Ramp(slab.Edge, 0.0035f, 0.001f);
        // Starts from finished concrete and adds to it. The second darkening is grime that is
        // strongest at the joint, fades out by 0.04 and is broken up by noise.
        return MasonryRecipes
            .Concrete(at)
            .Mottle(slab.Random, 0.1f)
            .Darken(joint * 0.45f + Ramp(slab.Edge, 0.04f, 0) * at.Noise(12, 9) * 0.16f)
            .Raise(-joint);
    }

    public static Texel Paving(Spot at)
    {
        Tile stone = at.Bricks(4, 6);
        float joint = Ramp(stone.Edge, 0.006f, 0.001f);
        return Texel
            .Of(0xC3BDB2)
            .Mottle(stone.Random, 0.16f)
            .Mottle(at.Noise(5, 1, 5), 0.24f)
            .Mottle(at.Grain(512, 2), 0.07f)
            .Bare(0x6E675C, joint * 0.7f)
            .Darken(Wear.Cracks(at, 3) * 0.25f)
            .Raise(at.Noise(40, 4, 2) - joint * 1.3f);
    }

    public static Texel Cobbles(Spot at)
    {
        // The position is warped before it is split into stones, so the courses wander and the
        // joints bend with them.
        Tile stone = at.Warped(12, 0.022f, 1).Bricks(10, 14);
        return Texel
            .Of(0xA8A297)
            .Mottle(stone.Random, 0.3f)
            .Mottle(at.Noise(5, 3, 5), 0.3f)
            .Bare(0x625A4D, Ramp(stone.Edge, 0.007f, 0.002f) * 0.85f)
            .Raise(Ramp(stone.Edge, 0, 0.02f) * 3 + at.Noise(50, 4, 2));
    }

    public static Texel Gravel(Spot at)
    {
        // Cells give irregular stones instead of courses; their height climbs from the edge and
        // levels off after 0.005.
        Tile stone = at.Cells(52, 1);
        return Texel
            .Of(0xA39D92)
            .Mottle(stone.Random, 0.4f)
            .Mottle(at.Noise(4, 2, 4), 0.25f)
            .Darken(Ramp(stone.Edge, 0.002f, 0) * 0.25f)
            .Raise(Ramp(stone.Edge, 0, 0.005f) * 1.1f);
    }

    public static Texel Sand(Spot at)
    {
        Spot blown = at.Warped(4, 0.14f, 1);
        // The factors 18 and 4 are whole numbers, so the wave completes full turns across the
        // texture and meets itself at the edges. The ramp flattens the ripples where the noise is
        // below 0.3.
        float ripple = MathF.Sin((blown.V * 18 + blown.U * 4) * MathF.Tau) * Ramp(at.Noise(3, 3, 2), 0.3f, 0.7f);
        return Texel
            .Of(0xD9BF92)
            .Mottle(at.Noise(4, 4, 5), 0.16f)
            .Mottle(at.Grain(512, 5), 0.08f)
            .Raise(ripple * 0.55f + Wear.Pits(at, 6) * 0.7f);
    }

    public static Texel Dirt(Spot at)
    {
        Tile pebble = at.Cells(36, 1);
        // Only cells with a random number above 0.86 hold a pebble. It is whole within 0.15 of the
        // middle and gone by 0.3; the rest stay bare soil.
        float stone = pebble.Random > 0.86f ? Ramp(pebble.FromMiddle, 0.3f, 0.15f) : 0;
        return Texel
            .Of(0x8F7A60)
            .Stain(0x6F5A43, Ramp(at.Noise(7, 2, 5), 0.4f, 0.75f) * 0.35f)
            .Mottle(at.Grain(512, 3), 0.12f)
            .Stain(0xB0A593, stone * 0.7f)
            .Raise(at.Noise(18, 4, 4) * 3.5f + stone);
    }

    public static Texel Grass(Spot at)
    {
        // Streaks far finer along one axis than the other make the blades, which then drive both
        // mottling and height.
        float blades = at.Warped(14, 0.04f, 1).Streaks(170, 44, 3);
        return Texel
            .Of(0x6A8449)
            .Stain(0x9BA257, Ramp(at.Noise(4, 4, 4), 0.45f, 0.72f) * 0.7f)
            .Stain(0x4B6F38, Ramp(at.Noise(9, 5), 0.5f, 0.72f) * 0.6f)
            .Mottle(blades, 0.55f)
            .Raise(blades * 0.5f);
    }

    // The wind combs open snow into low ripples and leaves blue shade in its hollows; where people have walked, it is
    // packed grey and pocked with prints.
    public static Texel Snow(Spot at)
    {
        Spot blown = at.Warped(3, 0.18f, 6);
        float combed = Ramp(at.Noise(2, 7, 2), 0.38f, 0.68f);
        // Cubing narrows the crests and widens the troughs: a half-height value of 0.5 falls to
        // 0.125. The slant of 0.25 over 12 stripes makes 3 whole stripes across U, so they join at
        // the edge.
        float ripple = MathF.Pow(Stripes(blown.V + blown.U * 0.25f, 12), 3) * combed;
        float hollow = Ramp(at.Noise(3, 8, 3), 0.52f, 0.8f);
        float trodden = Ramp(at.Noise(3, 9, 3), 0.6f, 0.7f);
        Tile print = at.Warped(20, 0.01f, 10).Cells(44, 11);
        // Scaling x twice as much as y makes the print an oval twice as long as it is wide.
        float sole = ((print.Within - new Vector2(0.5f)) * new Vector2(1.7f, 0.85f)).Length();
        // A print needs a cell above 0.6 and trodden snow; its strength follows the trodden value,
        // so tracks fade out at the edge of a path.
        float step = print.Random > 0.6f ? Ramp(sole, 0.36f, 0.2f) * trodden : 0;
        return Texel
            .Of(0xEDF1F6)
            .Stain(0xCFDBEA, Ramp(at.Streaks(3, 6, 1, 4), 0.45f, 0.75f) * 0.5f)
            .Stain(0xB9C9DE, hollow * 0.45f)
            .Stain(0xC8CCD0, trodden * 0.5f)
            .Stain(0xA9B3BF, step * 0.55f)
            .Mottle(at.Grain(512, 2), 0.035f + trodden * 0.04f)
            .Raise(at.Streaks(5, 9, 3, 5) * 5 + ripple * 2.5f - hollow * 2 - step * 2.5f);
    }

    public static Texel Water(Spot at)
    {
        // One value shades the water, lights its crests from 0.66 up and lifts the surface, so
        // highlights stay on the tops of the waves.
        float swell = at.Warped(5, 0.08f, 1).Streaks(6, 16, 3, 4);
        return Texel
            .Of(0x2B566C)
            .Mottle(swell, 0.5f)
            .Stain(0x9CC6D2, Ramp(swell, 0.66f, 0.78f) * 0.5f)
            .Raise(swell * 7);
    }
}
