namespace Redoubt.Content.Screens.Sdk;

/// <summary>The developers' test scenes of the SDK layer. Each button is named after the operation that it calls.</summary>
internal static class TestSceneLayouts
{
    public static Canvas Buttons()
    {
        var test = new TestSDK();
        Action[] operations =
        [
            TestSDK.ShowFullads,
            TestSDK.ShowReward,
            TestSDK.ShowAppOpen,
            TestSDK.Rate,
            TestSDK.ShowBanner,
            TestSDK.ShowBanner2,
            TestSDK.HideBanner,
            TestSDK.EnableMediationTestSuite,
            TestSDK.GDPR,
            TestSDK.TermService,
            TestSDK.ShowPrivacy,
            TestSDK.ShowSelfAdMarket,
            TestSDK.ShowSelfFullAds,
            TestSDK.ShowFullSelfAds,
            TestSDK.ShowFullCenterSelfAds,
            TestSDK.ShowSelfRewardAds,
            test.ShowBannerSelfAds,
            test.ShowBigBannerSelfAds,
            TestSDK.ShowBannerSelfAdsCanvas,
            test.ShowIconSelfAds,
            TestSDK.ShowMoreSelfAds,
            TestSDK.EnableEvent,
            TestSDK.DisableEvent,
            TestSDK.LoadPlayScene,
            TestSDK.LoadMenuScene,
        ];
        return Screen(test)
            .With(
                new Grid(columns: 4, 272, 56, spacing: 12)
                    .With([.. operations.Select(Button)])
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

    private static Button Button(Action operation) => Button(operation.Method.Name, operation);

    private static Button Button(string name, Action operation)
    {
        var button = Kit.CardButton().Named(name).Sized(272, 56).With(Kit.Strong(name).Centred().Stretch(8));
        button.Clicked += operation;
        return button;
    }
}
