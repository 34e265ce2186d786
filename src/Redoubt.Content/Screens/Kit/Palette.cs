namespace Redoubt.Content.Screens;

/// <summary>The colours of the interface.</summary>
public static class Palette
{
    public static readonly Colour Ground = Colour.Hex(0x0E141B);
    public static readonly Colour Panel = Colour.Hex(0x18222E);
    public static readonly Colour Raised = Colour.Hex(0x243344);
    public static readonly Colour Hairline = Colour.Hex(0xA9C6E6, 0.2f);

    public static readonly Colour Text = Colour.Hex(0xF2F5F8);
    public static readonly Colour Quiet = Colour.Hex(0x93A4B7);

    /// <summary>The main action, coins and the selection.</summary>
    public static readonly Colour Amber = Colour.Hex(0xF5A81C);

    /// <summary>Amber that is light enough for figures and words, such as a count of coins.</summary>
    public static readonly Colour LightAmber = Amber.Lighter(0.28f);

    /// <summary>Text on amber, or on any other bright colour.</summary>
    public static readonly Colour Ink = Colour.Hex(0x14110A);

    public static readonly Colour Ally = Colour.Hex(0x348FD4);
    public static readonly Colour Enemy = Colour.Hex(0xE5484D);
    public static readonly Colour Good = Colour.Hex(0x46C37B);

    public static readonly Colour QualityBlue = Colour.Hex(0x3D8BFF);
    public static readonly Colour QualityPurple = Colour.Hex(0xA35CF0);
    public static readonly Colour QualityGold = Colour.Hex(0xF5C542);

    /// <summary>The colour mixed with white.</summary>
    public static Colour Lighter(this Colour colour, float amount) =>
        Colour.Lerp(colour, Colour.White.WithAlpha(colour.A), amount);
}
