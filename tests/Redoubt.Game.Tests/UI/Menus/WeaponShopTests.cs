/*
 * Plays the weapon shop as a player would and checks what it shows. Each test runs in
 * Isolated.Run, whose fresh assembly copies give it singletons of its own, so unlocking weapons or
 * spending coins in one cannot reach another. All but the first start a GameApp, prepare the
 * models through the proxies, open WeaponPanel, and then read its texts, images and buttons. Where
 * an effect takes time, the test has to run frames before it looks. Weapon, OpenOn and CellOf lead
 * from an enum value to the model, the panel showing it and its cell in the list.
 */
using Kelo;
using Redoubt.Engine.Input;

namespace Redoubt.Game.Tests.UI.Menus;

public sealed class WeaponShopTests
{
    private static PlayerModel Profile => PlayerModelProxy.Profile;

    [Fact]
    public void Equal_prices_are_listed_in_the_order_of_the_exchange_sort() =>
        Isolated.Run(() =>
        {
            using var app = new GameApp();
            int[] prices = [300, 100, 300, 200];
            List<WeaponModel> weapons =
            [
                .. prices.Select((price, id) => new WeaponModel(id, WeaponEnum.M9) { Price = price }),
            ];

            var group = new WeaponTypeData(new WeaponTypeModel(WeaponType.Pistol, weapons));

            // The two weapons at 300 tell the sorts apart. Exchanging on a strictly greater price
            // gives 1,0,2,3 and then 1,3,2,0, because moving 200 forward throws id 0 behind id 2.
            // A stable sort would give 1,3,0,2.
            Assert.Equal([1, 3, 2, 0], group.WeaponItemList.Select(item => item.Id));
        });

    [Fact]
    public void It_opens_on_a_locked_weapon_in_view_or_else_on_the_equipped_rifle() =>
        Isolated.Run(() =>
        {
            using var app = new GameApp().Start();
            var last = Weapon(WeaponEnum.M134GOLD);
            // Leaves a single locked weapon, so there is only one that the panel can rightly open
            // on.
            foreach (var weapon in WeaponProxy.Instance.WeaponList.Where(weapon => weapon != last))
                weapon.UnLocked = true;

            var shop = App.Panels.Open<WeaponPanel>();
            app.Run(1);
            Assert.Equal(last.DisplayName, shop.WeaponParameter.WeaponNameText.Value);
            // The cell must also be scrolled to where it can be clicked; being selected is not
            // enough.
            Assert.True(App.UI.IsUncovered(CellOf(shop, last).WeaponButton));

            shop.Hide();
            last.UnLocked = true;
            CmdEnum.EquipWeaponByWeaponEnum.Send(WeaponEnum.AUG);
            App.Panels.Open<WeaponPanel>();
            // Nothing is locked any more, so the equipped weapon is the one to show. The text is
            // read through the first opening's reference, which relies on Open bringing back the
            // same panel.
            Assert.Equal("AUG", shop.WeaponParameter.WeaponNameText.Value);
        });

    [Fact]
    public void Every_item_shows_its_own_model_and_one_action() =>
        Isolated.Run(() =>
        {
            using var app = new GameApp().Start();
            var shop = App.Panels.Open<WeaponPanel>();

            foreach (var item in WeaponProxy.Instance.WeaponList)
            {
                shop.ShowWeapon(item.Id);
                // Single fails on two as well as on none, so a model left over from the weapon
                // shown before is caught here.
                var holder = Assert.Single(shop.Weapon3DRoot.Children, child => child.Active);
                Assert.Equal(item.Name, Assert.Single(holder.Children).Name);
                // The order matters: a prop is expected to offer its ad whether or not it is
                // unlocked.
                var expected =
                    item.WeaponType == WeaponType.Prop ? shop.AdObtainPropBtn
                    : item.UnLocked ? shop.EquipWeaponBtn
                    : shop.AdTryBtn;
                Assert.Same(
                    expected,
                    Assert.Single([shop.AdObtainPropBtn, shop.EquipWeaponBtn, shop.AdTryBtn], button => button.Active)
                );
            }
        });

    [Fact]
    public void It_shows_rates_plainly_and_fragments_that_came_while_it_was_hidden() =>
        Isolated.Run(() =>
        {
            using var app = new GameApp().Start();
            var launcher = Weapon(WeaponEnum.RPG);
            var shop = OpenOn(WeaponEnum.M4A1);
            Assert.Equal("10.0/s", shop.WeaponParameter.FireRateValueText.Value);

            shop.Hide();
            // The panel is hidden when the fragments arrive, so the cell can only be right if
            // opening the shop refreshes it.
            launcher.AddFragment(65);
            OpenOn(WeaponEnum.RPG);

            Assert.Equal("0.5/s", shop.WeaponParameter.FireRateValueText.Value);
            Assert.Equal(0.8f, shop.WeaponParameter.DamageProgressImg.Fill, 0.001f);
            Assert.Equal("65/260", CellOf(shop, launcher).FragmentCntText.ReadText());
            Assert.Equal("X10", shop.RpgCountText.Value);
        });

