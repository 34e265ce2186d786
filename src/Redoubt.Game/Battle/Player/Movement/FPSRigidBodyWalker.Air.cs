using Redoubt.Engine.Physics;

public sealed partial class FPSRigidBodyWalker
{
    private const float antiBunnyHopFactor = 0.35f;
    private const float verticalSpeedLimit = 9;
    private const float fallDamageThreshold = 5.5f;
    private const float fallDamageMultiplier = 2;
    private const float ShortestJumpSeconds = 0.5f;
    private const float HardLandingMetres = 2;
    private const float BottomlessMetres = 60;

    /// <summary>Jumps were tuned for a taller capsule than the player's, and are scaled down to it.</summary>
    private const float JumpScale = standingCapsuleheight / 2.24f;

    private float airTime;
    private float fallStartLevel;
    private float jumpTimer;
    private float landStartTime = Never;
    private bool falling;

    /// <summary>A jump rises by a little less than half of this, in metres.</summary>
    public float jumpSpeed { get; init; } = 4;

    public bool grounded => Body.IsGrounded;

    public bool jumping { get; private set; }

    public float AirSeconds => falling ? Since(airTime) : 0;

    public float SecondsSinceLanding => Since(landStartTime);

    /// <summary>How far the player is below the place where the ground was last touched.</summary>
    public float FallDistance => falling ? fallStartLevel - Object.Position.Y : 0;

    public static void CalculateFallingDamage(float fallDistance) =>
        Player.ApplyDamage(fallDistance * fallDamageMultiplier);

    /// <summary>Keeps a fall its true length when the world is moved up or down.</summary>
    public void ShiftFall(float metres) => fallStartLevel += metres;

    private void Jump()
    {
        if (!grounded || jumping || crouched || SecondsSinceLanding <= antiBunnyHopFactor)
            return;
        if (Player.zoomed && !Weapon.Tuning.canJumpZoom)
            return;
        jumping = true;
        jumpTimer = Clock.Time;
        Body.Velocity = Body.Velocity with { Y = MathF.Sqrt(2 * jumpSpeed * JumpScale * PhysicsWorld.Gravity) };
        Player.otherfx.PlayOnce("Jump");
        Weapons.Pivot.PlayJumpAnim();
        View.Play("CamJump");
    }

    private void TrackFall()
    {
        if (!grounded)
        {
            if (!falling)
                (falling, airTime) = (true, Clock.Time);
            if (FallDistance > BottomlessMetres)
                Player.ApplyDamage(Player.hitPoints);
            return;
        }

        var fallen = FallDistance;
        var endsJump = jumping && Since(jumpTimer) > ShortestJumpSeconds;
        if (endsJump || fallen > HardLandingMetres)
            Land();
        else if (falling)
            landStartTime = Clock.Time; // even a short drop delays the next jump
        falling = false;
        fallStartLevel = Object.Position.Y;
        if (fallen > fallDamageThreshold)
            CalculateFallingDamage(fallen);
    }

    private void Land()
    {
        jumping = false;
        landStartTime = Clock.Time;
        Footsteps.PlayLanding();
        Weapons.Pivot.PlayLandAnim();
        View.Play("CamLand");
    }

    // Twice the world's gravity keeps a jump short and firm.
    private void Weigh()
    {
        if (!crouched || !grounded)
            Body.AddForce(-Vector3.UnitY * PhysicsWorld.Gravity * Body.Mass);
        if (Body.Velocity.Y > verticalSpeedLimit)
            Body.Velocity = Body.Velocity with { Y = verticalSpeedLimit };
    }
}
