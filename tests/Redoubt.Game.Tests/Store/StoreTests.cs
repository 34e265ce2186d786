/*
 * Checks the order in which weapons are sorted by price, and what the store's advertisement offers
 * give in the menus. The store tests open GameStorePanel in a started GameApp, click by path,
 * watch the advertisement and then compare the shared weapon and player models.
 */
using Kelo;
using Pimu;

namespace Redoubt.Game.Tests.Store;

public sealed class StoreTests
{
    private static WeaponModel Item(WeaponEnum name) => WeaponProxy.Instance.FindWeaponByWeaponNameEnum(name)!;

    [Fact]
    public void Of_equal_prices_the_first_may_come_last()
    {
        List<(char Name, int Price)> weapons = [('a', 500), ('b', 900), ('c', 500), ('d', 700)];
        // The sort works by swapping and does not keep equal prices in order. Exchanging a with b
        // gives bacd, then a with d gives bdca, so a ends up behind c. A stable sort would give
        // bdac.
        ExchangeSort.GreatestFirst(weapons, weapon => weapon.Price);
        Assert.Equal("bdca", string.Concat(weapons.Select(weapon => weapon.Name)));
    }

    [Fact]
    public void In_the_menus_a_trial_lends_and_equips_the_weapon() =>
        Isolated.Run(() =>
        {
            using var game = new GameApp().Start();
            var wanted = WeaponProxy
                .Instance.WeaponList.Where(weapon => !weapon.UnLocked)
                .MaxBy(weapon => weapon.Damage)!;
            // Marks exactly one weapon for trial, so the store has no other to offer.
            WeaponProxy.Instance.WeaponList.ForEach(weapon => weapon.TryWeapon = weapon == wanted ? 1 : 0);
            var store = App.Panels.Open<GameStorePanel>(PanelLevel.PopUp);

            game.Click("GameStorePanel/BtnWeaponType");
            Assert.Equal(wanted.Name, store.TxtWeaponName.Value);
            Assert.Equal(0.8f, store.Statistics.DamageProgressImg.Fill, 0.001f);
            game.Click("GameStorePanel/BtnWatchAd");
            game.WatchAd();

            // The trial is counted as a use, and the weapon stays locked although it is now the
            // equipped one of its type.
            Assert.Equal((1, false), (wanted.TryUseCnt, wanted.UnLocked));
            Assert.Equal(wanted, WeaponProxy.Instance.FindWeaponType(wanted.WeaponType)!.EquippedWeapon);
            Assert.Equal((false, true), (store.BtnWatchAd.Active, store.TxtEquipped.Active));
        });

    /// <summary>
    /// Each row expects a gain in one kind only. The zeros check that the offer leaves the other
    /// two alone.
    /// </summary>
    [Theory]
    [InlineData("BtnGiftType", "BtnAdGold", 1200, 0, 0)]
    [InlineData("BtnGrenadeType", "ImgAdGrenade/BtnBuy", 0, 5, 0)]
    [InlineData("BtnBloodPackType", "ImgAdBloodPack/BtnBuy", 0, 0, 5)]
    public void In_the_menus_an_offer_pays_into_the_inventory(
        string tab,
        string offer,
        int coins,
        int grenades,
        int medkits
    ) =>
        Isolated.Run(() =>
        {
            using var game = new GameApp().Start();
            // Taken before the purchase, so the test does not depend on what a new player starts
            // with.
            var before = Holdings();
            App.Panels.Open<GameStorePanel>(PanelLevel.PopUp);

            game.Click("GameStorePanel/" + tab);
            game.Click("GameStorePanel/" + offer);
            game.WatchAd();

            Assert.Equal((before.Coins + coins, before.Grenades + grenades, before.Medkits + medkits), Holdings());
        });

    private static (int Coins, int Grenades, int Medkits) Holdings() =>
        (
            PlayerModelProxy.Profile.CurCoin,
            Item(WeaponEnum.Grenade).ObtainCount,
            Item(WeaponEnum.BloodPack).ObtainCount
        );
}
