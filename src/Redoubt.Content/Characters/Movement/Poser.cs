namespace Redoubt.Content.Characters;

/// <summary>Turns stances into the rotations of the bones, and movements through stances into clips.</summary>
internal sealed class Poser
{
    /// <summary>An object under the right hand that marks where the left belongs, so that both stay on a gun.</summary>
    public const string SupportName = "Support";

    /// <summary>From a hand that hangs at rest to one that points a pistol ahead.</summary>
    public static readonly Quaternion RaisedHand = Rotations.FromAngles(-90, 0, 0);

    /// <summary>The names of what the upper-body layer moves: the chest and all that it carries.</summary>
    public static readonly string[] UpperBody =
    [
        SupportName,
        .. Skeleton.All.Where(bone => bone is >= Bone.Chest and <= Bone.RightHand).Select(Skeleton.NameOf),
    ];

    private readonly Quaternion[] _rotations = new Quaternion[Skeleton.All.Count];
    private readonly Vector3 _hips;

    private Poser(Stance pose)
    {
        _hips = pose.Hips;
        this[Bone.Pelvis] = Rotations.FromAngles(pose.HipAngles);
        this[Bone.Spine] = Rotations.FromAngles(pose.SpineAngles);
        this[Bone.Chest] = Rotations.FromAngles(pose.ChestAngles);
        this[Bone.Head] = Rotations.FromAngles(pose.HeadAngles);
        this[Bone.Neck] = Rotations.Slerp(this[Bone.Chest], this[Bone.Head], 0.45f);
        PlaceLeg(Side.Left, pose.LeftFoot, pose.LeftFootAngles, pose.HipAngles);
        PlaceLeg(Side.Right, pose.RightFoot, pose.RightFootAngles, pose.HipAngles);
        PlaceArm(Side.Left, pose.LeftHand, pose.LeftHandAngles, pose.LeftElbow);
        PlaceArm(Side.Right, pose.RightHand, pose.RightHandAngles, pose.RightElbow);
    }

    /// <summary>A bone's rotation in the figure's space.</summary>
    private Quaternion this[Bone bone]
    {
        get => _rotations[(int)bone];
        set => _rotations[(int)bone] = value;
    }

    public static Clip Once(float seconds, params (float At, Stance Pose)[] keys) =>
        Record(new Clip(seconds), Stance.Through(keys));

    public static Clip Loop(float seconds, Func<float, Stance> poseAt) => Record(new Clip(seconds, loop: true), poseAt);

    private static Clip Record(Clip clip, Func<float, Stance> poseAt)
    {
        var frames = clip.Moments.ToDictionary(at => at, at => new Poser(poseAt(at)));
        foreach (var bone in Skeleton.All)
            clip.Drive(Skeleton.NameOf(bone), at => frames[at].OffsetOf(bone));
        return clip.Drive(SupportName, at => frames[at].Support());
    }

    private PoseOffset OffsetOf(Bone bone) =>
        Skeleton.ParentOf(bone) is { } parent
            ? new PoseOffset(Vector3.Zero, Quaternion.Conjugate(this[parent]) * this[bone])
            : new PoseOffset(_hips - Skeleton.PositionOf(bone), this[bone]);

    private PoseOffset Support()
    {
        var intoHand = Quaternion.Conjugate(this[Bone.RightHand]);
        var apart = PositionOf(Bone.LeftHand) - PositionOf(Bone.RightHand);
        return new PoseOffset(intoHand.Turn(apart), intoHand * this[Bone.LeftHand]);
    }

    private Vector3 PositionOf(Bone bone) =>
        Skeleton.ParentOf(bone) is { } parent ? PositionOf(parent) + this[parent].Turn(Skeleton.OffsetOf(bone)) : _hips;

    private void PlaceLeg(Side side, Vector3 ankle, Vector3 footAngles, Vector3 hipAngles)
    {
        var foot = Skeleton.On(side, Bone.LeftFoot);
        this[foot] = Rotations.FromAngles(footAngles);
        var knee = Rotations.FromAngles(hipAngles with { Y = footAngles.Y }).Turn(Vector3.UnitZ);
        Reach(foot, ankle, knee, bendsForward: true);
    }

    private void PlaceArm(Side side, Vector3 held, Vector3 handAngles, Vector3 elbow)
    {
        var hand = Skeleton.On(side, Bone.LeftHand);
        this[hand] = Rotations.FromAngles(handAngles) * RaisedHand;
        var grasp = Extremities.Grasp * new Vector3((int)side, 1, 1);
        Reach(hand, held - this[hand].Turn(grasp), elbow, bendsForward: false);
    }

    /// <summary>Turns the two bones above a hand or foot. Both keep their x axis on the hinge between them.</summary>
    private void Reach(Bone end, Vector3 goal, Vector3 bend, bool bendsForward)
    {
        var (upper, lower) = (end - 2, end - 1);
        var root = PositionOf(upper);
        var joint = LimbSolver.Joint(
            root,
            goal,
            Skeleton.OffsetOf(lower).Length(),
            Skeleton.OffsetOf(end).Length(),
            bend
        );
        var hinge = Vector3.Cross(root - goal, bendsForward ? bend : -bend);
        this[upper] = Rotations.Facing(Vector3.Cross(hinge, root - joint), root - joint);
        this[lower] = Rotations.Facing(Vector3.Cross(hinge, joint - goal), joint - goal);
    }
}
