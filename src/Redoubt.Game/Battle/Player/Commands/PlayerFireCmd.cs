/*
 * Passes both the press and the release of the trigger to the shared input state, clicking only on
 * the press.
 */
using Pimu;

/// <summary>Pulls or releases the trigger.</summary>
public sealed class PlayerFireCmd : BattleCmd
{
    public override void AddCmd() => Handle<bool>(CmdEnum.Fire, PlayerFire);

    private static void PlayerFire(bool pressed)
    {
        Input.SetFire(pressed);
        if (pressed)
            GameAudioControl.PlaySound(BattleSounds.Button);
    }
}
