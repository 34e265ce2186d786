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
                Size = (0.06f, 0.12f),
                Roll = 0,
                FollowsObject = true,
            }
        );

    /// <summary>
    /// A body turning: a column of dark, sickly vapour that climbs around it, embers streaming up through it, and a
    /// brief sickly glow. All of it goes with the body, which is up and walking before the vapour has cleared.
    /// </summary>
    // Particles that go with their object move in its space, where gravity would pull sideways: the climb comes
    // from a faster start and less drag instead.
    public static SceneObject Rising(string name) =>
        OnShowing(
            name,
            Cloud with
            {
                EmissionRate = 14,
                Lifetime = (1.1f, 1.9f),
                Speed = (2, 3.6f),
                Spread = 22,
                Radius = 0.45f,
                Drag = 1.2f,
                Size = (0.6f, 1.1f),
                ShadeVariety = 0.45f,
                Colour = Colour.Hex(0x5E7F33, 0.6f),
                FollowsObject = true,
            },
            Sparks with
            {
                EmissionRate = 30,
                Capacity = 48,
                Lifetime = (0.6f, 1.2f),
                Speed = (2.5f, 4.5f),
                Spread = 15,
                Scatter = 0.6f,
                Radius = 0.45f,
                Gravity = 0,
                Drag = 0.8f,
                StreakSeconds = 0.05f,
                Colour = Colour.Hex(0xD2FF6A),
                FinalTint = Colour.Hex(0x3E8A1C),
                FollowsObject = true,
            },
            Flare with
            {
                Size = 2.2f,
                Lifetime = 0.45f,
                Colour = Colour.Hex(0x7FD62A, 0.4f),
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
