/*
 * Adds the score and gold captions of both sides to the common board, whose base InitUI fills the
 * rows and parks the widgets; the figures themselves come from each row's ShowScores.
 */
namespace Kelo;

/// <summary>The board of a zombie match.</summary>
public sealed class ZombieSettleMentAllPlayerInfo : MatchBoard
{
    public Text RedScoreTxt { get; set; } = null!;
    public Text RedGoldTxt { get; set; } = null!;
    public Text BlueScoreTxt { get; set; } = null!;
    public Text BlueGoldTxt { get; set; } = null!;

    public override void InitUI(MatchResultsPanel panel, PVPSettleMentPageData pageData)
    {
        base.InitUI(panel, pageData);
        RedScoreTxt.Value = BlueScoreTxt.Value = Language.GetLanguage(LanguageKey.Score);
        RedGoldTxt.Value = BlueGoldTxt.Value = Language.GetLanguage(LanguageKey.Gold);
    }
}
