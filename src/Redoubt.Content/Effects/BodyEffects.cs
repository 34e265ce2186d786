using Redoubt.Engine.Particles;
using static Redoubt.Content.Effects.Puffs;

namespace Redoubt.Content.Effects;

/// <summary>Effects around a figure, with their origin at its feet. Each starts hidden, and plays whenever it is shown.</summary>
internal static class BodyEffects
{
    private static readonly ParticleStyle Motes = Flare with
    {
        EmissionRate = 26,
        Capacity = 48,
        Lifetime = (0.7f, 1.3f),
        Speed = (0.8f, 2.4f),
        Spread = 25,
        Radius = 0.6f,
        Size = (0.08f, 0.18f),
        AlphaOverLife = Curve.Smooth((0, 0), (0.2f, 1), (1, 0)),
    };

    /// <summary>
    /// Green crosses that rise past the eyes of whoever stands in it, never close enough to them to fill the view.
    /// </summary>
    public static SceneObject Healing(string name) =>
        OnShowing(
            name,
            Motes with
            {
                Material = EffectMaterials.Cross,
                EmissionRate = 120,
                Capacity = 120,
                Lifetime = (1, 1.6f),
                Speed = (1.4f, 2.2f),
                Spread = 8,
                Radius = 1.1f,
                Clearance = 0.75f,
                Size = (0.04f, 0.08f),
                Roll = 0,
                Colour = Colour.Hex(0x46C37B),
                FollowsObject = true,
            }
        );

    public static SceneObject Rising(string name) =>
        OnShowing(
            name,
            Cloud with
            {
                EmissionRate = 12,
                Lifetime = (1, 1.9f),
                Speed = (1, 3.5f),
                Spread = 60,
                Radius = 0.4f,
                Drag = 2.5f,
                Size = (1, 1.6f),
                Colour = Colour.Hex(0x6F9A32, 0.75f),
            },
            Motes with
            {
                Colour = Colour.Hex(0xB6FF4A),
            },
            Flare with
            {
                Size = 3.5f,
                Lifetime = 0.6f,
                Colour = Colour.Hex(0x7FD62A, 0.7f),
            }
        );

    private static SceneObject OnShowing(string name, params ReadOnlySpan<ParticleStyle> styles)
    {
        var effect = Effect(name, styles).Hidden();
        foreach (var emitter in effect.GetAllBelow<ParticleEmitter>())
            emitter.BurstsWhenEnabled = true;
        return effect;
    }
}
