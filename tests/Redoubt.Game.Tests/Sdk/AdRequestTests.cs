/*
 * Runs the SDK's advertising layer against a local service that fills, refuses or stays silent,
 * and checks retry timing, time-outs, the banner's replacement and the names of logged events.
 * Tests pick the behaviour when they create GameApp, then StartSdk starts the layer and runs half
 * a second. Longer waits pass in simulated time through Run and RunUntil.
 */
using Redoubt.Services.Advertising;
using RySDK;
using RySDK.Ad;
using static Redoubt.Game.Tests.GameApp;

namespace Redoubt.Game.Tests.Sdk;

public class AdRequestTests
{
    [Fact]
    public void A_failing_interstitial_is_retried_after_growing_waits() =>
        Isolated.Run(() =>
        {
            using var app = new GameApp(AdBehaviour.NoFill).StartSdk();
            var manager = AdMgr.Instance.InterstitialManager;
            var requests = new List<int>();
            while (requests.Count < 7)
            {
                // Taken before running on, so the loop stops at the next request and records seven
                // in a row.
                var latest = manager.LastRequestAdTime;
                app.RunUntil(() => manager.LastRequestAdTime > latest, timeout: 100);
                // Rounds to the nearest check, which removes the small frame offset: 40.03 / 20
                // rounds to 2 and gives 40.
                requests.Add((int)MathF.Round(manager.LastRequestAdTime / 20) * 20);
            }

            // Checks come every 20 s; the waits are 20, four times 30, and then 60.
            Assert.Equal([40, 80, 120, 160, 200], requests[..5]);
            // A 60 s wait may end just before or just after a check, so the next request falls 60
            // or 80 s later.
            Assert.All([requests[5] - requests[4], requests[6] - requests[5]], wait => Assert.InRange(wait, 60, 80));
        });

    [Fact]
    public void A_silent_service_times_out_its_start_and_then_each_request_in_real_time() =>
        Isolated.Run(() =>
        {
            using var app = new GameApp(AdBehaviour.Silent).StartSdk();
            Clock.Scale = 0;
            var units = AdMgr.Instance.RewardManager.AdList;
            // The first unit starts loading once the service's start has been given up after 60 s.
            // Its request is given up 90 s later, and the second unit is loaded at 150 s. Scaled
            // time is stopped, so these limits run on real time.
            app.RunUntil(() => units[0].AdLoadState == RySDK.Ad.AdState.OnAdLoading, timeout: 61);
            Assert.InRange(Clock.RealTime, 60, 60.1f);
            app.RunUntil(() => units[1].IsLoaded, timeout: 91);
            Assert.InRange(Clock.RealTime, 150, 150.2f);
        });

    [Fact]
    public void Cross_promotion_stands_in_for_the_banner_until_the_service_has_one() =>
        Isolated.Run(() =>
        {
            const string StandIn = nameof(RySDK.SelfAds.SdkSelfAds);
            using var app = new GameApp(AdBehaviour.NoFill).StartSdk();
            Assert.False(IsVisible(StandIn));
            // The service could fill from here on, but a new request has to be made first. The
            // early call therefore shows the cross-promotion, and the late one, 30 s on, brings
            // the real banner and removes it.
            Ads.Behaviour = AdBehaviour.Fill;
            SDKMgr.Instance.ShowBanner("early");
            app.Run(30);
            Assert.Equal((true, false), (IsVisible(StandIn), IsVisible("AdBanner"))); // no request within the cooldown

            SDKMgr.Instance.ShowBanner("late");
            app.Run(1);
            Assert.Equal((false, true), (IsVisible(StandIn), IsVisible("AdBanner")));
            // The visible banner must not be returned as the widget under this point.
            Assert.Null(App.UI.WidgetAt(new Vector2(640, 710)));
            SDKMgr.Instance.HideBanner();
            Assert.False(IsVisible("AdBanner"));
        });

    [Fact]
    public void Requests_and_failures_are_named_from_their_parts() =>
        Isolated.Run(() =>
        {
            using var app = new GameApp(AdBehaviour.NoFill);
            // Created before the SDK starts, so the first events are captured too.
            var log = new DebugLog();
            app.StartSdk();

            // Each stage logs its name again with one more part, such as the unit's id. The
            // failure ends with the service's error text, its space turned into an underscore. The
            // prefix AD_R matches both AD_Reward and AD_R_FL.
            Assert.Equal(
                [
                    "AD_Reward_CanRequestAd_True",
                    "AD_Reward_Should_RequestAd",
                    "AD_Reward_Should_RequestAd_None",
                    "AD_Reward_RequestAd",
                    "AD_Reward_RequestAd_Id_0",
                    "AD_Reward_RequestAd_Id_0_None",
                    "AD_Reward_Create",
                    "AD_Reward_Create_Id_0",
                    "AD_Reward_Create_Id_0_None",
                    "AD_R_FL",
                    "AD_R_FL_Id_0",
                    "AD_R_FL_Id_0_1",
                    "AD_R_FL_Id_0_1_No_fill",
                ],
                log.Events.Where(name => name.StartsWith("AD_R", StringComparison.Ordinal)).Take(13)
            );
        });

    /// <summary>
    /// Dots, spaces, colons and angle brackets become underscores. A text of 21 characters is cut
    /// to 19.
    /// </summary>
    [Theory]
    [InlineData("a.b c:d<e>0123456789", "a_b_c_d_e_0123456789")] // twenty characters stay whole
    [InlineData("012345678901234567890", "0123456789012345678")]
    public void An_error_text_is_made_fit_for_an_event_name(string text, string part) =>
        Assert.Equal(part, AdBase.EventString(text));
}
