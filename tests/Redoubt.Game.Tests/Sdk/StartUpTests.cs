/*
 * Checks the SDK from its first call on: how the build configuration picks units and logging,
 * which events start-up sends, how consent is asked for and stored, and on which thread work runs.
 * The tests watch it through DebugLog, the store and the ad units. DebugLog must be made before
 * StartSdk, since it puts the configuration in place that start-up reads.
 */
using RySDK;
using RySDK.Ad;
using RySDK.Config;
using RySDK.Services;
using RySDK.Tools;
using static Redoubt.Game.Tests.GameApp;

namespace Redoubt.Game.Tests.Sdk;

using Analytics = RySDK.Analytics.Analytics;

public class StartUpTests
{
    private const string Consent = nameof(SdkGDPRConsentDialog);

    /// <summary>
    /// An empty object is a valid configuration with everything off. Text that cannot be read as
    /// one turns the log on, and so leaves a trace of the failure.
    /// </summary>
    [Theory]
    [InlineData("""{ "IsTestAd": true }""", true, false)]
    [InlineData("""{ "LogEnable": true }""", false, true)]
    [InlineData("{}", false, false)]
    [InlineData("", false, true)]
    [InlineData("not JSON", false, true)]
    public void The_build_configuration_chooses_the_units_and_the_log(string config, bool testUnits, bool logOn) =>
        Isolated.Run(() =>
        {
            using var app = new GameApp();
            var log = new DebugLog(config);
            app.StartSdk();

            Assert.Equal(
                (testUnits ? 1 : 0, logOn),
                (AdMgr.Instance.BannerManager_2.AdList.Count, log.Lines.Count > 0)
            );
            Assert.Equal(!config.StartsWith('{'), log.Lines.Contains("RySDK: AppConfig is null"));
        });

    [Fact]
    public void Start_up_runs_once_and_its_events_wait_for_the_back_end() =>
        Isolated.Run(() =>
        {
            using var app = new GameApp();
            var log = new DebugLog();
            // The second call must add nothing, so each name appears once in the list below.
            app.StartSdk().StartSdk();

            Assert.Equal(
                [
                    "InitSDK",
                    "InitSDK_InitSDKFirst",
                    "InitSDK_InitAppConfig",
                    "InitSDK_InitAppConfig_Success",
                    "InitSDK_InitQuillo",
                    "InitSDK_InitADMgr",
                    "InitSDK_InitSelfAds",
                    "InitSDK_InitSelfAds_Success",
                    "InitSDK_InitQuillo_Available",
                    "InitSDK_InitADMgr_Success",
                ],
                log.Events.Where(name => name.StartsWith("InitSDK", StringComparison.Ordinal))
            );
            Assert.False(SDKMgr.IsInitSDKFirst);

            log.Lines.Clear();
            // Each number is the index of the last part to include: 0 gives A and 2 gives A_B_C.
            Analytics.Event(["A", "B", "C"], [0, 2]);
            // The null part leaves an empty place between two underscores, the dot becomes an
            // underscore, and an index past the end takes the whole name. The result is A__B_b.
            Analytics.Event(["A", null, "B.b"], [5]);
            // One character over the limit, so 39 are kept.
            Analytics.Event(new string('x', 40));
            Analytics.IsEnableAnalytics = false;
            Analytics.Event("dropped");
            app.Step();
            Assert.Equal(["A", "A_B_C", "A__B_b", new string('x', 39)], log.Events);
        });

    [Fact]
    public void Consent_is_stored_only_with_the_answer_and_can_be_changed() =>
        Isolated.Run(() =>
        {
            using var app = new GameApp();
            SDKMgr.Instance.InitSDK(new SDKImp(), SDKConfig.Instance);
            var unit = AdMgr.Instance.RewardManager.AdList[0];
            app.Run(1.9f);
            Assert.False(unit.IsLoaded);
            app.Run(1);
            // Advertisements begin to load between 1.9 and 2.9 seconds even without an answer, but
            // nothing is stored as if one had been given.
            Assert.Equal((true, false), (unit.IsLoaded, App.Store.Has("SureEU")));

            app.Click($"{Consent}/LinkRow");
            app.Click("PrivacyPage/CloseBtn");
            app.Click($"{Consent}/m_SlidingToggle");
            app.Click($"{Consent}/m_BtnClose2");
            // The default of 1 tells a stored refusal from a missing value. The answer also
            // reaches a unit that was made before the question was put.
            Assert.Equal(
                (1, 0, true),
                (App.Store.GetInt("SureEU"), App.Store.GetInt("EU_AcceptPersonalizedAds", 1), unit.IsNpa)
            );

            SDKMgr.ShowPrivacy();
            app.Click($"{Consent}/m_SlidingToggle");
            app.Click($"{Consent}/m_BtnClose");
            Assert.Equal(
                (1, false, false),
                (App.Store.GetInt("EU_AcceptPersonalizedAds"), unit.IsNpa, IsVisible(Consent))
            );
        });

    [Fact]
    public void The_service_answers_from_another_thread_and_jobs_run_in_order_on_this_one() =>
        Isolated.Run(() =>
        {
            using var app = new GameApp().StartSdk();
            var main = Environment.CurrentManagedThreadId;
            var ran = new List<string>();
            Ads.LoadRewarded(
                "unit",
                AdRequest.Plain,
                (_, _) =>
                {
                    Note("answer");
                    // The inner job is queued while the queue is being worked off, so it has to
                    // wait for the next frame.
                    EngineThread.executeInUpdate(() => EngineThread.executeInUpdate(() => Note("nested")));
                    // A job that throws is recorded as a fault and does not stop the job behind
                    // it.
                    EngineThread.executeInUpdate(() => throw new InvalidOperationException());
                    EngineThread.executeInUpdate(() => Note("reward"));
                }
            );
            app.RunUntil(() => ran.Count > 0);

            Assert.Single(app.TakeFaults(afterFrames: 1));
            // The callback ran on the service's thread and the queued job on this one. The nested
            // job is not here yet.
            Assert.Equal(["answer elsewhere", "reward here"], ran);
            app.Step();
            Assert.Equal("nested here", ran[^1]);

            void Note(string what) =>
                ran.Add($"{what} {(Environment.CurrentManagedThreadId == main ? "here" : "elsewhere")}");
        });
}
