namespace Kelo;

/// <summary>The coins, stars and fragments that a campaign match earns.</summary>
public static class LevelScoring
{
    public const int ParSeconds = 60;
    public const int CoinsForPlaying = 100;

    private const int CoinsPerStar = 100;
    private const int CoinsPerKill = 10;
    private const int CoinsPerHeadKill = 20;
    private const int CoinsForFirstClear = 1000;
    private const int CoinsForLaterClear = 500;
    private const int FragmentsForFirstClear = 20;

    /// <summary>The head shots that earn a star: more than a third of the enemies.</summary>
    public static int HeadKillsForStar(int enemies) => enemies / 3 + 1;

    /// <summary>Scores a match against its level as that stood before the match.</summary>
    public static GameLevelData Score(PVEInfoModel match, PVELevelModel level)
    {
        var result = new GameLevelData
        {
            CurrentLevelId = match.CurrentLevelId,
            IsLevelWin = match.IsClearance,
            KillNumber = match.KillNumber,
            HeadKillNumber = match.HeadKillNumber,
            EnemyNumber = level.EnemyNum,
            ClearanceTime = match.ClearanceTime,
            IsFirstComplete = level.PassLevelCnt < 1,
        };
        if (match.IsClearance)
        {
            result.GetTimeCoinNum = StarFor(match.ClearanceTime <= ParSeconds);
            result.GetWinCoinNum = result.IsFirstComplete ? CoinsForFirstClear : CoinsForLaterClear;
            result.GetFragmentNumber = result.IsFirstComplete ? FragmentsForFirstClear : 0;
        }
        result.GetKillCoinNum = CoinsPerKill * match.KillNumber + StarFor(match.KillNumber >= level.EnemyNum);
        result.GetHeadKillCoinNum =
            CoinsPerHeadKill * match.HeadKillNumber + StarFor(match.HeadKillNumber >= HeadKillsForStar(level.EnemyNum));
        result.GetCoinNum =
            result.GetKillCoinNum
            + result.GetHeadKillCoinNum
            + result.GetTimeCoinNum
            + result.GetWinCoinNum
            + CoinsForPlaying;
        return result;

        // Counts the star, and returns the coins that come with it.
        int StarFor(bool achieved)
        {
            if (!achieved)
                return 0;
            result.GetStartNum++;
            return CoinsPerStar;
        }
    }
}
