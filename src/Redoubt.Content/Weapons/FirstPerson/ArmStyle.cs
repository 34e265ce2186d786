using Redoubt.Content.Weapons.Kit;
using Redoubt.Engine.Modelling;
using Redoubt.Engine.Rendering;

namespace Redoubt.Content.Weapons.FirstPerson;

/// <summary>Whose arms are in the picture.</summary>
/// <param name="Knuckles">Also the padding, or the sinews, on the back of the hand.</param>
/// <param name="Forearm">Adds a forearm that runs from the wrist along z, in millimetres; it is told whether that is the left.</param>
internal sealed record ArmStyle(Paint Hand, Paint Knuckles, Paint Fingertips, Action<MeshBuilder, bool> Forearm)
{
    public float ClawLength { get; init; }

    public Paint Claws { get; init; }

    /// <summary>What lies over the paint of the hands and forearms.</summary>
    public required Material Patina { get; init; }

    /// <summary>Sleeves of a cloth of their own, modelled like a forearm.</summary>
    public (Action<MeshBuilder> Add, Material Cloth)? Sleeve { get; init; }

    /// <summary>Both arms, in metres and bound to their bones.</summary>
    public IEnumerable<(Mesh Mesh, Material Material)> Model(Stance stance)
    {
        const float WristRadius = 24;
        yield return (
            Both(
                (arms, hand) =>
                {
                    var shape = stance.ShapeOf(hand);
                    arms.Skin((int)hand).Push(stance.HandFrame(hand)).Paint(Hand).Sphere(shape.Wrist, WristRadius);
                    new HandModel(arms, shape, this).Build();
                    AlongForearm(arms.Pop(), stance, hand, arm => Forearm(arm, hand == Bone.LeftHand));
                }
            ),
            Patina
        );
        if (Sleeve is var (add, cloth))
            yield return (Both((arms, hand) => AlongForearm(arms, stance, hand, add)), cloth);
    }

    private static Mesh Both(Action<MeshBuilder, Bone> addArm)
    {
        const float CavityReach = 0.022f,
            CavityStrength = 0.55f;
        var arms = new MeshBuilder().Push(Matrix4x4.CreateScale(Gun.MetresPerUnit));
        addArm(arms, Bone.LeftHand);
        addArm(arms, Bone.RightHand);
        return arms.DarkenCavities(CavityReach, CavityStrength).Build();
    }

    private static void AlongForearm(MeshBuilder arms, Stance stance, Bone hand, Action<MeshBuilder> add)
    {
        var along = Matrix4x4.CreateFromQuaternion(Rotations.Facing(stance.ForearmDirection(hand)));
        add(arms.Skin((int)Stance.ForearmOf(hand)).Push(along * Matrix4x4.CreateTranslation(stance.WristOf(hand))));
        arms.Pop();
    }
}
