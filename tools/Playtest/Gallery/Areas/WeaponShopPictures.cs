/*
 * Shows the weapon shop and two pop-ups in the running game, which Screen.Of starts before each
 * action. Browse and Celebrate time and take their own shots. The test weapon's pop-up takes none,
 * so Screen.Of lets it settle and GalleryVerb shoots it.
 */
using Kelo;

namespace Playtest.Gallery.Areas;

/// <summary>Every tab of the weapon shop, and the pop-ups that offer and present weapons.</summary>
internal sealed class WeaponShopPictures : IGalleryArea
{
    public IEnumerable<GalleryEntry> Entries =>
        [
            Screen.Of<WeaponPanel>(Browse),
            Screen.Of<TestWeaponPanel>(_ => Screen.PopUp<TestWeaponPanel>()),
            Screen.Of<GetNewWeaponPanel>(Celebrate),
        ];

    private static WeaponModel Weapon(WeaponEnum weapon) => WeaponProxy.Instance.FindWeaponByWeaponNameEnum(weapon)!;

    private static void Browse(Studio studio)
    {
        // Coins, the unlocked shotgun and the fragments are given before the shop opens, so it is
        // first drawn with them in place.
        CmdEnum.PlayerObtainCoin.Send(23_500);
        CmdEnum.UnLockWeaponByWeaponEnum.Send(WeaponEnum.XM1014);
        Weapon(WeaponEnum.SCAR).AddFragment(150);
        Weapon(WeaponEnum.P90).AddFragment(60);
        Weapon(WeaponEnum.AWM).AddFragment(45);
        studio.Click("HomePanel/WeaponBtn");
        // The panel must be there before Find is called, as its result is used without a check for
        // null.
        studio.Until("WeaponPanel");
        var shop = App.Panels.Find<WeaponPanel>()!;

        Show(WeaponEnum.SCAR, "");
        Show(WeaponEnum.AKMS, "-equipped");
        Show(WeaponEnum.XM1014, "-shotgun");
        Show(WeaponEnum.DesertEagleGOLD, "-pistols");
        Show(WeaponEnum.AWM, "-snipers");
        Show(WeaponEnum.RPG, "-launchers");
        Show(WeaponEnum.Helmet, "-props");

        // Selects a weapon by its id and gives the shop 1.1 seconds before the shot. The empty
        // suffix makes the first picture the entry's main one.
        void Show(WeaponEnum weapon, string suffix)
        {
            shop.ShowWeapon(Weapon(weapon).Id);
            studio.Wait(1.1f);
            studio.Shot(suffix);
        }
    }

    private static void Celebrate(Studio studio)
    {
        RewardPopUps.ShowNewWeapon(RewardItemCarrier.ForWeapon(Weapon(WeaponEnum.SCAR)));
        studio.Wait(0.9f);
        studio.Shot();
    }
}
