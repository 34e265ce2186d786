/*
 * Checks what the player sees and hears of the game's own promotion panels: the rewarded, centred
 * and exit panels, the banner and the plain interstitial unit. The tests call SelfAdsMgr or a unit
 * directly, then click by path and move time on with Run. Panels and game lists hang on static
 * managers, so each test runs inside Isolated.Run with a GameApp of its own.
 */
using Redoubt.Engine.Audio;
using RySDK.Ad;
using RySDK.SelfAds;
using static Redoubt.Game.Tests.GameApp;

namespace Redoubt.Game.Tests.Sdk;

public class PresentationTests
{
    private const string Full = nameof(FullSelfAdsPanel);
    private const string More = nameof(MoreSelfAdsPanel);

    /// <summary>
    /// The height is 720 in both rows, so 1280 makes the screen wide and 500 makes it tall. The
    /// second value is the part of the click path that names the layout.
    /// </summary>
    [Theory]
    [InlineData(1280, "Horizontal")]
    [InlineData(500, "Vertical")]
    public void The_rewarded_panel_holds_its_countdown_while_it_asks_and_refuses_another_show(
        int width,
        string wayUp
    ) =>
        Isolated.Run(() =>
        {
            using var app = new GameApp().StartSdk();
            App.Platform.ScreenSize = new Vector2(width, 720);
            var states = new List<AdState>();
            var paid = 0;
            SelfAdsMgr.Instance.ShowRewardSelfAds(states.Add, () => paid++, null, 10);
            // The panel is taken, so this show only reports a failure into the shared list and
            // leaves the first one running.
            SelfAdsMgr.Instance.ShowFullSelfAds(states.Add, null, 10);
            app.Click($"{Full}{wayUp}/BtnGame2");
            app.Run(4);
            Assert.False(IsVisible("Notice"));

            app.Click($"{Full}/BtnClose");
            // Forty seconds would finish the countdown if it ran on behind the question. After the
            // resume it must still be showing.
            app.Run(40);
            app.Click($"{Full}/BtnResume");
            Assert.True(IsVisible($"{Full}/TxtCountDown"));
            app.Run(30);
            // The countdown has now run out, so this click closes the panel at once instead of
            // asking.
            app.Click($"{Full}/BtnClose");

            // Both calls report into one list, so the order is checked across them. The failed
            // show comes from the second call, and the reward is reported after the close.
            Assert.Equal(
                [
                    AdState.OnAdDidRecordImpression,
                    AdState.OnAdFailedShow,
                    AdState.OnAdClick,
                    AdState.OnAdClosed,
                    AdState.OnAdReward,
                ],
                states
            );
            Assert.Equal((1, 1f), (paid, Clock.Scale));
        });

    [Fact]
    public void Exit_quits_after_two_silent_seconds_unless_the_panel_is_closed_first() =>
        Isolated.Run(() =>
        {
            using var app = new GameApp();
            var listener = App.Stage.Add("Camera", new SoundListener());
            SelfAdsMgr.Instance.ShowMoreSelfAd(showExit: true, null, 10);
            app.Click($"{More}/BtnExit");
            // The exit button silences the game at once, before it quits.
            Assert.False(listener.Enabled);
            app.Click($"{More}/BtnClose");
            // Three seconds outlast the two-second wait, so a quit that closing the panel had not
            // called off would show up here.
            app.Run(3);
            Assert.Equal((true, false), (listener.Enabled, App.Platform.QuitRequested));

            SelfAdsMgr.Instance.ShowMoreSelfAd(showExit: true, null, 10);
            app.Click($"{More}/BtnExit");
            Assert.InRange(app.RunUntil(() => App.Platform.QuitRequested), 1.9f, 2.1f);
        });

    [Fact]
    public void A_listed_name_shows_as_it_is_written_and_its_markup_does_nothing() =>
        Isolated.Run(() =>
        {
            const string name = "<color=#FF0000>FREE COINS</color>";
            using var app = new GameApp().StartSdk();
            var games = SelfAdsMgr.Instance;
            // The name is escaped so that the XML carries its angle brackets as text. Unescaped,
            // they would be read as an element and never reach the label.
            games.ParsingRemoteXMLData(
                "<GamesConfig><Version>1</Version><Games><Game><Pacakge>x.y</Pacakge><Name>"
                    + System.Security.SecurityElement.Escape(name)
                    + "</Name><Weight>1</Weight></Game></Games></GamesConfig>"
            );
            string Shown(string path) => ((Text)App.UI.Find($"{path}/TxtName")!).ReadText();

            games.ShowBannerSelfAdCanvas(
                null,
                SdkSelfAds.BannerPosition.TOP,
                SdkSelfAds.BannerSize.Banner,
                ["x.y"],
                10
            );
            app.Run(1);
            Assert.Equal(name, Shown(nameof(SdkSelfAds)));

            games.ShowFullCenterSelfAds(null, ["x.y"], 10);
            app.Run(1);
            Assert.Equal(name, Shown(nameof(FullCenterSelfAdsPanel)));

            app.Click($"{nameof(FullCenterSelfAdsPanel)}/BtnClose");
            games.ShowMoreSelfAd(showExit: false, ["x.y"], 10);
            app.Run(1);
            Assert.Equal(name, Shown(More));
        });

    [Fact]
    public void With_no_games_listed_a_click_opens_nothing() =>
        Isolated.Run(() =>
        {
            // No list has been read at this point, so the banner, the panel and the market have no
            // game to open.
            using var app = new GameApp();
            var games = SelfAdsMgr.Instance;
            games.ShowBannerSelfAdCanvas(null, SdkSelfAds.BannerPosition.TOP, SdkSelfAds.BannerSize.Banner, null, 10);
            app.Click(nameof(SdkSelfAds));
            games.ShowFullCenterSelfAds(null, null, 10);
            app.Click($"{nameof(FullCenterSelfAdsPanel)}/BtnGame1");
            games.OpenSelfAdMarket();
            app.Run(1);
            Assert.False(IsVisible("Notice"));
        });

    [Fact]
    public void The_plain_interstitial_unit_fills_every_second_request() =>
        Isolated.Run(() =>
        {
            using var app = new GameApp().StartSdk();
            var unit = new RySDK.Ad.SelfAds.Interstitial(0, "SelfAd_Inters", isNpa: false);
            // The first request goes unfilled and the second is filled, and so on. The loop ends
            // on a filled one, which leaves the unit ready for the show below.
            foreach (var fills in new[] { false, true, false, true })
            {
                unit.RequestAd((_, _) => { });
                app.Step();
                Assert.Equal(fills, unit.IsLoaded);
            }
            unit.Show(null);
            Assert.True(IsVisible(Full));
        });
}
