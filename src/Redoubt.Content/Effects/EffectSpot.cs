using Redoubt.Engine.Modelling.Textures;

namespace Redoubt.Content.Effects;

/// <summary>A spot on one frame of a round picture, measured from its middle: the edge is 1 away.</summary>
internal readonly record struct EffectSpot(Spot Place, int Frame)
{
    public float X => Place.U * 2 - 1;

    public float Y => Place.V * 2 - 1;

    public float Radius => MathF.Sqrt(X * X + Y * Y);

    public float Angle => MathF.Atan2(Y, X);

    /// <summary>Blotches that differ from frame to frame.</summary>
    public float Noise(int across) => Place.Noise(across, Frame + 1);

    /// <summary>A noise that depends on the direction alone, for ragged outlines and cracks.</summary>
    public float Around(int bumps) => new Spot(Angle / MathF.Tau + 0.5f, 0).Noise(bumps, Frame + 1, octaves: 2);
}
