namespace Kelo;

/// <summary>The player's own row in the results of a team or zombie match.</summary>
public sealed class PlayerPVPSettleMentData : AIPVPSettleMentData
{
    public bool IsWin { get; set; }

    /// <summary>The coins by the rule of team matches.</summary>
    public int GetCoinNumber { get; set; }
    public int WinsStreak { get; set; }
}
