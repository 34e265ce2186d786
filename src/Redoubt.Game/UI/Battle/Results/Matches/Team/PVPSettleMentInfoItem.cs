namespace Kelo;

/// <summary>A row of a team match: kills and deaths, and who was most valuable.</summary>
public sealed class PVPSettleMentInfoItem : MatchRow
{
    public Widget MVPImg { get; set; } = null!;

    protected override void ShowScores(AIPVPSettleMentData row)
    {
        KillNumberText.SetNumber(row.KillNumber);
        KillHeadNumberText.SetNumber(row.DieNumber);
        MVPImg.Active = row.IsMvp;
    }
}
