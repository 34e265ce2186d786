using Kelo;

namespace Redoubt.Content.Screens.Options;

/// <summary>The pop-ups in which settings and stored values are edited.</summary>
internal static class OptionScreens
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPanel<SettingPanel>(SettingsLayout.Build);
        catalog.AddPanel<PlayerInfoPanel>(ProfileLayout.Build);
        catalog.AddPanel<TestSetPanel>(DeveloperLayout.Build);
    }
}
