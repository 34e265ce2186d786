/*
 * Turns the finished match's roster into page data in one pass, run by Init on registration. The
 * order matters: the result and the most valuable participant are settled first, because the rows
 * copy those flags when they are made. The player's row comes next, then the two sorted sides, and
 * last the subclass ranks them. The panel reads PageData straight after registering, and only then
 * pays the coins.
 */
namespace Kelo;

/// <summary>Books a team or zombie match as it is registered, and turns its roster into rows.</summary>
public abstract class MatchResultsMediator(string name, MatchResultsPanel panel) : Mediator(name, panel)
{
    public PVPSettleMentPageData PageData { get; } = new();

    private static PlayerModel Profile => PlayerModelProxy.Profile;
    private static PVPInfoModel Roster => GameInfoProxy.Instance.PVPInfo;

    public override void OnRegister() => Init();

    /// <summary>Gives every row its <see cref="AIPVPSettleMentData.TeamOrder"/>.</summary>
    protected abstract void Rank();

    private static T RowOf<T>(PVPBaseInfo scores, string name, int headId, int flagId)
        where T : AIPVPSettleMentData, new() =>
        new()
        {
            Name = name,
            HeadId = headId,
            FlagLocalPath = PVPCountryProxy.Instance.GetFlagByCountryId(flagId),
            KillNumber = scores.KillNumber,
            DieNumber = scores.DieNumber,
            Experience = scores.Experience,
            Camp = scores.Camp,
            IsMvp = scores.IsMVP,
        };

    private static PlayerPVPSettleMentData PlayerRow()
    {
        var row = RowOf<PlayerPVPSettleMentData>(
            Roster.PlayerInfo,
            Profile.CurName,
            Profile.CurHeadId,
            Profile.CurCountryId
        );
        row.IsPlayer = true;
        row.IsWin = Roster.PlayerInfo.IsWin;
        row.GetCoinNumber = Roster.GetRewardCoinNumber();
        row.WinsStreak = Profile.CurWinningStreak;
        return row;
    }

    private void Init()
    {
        Profile.BattleNum++;
        Roster.CheckAndSetPlayerIsWin();
        var (player, bestBot) = (Roster.PlayerInfo, Roster.GetAIMVP());
        // Only a strictly better bot takes the title: at 120 experience each, it goes to the
        // player.
        PVPBaseInfo mostValuable = bestBot.Experience > player.Experience ? bestBot : player;
        mostValuable.IsMVP = true;

        // Read before the panel sends the match's coins, so that the screens can count up from the
        // old balance.
        PageData.CurCoinCnt = Profile.CurCoin;
        // RowsOf adds this same object to the player's side, so the order that Rank sets there is
        // also seen through PlayerPVPData.
        PageData.PlayerPVPData = PlayerRow();
        PageData.AIBlueCampPVPDataList = RowsOf(PVPCamp.BLUE, Roster.BlueCampAIList);
        PageData.AIRedCampPVPDataList = RowsOf(PVPCamp.RED, Roster.RedCampAIList);
        Rank();

        // Zombie maps keep no such count, so there too it goes to the selected team map.
        if (player.IsMVP)
            CmdEnum.PVPMapObtainMVP.Send(Profile.CurPVPMapId);
    }

    // The sort is stable: the player comes after bots of equal experience.
    private List<AIPVPSettleMentData> RowsOf(PVPCamp camp, List<PVPAIInfo> bots)
    {
        // ConvertAll makes a new list, so adding the player below leaves the roster's own list of
        // bots as it was.
        var rows = bots.ConvertAll(bot => RowOf<AIPVPSettleMentData>(bot, bot.Name, bot.HeadId, bot.FlagId));
        if (PageData.PlayerPVPData.Camp == camp)
            rows.Add(PageData.PlayerPVPData);
        return [.. rows.OrderByDescending(row => row.Experience)];
    }
}
