using Redoubt.Engine.Rendering;

/// <summary>Keeps the eye on the player's shoulders, and adds bob, lean and kick. Its parent is turned by the look.</summary>
public sealed class CameraControl : PlayerPart
{
    private const float HipHeight = 0.78f;
    private const float camSmoothSpeed = 0.075f;
    private const float returnSpeedAmt = 4;
    private const float StrafeRoll = 0.8f;
    private const float TurnRollPerDegree = 0.008f;
    private const float LargestTurnRoll = 1.5f;
    private const float RollRate = 7;
    private const float FlinchDegrees = 0.5f;

    private float dampOrg;
    private float _eyeVelocity;
    private float _floor;
    private float _floorVelocity;
    private float _roll;
    private Vector3 _kick;

    public required Camera Camera { get; init; }

    /// <summary>Draws the weapon in hand over the world, through a lens of its own.</summary>
    public required Camera WeaponCamera { get; init; }

    /// <summary>Nods the head for jumps, landings, reloads and blows.</summary>
    public required Animator Gestures { get; init; }

    protected override int StepOrder => PlayerStep.Camera;

    public void Play(string gesture, float speed = 1)
    {
        Gestures.Speed = speed;
        Gestures.SetTrigger(gesture);
    }

    /// <summary>Throws the view by some degrees, from where it drifts back.</summary>
    public void Kick(float up, float left) => _kick -= new Vector3(up, left, 0);

    /// <summary>The jolt of being hit.</summary>
    public void Flinch()
    {
        Kick(Jolt(), Jolt());

        static float Jolt()
        {
            var draw = Rng.Rules.Range(-1f, 1f);
            return MathF.CopySign(MathF.Max(MathF.Abs(draw), 0.5f), draw) * FlinchDegrees;
        }
    }

    /// <summary>Puts the eye in its place without smoothing.</summary>
    public void Snap()
    {
        (dampOrg, _floor) = (Walker.midPos, Player.Object.Position.Y);
        _eyeVelocity = _floorVelocity = 0;
        Place();
    }

    /// <summary>The point of the world that lies, on the screen, just where a point of the held weapon does.</summary>
    public Vector3 AsSeen(Vector3 pointOnWeapon)
    {
        var widening = Camera.Viewpoint.Spread.Y / WeaponCamera.Viewpoint.Spread.Y;
        return Object.ToWorldPoint(Object.ToLocalPoint(pointOnWeapon) * new Vector3(widening, widening, 1));
    }

    protected override void OnCreate() => Snap();

    // Only the height is smoothed, which irons out stairs and leaves walking without any lag.
    protected override void OnFrame()
    {
        dampOrg = Scalar.SmoothDamp(dampOrg, Walker.midPos, ref _eyeVelocity, Walker.camDampSpeed, Clock.Delta);
        _floor = Scalar.SmoothDamp(_floor, Player.Object.Position.Y, ref _floorVelocity, camSmoothSpeed, Clock.Delta);
        _kick *= 1 - Approach(returnSpeedAmt);
        _roll = Scalar.Lerp(_roll, -Walker.inputX * StrafeRoll, Approach(RollRate));
        _roll = Math.Clamp(_roll - Look.horizontalDelta * TurnRollPerDegree, -LargestTurnRoll, LargestTurnRoll);
        Place();
    }

    // Again, so that a shot's kick is seen in the frame of its flash.
    protected override void OnLateFrame() => Place();

    private void Place()
    {
        var (sights, bob) = (Player.Sights, Player.Sights.Bob);
        Look.Object.Position = Player.Object.Position with { Y = _floor + HipHeight + dampOrg };
        Object.LocalPosition = bob.camPosAnim * new Vector3(sights.camPositionBobAmt, 1);
        Object.LocalAngles = _kick + bob.camAngleAnim * sights.camAngleBobAmt + Vector3.UnitZ * _roll;
    }
}
