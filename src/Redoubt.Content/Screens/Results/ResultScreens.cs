/*
 * Ties four panel types to the methods that fill them; three builders live in other layout
 * classes, while the ad panel gets nothing but a backdrop at full opacity.
 */
using Kelo;

namespace Redoubt.Content.Screens.Results;

/// <summary>The screens that end a battle.</summary>
internal static class ResultScreens
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPanel<InsertAdPanel>(Cover);
        catalog.AddPanel<SettlementPanel>(CampaignResultsLayout.Build);
        catalog.AddPanel<PVPSettleMentPanel>(MatchResultsLayouts.Team);
        catalog.AddPanel<ZombieSettleMentPanel>(MatchResultsLayouts.Zombie);
    }

    private static void Cover(InsertAdPanel panel) => panel.Root.Add(panel.BgImg = Kit.Backdrop(opacity: 1));
}
