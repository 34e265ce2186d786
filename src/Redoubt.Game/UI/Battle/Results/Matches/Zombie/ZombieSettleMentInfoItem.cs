namespace Kelo;

/// <summary>A row of a zombie match: rank, score and gold.</summary>
public sealed class ZombieSettleMentInfoItem : MatchRow
{
    private const int ScorePerKill = 10;
    private const int GoldPerKill = 100;

    public Image ImgRank { get; set; } = null!;

    /// <summary>Nobody leaves empty-handed: no kill pays as much as one.</summary>
    public static int GoldOf(AIPVPSettleMentData row) => Math.Max(row.KillNumber, 1) * GoldPerKill;

    protected override void ShowScores(AIPVPSettleMentData row)
    {
        KillNumberText.SetNumber(row.KillNumber * ScorePerKill);
        KillHeadNumberText.SetNumber(GoldOf(row));
        ImgRank.Sprite = Sprite.Load("Settlement/" + row.TeamOrder.ToText());
    }
}
