/*
 * Only raises the jump flag; whatever acts on it clears it.
 */
using Pimu;

/// <summary>Jumps.</summary>
public sealed class PlayerJumpCmd : BattleCmd
{
    public override void AddCmd() => Handle(CmdEnum.Jump, PlayerJump);

    private static void PlayerJump() => Input.jumpPress = true;
}
