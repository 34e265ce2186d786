namespace Redoubt.Engine.Animation;

/// <summary>Bends a chain of bones, such as a spine, until an axis of a bone that they carry points at the target.</summary>
public sealed class AimSolver : PoseSolver
{
    // Turning the chain also moves the aiming bone; a second pass takes up the error that this leaves.
    private const int Passes = 2;

    // How far the chain twists to either side, and bends up or down.
    private const float MaxYaw = 100;
    private const float MaxPitch = 60;

    // Targets nearer to the chain than this are treated as this far, so the pose cannot flip.
    private const float MinDistance = 2.5f;

    /// <summary>The bones that bend, root first. They share the turn equally.</summary>
    public required SceneObject[] Chain { get; init; }

    /// <summary>The object that points at the target, somewhere under the chain's last bone.</summary>
    public SceneObject? Bone { get; set; }

    /// <summary>The pointing direction, in the axes of <see cref="Bone"/>.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitZ;

    protected override void Solve(SceneObject target, float weight)
    {
        if (Bone is not { IsAlive: true } bone)
            return;

        var pivot = Chain[^1].Position;
        var reach = target.Position - pivot;

        // A target straight above or below has no bearing to turn to.
        weight *= Scalar.SmoothStep(0.3f, 1, reach.Flat().Length());
        if (weight <= 0)
            return;
        var goal = pivot + reach * Math.Max(1, MinDistance / reach.Length());

        // Yaw and pitch are solved apart: the shortest turn would also roll the body sideways.
        var muzzle = bone.Position - pivot;
        var pointing = Bearing(Vector3.Transform(Axis, bone.Rotation));
        var side = Rotations.FromAngles(0, pointing.X, 0).Turn(Vector3.UnitX);
        var yaw = 0f;
        var pitch = 0f;
        for (var pass = 0; pass < Passes; pass++)
        {
            var wanted = Bearing(goal - pivot - Vector3.Transform(muzzle, Turn(yaw, pitch, side)));
            yaw = LimitTwist(Scalar.AngleDelta(pointing.X, wanted.X));
            pitch = Math.Clamp(wanted.Y - pointing.Y, -MaxPitch, MaxPitch);
        }

        Span<Quaternion> animated = stackalloc Quaternion[Chain.Length];
        for (var i = 0; i < Chain.Length; i++)
            animated[i] = Chain[i].Rotation;
        for (var i = 0; i < Chain.Length; i++)
        {
            var share = weight * (i + 1) / Chain.Length;
            Chain[i].Rotation = Turn(yaw * share, pitch * share, side) * animated[i];
        }
    }

    // Past the limit the twist unwinds, so a target that crosses behind the back does not snap it round.
    private static float LimitTwist(float yaw) =>
        Math.Abs(yaw) <= MaxYaw ? yaw : MathF.CopySign(MaxYaw * Scalar.InverseLerp(180, MaxYaw, Math.Abs(yaw)), yaw);

    private static Quaternion Turn(float yaw, float pitch, Vector3 side) =>
        Rotations.About(Vector3.UnitY, yaw) * Rotations.About(side, pitch);

    /// <summary>Yaw and pitch of a direction.</summary>
    private static Vector2 Bearing(Vector3 direction) =>
        new(direction.Yaw(), Vectors.Angle(Vector3.UnitY, direction) - 90);
}
