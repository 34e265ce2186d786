using Kelo;

namespace Redoubt.Content.Screens.WeaponShop;

/// <summary>The weapon shop, and the pop-ups that offer and present weapons.</summary>
internal static class WeaponShopScreens
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddPanel<WeaponPanel>(WeaponShopLayout.Build);
        catalog.AddPanel<GetNewWeaponPanel>(WeaponOfferLayouts.NewWeapon);
        catalog.AddPanel<TestWeaponPanel>(WeaponOfferLayouts.Trial);
    }
}
