/*
 * Presents the amount worked out by the mediator and pays it through either button, once for
 * BtnGet and twice for BtnDouble. Both end in Take, which sends the coins, stores the quitting
 * time, sets the result and leaves. OnOpen sets the result to 0, and it is Take that replaces it
 * with the coins paid.
 */
namespace Kelo;

/// <summary>Offers the coins earned while away, doubled for an advertisement. It grants them itself.</summary>
public sealed class OffLineRewardPanel : CoinOfferPanel
{
    private OffLineRewardPageData pageData = null!;

    public Image WindowBg { get; set; } = null!;
    public Image ImgMoreCoinBox { get; set; } = null!;
    public Text TxtGetCoinNum { get; set; } = null!;
    public Text TxtOfflineTime { get; set; } = null!;
    public Text TxtNum { get; set; } = null!;
    public Text TxtTime { get; set; } = null!;
    public Button BtnGet { get; set; } = null!;
    public Button BtnDouble { get; set; } = null!;

    protected override Widget Window => WindowBg;

    protected override bool ClosesWhenDismissed => true;

    protected override void OnInit(PanelData? data)
    {
        InitOffer(LanguageKey.OfflineReward);
        BtnGet.OnClick(() => Take(times: 1));
        BtnDouble.OnRewardedClick(() => Take(times: 2));
        // The click handlers above read pageData only when they run, so setting it after them is
        // in time; the texts below need it at once.
        pageData = RegisterMediator(new OffLineRewardPanelMediator(this)).PageData;

        TxtGetCoinNum.Value = "X" + pageData.RewardText;
        TxtOfflineTime.Value =
            $"{Language.GetLanguage(LanguageKey.OfflineTime)}:{DateTimeUtil.FormatSecond(pageData.OffLineTime)}";
        TxtTime.SetNumber(OffLineRewardPageData.PeriodMinutes, "/", Language.GetLanguage(LanguageKey.min));
    }

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        SetResult(0);
    }

    protected override void OnShow()
    {
        // Both start from nothing, so that neither is seen before its pop, which waits for the
        // window and the coin box.
        BtnGet.Zoom = BtnDouble.Zoom = 0;
        PopInWith(ImgMoreCoinBox).Then(BtnGet.Pop()).Join(BtnDouble.Pop(AdButtonScale));
    }

    private void Take(int times)
    {
        // Take multiplies the stored amount in place, so a repeat would pay again and from the
        // larger sum: 17 doubled is 34, doubled again 68. Clicks outside the time that the panel
        // is shown and undismissed are therefore dropped.
        if (IsDismissed || !IsShown)
            return;
        pageData.RewardCoinCnt *= times;
        CmdEnum.PlayerObtainCoin.Send(pageData.RewardCoinCnt);

        // A game that is killed stores no time of quitting, and would pay for the same absence again.
        PlayerModelProxy.Instance.SetQuitApplicationTime();
        SetResult(pageData.RewardCoinCnt);
        Leave();
    }
}
