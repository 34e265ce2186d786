/*
 * Collects a rating and leads to the store only for five stars. Once the window has popped in,
 * five stars are lit, and each star button changes the number through ChangeStar. Confirm with
 * five stars does the same as the five-star button; with fewer it only dismisses the window, as
 * the other two buttons do.
 */
using RySDK;

namespace Kelo;

/// <summary>Asks for one to five stars. Five lead on to the store's review.</summary>
public sealed class RatePanel : PopUpPanel
{
    private const int MostStars = 5;

    public int StarNum { get; private set; }

    public Image ImgBG { get; set; } = null!;
    public Text TitleText { get; set; } = null!;
    public Text RateDescText { get; set; } = null!;
    public Button CloseBtn { get; set; } = null!;
    public Button LessStarBtn { get; set; } = null!;
    public Button FiveStarBtn { get; set; } = null!;
    public Button BtnConfirm { get; set; } = null!;
    public Text TxtConfirm { get; set; } = null!;

    /// <summary>From one star to five.</summary>
    public List<Button> StarBtnList { get; } = [];

    /// <summary>The lit star on each of those buttons.</summary>
    public List<Image> StarImgList { get; } = [];

    protected override Widget Window => ImgBG;

    public static void OpenAppStore() => SDKMgr.Rate();

    public void ChangeStar(int num)
    {
        StarNum = num;
        // Indexes start at 0, so a rating of 3 lights 0, 1 and 2 and darkens 3 and 4.
        foreach (var (index, star) in StarImgList.Index())
            star.Active = index < num;
        // Real time keeps this pop independent of the game's clock, whose scale can change.
        this.Sequence().InRealTime().Then(LessStarBtn.Pop()).Join(FiveStarBtn.Pop());
    }

    public void Confirm()
    {
        // A lower rating stays in StarNum and is neither stored in the profile nor sent on here.
        if (StarNum >= MostStars)
            OnFiveStartBtnOnclick();
        else
            Dismiss();
    }

    protected override void OnInit(PanelData? data)
    {
        // Each pass has its own index, so each button keeps its number: the one at index 0 gives 1
        // star.
        foreach (var (index, button) in StarBtnList.Index())
            button.OnClick(() => ChangeStar(index + 1));
        BtnConfirm.OnClick(Confirm);
        FiveStarBtn.OnClick(OnFiveStartBtnOnclick);
        LessStarBtn.OnClick(Dismiss);
        CloseBtn.OnClick(Dismiss);
        TitleText.Value = Language.GetLanguage(LanguageKey.Rate);
        RateDescText.Value = Language.GetLanguage(LanguageKey.PleaseRateOurGame);
        TxtConfirm.Value = Language.GetLanguage(LanguageKey.Confirm);
    }

    protected override void OnShow()
    {
        // Both buttons stay at zoom 0 while the window pops in; the call to ChangeStar that
        // follows makes them appear.
        LessStarBtn.Zoom = FiveStarBtn.Zoom = 0;
        PopIn().Call(() => ChangeStar(MostStars));
    }

    private void OnFiveStartBtnOnclick()
    {
        // This records the choice of five stars, not a review: it is set before the store opens,
        // and nothing here learns what the player does there.
        PlayerModelProxy.Profile.IsRateFive = true;
        Dismiss();
        OpenAppStore();
    }
}
