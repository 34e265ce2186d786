/*
 * Drives rewarded, interstitial and app-open advertisements through a simulated game, and checks
 * what the player is paid, when the caller's next step runs and that play comes back. Each test
 * builds a GameApp inside Isolated.Run with an AdBehaviour that settles how the advertising
 * service answers, starts the SDK, asks for an advertisement and moves time on by hand with Run,
 * Step or RunUntil. Clock, Ads and App are static, so what a test sets there holds for the rest of
 * that test. CloseWhateverShows and AssertPlayerIsBack end a round, so that the next one starts
 * from a clear screen.
 */
using Redoubt.Services.Advertising;
using RySDK;
using RySDK.Ad;
using static Redoubt.Game.Tests.GameApp;

namespace Redoubt.Game.Tests.Sdk;

public class FullScreenAdTests
{
    private const string Panel = nameof(RySDK.SelfAds.FullSelfAdsPanel);
    private const string CentredPanel = nameof(RySDK.SelfAds.FullCenterSelfAdsPanel);

    [Theory]
    [InlineData(AdBehaviour.Fill, true, 1)]
    [InlineData(AdBehaviour.Fill, false, 0)]
    [InlineData(AdBehaviour.NoFill, true, 1)] // cross-promotion stands in at once
    [InlineData(AdBehaviour.NoFill, false, 0)]
    [InlineData(AdBehaviour.Silent, true, 1)] // and here when the overlay gives up
    [InlineData(AdBehaviour.Silent, false, 0)]
    [InlineData(AdBehaviour.FailToShow, true, 0)]
    public void Each_offer_pays_once_if_it_is_seen_through(AdBehaviour ads, bool patient, int paidPerOffer) =>
        Isolated.Run(() =>
        {
            using var app = new GameApp(ads).StartSdk();
            // A speed other than 1 lets the end of the round tell a scale that was put back from
            // one that was merely reset.
            Clock.Scale = 0.5f;
            var paid = 0;
            for (var offer = 1; offer <= 3; offer++)
            {
                SDKMgr.Instance.ShowReward(() => paid++);
                // The overlay has to go before the viewing time is counted. With a silent service
                // it stays until it gives up, which the timeout allows for.
                app.RunUntil(SdkLoading.IsHide, timeout: 7.1f);
                // 31 seconds is long enough to earn the reward, and 4.5 leaves too early.
                app.Run(patient ? 31 : 4.5f);
                CloseWhateverShows(app);

                // The count runs on over the three offers, so a second or late payment from an
                // earlier one shows up here: with one payment per offer it must read 1, 2 and 3.
                Assert.Equal(offer * paidPerOffer, paid);
                AssertPlayerIsBack(app);
                Assert.Equal(0.5f, Clock.Scale);
            }
        });

    /// <summary>
    /// The second value names what the first show must put on screen, and null means that nothing
    /// may appear.
    /// </summary>
    [Theory]
    [InlineData(AdBehaviour.Fill, "AdCard")]
    [InlineData(AdBehaviour.NoFill, CentredPanel)]
    [InlineData(AdBehaviour.Silent, CentredPanel)]
    [InlineData(AdBehaviour.FailToShow, null)]
    public void An_interstitials_next_step_runs_once_as_it_opens(AdBehaviour ads, string? first) =>
        Isolated.Run(() =>
        {
            using var app = new GameApp(ads).StartSdk();
            var steps = 0;
            for (var show = 1; show <= 3; show++)
            {
                SDKMgr.Instance.ShowInterstitial(null, () => steps++);
                app.Step();
                // One frame after the request the step has already run, with the advertisement
                // still open. Waiting for the close would fail here.
                Assert.Equal(show, steps);
                // Only the first of the three shows is checked for which advertisement it opens.
                Assert.True(show > 1 || (first is null ? !IsAdShowing : IsVisible(first)));
                // A unit whose show failed has nothing left to show, so it must not be chosen again.
                Assert.True(first is not null || !AdMgr.Instance.InterstitialManager.IsLoadedNoSelfAd);

                app.Run(1);
                CloseWhateverShows(app);
                AssertPlayerIsBack(app);
                // Counted again after the close, since a step hung on both opening and closing
                // would by now have run twice.
                Assert.Equal(show, steps);
            }
        });

