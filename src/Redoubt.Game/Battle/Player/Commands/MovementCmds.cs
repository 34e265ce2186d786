/*
 * Writes the stick, look, crouch and jump commands into InputControl's fields rather than moving
 * the player directly. BattleCmd runs a handler only while there is a player, and the stick and
 * look handlers only for a payload of their own vector type.
 */
using Kelo;
using CmdEnum = Pimu.CmdEnum;

/// <summary>Takes the stick's deflection.</summary>
public sealed class PlayerMoveCmd : BattleCmd
{
    public override void AddCmd() => Handle<Vector3>(CmdEnum.PlayerMove, PlayerMove);

    private static void PlayerMove(Vector3 stick) => (Input.moveX, Input.moveY) = (stick.X, stick.Y);
}

/// <summary>Scales a frame's look movement by the sensitivity setting.</summary>
public sealed class PlayerRotateCmd : BattleCmd
{
    private const float m_MinSensitivity = 0.3f;
    private const float m_MaxSensitivity = 6;
    private const float PerPixel = 0.02f;

    public override void AddCmd() => Handle<Vector2>(CmdEnum.PlayerRotate, PlayerRotate, logName: "PlayerTurn");

    private static void PlayerRotate(Vector2 pixels)
    {
        // The minimum keeps the look moving at a sensitivity of 0, where a pixel is worth 0.02 *
        // 0.3 = 0.006. At 0.5 it is worth 0.02 * 3.3 = 0.066.
        var factor = PerPixel * (m_MinSensitivity + m_MaxSensitivity * SettingProxy.Instance.Setting.Sensitivity);
        (Input.lookX, Input.lookY) = (pixels.X * factor, pixels.Y * factor);
    }
}

/// <summary>Crouches, or stands up.</summary>
public sealed class PlayerSquatCmd : BattleCmd
{
    public override void AddCmd() => Handle(CmdEnum.Squat, PlayerSquat);

    private static void PlayerSquat() => Input.crouchHold = true;
}

/// <summary>Jumps.</summary>
public sealed class PlayerJumpCmd : BattleCmd
{
    public override void AddCmd() => Handle(CmdEnum.Jump, PlayerJump);

    private static void PlayerJump() => Input.jumpPress = true;
}
