namespace Kelo;

/// <summary>Books a zombie match. All ten are ranked together, by kills.</summary>
public sealed class ZombieSettleMentPanelMediator(ZombieSettleMentPanel panel)
    : MatchResultsMediator(nameof(ZombieSettleMentPanelMediator), panel)
{
    protected override void Rank()
    {
        List<AIPVPSettleMentData> everyone = [.. PageData.AIBlueCampPVPDataList, .. PageData.AIRedCampPVPDataList];
        ExchangeSort.GreatestFirst(everyone, row => row.KillNumber);
        foreach (var (place, row) in everyone.Index())
            row.TeamOrder = place + 1;
    }
}
