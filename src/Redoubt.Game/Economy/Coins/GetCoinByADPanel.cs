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

    /// <summary>Opens the offer. The callback is handed the coins if the advertisement is watched.</summary>
    public static void Offer(PanelHideCallBack<int> grant) =>
        App.Panels.Open<GetCoinByADPanel>(
            PanelLevel.PopUp,
            QzCommonUIData<int, int>.Create(PlayerModelProxy.Profile.CurCoin, grant)
        );

    protected override void OnInit(PanelData? data)
    {
        InitOffer(LanguageKey.WatchAdToGetGold);
        BtnWatchAD.OnRewardedClick(OnAdWatched);
        TxtCoinNum.SetNumber(Coins, "+");
    }

    protected override void OnOpen(PanelData? data)
    {
        // Opened again as it shrinks away, it answers its last opener without hiding.
        OwedRewards.TopUp.Clear();
        base.OnOpen(data);
    }

    protected override void OnShow()
    {
        BtnWatchAD.Zoom = 0;
        PopInWith(ImgGlodBox).Then(BtnWatchAD.Pop(AdButtonScale));
    }

    protected override void OnHide()
    {
        OwedRewards.TopUp.Clear();
        base.OnHide();
    }

    // The coins are earned by now, so quitting before the pop-up has shrunk away must not forfeit them.
    protected override void OnAppQuit() => Hide();

    private void OnAdWatched()
    {
        if (IsDismissed || !IsShown)
            return;
        OwedRewards.TopUp.NoteCoins(Coins);
        SetResult(Coins);
        Leave();
    }
}
