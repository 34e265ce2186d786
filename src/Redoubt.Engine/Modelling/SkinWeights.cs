namespace Redoubt.Engine.Modelling;

/// <summary>The bones that move a vertex: one alone, or two with the share that the second has.</summary>
public readonly record struct SkinWeights(int Bone, int OtherBone = 0, float OtherShare = 0)
{
    public static implicit operator SkinWeights(int bone) => new(bone);
}
