/*
 * Fills a pooled row of cells with a box's rewards, grows them one after another and then slides
 * the confirm button in from below. The button only hides the panel, so OnOpen resets everything
 * that an earlier opening may have left.
 */
namespace Kelo;

/// <summary>Shows what a gift box may hold, before it has been earned.</summary>
public sealed class GiftBoxPreviewShowPanel : PanelBase
{
    private readonly List<GiftBoxPreviewRewardItem> RewardItemUIPoolList = [];
    private Vector2 confirmBtnPos;

    public Image BgImg { get; set; } = null!;
    public Widget ItemGroup { get; set; } = null!;
    public Func<GiftBoxPreviewRewardItem> PreviewRewardItem { get; set; } = null!;
    public Button ConfirmBtn { get; set; } = null!;

    protected override void OnInit(PanelData? data)
    {
        // Kept from before any slide, because OnOpen may stop one midway and the button's position
        // would then no longer be its resting place.
        confirmBtnPos = ConfirmBtn.AnchoredPosition;
        ConfirmBtn.OnClick(Hide);
    }

    protected override void OnOpen(PanelData? data)
    {
        StopAnimations();
        var rewards = ((QzCommonUIData<List<RewardItemCarrier>>)data!).Data;
        // The pool only grows: after five rewards, an opening with three reuses the first three
        // cells and leaves two inactive.
        while (RewardItemUIPoolList.Count < rewards.Count)
        {
            RewardItemUIPoolList.Add(PreviewRewardItem());
            ItemGroup.Add(RewardItemUIPoolList[^1]);
        }
        RewardItemUIPoolList.ForEach(cell => cell.Active = false);

        var sequence = this.Sequence().InRealTime().Pause(0.2f);
        foreach (var (cell, reward) in RewardItemUIPoolList.Zip(rewards))
        {
            cell.Init(reward);
            cell.ShowAni(sequence);
        }
        ConfirmBtn.AnchoredPosition = confirmBtnPos;
        ConfirmBtn.Position = UIUtil.SetOutOfScreen(ConfirmBtn, UIUtil.Direction.Down);
        sequence.Then(ConfirmBtn.SlideTo(confirmBtnPos, 0.15f).Eased(Ease.Linear));
    }
}