    [Fact]
    public void A_purchase_is_charged_once_also_while_the_top_up_is_still_flying_in() =>
        Isolated.Run(() =>
        {
            using var app = new GameApp().Start();
            var pistol = Weapon(WeaponEnum.M9);
            // Short of the price by exactly one ad's reward: the first click cannot buy, and the
            // reward then makes the sum exact, so a single charge must end at 0.
            Profile.CurCoin = pistol.Price - GetCoinByADPanel.Coins;
            var shop = OpenOn(WeaponEnum.M9);

            app.Click("WeaponPanel/BuyGoldBtn");
            Assert.False(pistol.UnLocked);
            app.Click("GetCoinByADPanel/BtnWatchAD");
            app.WatchAd();
            // Stops at the first frame in which the profile holds the full sum, without waiting
            // for the display to catch up.
            app.RunUntil(() => Profile.CurCoin == pistol.Price);
            app.Click("WeaponPanel/BuyGoldBtn");
            // A second click before any further frame, sent straight to the button. It must
            // neither charge again nor bring up the top-up panel for want of coins.
            shop.WeaponParameter.BuyGoldBtn.Click();
            app.Run(3);

            Assert.True(pistol.UnLocked);
            Assert.Equal(0, Profile.CurCoin);
            Assert.Equal("0", shop.CoinCntText.Value);
            Assert.False(GameApp.IsVisible("GetCoinByADPanel"));
        });

    [Fact]
    public void A_weapon_on_trial_is_equipped_and_gets_its_lock_back_when_it_is_put_away() =>
        Isolated.Run(() =>
        {
            using var app = new GameApp().Start();
            var rifle = Weapon(WeaponEnum.M4);
            var shop = OpenOn(WeaponEnum.M4);
            var cell = CellOf(shop, rifle);

            app.Click("WeaponPanel/AdTryBtn");
            app.WatchAd();
            app.Click("GetNewWeaponPanel/BtnOk");
            // The trial is counted apart from ownership: the model stays locked while its cell is
            // drawn as unlocked.
            Assert.Equal((false, 1), (rifle.UnLocked, rifle.TryUseCnt));
            Assert.Equal((true, false), (cell.UnLockLogoImg.Active, cell.LockRoot.Active));
            Assert.True(GameApp.IsVisible("WeaponPanel/EquipWeaponBtnUnEnableClickImg"));

            // Equipping another weapon is what puts the rifle away and ends the trial.
            CellOf(shop, Weapon(WeaponEnum.AKMS)).WeaponButton.Click();
            app.Click("WeaponPanel/EquipWeaponBtn");
            Assert.Equal((false, true), (cell.UnLockLogoImg.Active, cell.LockRoot.Active));
        });

    [Fact]
    public void A_drag_spins_the_model_and_it_comes_back_to_rest() =>
        Isolated.Run(() =>
        {
            using var app = new GameApp().Start();
            var shop = App.Panels.Open<WeaponPanel>();
            app.Run(2);

            var start = App.UI.ScreenCentreOf(shop.DrawEvent);
            App.Input.Queue.MovePointer(start);
            App.Input.Queue.Press(Key.MouseLeft);
            // Each step comes before the move, so the press is handled at the starting point. The
            // last move, to 120 pixels, is handled in the step after the release is queued.
            for (var frame = 1; frame <= 12; frame++)
            {
                app.Step();
                App.Input.Queue.MovePointer(start + Vector2.UnitX * 10 * frame);
            }
            App.Input.Queue.Release(Key.MouseLeft);
            app.Step();

            // Angles here run up to 360, so this is a turn of 25 to 50 degrees in the negative
            // direction.
            Assert.InRange(shop.Weapon3DRoot.LocalAngles.Y, 310, 335);
            app.Run(5.1f);
            // The comparison is exact: the model has to land on its rest pose, not just come
            // close.
            Assert.Equal(Quaternion.Identity, shop.Weapon3DRoot.LocalRotation);
        });

    private static WeaponModel Weapon(WeaponEnum weapon) => WeaponProxy.Instance.FindWeaponByWeaponNameEnum(weapon)!;

    private static WeaponPanel OpenOn(WeaponEnum weapon)
    {
        var shop = App.Panels.Open<WeaponPanel>();
        // Overrides the weapon that the panel chose for itself on opening.
        shop.ShowWeapon(Weapon(weapon).Id);
        return shop;
    }

    /// <summary>
    /// Inactive cells are passed over, and Single throws unless exactly one active cell shows the
    /// weapon.
    /// </summary>
    private static WeaponItemUI CellOf(WeaponPanel shop, WeaponModel weapon) =>
        shop.WeaponContent.Children.OfType<WeaponItemUI>().Single(cell => cell.Active && cell.Item.Id == weapon.Id);
}