    [Fact]
    public void Without_a_stand_in_the_overlay_shows_its_tip_and_gives_up() =>
        Isolated.Run(() =>
        {
            using var app = new GameApp(AdBehaviour.NoFill).StartSdk();
            // Game time stands still, so the overlay can only give up if its own timing ignores
            // the scale.
            Clock.Scale = 0;
            SDKMgr.Instance.ShowReward(() => Assert.Fail("paid"), isNoFillShowSelfAd: false);
            app.Run(4.9f);
            // A click at 4.9 seconds does not dismiss the overlay, which goes on loading. At 6.9
            // seconds the tip has replaced the text, and the overlay must be gone by the check
            // that follows.
            SdkLoading.Instance!.ClickHide();
            Assert.Equal("Loading...", App.UI.Find("SdkLoading/TxtLoading")!.ReadText());
            app.Run(2);
            Assert.Equal(SDKMgr.AdLoadFailedTips, App.UI.Find("SdkLoading/TxtLoading")!.ReadText());
            app.Run(0.2f);
            AssertPlayerIsBack(app);

            // The timed reload finds fill later; what it loads waits for the next offer.
            Ads.Behaviour = AdBehaviour.Fill;
            app.RunUntil(() => AdMgr.Instance.RewardManager.IsLoadedNoSelfAd, timeout: 40);
            AssertPlayerIsBack(app);
        });

    [Fact]
    public void The_next_step_runs_even_if_the_service_falls_silent_with_an_advertisement_loaded() =>
        Isolated.Run(() =>
        {
            using var app = new GameApp().StartSdk();
            // The order matters: the service falls silent only after start-up, so an advertisement
            // is already loaded. Passing Silent to GameApp would leave nothing loaded and test
            // another case.
            Ads.Behaviour = AdBehaviour.Silent;
            var steps = 0;
            SDKMgr.Instance.ShowInterstitial(null, () => steps++);
            app.Run(7.1f);
            Assert.Equal(1, steps);
            AssertPlayerIsBack(app);
        });

    [Fact]
    public void An_interstitial_displaces_the_banner_goes_by_itself_and_holds_off_the_next_for_its_interval() =>
        Isolated.Run(() =>
        {
            using var app = new GameApp().StartSdk();
            Assert.True(IsVisible("AdBanner"));
            SDKMgr.Instance.ShowInterstitial(null, null);
            app.Step();
            Assert.False(IsVisible("AdBanner"));
            // Nobody clicks here: the advertisement closes itself after about three seconds.
            Assert.InRange(app.RunUntil(() => !IsAdShowing), 2.9f, 3.1f);
            app.Run(0.5f);
            Assert.True(IsVisible("AdBanner"));

            var steps = 0;
            // Only about three and a half seconds have passed since the first request, which is
            // inside the interval of four. Nothing may show, and the step must run within the
            // call, as no frame passes before the check.
            SDKMgr.Instance.ShowInterstitial(null, () => steps++, showInterstitialCDTime: 4);
            Assert.Equal(1, steps);
            AssertPlayerIsBack(app);
        });

    [Theory]
    [InlineData(AdBehaviour.Fill)]
    [InlineData(AdBehaviour.NoFill)]
    public void No_time_passes_and_no_scene_starts_behind_an_advertisement(AdBehaviour ads) =>
        Isolated.Run(() =>
        {
            using var app = new GameApp(ads).StartSdk();
            App.Assets.AddScene("Battle", _ => new SceneObject());
            App.Input.WantsMouseCapture = true;
            var time = Clock.Time;
            SDKMgr.Instance.ShowInterstitial(null, () => App.Stage.Load("Battle"));
            app.Run(2);
            // The next step ran as the advertisement opened and has asked for the scene, yet the
            // load is held back, the clock has not moved and the wanted mouse capture is not
            // granted.
            Assert.Equal((time, "", false), (Clock.Time, App.Stage.SceneName, App.Input.IsMouseCaptured));

            // A second advertisement is refused, and its caller goes on.
            var steps = 0;
            SDKMgr.Instance.ShowInterstitial(null, () => steps++);
            app.Step(2);
            Assert.Equal(1, steps);

            CloseWhateverShows(app);
            // The load that was held back goes through in the frames that CloseWhateverShows steps
            // after its click.
            Assert.Equal("Battle", App.Stage.SceneName);
            AssertPlayerIsBack(app);
        });

