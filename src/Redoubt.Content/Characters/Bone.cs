namespace Redoubt.Content.Characters;

/// <summary>The bones of every figure, parents first. Each left limb is followed by its right twin.</summary>
public enum Bone
{
    Pelvis,
    Spine,
    Chest,
    Neck,
    Head,
    LeftUpperArm,
    LeftForearm,
    LeftHand,
    RightUpperArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftCalf,
    LeftFoot,
    RightThigh,
    RightCalf,
    RightFoot,
}
