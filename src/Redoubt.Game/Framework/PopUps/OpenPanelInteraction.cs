namespace Kelo;

/// <summary>Opens the shared pop-ups on request, with the request's payload as their open data.</summary>
public sealed class OpenPanelInteraction : ViewInteractionBase
{
    public override void AddInteraction()
    {
        AddOpener<GiftBoxObtainItemsPanel>(ViewInteractionEnum.OpenGiftBoxObtainItemListPopPanel);
        AddOpener<GiftBoxPreviewShowPanel>(ViewInteractionEnum.OpenGiftBoxPreviewShowPanel);
        AddOpener<WatchADRewardPanel>(ViewInteractionEnum.OpenWatchAdRewardPanel);
        AddOpener<WeaponPanel>(ViewInteractionEnum.OpenWeaponPanelPanel);
        AddOpener<LotteryPanel>(ViewInteractionEnum.OpenLotteryPanel, PanelLevel.Screen);
        AddOpener<RatePanel>(ViewInteractionEnum.OpenRatePanel);
        AddOpener<DailyRewardPanel>(ViewInteractionEnum.OpenDailyRewardPanel);
        AddOpener<PlayerInfoPanel>(ViewInteractionEnum.OpenPlayerInfoPanel);
        AddOpener<GetNewWeaponPanel>(ViewInteractionEnum.OpenGetWeaponPopPanel);
        AddOpener<LoadingPanel>(ViewInteractionEnum.OpenLoadingPanel);
        AddOpener<SettingPanel>(ViewInteractionEnum.OpenSettingPanel);
        AddOpener<ContinueGameByWatchAdPanel>(ViewInteractionEnum.OpenResurrectionGamePanel);
    }
}
