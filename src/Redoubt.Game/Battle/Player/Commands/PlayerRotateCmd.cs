/*
 * Turns look movement in pixels into look input, replacing the previous value instead of adding to
 * it.
 */
using Kelo;
using CmdEnum = Pimu.CmdEnum;

/// <summary>Scales a frame's look movement by the sensitivity setting.</summary>
public sealed class PlayerRotateCmd : BattleCmd
{
    private const float m_MinSensitivity = 0.3f;
    private const float m_MaxSensitivity = 6;
    private const float PerPixel = 0.02f;

    public override void AddCmd() => Handle<Vector2>(CmdEnum.PlayerRotate, PlayerRotate, logName: "PlayerTurn");

    private static void PlayerRotate(Vector2 pixels)
    {
        // A setting of 0.5 gives 0.02 * (0.3 + 6 * 0.5) = 0.066 per pixel; a setting of zero still
        // gives 0.006.
        var factor = PerPixel * (m_MinSensitivity + m_MaxSensitivity * SettingProxy.Instance.Setting.Sensitivity);
        (Input.lookX, Input.lookY) = (pixels.X * factor, pixels.Y * factor);
    }
}
