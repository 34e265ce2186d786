/*
 * Checks what the weapon store sells, lends and equips, once from the menus and once during a
 * battle. The menu tests open GameStorePanel directly on a GameApp, while the battle tests build a
 * Yard and go through OpenInBattle, which asks the GamePanel for the store. Both then click
 * buttons by path, sit through an ad where the offer needs one, and read the outcome from the
 * weapon proxy, the profile or the player. A separate test pins the order that the price sort
 * gives to equal prices.
 */
using Kelo;
using Pimu;
using Redoubt.Game.Tests.Battle.Enemies;

namespace Redoubt.Game.Tests.UI.Battle.Store;

public sealed class StoreTests
{
    private static WeaponModel Item(WeaponEnum name) => WeaponProxy.Instance.FindWeaponByWeaponNameEnum(name)!;

    [Fact]
    public void Of_equal_prices_the_first_may_come_last()
    {
        // Exchanging each place with any greater one after it turns abcd into bacd, and then 700
        // changes places with a's 500 to give bdca. The equal prices a and c have traded order,
        // where a stable sort would give bdac.
        List<(char Name, int Price)> weapons = [('a', 500), ('b', 900), ('c', 500), ('d', 700)];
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
            // The weights are set before the panel opens, so that the strongest locked weapon is
            // the one with a trial and its name can be expected below.
            WeaponProxy.Instance.WeaponList.ForEach(weapon => weapon.TryWeapon = weapon == wanted ? 1 : 0);
            var store = App.Panels.Open<GameStorePanel>(PanelLevel.PopUp);

            game.Click("GameStorePanel/BtnWeaponType");
            Assert.Equal(wanted.Name, store.TxtWeaponName.Value);
            Assert.Equal(0.8f, store.Statistics.DamageProgressImg.Fill, 0.001f);
            game.Click("GameStorePanel/BtnWatchAd");
            game.WatchAd();

            // The trial adds one use but leaves the weapon locked, so being equipped does not
            // imply being owned.
            Assert.Equal((1, false), (wanted.TryUseCnt, wanted.UnLocked));
            Assert.Equal(wanted, WeaponProxy.Instance.FindWeaponType(wanted.WeaponType)!.EquippedWeapon);
            Assert.Equal((false, true), (store.BtnWatchAd.Active, store.TxtEquipped.Active));
        });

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
            // The holdings are read before the purchase, so the expected values are gains on
            // whatever the profile starts with. Comparing all three also catches an offer that
            // pays into the wrong one: the grenade row must add 5 grenades, 0 coins and 0 medkits.
            var before = Holdings();
            App.Panels.Open<GameStorePanel>(PanelLevel.PopUp);

            game.Click("GameStorePanel/" + tab);
            game.Click("GameStorePanel/" + offer);
            game.WatchAd();

            Assert.Equal((before.Coins + coins, before.Grenades + grenades, before.Medkits + medkits), Holdings());
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void In_a_battle_the_weapon_goes_into_the_hand_and_only_an_owned_one_is_remembered(bool owned) =>
        Isolated.Run(() =>
        {
            using var yard = new Yard(GameMode.PVE);
            var wanted = Item(WeaponEnum.AWM);
            // Ownership has to be settled before the store opens, because it decides which button
            // is clicked below: BtnEquip for an owned weapon, BtnWatchAd and an ad for a locked
            // one.
            wanted.UnLocked = owned;
            OpenInBattle(yard, StoreWindowType.Weapon)
                .WeaponScroll.Content.Children.OfType<StoreWeaponRow>()
                .Single(row => row.TxtWeapon.Value == wanted.Name)
                .Click();

            yard.Game.Click(owned ? "GameStorePanel/BtnEquip" : "GameStorePanel/BtnWatchAd");
            if (!owned)
                yard.Game.WatchAd();
            yard.Game.Run(2);

            // A clock scale of 1 shows that the battle runs at normal speed again once the store
            // has gone.
            Assert.Equal((WeaponType.Sniper, 1f), (FPSPlayer.Instance.Weapon.WeaponType, Clock.Scale));
            Assert.Equal(wanted.Id, App.Panels.Find<GamePanel>()!.gamePageData.CurEquipSniper!.ID);
            // Both cases put the weapon in the hand, but only the owned one becomes the equipped
            // weapon of its type. The lent one also ends with no uses left over, unlike a trial
            // taken in the menus, which keeps one.
            Assert.Equal(
                (owned, 0),
                (WeaponProxy.Instance.FindWeaponType(WeaponType.Sniper)!.EquippedWeapon == wanted, wanted.TryUseCnt)
            );
            Assert.False(App.Panels.Find<GameStorePanel>()!.IsShown);
        });

    [Fact]
    public void In_a_battle_the_store_comes_back_with_the_weapons_as_they_are_now_and_goes_with_the_battle_screen() =>
        Isolated.Run(() =>
        {
            using var yard = new Yard(GameMode.PVE);
            var wanted = Item(WeaponEnum.AWM);
            wanted.UnLocked = false;
            var store = OpenInBattle(yard, StoreWindowType.Weapon);
            Assert.True(RowOf(store, wanted).ImgUnLock.Active);
            yard.Game.Click("GameStorePanel/BtnClose");
            Assert.False(store.IsShown);

            wanted.UnLocked = true;
            // Opening again must give the same panel object with fresh contents: the row is looked
            // up anew and no longer shows the lock, although the weapon changed while the store
            // was hidden.
            Assert.Same(store, OpenInBattle(yard, StoreWindowType.Weapon));
            Assert.False(RowOf(store, wanted).ImgUnLock.Active);
            // Rows left from the first opening would make this count greater than the weapon list.
            Assert.Equal(
                App.Panels.Find<GamePanel>()!.gamePageData.WeaponList.Count,
                store.WeaponScroll.Content.Children.OfType<StoreWeaponRow>().Count()
            );

            yard.Game.Click("GameStorePanel/BtnClose");
            App.Panels.Find<GamePanel>()!.Close();
            // The close button only hides the store, which Find still returned above. Closing the
            // battle screen removes it altogether, hence null here.
            Assert.Null(App.Panels.Find<GameStorePanel>());
        });

    [Fact]
    public void In_a_battle_grenades_go_to_the_player_and_the_battle_goes_on() =>
        Isolated.Run(() =>
        {
            using var yard = new Yard(GameMode.PVE);
            // Grenades bought in a battle are counted on the player entity, not in the inventory
            // that Holdings reads.
            var before = FPSPlayer.Instance.PlayerEntity.GrenadeNum;
            OpenInBattle(yard, StoreWindowType.Grenade);

            yard.Game.Click("GameStorePanel/ImgAdGrenade/BtnBuy");
            yard.Game.WatchAd();

            Assert.Equal((before + 5, 1f), (FPSPlayer.Instance.PlayerEntity.GrenadeNum, Clock.Scale));
            Assert.False(App.Panels.Find<GameStorePanel>()!.IsShown);
        });

    private static GameStorePanel OpenInBattle(Yard yard, StoreWindowType tab)
    {
        // The battle runs for 2.5 seconds before each opening, the second one in a test included.
        // The GamePanel must exist by then, as the result of Find is used without a check.
        yard.Game.Run(2.5f);
        App.Panels.Find<GamePanel>()!.OpenStore(tab);
        return App.Panels.Find<GameStorePanel>()!;
    }

    private static StoreWeaponRow RowOf(GameStorePanel store, WeaponModel weapon) =>
        store.WeaponScroll.Content.Children.OfType<StoreWeaponRow>().Single(row => row.TxtWeapon.Value == weapon.Name);

    /// <summary>
    /// Coins are kept in the profile, but grenades and medkits are the ObtainCount of entries in
    /// the weapon list. The tuple compares by value, so one assertion covers all three.
    /// </summary>
    private static (int Coins, int Grenades, int Medkits) Holdings() =>
        (
            PlayerModelProxy.Profile.CurCoin,
            Item(WeaponEnum.Grenade).ObtainCount,
            Item(WeaponEnum.BloodPack).ObtainCount
        );
}
