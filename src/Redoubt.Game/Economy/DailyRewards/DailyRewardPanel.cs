/*
 * Shows the week that its mediator has built and lets the player claim the day that can be signed.
 * A button leads to Claim, which asks the SDK for a rewarded view, and the callback leads to Sign.
 * There the mediator records the day and hands over the rewards; then the day's flags change and
 * the event redraws its cell and greys the buttons. The mediator must be created first in OnInit,
 * because the week is read from its page data.
 */
using RySDK;

namespace Kelo;

/// <summary>The seven-day sign-in. The day's reward is claimed by watching an advertisement.</summary>
public sealed class DailyRewardPanel : PopUpPanel
{
    public const float AdButtonScale = 0.8f;

    private DailyRewardPanelMediator mediator = null!;

    /// <summary>Raised with the id of the day that has just been signed.</summary>
    public event Action<int>? OnSignedListener;

    public Image RewardContent { get; set; } = null!;
    public Text TitleText { get; set; } = null!;
    public Button CloseBtn { get; set; } = null!;
    public Button BtnCancel { get; set; } = null!;
    public Text TxtCancel { get; set; } = null!;
    public DailyRewardRoundUI FirstRound { get; set; } = null!;
    public DailyRewardRoundUI SecondRound { get; set; } = null!;
    public Button AdObtainRewardBtn { get; set; } = null!;
    public Text TxtWatchAd { get; set; } = null!;

    /// <summary>Greys the claim button over. Clicks pass through it, and are told that today's reward is taken.</summary>
    public Widget UnClickAdObtainRewardBtn { get; set; } = null!;

    /// <summary>Holds the second claim button, which doubles the reward. The layout decides whether it shows.</summary>
    public Widget ObtainRewardBtnRoot { get; set; } = null!;
    public Button ObtainRewardBtn { get; set; } = null!;
    public Widget UnClickObtainRewardBtn { get; set; } = null!;
    public Text TxtGetNow { get; set; } = null!;

    protected override Widget Window => RewardContent;

    protected override bool ClosesWhenDismissed => true;

    public void OnObtainRewardBtnClick() => Claim(isDouble: false);

    public void OnAdObtainRewardBtnClick() => Claim(isDouble: true);

    protected override void OnInit(PanelData? data)
    {
        mediator = RegisterMediator(new DailyRewardPanelMediator(this));
        // The names cross over here: AdObtainRewardBtn claims the plain reward, and
        // ObtainRewardBtn the doubled one.
        AdObtainRewardBtn.OnClick(OnObtainRewardBtnClick);
        ObtainRewardBtn.OnClick(OnAdObtainRewardBtnClick);
        CloseBtn.OnClick(Dismiss);
        BtnCancel.OnClick(Dismiss);
        OnSignedListener += _ => ShowTaken(true);
        TitleText.Value = Language.GetLanguage(LanguageKey.DailyReward);
        TxtGetNow.Value = Language.GetLanguage(LanguageKey.GetNow);
        TxtWatchAd.Value = Language.GetLanguage(LanguageKey.WatchAd);
        TxtCancel.Value = Language.GetLanguage(LanguageKey.Cancel);

        var week = mediator.PageData;
        // Exactly one of the two rounds is active, and only that one is filled.
        SecondRound.Active = week.DataListBelongRound > 1;
        FirstRound.Active = !SecondRound.Active;
        (FirstRound.Active ? FirstRound : SecondRound).InitUI(week.DailyRewardDayDataList, this);
        // There is no day to sign when today's has already been signed, so the buttons start
        // greyed.
        ShowTaken(week.EnableSignRewardDayData is null);
    }

    protected override void OnShow()
    {
        ObtainRewardBtn.Zoom = AdObtainRewardBtn.Zoom = 0;
        PopIn().Pause(0.3f).Then(ObtainRewardBtn.Pop()).Join(AdObtainRewardBtn.Pop(AdButtonScale));
    }

    private void ShowTaken(bool isTaken) => UnClickAdObtainRewardBtn.Active = UnClickObtainRewardBtn.Active = isTaken;

    private void Claim(bool isDouble)
    {
        // The page keeps the same day object after signing, with EnableSign off. The pattern
        // therefore fails both when there was no day to sign at opening and when the day has been
        // signed since.
        if (mediator.PageData.EnableSignRewardDayData is not { EnableSign: true } day)
        {
            var message = QzCommonUIData<string>.Create(Language.GetLanguage(LanguageKey.YouHaveReceived));
            App.Panels.Open<PromptPopPanel>(PanelLevel.PopUp, message);
        }
        else if (isDouble)
            SDKMgr.Instance.ShowLoggedReward(() => Sign(day, isDouble));
        else
            SDKMgr.Instance.ShowReward(() => Sign(day, isDouble));
    }

    private void Sign(DailyRewardDayData day, bool isDouble)
    {
        // Claim tested the flag before the reward was shown. It is tested again because a second
        // callback for the same day must not grant twice.
        if (!day.EnableSign)
            return;
        mediator.OnSignOption(day, isDouble);
        (day.EnableSign, day.IsSigned) = (false, true);
        // The flags must be set before this, because the cells read them while the event runs.
        OnSignedListener?.Invoke(day.Id);
    }
}
