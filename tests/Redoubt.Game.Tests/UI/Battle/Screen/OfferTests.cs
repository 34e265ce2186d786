/*
 * Checks the offers made during a battle: ammunition, grenades, a trial weapon, the chance to
 * continue, and the guide shown at the start. Most tests open an offer by an event or a request,
 * answer it by a click, an advertisement or Escape, and then look at the commands sent and at
 * Clock.Scale, where 0 means that the battle is held. The test of the random draws needs no screen
 * and works on GamePageData directly.
 */
using Kelo;
using Pimu;
using Redoubt.Engine.Input;
using Redoubt.Services.Advertising;
using static Redoubt.Game.Tests.UI.Battle.Screen.ScreenApp;
using ViewEnum = Pimu.ViewEnum;

namespace Redoubt.Game.Tests.UI.Battle.Screen;

public sealed class OfferTests
{
    [Fact]
    public void The_ammunition_offer_pauses_until_it_pays_or_is_declined_for_the_next_slot() =>
        Isolated.Run(() =>
            Run(screen =>
            {
                ViewEnum.OpenSupplyAmmoPanel.Raise(90);
                Assert.Equal(0, Clock.Scale);
                screen.Game.Click("GamePanel/BtnGetAmmo");
                screen.Game.WatchAd();
                screen.ExpectSent("SupplyAmmo");

                // From the rifle on, past the two empty slots and round again.
                for (var i = 0; i < 4; i++)
                {
                    ViewEnum.OpenSupplyAmmoPanel.Raise(90);
                    screen.Game.Click("GamePanel/BtnCancelAmmo");
                }
                // Four refusals give only two commands. Each one moves on by a single slot, and
                // the two that land on an empty slot send nothing.
                screen.ExpectSent("SwitchWeapon 3", "SwitchWeapon 0");

                // The box would be hidden with the rest of the screen, and nothing could end its pause.
                ViewEnum.WinTip.Raise(true);
                ViewEnum.OpenSupplyAmmoPanel.Raise(90);
                Assert.Equal(1, Clock.Scale);
            })
        );

    [Fact]
    public void An_item_offer_grants_through_the_battle_alone() =>
        Isolated.Run(() =>
            Run(screen =>
            {
                var grenades = WeaponProxy.Instance.FindWeaponByWeaponNameEnum(WeaponEnum.Grenade)!;
                var before = grenades.ObtainCount;
                screen.Panel.ImgGetGrenade.Active = true;
                screen.Game.Click("GamePanel/BtnGetGrenadeX5");
                screen.Game.WatchAd();
                screen.ExpectSent("GetGrenade 5");
                Assert.True(GameApp.IsVisible("GiftBoxObtainItemsPanel"));
                // The gift box only shows the items. The five grenades travel in the command, so
                // raising the stored count here as well would grant them twice.
                Assert.Equal(before, grenades.ObtainCount);
            })
        );

    [Fact]
    public void A_team_match_spares_a_new_player_then_offers_a_trial_and_after_that_the_store() =>
        Isolated.Run(() =>
            Run(
                screen =>
                {
                    Revive();
                    Assert.False(Shows("ImgPveTestWeapon"));

                    Revive();
                    // In a team match the trial leaves the clock running, unlike the offer in the
                    // next test, which holds it at 0.
                    Assert.Equal(1, Clock.Scale);
                    // The expected name and commands are built from whichever weapon is on offer,
                    // so the test does not depend on the choice.
                    var offered = WeaponProxy.Instance.GetWeapon(GamePageData.PveTestWeapon!.ID)!;
                    Assert.Equal(offered.Name, App.UI.Find("GamePanel/TxtTestWeaponName")!.ReadText());
                    Carry(WeaponEnum.AWM);
                    screen.Game.Click("GamePanel/BtnTestWeapon");
                    screen.Game.WatchAd();
                    // The order matters: the weapon must be in its slot before the switch to that
                    // slot, and the player returns only after both.
                    screen.ExpectSent(
                        $"SwitchEquipWeapon {offered.WeaponType} {offered.Id}",
                        $"SwitchWeapon {WeaponSlot.Of(offered.WeaponType)}",
                        "ReviveOver"
                    );

                    Revive();
                    Assert.NotNull(App.Panels.Find<GameStorePanel>());
                    // The end of the match has to take the store away too, or it would stay open
                    // over the result.
                    ViewEnum.WinTip.Raise(false);
                    Assert.Null(App.Panels.Find<GameStorePanel>());

                    void Revive()
                    {
                        ViewEnum.OpenSwitchWeaponPanle.Raise();
                        screen.Game.Run(0.5f);
                    }
                },
                GameMode.PVP
            )
        );

