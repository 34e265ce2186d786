/*
 * Lists the advertisement rewards and carries out their claims. OnInit registers the mediator and
 * builds one cell per reward; OnShow starts the countdown and the entrance. A claim goes out as a
 * command, the model then raises its change, and the mediator copies the new count into the page
 * data and redraws the cells.
 */
namespace Kelo;

/// <summary>The rewards that advertisements pay for, each three times a day, with the time until they refill.</summary>
public sealed class WatchADRewardPanel : PopUpPanel
{
    private const float CellStagger = 0.06f;

    private WatchADRewardPanelMediator mediator = null!;
    private Routine? CutDownTimeCoroutine;

    public Widget BgImg { get; set; } = null!;
    public Image BoxGroup { get; set; } = null!;
    public Text TitleText { get; set; } = null!;
    public Button CloseBtn { get; set; } = null!;
    public Text RefreshTimeDescText { get; set; } = null!;
    public Text RefreshTimeText { get; set; } = null!;
    public ScrollView BoxScrollView { get; set; } = null!;
    public Func<AdRewardBoxItem> BoxItem { get; set; } = null!;

    public List<AdRewardBoxItem> BoxItemShowUIList { get; } = [];

    protected override Widget Window => BoxGroup;

    /// <summary>Uses one claim of a reward, and hands the reward over.</summary>
    public static void ObtainRewardOption(IWatchAdRewardData reward)
    {
        // The cell's button is disabled at zero as well, but this check guards the claim itself.
        if (reward.CurDayEnableOpenCnt <= 0)
            return;
        CmdEnum.AdRewardObtainReward.Send(reward.Id);
        // The claim is sent before the roll. An empty roll fails the list pattern and opens no
        // box, as does a null single item below.
        if (reward is WatchADRewardBoxData box && WatchADRewardPanelMediator.OpenGiftBox(box) is [_, ..] items)
            RewardPopUps.OpenGiftBox(box.GiftBoxEnum, items);
        else if (
            reward is WatchADRewardSingleData one
            && WatchADRewardPanelMediator.OpenSingleRewardItem(one) is { } item
        )
            RewardPopUps.OpenGiftBox(GiftBoxEnum.GoldBox, item);
    }

    public void HideItemPreViewAction() => BoxItemShowUIList.ForEach(cell => cell.ItemPreview.Active = false);

    public void ReflashCells()
    {
        // IsFree rests on the one time of the last claim that all rows share, so a claim of one
        // reward changes the buttons of every cell.
        foreach (var cell in BoxItemShowUIList)
            cell.ReflashUI(mediator.PageData.IsFree);
    }

    protected override void OnInit(PanelData? data)
    {
        // Must come first, since the loop below takes its rewards from the mediator's page data.
        mediator = RegisterMediator(new WatchADRewardPanelMediator(this));
        BoxScrollView.DragBegan += _ => HideItemPreViewAction();
        BgImg.Clicked += HideItemPreViewAction;
        BoxGroup.Clicked += HideItemPreViewAction;
        CloseBtn.OnClick(() =>
        {
            HideItemPreViewAction();
            Dismiss();
        });
        // Cells are built only here, in table order; later changes reach them through their reward
        // data.
        foreach (var reward in mediator.PageData.RewardList)
        {
            var cell = BoxItem();
            cell.Init(this, reward);
            BoxScrollView.Content.Add(cell);
            BoxItemShowUIList.Add(cell);
        }
        TitleText.Value = Language.GetLanguage(LanguageKey.AdRewards);
        RefreshTimeDescText.Value = Language.GetLanguage(LanguageKey.ItemRefreshCountDown);
    }

    protected override void OnShow()
    {
        RestartRoutine(ref CutDownTimeCoroutine, CutDownTime());
        BoxScrollView.Progress = 0;
        var sequence = PopIn().Pause(0.05f).Pause(0);
        // The index sets the stagger: the first card starts without delay, the third 0.12 seconds
        // later.
        foreach (var (i, cell) in BoxItemShowUIList.Index())
            cell.ShowAni(sequence, i * CellStagger);
        foreach (var text in (Text[])[RefreshTimeDescText, RefreshTimeText])
        {
            // Flattened to no height, so that the texts stay unseen until they unfold after 1.2
            // seconds.
            text.LocalScale = new Vector3(1, 0, 1);
            text.ScaleTo(1, 0.2f).Delayed(1.2f).Tagged(this);
        }
    }

    // Each tick looks at the clock afresh, so that midnight refills the claims once and the count starts over.
    private IEnumerator<Wait> CutDownTime()
    {
        while (true)
        {
            // If counts of 3, 1 and 3 remain from yesterday, the first tick after midnight resets
            // them to 3; the next tick finds nothing missing and sends no command.
            if (WatchADRewardBoxModelProxy.Instance.IsRefillDue)
                CmdEnum.AdRewardResetAllCurDayEnableObtainCnt.Send();
            RefreshTimeText.Value = DateTimeUtil.FormatSecond(DateTimeUtil.TomorrowZero - DateTimeUtil.Now);
            // Redrawn even when no count changed, because IsFree also depends on the clock.
            ReflashCells();
            yield return Wait.RealSeconds(1);
        }
    }
}
