/*
 * Ties each ViewInteractionEnum request to a static method that opens one type of panel. The base
 * constructor calls AddInteraction, so constructing the class is enough, and the dispatcher then
 * holds the handlers. A later Request runs the matching method at once, which passes the open data
 * on. A second instance would add every handler again, so each request would open its panel twice.
 */
namespace Kelo;

/// <summary>Opens the shared pop-ups on request, with the request's payload as their open data.</summary>
public sealed class OpenPanelInteraction : ViewInteractionBase
{
    /// <summary>
    /// Runs inside the base constructor, before any constructor body of this class could, so it
    /// must not depend on state set there.
    /// </summary>
    public override void AddInteraction()
    {
        // A request without a line here would do nothing and raise no error, because Dispatch
        // ignores keys that have no handlers.
        AddInteraction(ViewInteractionEnum.OpenGiftBoxObtainItemListPopPanel, OpenGiftBoxObtainItemListPopPanel);
        AddInteraction(ViewInteractionEnum.OpenGiftBoxPreviewShowPanel, OpenGiftBoxPreviewShowPanelInteraction);
        AddInteraction(ViewInteractionEnum.OpenWatchAdRewardPanel, OpenWatchAdRewardPanel);
        AddInteraction(ViewInteractionEnum.OpenWeaponPanelPanel, OpenWeaponPanelPanel);
        AddInteraction(ViewInteractionEnum.OpenLotteryPanel, OpenLotteryPanel);
        AddInteraction(ViewInteractionEnum.OpenRatePanel, OpenRatePanel);
        AddInteraction(ViewInteractionEnum.OpenDailyRewardPanel, OpenDailyRewardPanel);
        AddInteraction(ViewInteractionEnum.OpenPlayerInfoPanel, OpenPlayerInfoPanel);
        AddInteraction(ViewInteractionEnum.OpenGetWeaponPopPanel, OpenGetNewWeaponPanel);
        AddInteraction(ViewInteractionEnum.OpenLoadingPanel, OpenLoadingPanel);
        AddInteraction(ViewInteractionEnum.OpenSettingPanel, OpenSettingPanel);
        AddInteraction(ViewInteractionEnum.OpenResurrectionGamePanel, OpenResurrectionGamePanel);
    }

    private static void OpenGiftBoxObtainItemListPopPanel(object? openData) =>
        OpenPopUp<GiftBoxObtainItemsPanel>(openData);

    private static void OpenGetNewWeaponPanel(object? openData) => OpenPopUp<GetNewWeaponPanel>(openData);

    private static void OpenGiftBoxPreviewShowPanelInteraction(object? openData) =>
        OpenPopUp<GiftBoxPreviewShowPanel>(openData);

    private static void OpenWatchAdRewardPanel(object? openData) => OpenPopUp<WatchADRewardPanel>(openData);

    private static void OpenWeaponPanelPanel(object? openData) => OpenPopUp<WeaponPanel>(openData);

    // The lottery opens at the default level, and at most once.
    private static void OpenLotteryPanel(object? openData) => Open<LotteryPanel>(PanelLevel.Screen, openData);

    private static void OpenRatePanel(object? openData) => OpenPopUp<RatePanel>(openData);

    private static void OpenDailyRewardPanel(object? openData) => OpenPopUp<DailyRewardPanel>(openData);

    private static void OpenPlayerInfoPanel(object? openData) => OpenPopUp<PlayerInfoPanel>(openData);

    /// <summary>
    /// The open data also carries the callback that gives UIController its SceneLoadOperation, so
    /// it has to reach the panel unchanged.
    /// </summary>
    private static void OpenLoadingPanel(object? openData) => OpenPopUp<LoadingPanel>(openData);

    private static void OpenSettingPanel(object? openData) => OpenPopUp<SettingPanel>(openData);

    private static void OpenResurrectionGamePanel(object? openData) => OpenPopUp<ContinueGameByWatchAdPanel>(openData);
}
