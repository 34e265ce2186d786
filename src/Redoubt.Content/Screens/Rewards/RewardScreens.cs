/*
 * Gives the asset catalog the builders for the reward panels and for two loose templates. Methods
 * are handed over rather than called, so registering builds no screen.
 */
using Kelo;

namespace Redoubt.Content.Screens.Rewards;

/// <summary>The screens and pop-ups that hand out rewards.</summary>
internal static class RewardScreens
{
    public static void Register(AssetCatalog catalog)
    {
        // The key is the class's name, so renaming the class changes the key under which the
        // template is found.
        catalog.AddTemplate(nameof(FlyCoinManager), CoinLayouts.CoinFlight);
        catalog.AddTemplate("ImgCoin", () => Kit.Coin(40));
        catalog.AddPanel<GetCoinByADPanel>(CoinLayouts.TopUp);
        catalog.AddPanel<OffLineRewardPanel>(CoinLayouts.Offline);
        catalog.AddPanel<GiftBoxObtainItemsPanel>(ObtainItemsLayout.Build);
        catalog.AddPanel<GiftBoxPreviewShowPanel>(GiftBoxPreviewLayout.Build);
        catalog.AddPanel<ObtainItemPopPanel>(SingleRewardLayout.Build);
        catalog.AddPanel<LotteryPanel>(LotteryLayout.Build);
        catalog.AddPanel<WatchADRewardPanel>(AdRewardsLayout.Build);
        catalog.AddPanel<DailyRewardPanel>(SignInLayout.Build);
    }
}
