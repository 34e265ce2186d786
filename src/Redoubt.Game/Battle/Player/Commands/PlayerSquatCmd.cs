/*
 * Raises the crouch flag on each command, which carries no pressed or released state.
 */
using Pimu;

/// <summary>Crouches, or stands up.</summary>
public sealed class PlayerSquatCmd : BattleCmd
{
    public override void AddCmd() => Handle(CmdEnum.Squat, PlayerSquat);

    private static void PlayerSquat() => Input.crouchHold = true;
}
