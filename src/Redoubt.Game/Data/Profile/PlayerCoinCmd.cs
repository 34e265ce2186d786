namespace Kelo;

/// <summary>Adds and spends coins. The sender checks that the player can afford what is spent.</summary>
public sealed class PlayerCoinCmd : CmdBase
{
    public override void AddCmd()
    {
        AddCmd(CmdEnum.PlayerObtainCoin, (int coins) => PlayerModelProxy.Profile.CurCoin += coins);
        AddCmd(CmdEnum.PlayerCostCoin, (int coins) => PlayerModelProxy.Profile.CurCoin -= coins);
    }
}
