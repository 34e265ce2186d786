using Redoubt.Content.Weapons.Kit;
using Redoubt.Engine.Modelling;

namespace Redoubt.Content.Weapons.FirstPerson;

/// <summary>Whose arms are in the picture.</summary>
/// <param name="Knuckles">Also the padding, or the sinews, on the back of the hand.</param>
/// <param name="Forearm">Adds a forearm that runs from the wrist along z, in millimetres; it is told whether that is the left.</param>
internal sealed record ArmStyle(Paint Hand, Paint Knuckles, Paint Fingertips, Action<MeshBuilder, bool> Forearm)
{
    public float ClawLength { get; init; }

    public Paint Claws { get; init; }

    /// <summary>Adds both arms, bound to their bones, to a builder that measures in metres.</summary>
    public void AddArms(MeshBuilder model, Stance stance)
    {
        const float CavityReach = 0.022f,
            CavityStrength = 0.45f,
            WristRadius = 26;
        var arms = new MeshBuilder().Push(Matrix4x4.CreateScale(Gun.MetresPerUnit));
        foreach (var hand in (Bone[])[Bone.LeftHand, Bone.RightHand])
        {
            var shape = stance.ShapeOf(hand);
            arms.Skin((int)hand).Push(stance.HandFrame(hand)).Paint(Hand).Sphere(shape.Wrist, WristRadius);
            new HandModel(arms, shape, this).Build();

            var along = Rotations.Facing(stance.ForearmDirection(hand));
            arms.Pop().Push(Matrix4x4.CreateFromQuaternion(along) * Matrix4x4.CreateTranslation(stance.WristOf(hand)));
            var forearm = new MeshBuilder().Skin((int)Stance.ForearmOf(hand));
            Forearm(forearm, hand == Bone.LeftHand);
            arms.Add(forearm).Pop();
        }
        model.Add(arms.DarkenCavities(CavityReach, CavityStrength));
    }
}
