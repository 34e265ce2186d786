/*
 * Ties each panel type to the method that lays it out. Where two lines name the same Build, the
 * panel type in the angle brackets picks the overload, so a new panel needs both a line here and a
 * Build that takes its type.
 */
using Kelo;

namespace Redoubt.Content.Screens.Menus;

/// <summary>The screens on the way from the home screen into a battle.</summary>
internal static class MenuScreens
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPanel<HomePanel>(HomeLayout.Build);
        catalog.AddPanel<MenuPanel>(TabBarLayout.Build);
        catalog.AddPanel<MapPanel>(TabBarLayout.Build);
        catalog.AddPanel<PVEPanel>(CampaignLayout.Build);
        catalog.AddPanel<PVPPanel>(MapPageLayout.Build);
        catalog.AddPanel<ZombiePanel>(MapPageLayout.Build);
        catalog.AddPanel<LoadingPanel>(LoadingLayout.Build);
        catalog.AddPanel<StartLoadPanel>(LoadingLayout.Splash);
        catalog.AddPanel<PVPMatchPanel>(MatchmakingLayout.Build);
        catalog.AddPanel<RatePanel>(RateLayout.Build);
        catalog.AddPanel<PromptPopPanel>(PromptLayout.Build);
        ModeArt.Register(catalog);
    }
}
