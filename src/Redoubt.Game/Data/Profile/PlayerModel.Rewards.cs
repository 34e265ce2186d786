namespace Kelo;

// The bookkeeping of the rewards that depend on the wall clock. Times are Unix seconds.
public sealed partial class PlayerModel
{
    private readonly StoredInt quitApplicationTime = StoredInt.Moment(Prefix + "QuitApplicationTime", DateTimeUtil.Now);
    private readonly StoredInt lotteryCnt = new(Prefix + "LotteryCnt");
    private readonly StoredInt lastLotteryDateTime = StoredInt.LastUse(Prefix + "LastLotteryDateTime");
    private readonly StoredInt adRewardLastObtainTime = StoredInt.LastUse(
        Prefix + "AdRewardLastObtainTime",
        DateTimeUtil.Now
    );
    private readonly StoredInt dailyRewardSignDays = new(
        Prefix + "DailyRewardSignDays",
        most: DailyRewardModel.DaysPerWeek
    );
    private readonly StoredInt dailyRewardLastSignDate = StoredInt.LastUse(Prefix + "DailyRewardLastSignDate");
    private readonly StoredInt dailyRewardSignRoundNumber = new(Prefix + "DailyRewardSignRoundNumber");

    /// <summary>When the game last quit; the offline reward is measured from it.</summary>
    public int QuitApplicationTime
    {
        get => quitApplicationTime.Value;
        internal set => quitApplicationTime.Value = value;
    }

    /// <summary>The offline reward was already taken in this run.</summary>
    public bool OfflineRewardIsObtain { get; set; }

    /// <summary>The draws made on the day of <see cref="LastLotteryDateTime"/>.</summary>
    public int LotteryCnt
    {
        get => lotteryCnt.Value;
        set => Announce(lotteryCnt, value, ViewEnum.PlayerCurLotteryCntChanged);
    }

    /// <summary>00:00 of the day of the last draw.</summary>
    public int LastLotteryDateTime
    {
        get => lastLotteryDateTime.Value;
        set => lastLotteryDateTime.Value = value;
    }

    public int AdRewardLastObtainTime
    {
        get => adRewardLastObtainTime.Value;
        set => Announce(adRewardLastObtainTime, value, ViewEnum.AdRewardLastObtainRewardTimeChanged);
    }

    /// <summary>The days signed in the current week.</summary>
    public int DailyRewardSignDays
    {
        get => dailyRewardSignDays.Value;
        set => dailyRewardSignDays.Value = value;
    }

    /// <summary>00:00 of the day of the last sign-in.</summary>
    public int DailyRewardLastSignDate
    {
        get => dailyRewardLastSignDate.Value;
        set => dailyRewardLastSignDate.Value = value;
    }

    /// <summary>The sign-in weeks completed.</summary>
    public int DailyRewardSignRoundNumber
    {
        get => dailyRewardSignRoundNumber.Value;
        set => dailyRewardSignRoundNumber.Value = value;
    }
}
