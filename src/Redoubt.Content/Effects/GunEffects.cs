using Redoubt.Engine.Modelling;
using Redoubt.Engine.Particles;
using Redoubt.Engine.Rendering;
using static Redoubt.Content.Effects.Puffs;

namespace Redoubt.Content.Effects;

/// <summary>What leaves a muzzle. All of it flies along its object's forward axis.</summary>
internal static class GunEffects
{
    public static readonly ParticleStyle PlayerTracer = new()
    {
        Material = EffectMaterials.Streak,
        EmissionRate = 1,
        Capacity = 32,
        Lifetime = 0.22f,
        Speed = 130,
        Spread = 0,
        Size = 0.035f,
        StreakSeconds = 0.022f,
        Colour = Colour.Hex(0xFFE2A0),
    };

    public static readonly ParticleStyle BotTracer = PlayerTracer with { Size = 0.05f, Colour = Colour.Hex(0xFFB877) };

    public static readonly ParticleStyle MuzzleSmoke = Cloud with
    {
        EmissionRate = 2,
        Lifetime = (0.25f, 0.5f),
        Speed = (0.8f, 2.4f),
        Spread = 10,
        Scatter = 0.2f,
        Gravity = -0.08f,
        Size = (0.14f, 0.24f),
        Colour = Colour.Grey(0.9f, 0.3f),
    };

    /// <summary>The thin wisp from a hot barrel, as a stream.</summary>
    public static readonly ParticleStyle BarrelSmoke = MuzzleSmoke with
    {
        EmissionRate = 30,
        Lifetime = (0.6f, 1),
        Speed = 0.05f,
        Scatter = 0.04f,
        Drag = 2,
        Gravity = -0.06f,
        Size = (0.04f, 0.07f),
        Colour = Colour.Grey(0.9f, 0.22f),
    };

    /// <summary>
    /// A trail that thickens only some way behind what lays it, so that whoever fired it, looking down the trail,
    /// still sees the round itself while it flies.
    /// </summary>
    public static readonly ParticleStyle RocketSmoke = Cloud with
    {
        EmissionRate = 80,
        Capacity = 128,
        Lifetime = (0.7f, 1.3f),
        Speed = 0.3f,
        Size = (0.55f, 0.85f),
        Colour = Colour.Grey(0.85f, 0.6f),
        AlphaOverLife = Curve.Smooth((0, 0), (0.3f, 0.75f), (1, 0)),
    };

    /// <summary>
    /// The motor's tongue of fire, which streams back from the nozzle and goes with the rocket rather than being left
    /// along its path: seen from behind it is a spark inside the rocket's outline, not a blaze that hides it.
    /// </summary>
    public static readonly ParticleStyle RocketFlame = Flare with
    {
        EmissionRate = 60,
        Capacity = 8,
        Speed = (2.5f, 4),
        Spread = 10,
        Size = (0.12f, 0.2f),
        Colour = Colour.Hex(0xFFA447, 0.65f),
        FollowsObject = true,
    };

    private static readonly Mesh FlashMesh = BuildFlash();

    private static readonly Mesh StreakMesh = new MeshBuilder()
        .Lathe(Vector3.Zero, Vector3.UnitZ, 4, (0, 0.15f), (0.011f, 1.7f), (0, 2.2f))
        .Build();

    private static readonly Material StreakMaterial = new()
    {
        Tint = Colour.Hex(0xFFD488, 0.85f),
        Blending = Blending.Additive,
        Unlit = true,
    };

    /// <summary>A flash one metre long and 0.7 wide, starting at its object: scale it, and roll it for every shot.</summary>
    public static MeshView MuzzleFlash() => new(FlashMesh, EffectMaterials.Flash);

    /// <summary>A bullet in flight: a thin, glowing spindle that reaches ahead of its object.</summary>
    public static MeshView Streak() => new(StreakMesh, StreakMaterial);

    // A star across the bore, and three fins along it.
    private static Mesh BuildFlash()
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        AddQuad(new Vector3(-0.45f, 0, 0.12f), Vector3.UnitX * 0.9f, Vector3.UnitY * 0.45f, fromU: 0);
        for (var fin = 0; fin < 3; fin++)
            AddQuad(
                Vector3.Zero,
                Vector3.UnitZ,
                Rotations.FromAngles(0, 0, fin * 60).Turn(Vector3.UnitY * 0.35f),
                0.5f
            );
        return new Mesh([.. vertices], [.. indices]);

        void AddQuad(Vector3 start, Vector3 along, Vector3 halfAcross, float fromU)
        {
            var first = vertices.Count;
            indices.AddRange([first, first + 1, first + 2, first + 2, first + 1, first + 3]);
            for (var corner = 0; corner < 4; corner++)
            {
                var (u, v) = Math.DivRem(corner, 2);
                vertices.Add(
                    new Vertex
                    {
                        Position = start + along * u + halfAcross * (1 - 2 * v),
                        Normal = Vector3.UnitY,
                        Uv = new Vector2(fromU + u * 0.5f, v),
                        Colour = Colour.White.Packed,
                    }
                );
            }
        }
    }
}
