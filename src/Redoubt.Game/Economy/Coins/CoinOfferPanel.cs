namespace Kelo;

/// <summary>A pop-up that offers a heap of coins. Its opener hears how many were taken.</summary>
public abstract class CoinOfferPanel : PopUpPanel<int, int>
{
    protected const float AdButtonScale = 0.8f;

    public Text TitleText { get; set; } = null!;
    public Button CloseBtn { get; set; } = null!;
    public Widget OfflineRewardParticle { get; set; } = null!;
    public Text TxtGetNow { get; set; } = null!;
    public Text TxtWatchAd { get; set; } = null!;
    public Button BtnCancel { get; set; } = null!;
    public Text TxtCancel { get; set; } = null!;

    protected void InitOffer(LanguageKey title)
    {
        CloseBtn.OnClick(Leave);
        BtnCancel.OnClick(Leave);
        TitleText.Value = Language.GetLanguage(title);
        TxtGetNow.Value = Language.GetLanguage(LanguageKey.GetNow);
        TxtWatchAd.Value = Language.GetLanguage(LanguageKey.WatchAd);
        TxtCancel.Value = Language.GetLanguage(LanguageKey.Cancel);
    }

    /// <summary>Pops in, then sets the heap sparkling and throbbing. The buttons' entrance can be added.</summary>
    protected Sequence PopInWith(Widget heap)
    {
        OfflineRewardParticle.Active = false;
        heap.Zoom = 1;
        return PopIn()
            .Call(() =>
            {
                OfflineRewardParticle.Active = true;
                this.Sequence()
                    .Pause(0.5f)
                    .Then(heap.PunchScale(0.15f, 0.8f, new Punch(6, 0.8f)))
                    .Looped()
                    .InRealTime();
            });
    }

    protected void Leave()
    {
        OfflineRewardParticle.Active = false;
        Dismiss();
    }
}
