/*
 * Derives common materials by tinting a few base surfaces, with ready-made ones in fields and
 * methods for other colours. Bulb picks between a glowing and a plain material by whether the site
 * is at night.
 */
using Redoubt.Content.Maps.Surfaces;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Maps.Kit;

/// <summary>The paints and materials that props have in common.</summary>
internal static class Finish
{
    /// <summary>
    /// Colours are packed as 0xRRGGBB, so SafetyYellow has red F2, green B8 and blue 25.
    /// </summary>
    public const uint White = 0xEDEBE4;
    public const uint Ink = 0x24272B;
    public const uint SafetyYellow = 0xF2B825;
    public const uint WarmLight = 0xFFD9A0;
    public const uint ColdLight = 0xD5EBFF;

    public static readonly Material DarkSteel = Steel(0x565B62);
    public static readonly Material Galvanised = Steel(0xB4BBC0);
    public static readonly Material YellowSteel = Steel(SafetyYellow);
    public static readonly Material Rubber = Plain(0x2A2B2E);
    public static readonly Material Concrete = Surface.Concrete.Tinted(0xD9D5CC);

    public static Material Steel(uint colour) => Surface.PaintedSteel.Tinted(colour);

    public static Material Plain(uint colour) => Material.Painted.Tinted(colour);

    public static Material Glowing(uint colour) => Plain(colour) with { Unlit = true };

    /// <summary>
    /// Works from the tint that the material already has and changes only a copy, so shading a
    /// shared field such as DarkSteel leaves its other users as they were.
    /// </summary>
    public static Material Shaded(this Material material, float factor) =>
        material with
        {
            Tint = material.Tint.Shaded(factor),
        };

    /// <summary>The glass of a lamp that burns only at night.</summary>
    public static Material Bulb(this Site site, uint colour) => site.IsNight ? Glowing(colour) : Plain(0xDDE3E4);
}
