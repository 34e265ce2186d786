/*
 * Runs as a question with a yes-or-no answer. OnInit wires the buttons and fills in the texts,
 * OnOpen presets the answer to no, and OnShow starts the countdown, which CutDownTime keeps going
 * by naming itself as the completion of each one-second fill. The answer becomes yes only through
 * the rewarded click on BtnWatchAD.
 */
namespace Kelo;

/// <summary>
/// Offers a fallen player to fight on for an advertisement, and answers whether they may. Its count only urges: at 0
/// the offer still stands.
/// </summary>
public sealed class ContinueGameByWatchAdPanel : PopUpPanel<object, bool>
{
    private const int FirstCount = 9;
    private const float SecondsPerTurn = 5.5f;

    private int cutDownTime;

    public Image ImgBG { get; set; } = null!;
    public Text TitleText { get; set; } = null!;
    public Button CloseBtn { get; set; } = null!;
    public Widget ImgCountDownRoot { get; set; } = null!;
    public Image ImgCountDown { get; set; } = null!;
    public Text TxtCountDownNum { get; set; } = null!;
    public Button BtnWatchAD { get; set; } = null!;
    public Text TxtWatchAd { get; set; } = null!;
    public Text TxtContinue { get; set; } = null!;

    protected override Widget Window => ImgBG;

    protected override float DismissedScale => 0;

    protected override void OnInit(PanelData? data)
    {
        CloseBtn.OnClick(Dismiss);
        BtnWatchAD.OnRewardedClick(() => DismissWith(true));
        TitleText.Value = Language.GetLanguage(LanguageKey.Watchadscontinue);
        TxtContinue.Value = Language.GetLanguage(LanguageKey.Continue);
        TxtWatchAd.Value = Language.GetLanguage(LanguageKey.WatchAd);
    }

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        // Stands as the answer unless DismissWith(true) replaces it, so closing the panel counts
        // as a refusal.
        SetResult(false);
    }

    protected override void OnShow()
    {
        cutDownTime = FirstCount;
        ShowCount();
        PopIn().Call(CutDownTime);
        ImgCountDownRoot.Tilt = 0;
        ImgCountDownRoot
            .TurnBy(new Vector3(0, 0, -360), SecondsPerTurn)
            .Eased(Ease.Linear)
            .InRealTime()
            .Looped()
            .Tagged(this);
    }

    /// <summary>
    /// Compares before it decrements: at 9 it shows 9, leaves 8 and starts a fill. After nine fills
    /// it shows 0, starts no more and leaves the field at -1.
    /// </summary>
    private void CutDownTime()
    {
        ShowCount();
        if (cutDownTime-- > 0)
            ImgCountDown.FillTo(0, 1).Eased(Ease.Linear).InRealTime().Tagged(this).OnComplete(CutDownTime);
    }

    private void ShowCount()
    {
        TxtCountDownNum.SetNumber(cutDownTime);
        // The fill that has just ended left the ring at 0, so it must be full again before the
        // next one.
        ImgCountDown.Fill = 1;
    }
}
