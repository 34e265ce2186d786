using Redoubt.Engine.Modelling;

namespace Redoubt.Content.Weapons.Kit;

/// <summary>What weapons are made of.</summary>
internal static class Finishes
{
    /// <summary>No other finish has this gloss, so it tells what is wooden.</summary>
    public const float WoodGloss = 0.42f;

    public static readonly Paint Blued = Metal(0x41464E);
    public static readonly Paint Steel = Metal(0x666C74);
    public static readonly Paint Bright = Metal(0xA9AEB5) with { Gloss = 0.78f, Metal = 0.95f };
    public static readonly Paint Gold = Metal(0xB2721C) with { Gloss = 1, Metal = 1, Wear = 1 };
    public static readonly Paint Brass = Metal(0xC99A45);
    public static readonly Paint Copper = Metal(0xB8683C);
    public static readonly Paint Crimson = Metal(0x9E262A);
    public static readonly Paint Cobalt = Metal(0x2768A8);

    public static readonly Paint Black = Polymer(0x34363B);
    public static readonly Paint Slate = Polymer(0x4B535C);
    public static readonly Paint Tan = Polymer(0xA38D68);
    public static readonly Paint Earth = Polymer(0x75644B);
    public static readonly Paint Olive = Polymer(0x596145);
    public static readonly Paint Ivory = Polymer(0xCFD2D2);
    public static readonly Paint Resin = Polymer(0x874422) with { Gloss = 0.45f };
    public static readonly Paint Red = Polymer(0xC2302B);
    public static readonly Paint Yellow = Polymer(0xE3B324);

    public static readonly Paint Birch = new(Colour.Hex(0x85512D), WoodGloss) { Wear = 0.15f };
    public static readonly Paint Walnut = new(Colour.Hex(0x5E3B27), WoodGloss) { Wear = 0.15f };
    public static readonly Paint Rubber = new(Colour.Hex(0x232427), Gloss: 0.1f) { Wear = 0.12f };
    public static readonly Paint Cord = new(Colour.Hex(0xD8D2BE));

    /// <summary>The dark of an opening, painted on where cutting one would cost too many triangles.</summary>
    public static readonly Paint Recess = new(Colour.Hex(0x0B0C0E));

    public static readonly Paint Lens = new(Colour.Hex(0x163247), Gloss: 1, Metal: 0.6f, Glow: 0.2f);

    /// <summary>The coated glass of a telescope, which holds its colour however the light falls on it.</summary>
    public static readonly Paint Optic = new(Colour.Hex(0x17405A), Gloss: 1, Metal: 0.2f, Glow: 0.35f);

    /// <summary>The sky's reflection in glass.</summary>
    public static readonly Paint Glint = new(Colour.Hex(0xDDEBF5), Gloss: 1, Glow: 0.7f);

    public static readonly Paint Reticle = new(Colour.Hex(0xFF3524), Glow: 1);
    public static readonly Paint NightDot = new(Colour.Hex(0xA8FF7A), Glow: 0.9f);

    private static Paint Metal(uint rgb) => new(Colour.Hex(rgb), Gloss: 0.62f, Metal: 0.72f) { Wear = 0.7f };

    private static Paint Polymer(uint rgb) => new(Colour.Hex(rgb), Gloss: 0.28f) { Wear = 0.28f };
}
