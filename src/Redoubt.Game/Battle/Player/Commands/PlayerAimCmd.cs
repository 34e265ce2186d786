/*
 * Copies the aim button's state into the player's zoom flag, and clicks on the press only.
 */
using Pimu;

/// <summary>Raises or lowers the sights.</summary>
public sealed class PlayerAimCmd : BattleCmd
{
    public override void AddCmd() => Handle<bool>(CmdEnum.Aim, PlayerAim);

    private static void PlayerAim(bool pressed)
    {
        Player.zoomed = pressed;
        if (pressed)
            GameAudioControl.PlaySound(BattleSounds.Button);
    }
}
