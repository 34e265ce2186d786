/// <summary>
/// The bob of the walk. An animation moves two stand-ins, and the camera and the weapon each follow theirs by the
/// amount that the sights give for the pose.
/// </summary>
public sealed class CamAndWeapAnims : PlayerPart
{
    public const string Walking = "Walking";

    public required Animator Animator { get; init; }
    public required SceneObject Head { get; init; }
    public required SceneObject Hands { get; init; }

    public Vector3 camPosAnim => Head.LocalPosition;
    public Vector3 camAngleAnim => AnglesOf(Head);
    public Vector3 weapPosAnim => Hands.LocalPosition;
    public Vector3 weapAngleAnim => AnglesOf(Hands);

    protected override void OnFrame() => Animator.SetBool(Walking, Walker is { IsMoving: true, grounded: true });

    private static Vector3 AnglesOf(SceneObject standIn)
    {
        var angles = standIn.LocalAngles;
        return new(Scalar.AngleDelta(0, angles.X), Scalar.AngleDelta(0, angles.Y), Scalar.AngleDelta(0, angles.Z));
    }
}
