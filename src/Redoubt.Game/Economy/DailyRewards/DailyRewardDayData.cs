namespace Kelo;

/// <summary>A day as the sign-in pop-up shows it.</summary>
public sealed class DailyRewardDayData(DailyRewardModel model)
{
    public int Id { get; } = model.Id;

    /// <summary>The day of its week, from 0.</summary>
    public int Day { get; } = model.Day;
    public RewardQuality Quality { get; } = model.Quality;
    public List<DailyRewardItemData> RewardItemList { get; } =
        model.RewardItemList.ConvertAll(item => new DailyRewardItemData(item));
    public bool IsSigned { get; set; }
    public bool EnableSign { get; set; }
}
