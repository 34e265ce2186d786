/*
 * Adds the payload to the player's GrenadeNum; BattleCmd drops one that isn't an int.
 */
using Pimu;

/// <summary>Adds grenades to the loadout.</summary>
public sealed class GetGrenadeCmd : BattleCmd
{
    public override void AddCmd() => Handle<int>(CmdEnum.GetGrenade, GetGrenade);

    private static void GetGrenade(int count) => Player.PlayerEntity.GrenadeNum += count;
}
