/*
 * Checks how a trial weapon is drawn and how the offer panel answers whoever opened it. The first
 * test calls the draw directly on the weapon proxy. The second opens the panel three times through
 * Offer, whose callback counts the answers, and each opening builds on the state that the last one
 * left.
 */
using Kelo;

namespace Redoubt.Game.Tests.UI.Menus;

public sealed class TrialOfferTests
{
    [Fact]
    public void Locked_weapons_are_drawn_by_their_weights() =>
        Isolated.Run(() =>
        {
            using var app = new GameApp().Start();
            var weapons = WeaponProxy.Instance.WeaponList;
            // Weapon 0 gets by far the greatest weight and still must not be drawn, as only locked
            // weapons take part.
            weapons.ForEach(weapon => weapon.TryWeapon = 0);
            (weapons[0].TryWeapon, weapons[1].TryWeapon, weapons[3].TryWeapon) = (50, 1, 3);

            var draws = Enumerable
                .Range(0, 2000)
                .CountBy(_ => WeaponProxy.Instance.DrawTrialWeapon()!.Id)
                .ToDictionary();

            Assert.Equal([1, 3], draws.Keys.Order());
            // Weights 1 and 3 give the first weapon a quarter of 2000 draws, about 500. The range
            // of 80 either way is some four standard deviations, so chance rarely fails it.
            Assert.InRange(draws[1], 420, 580);
        });

    [Fact]
    public void The_opener_hears_once_whether_it_is_declined_taken_or_has_nothing_to_offer() =>
        Isolated.Run(() =>
        {
            using var app = new GameApp().Start();
            var weapons = WeaponProxy.Instance.WeaponList;
            var answers = 0;

            Offer();
            app.Click("TestWeaponPanel/BtnCloseTest");
            app.Run(1);
            Assert.Equal(1, answers);
            Assert.DoesNotContain(weapons, weapon => weapon.TryUseCnt > 0);

            Offer();
            app.Click("TestWeaponPanel/BtnTestWeapon");
            app.WatchAd();
            app.Click("GetNewWeaponPanel/BtnOk");
            // Exactly one weapon was lent, since the declined offer before it left no uses behind.
            var lent = Assert.Single(weapons, weapon => weapon.TryUseCnt == 1);
            Assert.Same(lent, WeaponProxy.Instance.FindWeaponType(lent.WeaponType)!.EquippedWeapon);
            Assert.Equal(2, answers);

            // With every weapon owned there is nothing to lend. The opener is answered during the
            // call itself, before any frame runs, and no panel remains.
            weapons.ForEach(weapon => weapon.UnLocked = true);
            Offer();
            Assert.Equal(3, answers);
            Assert.Null(App.Panels.Find<TestWeaponPanel>());

            void Offer() =>
                App.Panels.Open<TestWeaponPanel>(PanelLevel.PopUp, QzCommonUIData<int>.Create(0, () => answers++));
        });
}
