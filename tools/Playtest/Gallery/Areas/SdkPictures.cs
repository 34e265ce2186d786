/*
 * Pictures of the SDK's screens, each reached from the test menu scene. Entry wraps a show action
 * in a common opening: it sets the options, starts the bare engine, loads the menu and waits a
 * second before the action runs. Most actions press a menu button through Press, while a few call
 * the SDK directly. An action that takes no shot leaves that to GalleryVerb, which takes one at
 * the end.
 */
using Redoubt.Services.Advertising;
using RySDK;
using RySDK.Ad;
using RySDK.SelfAds;

namespace Playtest.Gallery.Areas;

/// <summary>The SDK layer's dialogs, overlays, advertisements and cross-promotion, each over its test scene.</summary>
internal sealed class SdkPictures : IGalleryArea
{
    private const int TipCount = 8;
    private static readonly Vector2 Portrait = new(720, 1280);

    public IEnumerable<GalleryEntry> Entries =>
        [
            Entry("TestSDK", _ => { }),
            Entry("SdkLoading", ShowTimeOut, AdBehaviour.Silent),
            Entry("OpenAppLoading", studio => Press(studio, nameof(TestSDK.ShowAppOpen), wait: 2), AdBehaviour.NoFill),
            Entry("PrivacyPage", studio => Press(studio, nameof(TestSDK.ShowPrivacy))),
            Entry("Notices", ShowNotices),
            Entry("RewardedCard", ShowRewardedCard),
            Entry("InterstitialCard", ShowEveryTip),
            Entry("AppOpenCard", studio => Press(studio, nameof(TestSDK.ShowAppOpen), wait: 2)),
            Entry("Banners", ShowBanners),
            .. BothWays("SdkGDPRConsentDialog", studio => Press(studio, nameof(TestSDK.GDPR))),
            .. BothWays("TermsOfServiceDialog", studio => Press(studio, nameof(TestSDK.TermService))),
            .. BothWays("FullSelfAdsPanel", ShowRewardedPanel),
            .. BothWays("FullCenterSelfAdsPanel", studio => Press(studio, nameof(TestSDK.ShowFullCenterSelfAds))),
            .. BothWays("MoreSelfAdsPanel", ShowMoreGames),
        ];

    /// <summary>
    /// Makes two entries of one action, so a suffix lands after the orientation: ShowRewardedPanel
    /// yields "FullSelfAdsPanel-confirm" and "FullSelfAdsPanel-portrait-confirm".
    /// </summary>
    private static GalleryEntry[] BothWays(string name, Action<Studio> show) =>
        [Entry(name, show), Entry($"{name}-portrait", show, size: Portrait)];

    private static GalleryEntry Entry(
        string name,
        Action<Studio> show,
        AdBehaviour ads = default,
        Vector2? size = null
    ) =>
        new(
            $"screens/{name}",
            studio =>
            {
                // Ads is replaced even where an entry names none, so "--ads" on the command line
                // does not reach these pictures. A null size keeps the one from the command line.
                studio.Options = studio.Options with { Ads = ads, ScreenSize = size ?? studio.Options.ScreenSize };
                studio.Store.SetInt("SureEU", 1);
                studio.StartBare();
                App.Stage.Load(TestSDK.MenuScene);
                studio.Wait(1);
                show(studio);
            }
        );

    private static void Press(Studio studio, string button, float wait = 1)
    {
        // The path is built from the names of the class and the method, so renaming a TestSDK
        // method also changes the button that is looked for.
        studio.Click($"{nameof(TestSDK)}/{button}");
        studio.Wait(wait);
    }

    /// <summary>
    /// Shoots one second after the press and again at six seconds, while the ads are set to Silent.
    /// </summary>
    private static void ShowTimeOut(Studio studio)
    {
        Press(studio, nameof(TestSDK.ShowReward));
        studio.Shot();
        studio.Wait(5);
        studio.Shot("-tip");
    }

    private static void ShowNotices(Studio studio)
    {
        Action[] causes = [SDKMgr.Rate, SDKMgr.ShareOther, TestSDK.ShowSelfAdMarket, TestSDK.EnableMediationTestSuite];
        foreach (var cause in causes)
        {
            cause();
            studio.Wait(1);
            // The suffix is the method's own name, as in "-Rate", so the list needs named methods;
            // a lambda would give no readable file name.
            studio.Shot($"-{cause.Method.Name}");
        }
    }

    private static void ShowRewardedCard(Studio studio)
    {
        Press(studio, nameof(TestSDK.ShowReward), wait: 2);
        studio.Shot();
        studio.Wait(4);
        studio.Shot("-earned");
    }

    private static void ShowEveryTip(Studio studio)
    {
        // One round lasts four seconds: one in Press and three after the shot. The suffix counts
        // presses from 1 to 8 and is not read from the card.
        for (var tip = 1; tip <= TipCount; tip++)
        {
            Press(studio, nameof(TestSDK.ShowFullads));
            studio.Shot($"-{tip}");
            studio.Wait(3);
        }
    }

    private static void ShowBanners(Studio studio)
    {
        Press(studio, nameof(TestSDK.ShowBannerSelfAds));
        Press(studio, nameof(TestSDK.ShowIconSelfAds));
        Press(studio, nameof(TestSDK.ShowBigBannerSelfAds));
        // The box is built by hand, and is requested a second before it is shown. The closing shot
        // then catches it together with the three advertisements from the buttons.
        var box = new Banner(
            0,
            "box",
            false,
            RySDK.Services.AdSize.MediumRectangle,
            RySDK.Services.AdPosition.BottomRight
        );
        box.RequestAd((_, _) => { });
        studio.Wait(1);
        box.Show(null);
    }

    private static void ShowRewardedPanel(Studio studio)
    {
        Press(studio, nameof(TestSDK.ShowSelfRewardAds), wait: 6);
        studio.Shot();
        studio.Click("FullSelfAdsPanel/BtnClose");
        studio.Wait(1);
        studio.Shot("-confirm");
    }

    private static void ShowMoreGames(Studio studio)
    {
        SelfAdsMgr.Instance.ShowMoreSelfAd(showExit: true, null, SelfAdsMgr.UsualRefreshSeconds);
        studio.Wait(1);
    }
}
