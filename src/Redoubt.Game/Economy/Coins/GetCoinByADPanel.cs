namespace Kelo;

/// <summary>Offers coins for an advertisement. It grants nothing itself: its opener is handed the amount.</summary>
public sealed class GetCoinByADPanel : CoinOfferPanel
{
    public const int Coins = 1200;

    public Image ImgBG { get; set; } = null!;
    public Widget LightBG { get; set; } = null!;
    public Image ImgGlodBox { get; set; } = null!;
    public Text TxtCoinNum { get; set; } = null!;
    public Button BtnWatchAD { get; set; } = null!;

    protected override Widget Window => ImgBG;

    protected override void OnInit(PanelData? data)
    {
        InitOffer(LanguageKey.WatchAdToGetGold);
        BtnWatchAD.OnRewardedClick(OnAdWatched);
        TxtCoinNum.SetNumber(Coins, "+");
    }

    protected override void OnShow()
    {
        BtnWatchAD.Zoom = 0;
        PopInWith(ImgGlodBox).Then(BtnWatchAD.ScaleTo(AdButtonScale, ButtonSeconds).Eased(Ease.OutBack));
    }

    // The coins are earned by now, so quitting before the pop-up has shrunk away must not forfeit them.
    protected override void OnAppQuit() => Hide();

    private void OnAdWatched()
    {
        SetResult(Coins);
        Leave();
    }
}
