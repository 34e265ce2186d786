namespace Kelo;

// What the results screens work out from the scores.
public sealed partial class PVPInfoModel
{
    private const int CoinsForWin = 200;
    private const int CoinsForMvp = 100;
    private const int CoinsPerRank = 10;

    private List<PVPAIInfo> Allies => PlayerInfo.Camp == PVPCamp.BLUE ? BlueCampAIList : RedCampAIList;

    private List<PVPAIInfo> Opponents => PlayerInfo.Camp == PVPCamp.BLUE ? RedCampAIList : BlueCampAIList;

    /// <summary>The best bot; of equals, the earliest.</summary>
    public PVPAIInfo GetAIMVP() => AIList.Aggregate((best, bot) => bot.Experience > best.Experience ? bot : best);

    public int GetRewardCoinNumber()
    {
        var alliesAhead = Allies.Count(bot => bot.Experience > PlayerInfo.Experience);
        return PlayerInfo.KillNumber
            + (PlayerInfo.IsWin ? CoinsForWin : 0)
            + (PlayerInfo.IsMVP ? CoinsForMvp : 0)
            + CoinsPerRank * (CampSize - alliesAhead);
    }

    /// <summary>Decides a team match by its kills, a draw going to the player. Other modes are left alone.</summary>
    public void CheckAndSetPlayerIsWin()
    {
        if (GameInfoProxy.Instance.GameMode != GameMode.PVP)
            return;

        // Game over has counted its verdict towards the winning streak already.
        var won = PlayerInfo.KillNumber + Kills(Allies) >= Kills(Opponents);
        if (!PlayerInfo.HasResult || PlayerInfo.IsWin != won)
            PlayerInfo.IsWin = won;
    }

    private static int Kills(List<PVPAIInfo> bots) => bots.Sum(bot => bot.KillNumber);
}
