namespace Kelo;

/// <summary>The home screen's copy of the profile.</summary>
public sealed class HomePageData
{
    /// <summary>The balance when the screen was last opened.</summary>
    public int CurCoin { get; set; }
    public int CurHeadId { get; set; }
    public int CurCountryId { get; set; }
    public string CurFlagName { get; set; } = "";
    public string CurName { get; set; } = "";

    /// <summary>In Unix seconds.</summary>
    public int LastObtainWatchAdRewardTime { get; set; }

    /// <summary>The local midnight of the last sign-in, in Unix seconds.</summary>
    public int DailyRewardLastSignDate { get; set; }

    public bool CanSignToday => DailyRewardLastSignDate < DateTimeUtil.TodayZero;
}
