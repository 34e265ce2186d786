/*
 * Pays the coins in the player's row, so MatchCoins can be read only once OnInit has set PageData.
 */
namespace Kelo;

/// <summary>The results of a team match.</summary>
public sealed class PVPSettleMentPanel : MatchResultsPanel
{
    public override int MatchCoins => PageData.PlayerPVPData.GetCoinNumber;

    protected override string WinEvent => "team_win";

    protected override MatchResultsMediator CreateMediator() => new PVPSettleMentPanelMediator(this);
}
