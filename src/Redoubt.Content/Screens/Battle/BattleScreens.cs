using Kelo;
using Pimu;

namespace Redoubt.Content.Screens.Battle;

/// <summary>The battle screen and the pop-ups that open over it.</summary>
internal static class BattleScreens
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPanel<GamePanel>(BattleLayout.Build);
        catalog.AddPanel<ContinueGameByWatchAdPanel>(ContinueLayout.Build);
        catalog.AddPanel<GuidePanel>(GuideLayout.Build);
    }
}
