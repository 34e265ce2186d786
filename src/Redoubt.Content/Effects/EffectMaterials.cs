using Redoubt.Engine.Modelling.Textures;
using Redoubt.Engine.Rendering;
using static Redoubt.Engine.Modelling.Textures.Spot;

namespace Redoubt.Content.Effects;

/// <summary>The few pictures that all particles and marks are made of. Most are white, for a style to colour.</summary>
internal static class EffectMaterials
{
    /// <summary>How many variations lie side by side in the textures that have them.</summary>
    public const int Frames = 4;

    public static readonly Material Smoke = Lit(Paint(96, Frames, Puff));
    public static readonly Material Chips = Lit(Paint(32, Frames, Chip));
    public static readonly Material Flame = Vivid(Paint(96, Frames, Fireball));
    public static readonly Material Glow = Shining(Paint(64, 1, spot => White(MathF.Pow(Ramp(spot.Radius, 1, 0), 2))));
    public static readonly Material Streak = Shining(Paint(32, 1, spot => White(Ramp(spot.Radius, 1, 0.15f))));
    public static readonly Material Ring = Shining(Paint(128, 1, spot => White(Band(spot.Radius, 0.86f, 0.1f))));
    public static readonly Material Cross = Vivid(Paint(64, 1, PlusSign));

    /// <summary>A muzzle flash seen down the barrel on the left, and from the side on the right.</summary>
    public static readonly Material Flash = Vivid(Paint(128, 2, spot => spot.Frame == 0 ? Star(spot) : Jet(spot)));

    public static Material Lit(Texture texture) =>
        new()
        {
            Texture = texture,
            Blending = Blending.Transparent,
            TwoSided = true,
        };

    /// <summary>Square pictures side by side, each from a rule that gives the colour at a spot.</summary>
    public static Texture Paint(int size, int frames, Func<EffectSpot, Colour> rule) =>
        new(
            size * frames,
            size,
            pixels =>
            {
                for (var i = 0; i < pixels.Length; i++)
                {
                    var (y, x) = Math.DivRem(i, size * frames);
                    var spot = new EffectSpot(new Spot((x % size + 0.5f) / size, (y + 0.5f) / size), x / size);
                    var colour = rule(spot);
                    var alpha = Scalar.Clamp01(colour.A) * Ramp(spot.Radius, 1, 0.94f);
                    pixels[i] = colour.Shaded(alpha).WithAlpha(alpha).Packed;
                }
            }
        )
        {
            Mipmapped = true,
        };

    // Added light turns white against a sunlit wall; these keep their colour.
    private static Material Vivid(Texture texture) => Lit(texture) with { Unlit = true };

    private static Material Shining(Texture texture) =>
        Lit(texture) with
        {
            Blending = Blending.Additive,
            Unlit = true,
        };

    private static Colour White(float alpha) => Colour.White.WithAlpha(alpha);

    private static float Band(float value, float middle, float width) => Ramp(MathF.Abs(value - middle), width, 0);

    private static Colour Puff(EffectSpot spot)
    {
        var billows = spot.Noise(4);
        return Colour.Grey(0.55f + 0.65f * billows, Ramp(spot.Radius + (0.5f - billows) * 0.9f, 0.92f, 0.2f));
    }

    private static Colour Fireball(EffectSpot spot)
    {
        var heat = 1 - spot.Radius + (spot.Noise(5) - 0.5f) * 1.1f;
        return Heat(0.15f + heat * 1.2f).WithAlpha(Ramp(heat, 0.1f, 0.35f) * Ramp(spot.Radius, 1, 0.75f));
    }

    // A broken bit has straight edges: a few corners, unevenly spaced, each frame turned its own way.
    private static Colour Chip(EffectSpot spot)
    {
        var corners = 5 + spot.Frame % 2;
        var side = MathF.Tau / corners;
        var angle = spot.Angle + 0.4f * MathF.Sin(spot.Angle * 2 + spot.Frame * 1.7f);
        var across = (angle + 2 * MathF.Tau + spot.Frame * 0.7f) % side - side / 2;
        var reach = (0.5f + 0.45f * spot.Around(3)) * MathF.Cos(side / 2) / MathF.Cos(across);
        return Colour.Grey(spot.X + spot.Y * 0.6f > 0 ? 0.7f : 1, Ramp(spot.Radius, reach, reach - 0.06f));
    }

    /// <summary>A green cross, pale along its arms, in a soft glow of its own.</summary>
    private static Colour PlusSign(EffectSpot spot)
    {
        const float armLength = 0.62f;
        const float armWidth = 0.2f;
        var (x, y) = (MathF.Abs(spot.X), MathF.Abs(spot.Y));
        var (along, across) = (MathF.Max(x, y), MathF.Min(x, y));
        var outside = new Vector2(MathF.Max(along - armLength, 0), MathF.Max(across - armWidth, 0)).Length();
        var body = Ramp(outside, 0.04f, 0);
        var glow = 0.6f * MathF.Pow(Ramp(outside, 0.36f, 0), 2);
        var middle = Ramp(across / armWidth, 0.5f, 0) * Ramp(along, armLength, armLength * 0.5f);
        var colour = Colour.Lerp(Colour.Hex(0x3BB86F), Colour.Hex(0xC8FFD8), 0.8f * middle * body);
        return colour.WithAlpha(MathF.Max(body, glow));
    }

    private static Colour Star(EffectSpot spot)
    {
        var petals = MathF.Pow(MathF.Abs(MathF.Cos(spot.Angle * 2.5f)), 5);
        var heat = 1 - spot.Radius / (0.3f + 0.5f * petals + 0.35f * spot.Around(9));
        return Heat(0.35f + heat).WithAlpha(Ramp(heat, 0, 0.4f) + 0.2f * Ramp(spot.Radius, 0.9f, 0));
    }

    private static Colour Jet(EffectSpot spot)
    {
        var along = spot.Place.U;
        var width = 0.01f + 1.7f * MathF.Sqrt(along) * (1 - along) * spot.Noise(6);
        var heat = (1 - MathF.Abs(spot.Y) / width) * (1.2f - along * 0.7f);
        return Heat(0.35f + heat * 0.8f).WithAlpha(Ramp(heat, 0, 0.45f));
    }

    private static Colour Heat(float heat) =>
        Colour.Lerp(
            Colour.Lerp(Colour.Hex(0xB5300A), Colour.Hex(0xFF9A24), heat * 2),
            Colour.Hex(0xFFF6D0),
            heat * 2 - 1
        );
}
