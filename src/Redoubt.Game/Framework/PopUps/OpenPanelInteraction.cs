namespace Kelo;

/// <summary>Opens the shared pop-ups on request, with the request's payload as their open data.</summary>
public sealed class OpenPanelInteraction : ViewInteractionBase
{
    public override void AddInteraction()
    {
        AddOpener<GiftBoxObtainItemsPanel>(ViewInteractionEnum.OpenGiftBoxObtainItemListPopPanel);
        AddOpener<GetNewWeaponPanel>(ViewInteractionEnum.OpenGetWeaponPopPanel);
        AddOpener<WeaponPanel>(ViewInteractionEnum.OpenWeaponPanelPanel);
        AddOpener<SettingPanel>(ViewInteractionEnum.OpenSettingPanel);
        AddOpener<PlayerInfoPanel>(ViewInteractionEnum.OpenPlayerInfoPanel);
        AddOpener<ContinueGameByWatchAdPanel>(ViewInteractionEnum.OpenResurrectionGamePanel);
        AddOpener<GiftBoxPreviewShowPanel>(ViewInteractionEnum.OpenGiftBoxPreviewShowPanel);
        AddOpener<WatchADRewardPanel>(ViewInteractionEnum.OpenWatchAdRewardPanel);
        AddOpener<LotteryPanel>(ViewInteractionEnum.OpenLotteryPanel, PanelLevel.Screen);
        AddOpener<RatePanel>(ViewInteractionEnum.OpenRatePanel);
        AddOpener<DailyRewardPanel>(ViewInteractionEnum.OpenDailyRewardPanel);
        AddOpener<LoadingPanel>(ViewInteractionEnum.OpenLoadingPanel);
    }
}
