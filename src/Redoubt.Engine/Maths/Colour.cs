using System.Globalization;

namespace Redoubt.Engine.Maths;

/// <summary>A colour as an artist picks it: sRGB channels from 0 to 1, with straight alpha.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static Colour White => new(1, 1, 1);

    public static Colour Black => new(0, 0, 0);

    public static Colour Clear => new(0, 0, 0, 0);

    /// <summary>The four channels as bytes, red lowest: the order of a texture's pixels in memory.</summary>
    public uint Packed => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>From the digits of a web colour: <c>Colour.Hex(0xF5A81C)</c>.</summary>
    public static Colour Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Colour Grey(float level, float alpha = 1) => new(level, level, level, alpha);

    public static Colour Unpack(uint packed) =>
        new((packed & 0xFF) / 255f, (packed >> 8 & 0xFF) / 255f, (packed >> 16 & 0xFF) / 255f, (packed >> 24) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Colour colour)
    {
        colour = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits])
            return false;
        if (!uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;
        colour = digits.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 0xFF) / 255f);
        return true;
    }

    public static Colour Lerp(Colour from, Colour to, float t) =>
        From(Vector4.Lerp(from.ToVector(), to.ToVector(), Scalar.Clamp01(t)));

    public static Colour From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Colour operator *(Colour a, Colour b) => From(a.ToVector() * b.ToVector());

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>As amounts of light, which add and multiply. Squaring is near enough to sRGB, and cheap to undo.</summary>
    public Vector3 ToLight() => new(R * R, G * G, B * B);

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Darker below 1 and brighter above it; the alpha stays.</summary>
    public Colour Shaded(float factor) => new(R * factor, G * factor, B * factor, A);

    private static uint ToByte(float channel) => (uint)(Scalar.Clamp01(channel) * 255 + 0.5f);
}
