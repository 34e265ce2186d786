/*
 * Builds the paints that gear is drawn with, as three fixed ones and three factories that take a
 * packed colour.
 */
using Redoubt.Engine.Modelling;

namespace Redoubt.Content.Characters;

/// <summary>The materials that gear is made of.</summary>
internal static class Finishes
{
    /// <summary>
    /// Starts from Plastic, so it keeps that Wear of 0.3 while the gloss falls to 0.15.
    /// </summary>
    public static readonly Paint Rubber = Plastic(0x1E2024) with { Gloss = 0.15f };
    public static readonly Paint Steel = new(Colour.Hex(0x9097A0), Gloss: 0.6f, Metal: 0.8f);
    public static readonly Paint Brass = new(Colour.Hex(0xD2A545), Gloss: 0.6f, Metal: 0.7f);

    public static Paint Fabric(uint rgb) => new(Colour.Hex(rgb)) { Wear = 0.2f };

    public static Paint Plastic(uint rgb) => new(Colour.Hex(rgb), Gloss: 0.25f) { Wear = 0.3f };

    public static Paint Lens(uint rgb, float glow = 0.15f) => new(Colour.Hex(rgb), Gloss: 0.95f, Metal: 0.4f, glow);
}
