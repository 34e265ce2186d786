/// <summary>The state of the player's controls. Commands write it; a press is cleared by whatever acts on it.</summary>
public sealed class InputControl : Component
{
    /// <summary>Forward input no larger than this counts as none.</summary>
    public const float deadzone = 0.2f;

    public static InputControl Instance { get; private set; } = null!;

    public float moveX { get; set; }
    public float moveY { get; set; }
    public float lookX { get; set; }
    public float lookY { get; set; }

    /// <summary>The trigger is pulled, by the player or by the aim assist.</summary>
    public bool fireHold { get; set; }

    /// <summary>The player is pulling it.</summary>
    public bool fireTouch { get; private set; }
    public bool reloadPress { get; set; }
    public bool crouchHold { get; set; }
    public bool jumpPress { get; set; }
    public bool selectGrenPress { get; set; }

    public void SetFire(bool pressed) => fireHold = fireTouch = pressed;

    /// <summary>Releases the trigger and the stick.</summary>
    public void LetGo()
    {
        SetFire(false);
        moveX = moveY = 0;
    }

    protected override void OnCreate() => Instance = this;
}
