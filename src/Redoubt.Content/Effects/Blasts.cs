using Redoubt.Engine.Particles;
using Redoubt.Engine.Rendering.Lighting;
using static Redoubt.Content.Effects.Puffs;

namespace Redoubt.Content.Effects;

/// <summary>Explosions, and what is left of things that break.</summary>
internal static class Blasts
{
    public static readonly ParticleStyle Splinters = Debris with
    {
        EmissionRate = 36,
        Lifetime = (1.2f, 2),
        Speed = (1, 3.5f),
        Radius = 0.4f,
        FloorDepth = 0.45f,
        Size = (0.1f, 0.3f),
        Colour = Colour.Hex(0xC49A62),
    };

    public static readonly ParticleStyle Shards = Splinters with
    {
        Size = (0.05f, 0.18f),
        Colour = Colour.Hex(0xD5F0F7, 0.7f),
    };

    private static readonly ParticleStyle Soot = Cloud with
    {
        EmissionRate = 12,
        Lifetime = (1.3f, 2.4f),
        Speed = (2, 9),
        Spread = 70,
        Radius = 0.5f,
        Drag = 2.6f,
        Gravity = -0.22f,
        Size = (2.4f, 3.8f),
        Spin = (-25, 25),
        Colour = Colour.Hex(0x4A443F),
        ShadeVariety = 0.45f,
        AlphaOverLife = Curve.Smooth((0, 0), (0.14f, 0.85f), (0.5f, 0.55f), (1, 0)),
    };

    // The black of the burnt charge climbs out of the fireball as a column...
    private static readonly ParticleStyle Column = Soot with
    {
        EmissionRate = 7,
        Speed = (3, 8),
        Spread = 40,
        Gravity = -0.3f,
    };

    // ...over the paler earth and grit that the blast throws wide and low, and that settles sooner.
    private static readonly ParticleStyle Dust = Soot with
    {
        EmissionRate = 5,
        Lifetime = (1, 1.8f),
        Speed = (5, 12),
        Spread = 85,
        Drag = 3.2f,
        Gravity = -0.05f,
        Size = (2.2f, 3.2f),
        Colour = Colour.Hex(0x6E645A),
        ShadeVariety = 0.3f,
    };

    private static readonly ParticleStyle Fire = Soot with
    {
        Material = EffectMaterials.Flame,
        EmissionRate = 18,
        Lifetime = (0.28f, 0.7f),
        Speed = (3, 17),
        Spread = 85,
        Drag = 6,
        Gravity = -0.6f,
        Size = (2, 3.2f),
        // Each puff swells with the blast, then burns down to a lick of flame, so that the fireball breaks up into
        // the smoke instead of lingering as one ball in front of it.
        SizeOverLife = Curve.Smooth((0, 0.35f), (0.25f, 0.95f), (0.5f, 0.85f), (1, 0.3f)),
        // A touch of amber keeps the hottest middle of the fireball yellow where its puffs and the sparks pile up.
        Colour = Colour.Hex(0xFFCC8C),
        // Puffs of their own heat, which cool to a deep red as they thin, so that the fireball shows its billows
        // instead of one even orange.
        ShadeVariety = 0.3f,
        FinalTint = Colour.Hex(0xA83214),
        AlphaOverLife = Curve.Smooth((0.3f, 1), (0.55f, 0.4f), (1, 0)),
    };

    private static readonly ParticleStyle Heart = Flare with
    {
        EmissionRate = 5,
        Capacity = 16,
        Lifetime = (0.25f, 0.45f),
        Speed = (2, 5),
        Spread = 60,
        Drag = 4,
        Size = (3, 4.5f),
        Colour = Colour.Hex(0xFFA440, 0.4f),
    };

    /// <summary>Every child gives one burst for each explosion. Its light flares whenever the object is activated.</summary>
    public static SceneObject Explosion()
    {
        var light = new PointLight
        {
            Colour = Colour.Hex(0xFFA552),
            Intensity = 0,
            Range = 12,
        };
        return Effect(
                "Explosion",
                Dust,
                Column,
                Fire,
                Heart,
                // The flash: brighter than the fire for the first frames, and gone before the fireball is grown.
                Flare with
                {
                    Size = 7,
                    Lifetime = 0.12f,
                    Colour = Colour.Hex(0xFFB866, 0.55f),
                },
                // The shock: a thin ring that leaps clear of the fireball at once, then slows as it thins.
                Flare with
                {
                    Material = EffectMaterials.Ring,
                    Size = 11,
                    Lifetime = 0.2f,
                    Colour = Colour.Hex(0xFFE6C0, 0.2f),
                    SizeOverLife = Curve.Smooth((0, 0.3f), (0.45f, 0.85f), (1, 1)),
                },
                Sparks with
                {
                    EmissionRate = 40,
                    Capacity = 120,
                    Lifetime = (0.4f, 1.1f),
                    Speed = (6, 17),
                    Spread = 80,
                    Size = (0.04f, 0.07f),
                    Colour = Colour.Hex(0xFFCF80),
                    // Born together in the middle, they would add up to a white star there: they brighten as they part.
                    AlphaOverLife = Curve.Linear((0.1f, 0), (0.2f, 1), (0.5f, 1), (1, 0)),
                },
                // Lumps of earth and casing, brown where the fire lights them, so that they do not read as holes in it;
                // they show only once they have flown clear of the fireball.
                Splinters with
                {
                    AlphaOverLife = Curve.Linear((0.14f, 0), (0.18f, 1), (0.8f, 1), (1, 0)),
                    EmissionRate = 16,
                    Speed = (4, 11),
                    Spread = 65,
                    FloorDepth = 0.2f,
                    // Big enough for their ragged outline and lit facet to show against the smoke.
                    Size = (0.1f, 0.26f),
                    Colour = Colour.Hex(0x8C7459),
                    ShadeVariety = 0.35f,
                }
            )
            .With(new SceneObject("Light") { LocalPosition = Vector3.UnitY }.With(light, new LightFlare(light)));
    }

    private sealed class LightFlare(PointLight light) : Component
    {
        private const float Peak = 22;
        private const float Seconds = 0.45f;

        private bool _armed;

        // The effect waits in the scene from the start; only a later activation is an explosion.
        protected override void OnFirstFrame() => _armed = true;

        protected override void OnEnabled()
        {
            if (_armed)
                this.TweenNumber(Peak, 0, Seconds, intensity => light.Intensity = intensity);
        }
    }
}
