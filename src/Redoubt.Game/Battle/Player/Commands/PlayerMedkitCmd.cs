/*
 * Heals by a fixed amount straight away, and leaves the player's medkit count as it is.
 */
using Pimu;

/// <summary>Uses a medkit.</summary>
public sealed class PlayerMedkitCmd : BattleCmd
{
    private const float MedkitHitPoints = 100;

    public override void AddCmd() => Handle(CmdEnum.Medkit, PlayerMedkit);

    private static void PlayerMedkit() => Player.HealPlayer(MedkitHitPoints);
}