    [Fact]
    public void A_trial_offer_outlasts_a_failed_advertisement() =>
        Isolated.Run(() =>
            Run(
                screen =>
                {
                    App.Store.SetText("FirstTest", "");
                    ViewEnum.OpenTestWeaponPanle.Raise(true);
                    screen.Game.Click("GamePanel/BtnTestWeapon");
                    screen.Game.Run(10);
                    // Ten seconds on, the failed advertisement has neither closed the offer nor
                    // released the pause, so the player can still choose.
                    Assert.True(Shows("ImgPveTestWeapon") && Clock.Scale == 0);
                    screen.Tap(Key.Escape);
                    screen.ExpectSent();
                    // Escape is the way out without an advertisement: it sends no command, but it
                    // must set the clock going again.
                    Assert.Equal(1, Clock.Scale);
                },
                ads: AdBehaviour.FailToShow
            )
        );

    [Fact]
    public void The_draws_keep_to_weights_avoid_the_last_pick_and_cope_with_too_few_weapons() =>
        Isolated.Run(() =>
        {
            using var app = new ModelApp();
            var page = new GamePageData();
            page.Equip(WeaponType.Assault, Weapon(1, weight: 9));
            page.LockAutomaticList.AddRange(Weapon(1, weight: 9), Weapon(2, weight: 0));
            // Nothing can be drawn: weapon 1 is already carried, however heavy its weight, and
            // weapon 2 has a weight of zero.
            Assert.False(page.PveRandomWeapon());

            page.LockAutomaticList.Add(Weapon(3, weight: 1));
            // With one candidate left, the rule against repeating the last pick gives way, and 3
            // comes up twice.
            Assert.Equal([3, 3], Draw(2));
            page.LockAutomaticList.Add(Weapon(4, weight: 1));
            // With two candidates that rule leaves one choice each time. The last pick was 3, so a
            // random draw has to give 4, 3, 4.
            Assert.Equal([4, 3, 4], Draw(3));

            page.LockAutomaticList.RemoveAll(weapon => weapon.ID > 2);
            page.UnLockAutomaticList.Add(Weapon(5, weight: 1));
            page.RandomReviveWeapon();
            // The revive choice also skips the carried weapon 1 but accepts 2 despite its zero
            // weight. Two weapons cannot fill four places, so the rest stay null.
            Assert.Equal([2, 5, null, null], page.ReviveAutomatics.Select(weapon => weapon?.ID));

            static ReviveWeapon Weapon(int id, int weight) => new(id, id.ToText(), UnLocked: false, weight);

            // A failed draw becomes -1, so it shows up in the comparison. Each draw depends on the
            // one before, and they run in order as the array is filled.
            int[] Draw(int times) =>
                [
                    .. Enumerable
                        .Range(0, times)
                        .Select(_ => page.PveRandomWeapon() ? GamePageData.PveTestWeapon!.ID : -1),
                ];
        });

    [Fact]
    public void The_continue_offer_counts_down_waits_and_answers_once() =>
        Isolated.Run(() =>
            Run(screen =>
            {
                const string Panel = nameof(ContinueGameByWatchAdPanel);
                List<bool> answers = [];
                // Game time is stopped first, so the countdown has to run without it.
                Clock.Scale = 0;
                Offer();
                // The waits add up to 1.3, 1.5 and 13.5 seconds. At 0 the offer stays open, since
                // the button below can still be clicked.
                Assert.Equal(["9", "8", "0"], ((float[])[1.3f, 0.2f, 12]).Select(CountAfter));
                screen.Game.Click($"{Panel}/BtnWatchAD");
                screen.Game.WatchAd();
                screen.Game.Run(1);

                Offer();
                Assert.Equal("9", CountAfter(0.2f));
                screen.Tap(Key.Escape);
                screen.Tap(Key.Escape);
                screen.Game.Run(1);
                // One answer for each offer: true after the advertisement, and a single false
                // although Escape was pressed twice.
                Assert.Equal([true, false], answers);

                void Offer() =>
                    ViewInteractionEnum.OpenResurrectionGamePanel.Request(
                        new QzCommonUIData<object?, bool>(null, answers.Add)
                    );

                string CountAfter(float seconds)
                {
                    screen.Game.Run(seconds);
                    return App.UI.Find($"{Panel}/TxtCountDownNum")!.ReadText();
                }
            })
        );

    [Fact]
    public void The_guide_plays_its_four_videos_and_then_resumes_a_first_battle() =>
        Isolated.Run(() =>
            Run(screen =>
            {
                var guide = App.Panels.Open<GuidePanel>(PanelLevel.PopUp);
                guide.first = true;
                // There is nothing before the first page, so this click must leave it showing, as
                // the loop then checks.
                screen.Game.Click("GuidePanel/BtnLastGuide");
                foreach (var page in guide.Pages)
                {
                    Assert.True(page.Active && Clock.Scale == 0);
                    // Each page gives way by itself after three to seven seconds, although the
                    // battle clock stands at 0.
                    Assert.InRange(screen.Game.RunUntil(() => !page.IsVisible), 3, 7);
                }
                // Because first was set, the end of the last video closes the guide and also
                // starts the battle clock.
                Assert.True(!guide.IsShown && Clock.Scale == 1);
            })
        );
}
