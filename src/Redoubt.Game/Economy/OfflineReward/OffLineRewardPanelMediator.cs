namespace Kelo;

/// <summary>Works out the offline reward. Making the offer uses it up for this run of the game.</summary>
public sealed class OffLineRewardPanelMediator : Mediator
{
    public OffLineRewardPanelMediator(OffLineRewardPanel panel)
        : base(nameof(OffLineRewardPanelMediator), panel) => Init();

    public OffLineRewardPageData PageData { get; private set; } = null!;

    public void Init()
    {
        var profile = PlayerModelProxy.Profile;
        PageData = new OffLineRewardPageData(PlayerModelProxy.Instance.GetOfflineTime(), profile.CurCoin);
        profile.OfflineRewardIsObtain = true;
    }
}
