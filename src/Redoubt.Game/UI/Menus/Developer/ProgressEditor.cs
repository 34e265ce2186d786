namespace Kelo;

/// <summary>The developer panel's edits. Each one brings its value into range, and is stored at once.</summary>
internal static class ProgressEditor
{
    private const int MostLotteryDraws = 20;
    private const int AdRewardBackdateSeconds = 720;

    private static PlayerModel Profile => PlayerModelProxy.Profile;

    private static List<PVELevelModel> Levels => PVELevelProxy.Instance.LeveList;

    /// <summary>Unlocks the campaign up to a level, and locks and clears whatever had been reached beyond it.</summary>
    public static void SetMaxLevel(int number)
    {
        number = Math.Clamp(number, 1, Levels.Count);
        foreach (var level in Levels.Take(number))
            level.Unlocked = true;

        var reached = Profile.PVEUnLockMaxLevelId;
        Profile.PVEUnLockMaxLevelId = number;
        foreach (var level in Levels.Take(reached).Skip(number))
            (level.Unlocked, level.StarCnt, level.PassLevelCnt) = (false, 0, 0);
    }

    public static void SetStars(int stars)
    {
        foreach (var level in Levels.Take(Profile.PVEUnLockMaxLevelId))
            (level.StarCnt, level.PassLevelCnt) = (Math.Clamp(stars, 0, PVELevelModel.MostStars), 1);
    }

    public static void SetLotteryCount(int draws)
    {
        Profile.LotteryCnt = Math.Clamp(draws, 0, MostLotteryDraws);
        Profile.LastLotteryDateTime = DateTimeUtil.TodayZero;
    }

    public static void SetCoins(int coins) => Profile.CurCoin = Math.Max(0, coins);

    /// <summary>The last of those days becomes yesterday, so that the next one can be claimed.</summary>
    public static void SetSignDays(int days)
    {
        Profile.DailyRewardSignDays = Math.Clamp(days, 0, DailyRewardModel.DaysPerWeek - 1);
        SetLastSignDate(DateTimeUtil.TodayZero - DateTimeUtil.SecondsPerDay);
    }

    public static void SetSignRound(int round) => Profile.DailyRewardSignRoundNumber = Math.Max(0, round);

    public static void SetHitPoints(int hitPoints) => Profile.BloodVolume = Math.Max(0, hitPoints);

    public static void BackdateSignIn() =>
        SetLastSignDate(Profile.DailyRewardLastSignDate - DateTimeUtil.SecondsPerDay);

    public static void BackdateLottery()
    {
        Profile.LastLotteryDateTime -= DateTimeUtil.SecondsPerDay;
        Profile.LotteryCnt = 0;
    }

    public static void BackdateAdReward() =>
        Profile.AdRewardLastObtainTime = DateTimeUtil.Now - AdRewardBackdateSeconds;

    private static void SetLastSignDate(int date)
    {
        Profile.DailyRewardLastSignDate = date;
        ViewEnum.DailyRewardSinged.Raise();
    }
}
