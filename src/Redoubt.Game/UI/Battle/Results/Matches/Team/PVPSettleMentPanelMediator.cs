namespace Kelo;

/// <summary>Books a team match. Each side is ranked on its own, by experience.</summary>
public sealed class PVPSettleMentPanelMediator(PVPSettleMentPanel panel)
    : MatchResultsMediator(nameof(PVPSettleMentPanelMediator), panel)
{
    protected override void Rank()
    {
        foreach (
            var (order, row) in PageData.AIBlueCampPVPDataList.Index().Concat(PageData.AIRedCampPVPDataList.Index())
        )
            row.TeamOrder = order;
    }
}
