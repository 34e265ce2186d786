/// <summary>Turns the view by the look input, the weapon's recoil and the aim assist.</summary>
public sealed partial class SmoothMouseLook : PlayerPart
{
    public const float sensitivity = 4;

    private const float minimumY = -85;
    private const float maximumY = 85;
    private const float RecoilRate = 30;

    public static SmoothMouseLook Instance { get; private set; } = null!;

    /// <summary>Degrees for each unit of look input; less at the sights.</summary>
    public float sensitivityAmt { get; set; } = sensitivity;

    public bool invertVerticalLook { get; set; }

    /// <summary>The yaw in degrees.</summary>
    public float rotationX { get; private set; }

    /// <summary>The pitch in degrees, positive upwards.</summary>
    public float rotationY { get; private set; }

    /// <summary>The degrees of recoil, to the right, that the view has yet to follow.</summary>
    public float recoilX { get; set; }

    /// <summary>The same upwards.</summary>
    public float recoilY { get; set; }

    /// <summary>How far the last frame turned the view to the right.</summary>
    public float horizontalDelta { get; private set; }

    /// <summary>How far it turned the view up.</summary>
    public float verticalDelta { get; private set; }

    protected override int StepOrder => PlayerStep.Look;

    public static float ClampAngle(float angle, float min, float max) => Math.Clamp(angle % 360, min, max);

    /// <summary>Turns the view at once.</summary>
    public void Face(Vector3 direction)
    {
        (rotationX, rotationY) = AnglesOf(direction);
        recoilX = recoilY = 0;
        DropTarget();
        Apply();
    }

    protected override void OnCreate()
    {
        Instance = this;
        Face(Object.Forward);
    }

    protected override void OnFrame()
    {
        horizontalDelta = verticalDelta = 0;
        if (GameManager.Instance.IsGameOver || Player.IsDead || Clock.Delta == 0)
            return;
        var (yaw, pitch) = (rotationX, rotationY);
        WatchForEnemy();
        LockOn();
        FollowInput();
        FollowRecoil();
        Apply();
        (horizontalDelta, verticalDelta) = (Scalar.AngleDelta(yaw, rotationX), rotationY - pitch);
    }

    private static (float Yaw, float Pitch) AnglesOf(Vector3 direction) =>
        (direction.Yaw(), MathF.Atan2(direction.Y, direction.Flat().Length()) * Scalar.RadiansToDegrees);

    private void FollowInput()
    {
        var scale = sensitivityAmt * Clock.Scale;
        rotationX += Input.lookX * scale;
        rotationY += Input.lookY * (invertVerticalLook ? -scale : scale);
    }

    private void FollowRecoil()
    {
        var share = Approach(RecoilRate);
        rotationX += recoilX * share;
        rotationY += recoilY * share;
        recoilX *= 1 - share;
        recoilY *= 1 - share;
    }

    private void Apply()
    {
        rotationX = ClampAngle(rotationX, -360, 360);
        rotationY = Math.Clamp(rotationY, minimumY, maximumY);
        Object.Rotation = Rotations.FromAngles(-rotationY, rotationX, 0);
        Player.Object.Rotation = Rotations.FromAngles(0, rotationX, 0);
    }
}
