namespace Kelo;

/// <summary>The result of a campaign match, as the results screen shows it.</summary>
public sealed class GameLevelData
{
    public int CurrentLevelId { get; set; }
    public bool IsLevelWin { get; set; }
    public int KillNumber { get; set; }
    public int HeadKillNumber { get; set; }
    public int EnemyNumber { get; set; }
    public int ClearanceTime { get; set; }

    /// <summary>The stars earned.</summary>
    public int GetStartNum { get; set; }

    /// <summary>The coins earned in total.</summary>
    public int GetCoinNum { get; set; }
    public int GetKillCoinNum { get; set; }
    public int GetHeadKillCoinNum { get; set; }
    public int GetTimeCoinNum { get; set; }
    public int GetWinCoinNum { get; set; }
    public int GetFragmentNumber { get; set; }

    /// <summary>The level had never been passed before.</summary>
    public bool IsFirstComplete { get; set; }
}
