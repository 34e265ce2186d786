using Kelo;

namespace Playtest.Gallery.Areas;

/// <summary>Every tab of the weapon shop, and the pop-ups that offer and present weapons.</summary>
internal sealed class WeaponShopPictures : IGalleryArea
{
    public IEnumerable<GalleryEntry> Entries =>
        [Screen.Of<TestWeaponPanel>(_ => Screen.PopUp<TestWeaponPanel>()), Screen.Of<GetNewWeaponPanel>(Celebrate)];

    private static WeaponModel Weapon(WeaponEnum weapon) => WeaponProxy.Instance.FindWeaponByWeaponNameEnum(weapon)!;

    private static void Celebrate(Studio studio)
    {
        RewardPopUps.ShowNewWeapon(RewardItemCarrier.ForWeapon(Weapon(WeaponEnum.SCAR)));
        studio.Wait(0.9f);
        studio.Shot();
    }
}
