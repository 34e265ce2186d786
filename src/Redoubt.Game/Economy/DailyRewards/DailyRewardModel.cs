namespace Kelo;

/// <summary>A day of the sign-in calendar.</summary>
/// <param name="Id">The table row.</param>
/// <param name="RoundNumber">The week that the row belongs to.</param>
public sealed record DailyRewardModel(
    int Id,
    int RoundNumber,
    RewardQuality Quality,
    List<DailyRewardItemModel> RewardItemList
)
{
    public const int DaysPerWeek = 7;

    /// <summary>The day of its week, from 0.</summary>
    public int Day => Id % DaysPerWeek;
}
