using Redoubt.Engine.Rendering;

namespace Redoubt.Engine.Modelling;

/// <summary>What a surface is made of. Gloss, metal and glow run from 0 to 1.</summary>
public readonly record struct Paint(Colour Colour, float Gloss = 0, float Metal = 0, float Glow = 0)
{
    /// <summary>How much lighter bevels are than the faces beside them, as handling leaves them: 0 to 1.</summary>
    public float Wear { get; init; }

    public static implicit operator Paint(Colour colour) => new(colour);

    /// <summary>The same surface, darker (below 1) or lighter.</summary>
    public Paint Shaded(float factor) => this with { Colour = Colour.Shaded(factor) };

    /// <summary>A corner of a mesh in this paint.</summary>
    public Vertex ToVertex(Vector3 position, Vector3 normal, SkinWeights skin) =>
        new()
        {
            Position = position,
            Normal = normal,
            Colour = Colour.Packed,
            Gloss = ToByte(Gloss),
            Metal = ToByte(Metal),
            Glow = ToByte(Glow),
            Bone = (byte)skin.Bone,
            SecondBone = (byte)skin.OtherBone,
            SecondWeight = ToByte(skin.OtherShare),
        };

    /// <summary>The paint of a bevel.</summary>
    internal Paint Worn()
    {
        const float LightestWear = 0.3f;
        return this with { Colour = Colour.Lerp(Colour, Colour.White.WithAlpha(Colour.A), Wear * LightestWear) };
    }

    private static byte ToByte(float share) => (byte)MathF.Round(Scalar.Clamp01(share) * byte.MaxValue);
}