    [Theory]
    [InlineData(AdBehaviour.Fill, 2)]
    [InlineData(AdBehaviour.NoFill, 0)]
    [InlineData(AdBehaviour.FailToShow, 0)]
    [InlineData(AdBehaviour.Silent, 0)]
    public void Coming_back_shows_at_most_one_app_open_advertisement(AdBehaviour ads, int shownInTwoReturns) =>
        Isolated.Run(() =>
        {
            using var app = new GameApp(ads).StartSdk();
            Clock.Scale = 0;
            var shown = 0;
            for (var returns = 0; returns < 2; returns++)
            {
                App.SetMinimised(true);
                App.SetMinimised(false);
                app.Run(0.5f);
                Assert.True(IsVisible(nameof(OpenAppLoading)));
                app.Run(1);
                // Looked at 1.5 seconds after each return, when an advertisement that filled is
                // up. Two returns therefore count 2 with Fill and 0 otherwise.
                shown += IsAdShowing ? 1 : 0;
                app.Run(4);
                AssertPlayerIsBack(app);
            }
            Assert.Equal(shownInTwoReturns, shown);
        });

    [Theory]
    [InlineData(ADType.Itt)]
    [InlineData(ADType.Reward)]
    [InlineData(ADType.OpenAd)]
    public void A_unit_with_nothing_to_show_reports_a_failed_show(ADType type) =>
        Isolated.Run(() =>
        {
            using var app = new GameApp(AdBehaviour.Silent).StartSdk();
            // The units are built directly, without their managers, so the states come from one
            // request and one show alone.
            IAd unit = type switch
            {
                ADType.Itt => new Interstitial(0, "unit", isNpa: false),
                ADType.Reward => new Reward(0, "unit", isNpa: false),
                _ => new AppOpen(0, "unit", isNpa: false),
            };
            var states = new List<RySDK.Ad.AdState>();
            unit.RequestAd((state, _) => states.Add(state));
            unit.Show(null);
            app.Step(2);
            // The callback given to RequestAd also hears how Show ended. No load result comes
            // between the two states, because the silent service gave none.
            Assert.Equal([RySDK.Ad.AdState.OnAdLoading, RySDK.Ad.AdState.OnAdFailedShow], states);
            Assert.False(unit.IsLoaded);
        });

    [Fact]
    public void A_loaded_app_open_advertisement_lapses_after_four_hours() =>
        Isolated.Run(() =>
        {
            using var app = new GameApp().StartSdk();
            var manager = AdMgr.Instance.AppOpenManager;
            manager.RequestAd();
            app.Run(1);
            // Only the wall clock moves: 3.9 hours is still inside the limit, and 0.2 more makes
            // 4.1.
            app.WallClock.Advance(TimeSpan.FromHours(3.9));
            Assert.True(manager.IsLoaded);
            app.WallClock.Advance(TimeSpan.FromHours(0.2));
            Assert.False(manager.IsLoaded);

            SDKMgr.Instance.ShowAppOpen("");
            // Checked before any frame runs, so the lapsed advertisement must not be put up by the
            // call itself.
            Assert.False(IsAdShowing);
            app.WatchAd();
        });

    /// <summary>
    /// Visibility is tested just before each click, so the order of the paths counts: closing the
    /// full panel early can open its confirm window, whose button comes later and is then clicked
    /// in the same pass. With nothing showing it clicks nothing.
    /// </summary>
    private static void CloseWhateverShows(GameApp app)
    {
        foreach (
            var path in new[]
            {
                "AdCard/CloseBtn",
                $"{CentredPanel}/BtnClose",
                $"{Panel}/BtnClose",
                $"{Panel}/ImgConfirmWindow/BtnClose",
            }
        )
            if (IsVisible(path))
                app.Click(path);
        app.Step(2);
    }

    // Long enough for an app-open advertisement to turn up, were the close to bring one on.
    private static void AssertPlayerIsBack(GameApp app)
    {
        app.Run(1.5f);
        Assert.False(IsAdShowing || App.UI.IsModalShowing || IsVisible(nameof(OpenAppLoading)));
    }
}
