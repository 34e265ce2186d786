/*
 * Adds endless smoke or steam to a site as a particle emitter. Smoke and Steam have the shape of a
 * prop, so they can be placed like one, and both go through Rise with their own style and lean.
 */
using Redoubt.Content.Effects;
using Redoubt.Content.Maps.Kit;
using Redoubt.Engine.Particles;

namespace Redoubt.Content.Maps.Props.Works;

/// <summary>Smoke and steam that rise from the origin all the time.</summary>
internal static class Plumes
{
    /// <summary>
    /// Capacity must cover rate times longest life: 1.3 × 10 = 13 puffs, within 14. Steam needs 3 ×
    /// 2.6 = 7.8, within 8.
    /// </summary>
    private static readonly ParticleStyle SmokeStyle = Puffs.Cloud with
    {
        EmissionRate = 1.3f,
        Capacity = 14,
        Lifetime = (8, 10),
        Speed = 2.6f,
        Spread = 8,
        Scatter = 0,
        Drag = 0,
        Gravity = 0,
        Size = (11, 14),
        SizeOverLife = Curve.Linear((0, 0.25f), (1, 1.2f)),
        Spin = (-8, 8),
        Colour = Colour.Grey(0.75f, 0.55f),
        AlphaOverLife = Curve.Linear((0, 0), (0.06f, 1), (1, 0)),
    };

    /// <summary>
    /// Copies SmokeStyle, so it must stay below it: static fields are set in the order they are
    /// written.
    /// </summary>
    private static readonly ParticleStyle SteamStyle = SmokeStyle with
    {
        EmissionRate = 3,
        Capacity = 8,
        Lifetime = (2, 2.6f),
        Speed = 0.8f,
        Size = (1.2f, 1.6f),
        Colour = Colour.Grey(1, 0.28f),
    };

    /// <summary>From a chimney or a funnel, leaning towards +z.</summary>
    public static void Smoke(Site site) => Rise(site, SmokeStyle, lean: 35);

    /// <summary>A wisp from a drain or a valve.</summary>
    public static void Steam(Site site) => Rise(site, SteamStyle, lean: 8);

    /// <summary>
    /// A pitch of -90 points the emitter straight up, and the lean is taken off that. Nothing is
    /// added when the game does not draw.
    /// </summary>
    private static void Rise(Site site, ParticleStyle style, float lean)
    {
        if (App.Options.Draws)
            site.Tilt(
                mouth => mouth.Add(new SceneObject("Plume").With(new ParticleEmitter(style) { IsPlaying = true })),
                default,
                new(lean - 90, 0, 0)
            );
    }
}
