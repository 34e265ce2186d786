namespace Kelo;

/// <summary>Keeps the advertisement rewards' cells in step with their claims, and turns a claim into rewards.</summary>
public sealed class WatchADRewardPanelMediator(WatchADRewardPanel panel)
    : Mediator(nameof(WatchADRewardPanelMediator), panel)
{
    public WatchADRewardPageData PageData { get; } = new();

    public static List<RewardItemCarrier> OpenGiftBox(WatchADRewardBoxData box) =>
        GiftBoxRewardItemData.Roll(box.RewardItemList);

    /// <summary>Null for fragments when no weapon is left to take them.</summary>
    public static RewardItemCarrier? OpenSingleRewardItem(WatchADRewardSingleData single) =>
        RewardItemCarrier.DrawProp(single.RewardItem.PropType, single.RewardItem.TopNumber, single.RewardItem.Quality);

    public override void OnRegister()
    {
        AddEventListener<IWatchAdRewardModel>(ViewEnum.AdRewardCurDayEnableObtainCntChange, OnEnableObtainCntChanged);
        AddEventListener<int>(ViewEnum.AdRewardLastObtainRewardTimeChanged, OnAdRewardLastObtainRewardTimeChagned);
    }

    private void OnEnableObtainCntChanged(IWatchAdRewardModel row)
    {
        PageData.RewardList.Find(reward => reward.Id == row.Id)?.CurDayEnableOpenCnt = row.CurDayEnableObtainCnt;
        panel.ReflashCells();
    }

    private void OnAdRewardLastObtainRewardTimeChagned(int time)
    {
        PageData.LastObtainRewardTime = time;
        panel.ReflashCells();
    }
}
