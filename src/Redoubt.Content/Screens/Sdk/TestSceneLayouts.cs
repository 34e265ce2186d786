namespace Redoubt.Content.Screens.Sdk;

/// <summary>
/// The developers' test scenes of the SDK layer. Each button is named after the operation that it calls.
/// </summary>
internal static class TestSceneLayouts
{
    private const float ButtonWidth = 224;
    private const float ButtonHeight = 48;

    public static Canvas Buttons()
    {
        var test = new TestSDK();
        Action[] service =
        [
            TestSDK.ShowFullads,
            TestSDK.ShowReward,
            TestSDK.ShowAppOpen,
            TestSDK.ShowBanner,
            TestSDK.ShowBanner2,
            TestSDK.HideBanner,
            TestSDK.GDPR,
            TestSDK.TermService,
            TestSDK.ShowPrivacy,
            TestSDK.EnableMediationTestSuite,
        ];
        Action[] others =
        [
            TestSDK.ShowSelfFullAds,
            TestSDK.ShowFullSelfAds,
            TestSDK.ShowFullCenterSelfAds,
            TestSDK.ShowSelfRewardAds,
            test.ShowBannerSelfAds,
            test.ShowBigBannerSelfAds,
            TestSDK.ShowBannerSelfAdsCanvas,
            test.ShowIconSelfAds,
            TestSDK.ShowMoreSelfAds,
            TestSDK.ShowSelfAdMarket,
            TestSDK.EnableEvent,
            TestSDK.DisableEvent,
            TestSDK.LoadPlayScene,
            TestSDK.LoadMenuScene,
            TestSDK.Rate,
        ];

        // The two blocks keep clear of the places where banners and icons appear.
        return Screen(test)
            .With(
                Block(service).At(Anchor.Left, Kit.Margin, 48),
                Block(others)
                    .At(Anchor.Right, -Kit.Margin, 0)
                    .With(Button(nameof(TestSDK.GDPRAccpet), () => TestSDK.GDPRAccpet(true))),
                test.Panel = new Widget().Stretch()
            );
    }

    /// <summary>A scene that has nothing to press but the way back.</summary>
    public static Canvas Around(Component test) => Screen(test).With(Button(TestSDK.LoadMenuScene));

    private static Canvas Screen(Component test) =>
        new Canvas()
            .With(test)
            .With(
                Kit.ScreenBackground(),
                Kit.TopBar().With(Kit.Strong(test.GetType().Name, 26).At(Anchor.Left, Kit.Margin, 0))
            );

    private static Grid Block(Action[] operations) =>
        new Grid(columns: 2, ButtonWidth, ButtonHeight, spacing: 8).With([.. operations.Select(Button)]);

    private static Button Button(Action operation) => Button(operation.Method.Name, operation);

    private static Button Button(string name, Action operation)
    {
        var button = Kit.CardButton()
            .Named(name)
            .Sized(ButtonWidth, ButtonHeight)
            .With(Kit.Strong(name, 15).Centred().Stretch(8));
        button.Clicked += operation;
        return button;
    }
}
