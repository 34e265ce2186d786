/*
 * Builds a small particle effect for each kind of surface by varying the shared styles in Puffs. A
 * method copies a style, changes only the values that set its surface apart, and hands the results
 * to Effect, which gives each style an emitter on a child of its own. Values not named here come
 * from Puffs, so a change there reaches the surfaces that leave them alone. No state is kept, and
 * each call returns a new object.
 */
using static Redoubt.Content.Effects.Puffs;

namespace Redoubt.Content.Effects;

/// <summary>What a bullet throws up from each surface. Every child of an effect gives one burst for each hit.</summary>
internal static class Impacts
{
    public static SceneObject Dirt() =>
        Effect(
            "DirtImpact",
            Cloud with
            {
                Colour = Colour.Hex(0xC4B192),
                EmissionRate = 5,
                Speed = 2,
                Size = (0.6f, 1),
                Gravity = 0.1f,
            },
            Debris with
            {
                Colour = Colour.Hex(0x6E5A40),
                EmissionRate = 9,
            }
        );

    /// <summary>
    /// Dust and chips differ from their families only in colour; the sparks are cut from 9 to 2 and
    /// the flare from 0.45 to 0.25, to stay well below those of metal.
    /// </summary>
    public static SceneObject Stone() =>
        Effect(
            "StoneImpact",
            Cloud with
            {
                Colour = Colour.Hex(0xD6D1C7),
            },
            Debris with
            {
                Colour = Colour.Hex(0x9A968E),
            },
            Sparks with
            {
                EmissionRate = 2,
            },
            Flare with
            {
                Size = 0.25f,
            }
        );

    public static SceneObject Wood() =>
        Effect(
            "WoodImpact",
            Cloud with
            {
                Colour = Colour.Hex(0xCDB48C),
                EmissionRate = 3,
            },
            Debris with
            {
                Colour = Colour.Hex(0xD9B57A),
                Size = (0.02f, 0.035f),
                StreakSeconds = 0.025f,
            }
        );

    /// <summary>
    /// Sparks and Flare go in unchanged, so an edit to either in Puffs shows here in full.
    /// </summary>
    public static SceneObject Metal() =>
        Effect("MetalImpact", Cloud with { Colour = Colour.Grey(0.7f, 0.6f), EmissionRate = 2 }, Sparks, Flare);

    public static SceneObject Glass() =>
        Effect(
            "GlassImpact",
            Cloud with
            {
                Colour = Colour.Hex(0xE8F4F8, 0.5f),
                EmissionRate = 2,
                Speed = 0.4f,
            },
            Debris with
            {
                Colour = Colour.Hex(0xD5F0F7, 0.8f),
                EmissionRate = 12,
                Speed = 0.8f,
            }
        );

    /// <summary>
    /// Drag falls from Cloud's 5 to 2 while Gravity is set to 0.6, so the spray keeps its upward
    /// speed for longer and then drops back. Scatter of 0.8 in place of 2 holds the drops closer
    /// together.
    /// </summary>
    public static SceneObject Water() =>
        Effect(
            "WaterImpact",
            Cloud with
            {
                Colour = Colour.Hex(0xEAF6FB),
                Speed = (1.5f, 4),
                Spread = 8,
                Gravity = 0.6f,
                Drag = 2,
            },
            Debris with
            {
                Colour = Colour.Hex(0xDDF0F8, 0.8f),
                EmissionRate = 12,
                Speed = (2, 4),
                Spread = 20,
                Scatter = 0.8f,
            }
        );

    public static SceneObject Flesh() =>
        Effect(
            "FleshImpact",
            Cloud with
            {
                Colour = Colour.Hex(0xB0201C),
                Lifetime = (0.2f, 0.4f),
                Speed = 0.9f,
                Size = (0.4f, 0.7f),
            },
            Debris with
            {
                Colour = Colour.Hex(0x8A1512),
                Speed = 1,
                Size = (0.02f, 0.04f),
                StreakSeconds = 0.02f,
            }
        );
}
