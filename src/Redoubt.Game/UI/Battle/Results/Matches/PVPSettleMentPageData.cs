namespace Kelo;

/// <summary>What the results screen of a team or zombie match shows.</summary>
public sealed class PVPSettleMentPageData
{
    /// <summary>The balance before the match was paid for.</summary>
    public int CurCoinCnt { get; set; }

    /// <summary>A side's five rows, the most experienced first. The player is among them.</summary>
    public List<AIPVPSettleMentData> AIBlueCampPVPDataList { get; set; } = [];
    public List<AIPVPSettleMentData> AIRedCampPVPDataList { get; set; } = [];
    public PlayerPVPSettleMentData PlayerPVPData { get; set; } = new();
}
