namespace Kelo;

/// <summary>The seven cells of one sign-in week.</summary>
public sealed class DailyRewardRoundUI : Widget
{
    /// <summary>In the order of the days.</summary>
    public List<DailyRewardItemUI> RewardItemUIList { get; } = [];

    public void InitUI(List<DailyRewardDayData> days, DailyRewardPanel panel)
    {
        foreach (var (cell, day) in RewardItemUIList.Zip(days))
            cell.SetDataAndInitUI(day, panel);
    }
}
