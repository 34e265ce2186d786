using Redoubt.Content.Weapons.Kit;

namespace Redoubt.Content.Weapons.FirstPerson;

/// <summary>A weapon at rest in the hands: where each bone is, and where the arms come from. In millimetres.</summary>
/// <param name="Name">The name of the object that the frame's bone is.</param>
internal sealed record Stance(string Name, WeaponLook Look)
{
    /// <summary>The object above the frame, which dips when weapons are switched.</summary>
    public const string ArmsName = "Arm02";

    public Gun Gun { get; } = Armoury.Assemble(Look.Build);

    public Quaternion Cant => Rotations.FromAngles(0, 0, Look.Cant);

    public string NameOf(Bone bone) => bone == Bone.Frame ? Name : bone.ToString();

    public static Bone ForearmOf(Bone hand) => hand == Bone.LeftHand ? Bone.LeftForearm : Bone.RightForearm;

    public Hold HoldOf(Bone hand) => hand == Bone.LeftHand ? Gun.Support : Gun.Grip;

    public HandShape ShapeOf(Bone hand) => hand == Bone.LeftHand ? Gun.SupportShape : Gun.GripShape;

    public Vector3 PivotOf(Bone bone) =>
        bone switch
        {
            Bone.LeftHand or Bone.RightHand => HoldOf(bone).Position,
            Bone.LeftForearm => WristOf(Bone.LeftHand),
            Bone.RightForearm => WristOf(Bone.RightHand),
            _ => Gun.PivotOf(bone),
        };

    /// <summary>From the space that a hand is modelled in, as a right hand, to the weapon's.</summary>
    public Matrix4x4 HandFrame(Bone hand) =>
        Matrix4x4.CreateScale(hand == Bone.LeftHand ? -1 : 1, 1, 1)
        * Matrix4x4.CreateFromQuaternion(HoldOf(hand).Rotation)
        * Matrix4x4.CreateTranslation(HoldOf(hand).Position);

    public Vector3 WristOf(Bone hand) => Vector3.Transform(ShapeOf(hand).Wrist, HandFrame(hand));

    /// <summary>The point that a forearm runs towards, in the space of the weapon at rest.</summary>
    public Vector3 ElbowOf(Bone hand) =>
        Quaternion.Conjugate(Cant).Turn((hand == Bone.LeftHand ? Look.LeftElbow : Look.RightElbow) - Look.Hip);

    public Vector3 ForearmDirection(Bone hand) => (ElbowOf(hand) - WristOf(hand)).Normalised();
}
