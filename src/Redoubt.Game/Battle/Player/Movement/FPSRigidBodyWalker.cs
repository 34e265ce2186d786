/*
 * Turns stick and button input into the motion of the player's body. OnFrame spends the crouch and
 * jump presses, while OnPhysicsStep does the walking: it settles falls and platforms, reads the
 * stick, eases speed and height, sets the velocity and finally adds weight. AdjustSpeed keeps one
 * factor for each kind of slowing, and Walk multiplies them into a single pace. A dead player
 * still falls and rides platforms but no longer walks.
 */
using Redoubt.Engine.Physics;
using Redoubt.Engine.Physics.Colliders;

/// <summary>Moves the player by the stick. Its body finds its own way along walls, up steps and over slopes.</summary>
public sealed partial class FPSRigidBodyWalker : PlayerPart
{
    private const float InputLerpSpeed = 12;
    private const float backwardSpeedPercentage = 0.6f;
    private const float crouchSpeedPercentage = 0.55f;
    private const float strafeSpeedPercentage = 0.8f;
    private const float zoomSpeedPercentage = 0.6f;
    /// <summary>
    /// One over the square root of two: a stick at (1, 1) is 1.414 long, and this brings it back to
    /// 1.
    /// </summary>
    private const float diagonalStrafeAmt = 0.7071f;
    private const float maxVelocityChange = 5;
    private const float Acceleration = 16;
    private const float MovingInput = 0.15f;
    private const float DiagonalInput = 0.5f;
    private const float StillInputSquared = 0.1f;
    private const float SecondsOfAirControl = 0.45f;
    private const float BootsSpeed = 1.2f;
    private const float WidestStar = 20;
    private const float StarRate = 100;

    private Vector2 _smoothedInput;
    private float speed;
    private float speedAmtX = 1;
    private float speedAmtY = 1;
    private float crouchSpeedAmt = 1;
    private float zoomSpeedAmt = 1;
    private float m_ShoesSpeed = 1;

    public required WalkingBody Body { get; init; }
    public required CapsuleCollider Capsule { get; init; }

    /// <summary>In metres per second; each weapon sets its own.</summary>
    public float walkSpeed { get; set; } = 4;
    public float moveSpeedMult { get; set; } = 1;

    /// <summary>Whether the weapon nods as the player jumps and lands.</summary>
    public bool jumpingAnims { get; init; } = true;

    /// <summary>Whether aiming slows the walk.</summary>
    public bool zoomSpeed { get; set; }

    public float inputX { get; private set; }
    public float inputY { get; private set; }

    /// <summary>The stick as the walk follows it, eased in and out.</summary>
    public Vector2 SmoothedInput => _smoothedInput;

    public bool IsMoving => MathF.Abs(inputX) > MovingInput || MathF.Abs(inputY) > MovingInput;

    /// <summary>What movement adds to the size of the crosshair.</summary>
    public float StarExpand
    {
        get;
        private set
        {
            // Each assignment refreshes the crosshair, even when the value stays the same.
            field = value;
            Weapon.RefreshCrosshair();
        }
    }

    protected override int StepOrder => PlayerStep.Movement;

    public void Halt()
    {
        inputX = inputY = 0;
        _smoothedInput = default;
        // Keeps the vertical speed, so a halt in mid-air does not interrupt the fall.
        Body.Velocity *= Vector3.UnitY;
    }

    /// <summary>Stands the player somewhere else, without a fall.</summary>
    public void PlaceAt(Vector3 point)
    {
        Object.Position = point;
        Body.Velocity = default;
        // Without this, a move to a lower place would count as a fall and could hurt the player.
        fallStartLevel = point.Y;
    }

    protected override void OnCreate()
    {
        speed = walkSpeed;
        fallStartLevel = Object.Position.Y;
        SetHeight(standingCapsuleheight);
    }

    protected override void OnPhysicsStep()
    {
        // Must come before the test of AirSeconds below, since it starts and ends the count of
        // time in the air.
        TrackFall();
        RideGround();
        if (!Player.IsDead)
        {
            ReadStick();
            AdjustSpeed();
            AdjustHeight();
            // After 0.45 seconds in the air the stick no longer steers. The boots and the
            // crosshair's spread also stand still then, as Walk updates both.
            if (grounded || AirSeconds < SecondsOfAirControl)
                Walk();
        }
        Weigh();
    }

