using Pimu;

public sealed partial class FPSRigidBodyWalker
{
    private const float standingCamHeight = 0.89f;
    private const float crouchingCamHeight = 0.45f;
    private const float standingCapsuleheight = 2;
    private const float crouchingCapsuleHeight = 1.25f;
    private const float crouchDelay = 0.57f;

    /// <summary>How much shorter the player stands than the body that reaches and jumps were measured on.</summary>
    public const float playerHeightMod = standingCapsuleheight - 2.24f;
    private const float CrouchRate = 3.57f;
    private const float RiseRate = 3.21f;
    private const float LowShare = 0.85f;

    private float lastCrouchTime = Never;

    public bool crouched
    {
        get;
        private set
        {
            ViewEnum.SetSquat.Raise(value);
            field = value;
        }
    }

    /// <summary>The height above the hips that the eye is heading for.</summary>
    public float midPos => crouched ? crouchingCamHeight : standingCamHeight;

    /// <summary>Standing up, but not yet at full height.</summary>
    public bool IsRising => !crouched && Capsule.Height < standingCapsuleheight;

    /// <summary>Crouched, or still low on the way up.</summary>
    public bool IsLow => crouched || Capsule.Height < LowShare * standingCapsuleheight;

    /// <summary>The seconds that it takes to get there.</summary>
    public float camDampSpeed => crouched ? 0.1f : 0.2f;

    private bool HasHeadroom
    {
        get
        {
            // Slimmer than the player, so that a wall at the shoulder is not taken for a ceiling.
            var radius = Capsule.Radius * 0.8f;
            return !App.Physics.IsCapsuleBlocked(
                Object.Position + Vector3.UnitY * (crouchingCapsuleHeight - radius),
                Object.Position + Vector3.UnitY * (standingCapsuleheight - radius),
                radius,
                Layers.Obstacles
            );
        }
    }

    private void ToggleCrouch()
    {
        if (Since(lastCrouchTime) <= crouchDelay || (crouched && !HasHeadroom))
            return;
        crouched = !crouched;
        lastCrouchTime = Clock.Time;
    }

    private void AdjustHeight()
    {
        var (target, rate) = crouched ? (crouchingCapsuleHeight, CrouchRate) : (standingCapsuleheight, RiseRate);
        if (Capsule.Height != target)
            SetHeight(Scalar.MoveTowards(Capsule.Height, target, rate * Clock.Delta));
    }

    private void SetHeight(float height)
    {
        Capsule.Height = height;
        Capsule.Centre = Vector3.UnitY * height / 2;
    }
}
