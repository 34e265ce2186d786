namespace Redoubt.Content.Characters;

/// <summary>A fabric: its ground colour, and the colours of any blots printed over it.</summary>
internal sealed record Cloth(Colour Ground, Colour[] Camouflage)
{
    public static Cloth Of(uint ground, params uint[] camouflage) =>
        new(Colour.Hex(ground), [.. camouflage.Select(rgb => Colour.Hex(rgb))]);
}
