/*
 * Follows the player from a mode page through loading or matchmaking into a battle scene, and back
 * home when a load fails or has no scene to go to. RunUntil advances the app until a condition
 * holds and returns the seconds that took, which is how the tests measure loading times. Those
 * that time a load call MenuSteps.EmptyTheMaps first, so that building a real map does not enter
 * into the result. Opening the mode page comes next, and only then the start button.
 */
using Kelo;
using RyFramework.MVC;

namespace Redoubt.Game.Tests.UI.Menus;

public sealed class BattleStartTests
{
    [Fact]
    public void The_first_start_has_no_interstitial_and_a_second_click_spends_nothing() =>
        Isolated.Run(() =>
        {
            using var app = new GameApp().Start();
            MenuSteps.EmptyTheMaps();
            var lent = WeaponProxy.Instance.FindWeaponByWeaponNameEnum(WeaponEnum.SCAR)!;
            // Three uses make a double charge visible: one start leaves 2, and a second click that
            // counted would leave 1.
            lent.TryUseCnt = 3;
            CmdEnum.EquipWeapon.Send(lent.Id);
            var page = app.Enter<PVEPanel>("MainBtn");

            // The bar's start button and the page's play button are clicked with no frame run
            // between them, so the second click arrives before the scene can have changed.
            App.UI.Find("MenuPanel/BtnStart")!.Click();
            page.PlayBtn.Click();

            // A hundred physics steps for the bar, and a second in the dark.
            Assert.InRange(app.RunUntil(() => App.Stage.SceneName == "Container"), 2.95f, 3.2f);
            Assert.Equal(2, lent.TryUseCnt);

            // The second start of the same run does meet an interstitial, which CloseAd dismisses
            // before the wait for the scene.
            app.ReturnFromBattle();
            app.Enter<PVEPanel>("MainBtn");
            app.Click("MenuPanel/BtnStart");
            app.CloseAd();
            app.RunUntil(() => App.Stage.SceneName == "Container");
        });

    // The frames of a first load, while the driver compiles its shaders, can be a quarter of a second long, of which
    // the game clock counts a tenth.
    [Theory]
    [InlineData(60)]
    [InlineData(4)]
    public void The_bar_fills_in_two_seconds_of_real_time_however_long_the_frames(int framesPerSecond) =>
        Isolated.Run(() =>
        {
            using var app = new GameApp().Start();
            MenuSteps.EmptyTheMaps();
            app.Enter<PVEPanel>("MainBtn");
            App.UI.Find("MenuPanel/BtnStart")!.Click();
            // The frame rate changes only after the click, so the menus are always entered at the
            // normal rate and just the load sees long frames.
            app.FramesPerSecond = framesPerSecond;

            // The upper limit allows two frames of overshoot, as an end can only be noticed on a
            // frame: about 3.08 seconds at 60 frames a second and 3.55 at 4.
            var frame = 1f / framesPerSecond;
            Assert.InRange(app.RunUntil(() => App.Stage.SceneName == "Container"), 2.95f, 3.05f + 2 * frame);
        });

    [Fact]
    public void A_map_that_cannot_be_built_ends_on_the_home_screen_with_a_message() =>
        Isolated.Run(() =>
        {
            using var app = new GameApp().Start();
            // The map's builder throws, which puts the failure inside the load itself. It reaches
            // the test as the inner exception of the one reported fault.
            App.Assets.Replace(SceneDefinition.PathOf("Container"), new SceneDefinition(_ => throw new IOException()));
            app.Enter<PVEPanel>("MainBtn");
            App.UI.Find("MenuPanel/BtnStart")!.Click();

            // Four times the frame rate is four seconds' worth of frames, longer than the load of
            // about three that the other tests measure.
            var fault = Assert.Single(app.TakeFaults(afterFrames: 4 * app.FramesPerSecond));
            Assert.IsType<IOException>(fault.InnerException);
            Assert.True(GameApp.IsVisible("PromptPopPanel"));

            app.Run(3);
            Assert.True(App.UI.IsUncovered(App.UI.Find("HomePanel/MainBtn")!));
        });

    [Fact]
    public void Matchmaking_shows_the_whole_roster_before_the_battle_and_offers_no_way_out() =>
        Isolated.Run(() =>
        {
            using var app = new GameApp().Start();
            MenuSteps.EmptyTheMaps();
            // Eleven letters are one more than a slot shows, so the name is expected as its first
            // ten followed by dots.
            PlayerModelProxy.Profile.CurName = "Abcdefghijk";
            app.Enter<PVPPanel>("PvpBtn");

            app.Click("PVPPanel/PlayBtn");
            app.RunUntil(() => GameApp.IsVisible("PVPMatchPanel"));
            Assert.False(GameApp.IsVisible("MenuPanel"));

            var screen = App.Panels.Find<PVPMatchPanel>()!;
            app.RunUntil(() => screen.LoadCompleteNum == 10, timeout: 7);
            Assert.Equal(
                "Abcdefghij...",
                Assert.Single(screen.BlueCampPVPInfoItemUIList, slot => slot.IsPlayer).PlayerNameText.Value
            );
            // Long names are shortened on screen, so both sides are cut to ten characters before
            // comparing. Sorting them makes the test indifferent to which slot a bot takes.
            Assert.Equal(
                GameInfoProxy.Instance.PVPInfo.RedCampAIList.Select(bot => Start(bot.Name)).Order(),
                screen.RedCampPVPInfoItemUIList.Select(slot => Start(slot.PlayerNameText.Value)).Order()
            );
            // This time counts from the moment the tenth player is loaded, not from the click on
            // play.
            Assert.InRange(app.RunUntil(() => App.Stage.SceneName == "Container"), 3.25f, 3.45f);

            static string Start(string name) => string.Concat(name.Take(10));
        });

    [Fact]
    public void A_random_zombie_map_is_any_real_one_locked_or_not() =>
        Isolated.Run(() =>
        {
            using var app = new GameApp().Start();
            app.Enter<ZombiePanel>("ZombieBtn");
            var mediator = (ZombiePanelMediator)RyApplicationBasse.Instance.RetrieveMediator("ZombiePanelMediator")!;

            // The first entry of the list is left out of the expected names, so drawing it even
            // once fails the test. The 300 draws are there to make it very unlikely that a map is
            // missed by chance: with ten equally likely maps, each would be missed with a chance
            // of 0.9 to the 300th power.
            Assert.Equal(
                ZombieMapProxy.Instance.MapList.Skip(1).Select(map => map.MapName).Order(),
                Enumerable.Range(0, 300).Select(_ => mediator.GetCurMapName()).Distinct().Order()
            );
        });

    [Fact]
    public void The_splash_and_a_load_without_a_scene_both_end_at_home() =>
        Isolated.Run(() =>
        {
            using var app = new GameApp().Start();
            // Start has already brought up the home screen, and without closing it the wait below
            // would end at once. The same holds before the second load.
            App.Panels.CloseAll();
            App.Panels.Open<StartLoadPanel>();
            Assert.InRange(app.RunUntil(() => GameApp.IsVisible("HomePanel")), 2.75f, 2.9f);

            App.Panels.CloseAll();
            ViewInteractionEnum.OpenLoadingPanel.Request(
                QzCommonUIData<LoadingCarrier, SceneLoadOperation>.Create(new() { LoadType = LoadType.StartGame })
            );
            app.RunUntil(() => GameApp.IsVisible("HomePanel"));
            Assert.False(GameApp.IsVisible("LoadingPanel"));
        });
}
