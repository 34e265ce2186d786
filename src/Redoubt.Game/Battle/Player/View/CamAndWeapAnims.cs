/// <summary>
/// The bob of the walk. An animation moves two stand-ins, and the camera and the weapon each follow theirs by an amount.
/// </summary>
public sealed class CamAndWeapAnims : PlayerPart
{
    public const string Walking = "Walking";

    private const float AmountRate = 16;
    private const float AimingAmount = 0.2f;
    private const float CrouchedAmount = 0.7f;
    private const float FullStrideSpeed = 5;
    private const float SlowestCadence = 0.5f;

    private float _amount = 1;

    public required Animator Animator { get; init; }
    public required SceneObject Head { get; init; }
    public required SceneObject Hands { get; init; }

    public Vector3 camPosAnim => Head.LocalPosition * _amount;
    public Vector3 camAngleAnim => AnglesOf(Head) * _amount;
    public Vector3 weapPosAnim => Hands.LocalPosition * _amount;
    public Vector3 weapAngleAnim => AnglesOf(Hands) * _amount;

    protected override void OnFrame()
    {
        var pace = Walker.Body.Velocity.Flat().Length() / FullStrideSpeed;
        var isWalking = Walker is { IsMoving: true, grounded: true };
        Animator.SetBool(Walking, isWalking);
        Animator.Speed = isWalking ? float.Lerp(SlowestCadence, 1, pace) : 1;

        var amount =
            Player.IsShowSight ? AimingAmount
            : Walker.crouched ? CrouchedAmount
            : 1;
        _amount = Scalar.Lerp(_amount, amount, Approach(AmountRate));
    }

    private static Vector3 AnglesOf(SceneObject standIn)
    {
        var angles = standIn.LocalAngles;
        return new(Scalar.AngleDelta(0, angles.X), Scalar.AngleDelta(0, angles.Y), Scalar.AngleDelta(0, angles.Z));
    }
}
