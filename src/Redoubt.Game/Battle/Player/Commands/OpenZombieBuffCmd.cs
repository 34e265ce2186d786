/*
 * Passes the command to the player's OpenZombieBuff; without a player, BattleCmd drops it.
 */
using Pimu;

/// <summary>Uses the zombie's skill.</summary>
public sealed class OpenZombieBuffCmd : BattleCmd
{
    public override void AddCmd() => Handle(CmdEnum.OpenZombieBuff, OpenZombieBuff);

    private static void OpenZombieBuff() => Player.OpenZombieBuff();
}
