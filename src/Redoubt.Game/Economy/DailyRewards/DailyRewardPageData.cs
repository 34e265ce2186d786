namespace Kelo;

/// <summary>The week that the sign-in pop-up shows.</summary>
public sealed class DailyRewardPageData
{
    public List<DailyRewardDayData> DailyRewardDayDataList { get; init; } = [];

    /// <summary>The day that could be signed when the page was built, if any.</summary>
    public DailyRewardDayData? EnableSignRewardDayData { get; init; }

    /// <summary>1 for the first week, 2 for every later one.</summary>
    public int DataListBelongRound { get; init; }
}
