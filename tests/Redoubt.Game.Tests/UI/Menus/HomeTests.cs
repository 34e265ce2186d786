/*
 * Checks what greets the player on the home screen: the guide, the pop-ups that follow a battle,
 * and the request for a rating. Much of it depends on what was shown earlier in the same run, so
 * the order of visits within a test matters. ReturnFromBattle stands for coming back from a
 * battle.
 */
using Kelo;

namespace Redoubt.Game.Tests.UI.Menus;

public sealed class HomeTests
{
    [Theory]
    [InlineData("MainBtn")]
    [InlineData("ZombieBtn")]
    [InlineData("WeaponBtn")]
    public void The_guide_shows_once_and_leaves_the_campaign_button_behind(string wayOut) =>
        Isolated.Run(() =>
        {
            using var app = new GameApp().Start();
            Assert.True(GameApp.IsVisible("HomePanel/ImgGuide/Img/MainBtn"));

            app.Click($"HomePanel/{wayOut}");
            app.Click("MenuPanel/BtnHome");

            Assert.False(GameApp.IsVisible("HomePanel/ImgGuide"));
            Assert.True(GameApp.IsVisible("HomePanel/MainBtn"));
            Assert.Null(App.Panels.Find<MenuPanel>());
        });

    [Fact]
    public void Pop_ups_begin_after_the_tab_bars_guide_and_the_sign_in_comes_once_a_run() =>
        Isolated.Run(() =>
        {
            using var app = new GameApp().Start();
            PlayerModelProxy.Profile.BattleNum = 1;
            app.ReturnFromBattle();
            // A battle has been played, but the tab bar's guide has not been seen yet, so the home
            // screen must be the only panel.
            Assert.Single(App.Panels.All);

            app.Click("HomePanel/MainBtn");
            Assert.True(GameApp.IsVisible("MenuPanel/ImgGuide"));
            app.ReturnFromBattle();
            Assert.True(GameApp.IsVisible("TestWeaponPanel"));

            // With all weights at 0 there is no trial weapon to offer, which lets the daily reward
            // take its turn on the next return. The return after that shows neither.
            WeaponProxy.Instance.WeaponList.ForEach(weapon => weapon.TryWeapon = 0);
            app.ReturnFromBattle();
            Assert.True(GameApp.IsVisible("DailyRewardPanel"));
            app.ReturnFromBattle();
            Assert.Single(App.Panels.All);
        });

    [Theory]
    [InlineData(true, 1, 0)]
    [InlineData(true, 2, 1)]
    [InlineData(true, 4, 2)] // once as a new player, and once for the last time
    [InlineData(false, 3, 0)]
    [InlineData(false, 4, 1)]
    public void A_rating_is_asked_for_only_so_often(bool isNewPlayer, int battles, int times) =>
        Isolated.Run(() =>
        {
            using var app = new GameApp();
            // The flag is stored before this test first touches the profile, and the app is not
            // started, so the profile can pick it up when it loads.
            if (!isNewPlayer)
                App.Store.SetInt("PlayerModel_IsNewPlayer", 1);
            PlayerModelProxy.Profile.BattleNum = battles;
            var bar = new MenuPanel();

            // Five requests in a row show the limit: after 4 battles a new player is asked twice,
            // and the other three calls return false.
            Assert.Equal(times, Enumerable.Range(0, 5).Count(_ => bar.CheckEnableOpenRatePanel()));
        });

    /// <summary>
    /// The second button has the last word. One star followed by FiveStarBtn counts as a rating,
    /// five stars followed by LessStarBtn does not, and a confirmed four is not enough.
    /// </summary>
    [Theory]
    [InlineData("Star4Btn", "BtnConfirm", false)]
    [InlineData("Star5Btn", "BtnConfirm", true)]
    [InlineData("Star1Btn", "FiveStarBtn", true)]
    [InlineData("Star5Btn", "LessStarBtn", false)]
    public void Only_five_stars_count_as_a_rating(string stars, string answer, bool isRated) =>
        Isolated.Run(() =>
        {
            using var app = new GameApp().Start();
            app.Click("HomePanel/RateBtn");
            app.Run(1);
            app.Click($"RatePanel/{stars}");
            app.Click($"RatePanel/{answer}");
            app.Run(0.5f);

            Assert.False(GameApp.IsVisible("RatePanel"));
            Assert.Equal(isRated, PlayerModelProxy.Profile.IsRateFive);
        });
}
