namespace Kelo;

/// <summary>Stores the name, head and flag chosen on the profile screen.</summary>
public sealed class ModifyPlayerBaseInfoCmd : CmdBase
{
    public override void AddCmd() => AddCmd<PlayerInfoPageData>(CmdEnum.ModifyPlayerBaseInfo, Modify);

    private static void Modify(PlayerInfoPageData page)
    {
        var proxy = PlayerModelProxy.Instance;
        proxy.SetPlayerName(page.PlayerName);
        proxy.SetPlayerHead(page.HeadId);
        proxy.SetPlayerCountry(page.FlagId);
        ViewEnum.ModifiedPlayerBaseInfo.Raise();
    }
}
