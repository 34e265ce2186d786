/*
 * Adds the payload to the player's MedkitNum; BattleCmd drops one that isn't an int.
 */
using Pimu;

/// <summary>Adds medkits to the loadout.</summary>
public sealed class GetMedkitCmd : BattleCmd
{
    public override void AddCmd() => Handle<int>(CmdEnum.GetMedkit, GetMedkit);

    private static void GetMedkit(int count) => Player.PlayerEntity.MedkitNum += count;
}
