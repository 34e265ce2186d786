/// <summary>Requests to open a shared pop-up. The comments give the open data.</summary>
public enum ViewInteractionEnum
{
    OpenGiftBoxObtainItemListPopPanel = 0, // QzCommonUIData<GiftBoxRewardCarrier>
    OpenGetWeaponPopPanel = 1, // QzCommonUIData<RewardItemCarrier>
    OpenGiftBoxPreviewShowPanel = 2, // QzCommonUIData<List<RewardItemCarrier>>
    OpenWatchAdRewardPanel = 3,
    OpenWeaponPanelPanel = 4,
    OpenLotteryPanel = 5,
    OpenRatePanel = 6,
    OpenDailyRewardPanel = 7,
    OpenPlayerInfoPanel = 8,
    OpenLoadingPanel = 9, // QzCommonUIData<LoadingCarrier, SceneLoadOperation>
    OpenSettingPanel = 10, // QzCommonUIData<OPEN_SETTING_POS, SETTING_BTN>
    OpenResurrectionGamePanel = 11, // QzCommonUIData<object, bool>
}
