namespace Kelo;

/// <summary>The results of a zombie match, which pays the gold of the player's row.</summary>
public sealed class ZombieSettleMentPanel : MatchResultsPanel
{
    public int rewardCoin => ZombieSettleMentInfoItem.GoldOf(PageData.PlayerPVPData);

    public override int MatchCoins => rewardCoin;

    protected override string WinEvent => "zombie_win";

    protected override MatchResultsMediator CreateMediator() => new ZombieSettleMentPanelMediator(this);
}
