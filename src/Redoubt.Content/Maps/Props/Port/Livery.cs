/*
 * Pairs hull or container colours with line names and lettering colours. Names repeat across
 * colours, so a name does not identify a livery.
 */
using Redoubt.Content.Maps.Kit;

namespace Redoubt.Content.Maps.Props.Port;

/// <summary>The colour and the name of a shipping line.</summary>
internal sealed record Livery(uint Colour, string Name, uint Lettering = Finish.White)
{
    public static readonly Livery Red = new(0xB9432F, "KORVANE");
    public static readonly Livery Blue = new(0x2F6CAE, "OSTMARE");
    public static readonly Livery Green = new(0x3F8560, "TALWICK");
    public static readonly Livery Orange = new(0xE0822B, "BRENNIK", Finish.Ink);
    public static readonly Livery White = new(0xE2E0D6, "OSTMARE", 0x2F6CAE);
    public static readonly Livery Teal = new(0x35939B, "TALWICK");
    public static readonly Livery Brown = new(0x834636, "KORVANE");
    public static readonly Livery Grey = new(0x8C969C, "BRENNIK");

    /// <summary>
    /// Must stay below the liveries: static fields initialise in textual order, and an earlier All
    /// would hold nulls.
    /// </summary>
    public static readonly Livery[] All = [Red, Blue, Green, Orange, White, Teal, Brown, Grey];
}
