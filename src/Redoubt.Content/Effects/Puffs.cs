/*
 * Holds the base particle styles and the helper that turns styles into a scene object. Other
 * effects copy a base and override some of its values, so each number here is a default for them
 * and a change spreads to the variants that do not set it. Effect takes finished styles, base or
 * varied, and wraps each in an emitter.
 */
using Redoubt.Engine.Particles;

namespace Redoubt.Content.Effects;

/// <summary>The families of particle that the effects are variations of.</summary>
internal static class Puffs
{
    /// <summary>Swells, slows and thins away.</summary>
    public static readonly ParticleStyle Cloud = new()
    {
        Material = EffectMaterials.Smoke,
        Frames = EffectMaterials.Frames,
        EmissionRate = 4,
        Capacity = 48,
        Lifetime = (0.45f, 0.9f),
        Speed = 1.4f,
        Scatter = 0.5f,
        Drag = 5,
        Size = (0.5f, 0.8f),
        SizeOverLife = Curve.Smooth((0, 0.35f), (0.25f, 0.8f), (1, 1.25f)),
        Spin = (-50, 50),
        ShadeVariety = 0.15f,
        AlphaOverLife = Curve.Smooth((0, 0.85f), (0.35f, 0.6f), (1, 0)),
    };

    /// <summary>Solid bits that tumble and fall.</summary>
    public static readonly ParticleStyle Debris = new()
    {
        Material = EffectMaterials.Chips,
        Frames = EffectMaterials.Frames,
        EmissionRate = 7,
        Capacity = 64,
        Lifetime = (0.4f, 0.75f),
        Speed = 2.2f,
        Scatter = 2,
        Gravity = 1,
        Size = (0.035f, 0.08f),
        Spin = (-600, 600),
        ShadeVariety = 0.35f,
        AlphaOverLife = Curve.Linear((0.8f, 1), (1, 0)),
    };

    /// <summary>
    /// Takes its glowing trail from StreakSeconds and cools from pale yellow to orange through
    /// FinalTint; unlike the other families it sets no fade of its alpha.
    /// </summary>
    public static readonly ParticleStyle Sparks = new()
    {
        Material = EffectMaterials.Streak,
        EmissionRate = 9,
        Capacity = 64,
        Lifetime = (0.12f, 0.38f),
        Speed = 3,
        Scatter = 4.5f,
        Gravity = 0.8f,
        Drag = 1.5f,
        Size = (0.025f, 0.04f),
        StreakSeconds = 0.035f,
        Colour = Colour.Hex(0xFFE9B0),
        FinalTint = Colour.Hex(0xFF7A2A),
    };

    /// <summary>One instant of light.</summary>
    public static readonly ParticleStyle Flare = new()
    {
        Material = EffectMaterials.Glow,
        EmissionRate = 1,
        Capacity = 8,
        Lifetime = 0.07f,
        Size = 0.45f,
        Colour = Colour.Hex(0xFFD9A0),
        AlphaOverLife = Curve.Linear((0, 1), (1, 0)),
    };

    /// <summary>An effect: one object with an emitter on each of its children, all pointing up.</summary>
    public static SceneObject Effect(string name, params ReadOnlySpan<ParticleStyle> styles)
    {
        // The parent keeps its own angles at zero, and each child is turned by -90 degrees about
        // x, which carries the forward axis from +z to +y. Turning the parent therefore swings all
        // the emitters together. With no styles the result is an object without children.
        var effect = new SceneObject(name);
        foreach (var style in styles)
            effect.Add(new SceneObject { LocalAngles = new Vector3(-90, 0, 0) }.With(new ParticleEmitter(style)));
        return effect;
    }
}
