/*
 * Stores the stick's X and Y unscaled, where they stay until overwritten; Z is dropped.
 */
using Pimu;

/// <summary>Takes the stick's deflection.</summary>
public sealed class PlayerMoveCmd : BattleCmd
{
    public override void AddCmd() => Handle<Vector3>(CmdEnum.PlayerMove, PlayerMove);

    private static void PlayerMove(Vector3 stick) => (Input.moveX, Input.moveY) = (stick.X, stick.Y);
}
