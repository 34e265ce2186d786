using Redoubt.Engine.Maths;

namespace Redoubt.Engine.Modelling;

/// <summary>What a surface is made of. Gloss, metal and glow run from 0 to 1.</summary>
public readonly record struct Paint(Colour Colour, float Gloss = 0, float Metal = 0, float Glow = 0)
{
    /// <summary>How much lighter bevels are than the faces beside them, as handling leaves them: 0 to 1.</summary>
    public float Wear { get; init; }

    public static implicit operator Paint(Colour colour) => new(colour);

    /// <summary>The same surface, darker (below 1) or lighter.</summary>
    public Paint Shaded(float factor) => this with { Colour = Colour.Shaded(factor) };

    /// <summary>The paint of a bevel.</summary>
    internal Paint Worn()
    {
        const float LightestWear = 0.3f;
        return this with { Colour = Colour.Lerp(Colour, Colour.White.WithAlpha(Colour.A), Wear * LightestWear) };
    }
}
