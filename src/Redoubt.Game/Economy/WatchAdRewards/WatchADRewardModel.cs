/*
 * Keeps a row's remaining claims under a stored key, and reports each assignment to the views.
 */
namespace Kelo;

/// <summary>What box rows and single-item rows share: the stored count of today's claims.</summary>
public abstract class WatchADRewardModel(int id, string name) : IWatchAdRewardModel
{
    public const int ClaimsPerDay = 3;

    /// <summary>
    /// The row's name is part of the key, so a renamed row would start again with its full three
    /// claims.
    /// </summary>
    private readonly StoredInt curDayEnableObtainCnt = new(
        $"WatchAdRewardModel_{name}_CurDayEnableObtainCnt",
        ClaimsPerDay,
        most: ClaimsPerDay
    );

    public int Id { get; } = id;
    public string Name { get; } = name;
    public required string DisplayName { get; init; }

    public int CurDayEnableObtainCnt
    {
        get => curDayEnableObtainCnt.Value;
        set
        {
            curDayEnableObtainCnt.Value = value;
            // Raised after the new value is set, because the mediator reads the count back from
            // this row.
            ViewEnum.AdRewardCurDayEnableObtainCntChange.Raise(this);
        }
    }
}