    protected override void OnFrame()
    {
        if (!Player.IsDead && Clock.Delta > 0)
        {
            // Crouching is settled before jumping: with both pressed, a standing player crouches
            // and the jump is refused, while a crouched one with headroom may rise and jump in the
            // same frame.
            if (Input.crouchHold)
                ToggleCrouch();
            if (Input.jumpPress)
                Jump();
        }
        // Cleared even when the player is dead or time stands still, so that an old press is not
        // acted on later.
        Input.crouchHold = Input.jumpPress = false;
    }

    private void ReadStick()
    {
        inputX = Input.moveX;
        // Inside the dead zone this is exactly 0, which the strafe test in AdjustSpeed relies on.
        inputY = MathF.Abs(Input.moveY) > InputControl.deadzone ? Input.moveY : 0;
        _smoothedInput = Vector2.Lerp(_smoothedInput, new(inputX, inputY), InputLerpSpeed * Clock.Delta);
    }

    private void AdjustSpeed()
    {
        speed = Scalar.MoveTowards(speed, walkSpeed * moveSpeedMult, Acceleration * Clock.Delta);
        Ease(ref zoomSpeedAmt, zoomSpeed, zoomSpeedPercentage);
        Ease(ref crouchSpeedAmt, crouched, crouchSpeedPercentage);
        Ease(ref speedAmtY, inputY < 0, backwardSpeedPercentage);
        Ease(ref speedAmtX, inputX != 0 && inputY == 0, strafeSpeedPercentage);

        // Factors move by 1 per second, so crouching takes 0.45 seconds to bring its own from 1 to
        // 0.55.
        static void Ease(ref float factor, bool applies, float slowed) =>
            factor = Scalar.MoveTowards(factor, applies ? slowed : 1, Clock.Delta);
    }

    private void Walk()
    {
        var isDiagonal = MathF.Abs(inputX) > DiagonalInput && MathF.Abs(inputY) > DiagonalInput;
        var stick = _smoothedInput * (isDiagonal ? diagonalStrafeAmt : 1);
        // Compares squares, so the eased stick must be longer than about 0.32.
        var isStriding = stick.LengthSquared() > StillInputSquared;
        WearBoots(isStriding);
        // Each step opens or closes by a whole step's worth, so a closing crosshair may end a little below 0.
        if (isStriding)
            StarExpand = StarExpand < WidestStar ? StarExpand + StarRate * Clock.Delta : WidestStar;
        else if (StarExpand > 0)
            StarExpand -= StarRate * Clock.Delta;

        // With a speed of 4, walking backwards while crouched settles at 4 * 0.6 * 0.55 = 1.32
        // metres per second.
        var pace = speed * speedAmtX * speedAmtY * crouchSpeedAmt * zoomSpeedAmt * m_ShoesSpeed;
        var wanted = Object.ToWorldDirection(new Vector3(stick.X, 0, stick.Y)) * pace;
        // Only the level part is corrected, which leaves jumps and falls alone, and by at most 5
        // metres per second on each axis in a step.
        Body.Velocity += Vector3.Clamp(
            (wanted - Body.Velocity).Flat(),
            new(-maxVelocityChange),
            new(maxVelocityChange)
        );
    }

    // Boots that wear out on the move last until the player next stands still.
    private void WearBoots(bool isStriding)
    {
        if (!isStriding)
            m_ShoesSpeed = 1;
        else if (Player.PlayerEntity.ShoesDurability > 0)
        {
            Player.PlayerEntity.ShoesDurability -= Clock.Delta;
            m_ShoesSpeed = BootsSpeed;
        }
    }

    private void RideGround()
    {
        var platform = Body.Ground?.Object.GetAbove<MovingPlatform>()?.Object;
        // Stepping off a platform sets a null parent. The second test leaves a parent that is no
        // platform untouched.
        if (platform is not null || Object.Parent?.Get<MovingPlatform>() is not null)
            Object.SetParent(platform);
    }
}
