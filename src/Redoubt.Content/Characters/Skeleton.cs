namespace Redoubt.Content.Characters;

/// <summary>The bones of one figure. At rest it stands on the origin facing +z, with its limbs hanging straight down.</summary>
public sealed class Skeleton
{
    public const string RootName = "Bip001";
    public const float ShoulderX = 0.205f;
    public const float HipX = 0.1f;
    public const float AnkleHeight = 0.1f;

    private const int BonesPerLimb = 3;

    private static readonly (string Name, Bone? Parent, Vector3 Position)[] Joints =
    [
        ("Pelvis", null, new(0, 0.95f, 0)),
        ("Spine", Bone.Pelvis, new(0, 1.06f, 0)),
        ("Spine1", Bone.Spine, new(0, 1.22f, 0)),
        ("Neck", Bone.Chest, new(0, 1.49f, -0.015f)),
        ("Head", Bone.Neck, new(0, 1.58f, -0.005f)),
        ("L UpperArm", Bone.Chest, new(-ShoulderX, 1.42f, 0)),
        ("L Forearm", Bone.LeftUpperArm, new(-ShoulderX, 1.13f, 0)),
        ("L Hand", Bone.LeftForearm, new(-ShoulderX, 0.87f, 0)),
        ("R UpperArm", Bone.Chest, new(ShoulderX, 1.42f, 0)),
        ("R Forearm", Bone.RightUpperArm, new(ShoulderX, 1.13f, 0)),
        ("R Hand", Bone.RightForearm, new(ShoulderX, 0.87f, 0)),
        ("L Thigh", Bone.Pelvis, new(-HipX, 0.92f, 0)),
        ("L Calf", Bone.LeftThigh, new(-HipX, 0.51f, 0)),
        ("L Foot", Bone.LeftCalf, new(-HipX, AnkleHeight, 0)),
        ("R Thigh", Bone.Pelvis, new(HipX, 0.92f, 0)),
        ("R Calf", Bone.RightThigh, new(HipX, 0.51f, 0)),
        ("R Foot", Bone.RightCalf, new(HipX, AnkleHeight, 0)),
    ];

    public Skeleton()
    {
        foreach (var bone in All)
        {
            var parent = ParentOf(bone) is { } above ? this[above] : Root;
            parent.Add(Bones[(int)bone] = new SceneObject(NameOf(bone)) { LocalPosition = OffsetOf(bone) });
        }

        // A bot that holds a grenade aims with its head's up axis, so that is the way the face looks.
        this[Bone.Head].LocalAngles = new Vector3(90, 0, 0);
        MeshToBone = [.. Bones.Select(bone => Matrix4x4.Invert(bone.WorldMatrix, out var inverse) ? inverse : default)];
    }

    public static IReadOnlyList<Bone> All { get; } = Enum.GetValues<Bone>();

    public SceneObject Root { get; } = new(RootName);

    internal SceneObject[] Bones { get; } = new SceneObject[Joints.Length];

    internal Matrix4x4[] MeshToBone { get; }

    public SceneObject this[Bone bone] => Bones[(int)bone];

    public static string NameOf(Bone bone) => $"{RootName} {Joints[(int)bone].Name}";

    internal static Bone? ParentOf(Bone bone) => Joints[(int)bone].Parent;

    /// <summary>Where the bone rests in the figure.</summary>
    internal static Vector3 PositionOf(Bone bone) => Joints[(int)bone].Position;

    /// <summary>Where the bone rests relative to its parent.</summary>
    internal static Vector3 OffsetOf(Bone bone) =>
        PositionOf(bone) - (ParentOf(bone) is { } parent ? PositionOf(parent) : Vector3.Zero);

    /// <summary>The bone of a left limb, or its twin on the right.</summary>
    internal static Bone On(Side side, Bone left) => side == Side.Left ? left : left + BonesPerLimb;
}
