using RySDK;
using RySDK.Ad;
using RySDK.SelfAds;
using RySDK.Services;

namespace Redoubt.Content.Screens.Sdk;

/// <summary>Everything that the SDK layer and the local services put on the screen.</summary>
internal static class SdkContent
{
    public static void Register(AssetCatalog catalog)
    {
        // The second analytics service's settings. The local one has none.
        catalog.AddTemplate("Statly", () => new SceneObject("Statly"));
        catalog.AddTemplate(SdkLoading.TemplatePath, WaitingLayouts.Overlay);
        catalog.AddTemplate(OpenAppLoading.TemplatePath, WaitingLayouts.AppOpenBar);
        catalog.AddBothWays(
            SdkGDPRConsentDialog.m_PrefabPathWidth,
            SdkGDPRConsentDialog.m_PrefabPathHight,
            ConsentLayouts.Consent
        );
        catalog.AddBothWays(
            TermsOfServiceDialog.m_PrefabPathWidth,
            TermsOfServiceDialog.m_PrefabPathHight,
            ConsentLayouts.Terms
        );
        RegisterServices(catalog);
        RegisterCrossPromotion(catalog);
        catalog.AddScene(TestSDK.MenuScene, _ => TestSceneLayouts.Buttons());
        catalog.AddScene(TestSDK.PlayScene, _ => TestSceneLayouts.Around(new TestSelfAds()));
        catalog.AddScene(TestQuillo.Scene, _ => TestSceneLayouts.Around(new TestQuillo()));
    }

    private static void RegisterServices(AssetCatalog catalog)
    {
        var cards = new TipDeck();
        catalog.AddTemplate(ServiceTemplates.RewardedCard, () => AdCardLayout.Rewarded(cards.Next()));
        catalog.AddTemplate(
            ServiceTemplates.InterstitialCard,
            () => AdCardLayout.Passing(cards.Next(), LanguageKey.AdPlayingTip)
        );
        catalog.AddTemplate(
            ServiceTemplates.AppOpenCard,
            () => AdCardLayout.Passing(cards.Next(), LanguageKey.AdWelcomeBack)
        );
        catalog.AddTemplate(ServiceTemplates.BannerStrip, BannerLayouts.Strip);
        catalog.AddTemplate(ServiceTemplates.BannerBox, () => BannerLayouts.Box(cards.Next()));
        catalog.AddTemplate(ServiceTemplates.PrivacyPage, PrivacyPageLayout.Build);
        catalog.AddTemplate(
            ServiceTemplates.ReviewNotice,
            () => new Notice(Language.GetLanguage(LanguageKey.NoticeReview), "Star")
        );
        catalog.AddTemplate(
            ServiceTemplates.StoreNotice,
            () => new Notice(Language.GetLanguage(LanguageKey.NoticeStore), "Store")
        );
        catalog.AddTemplate(
            ServiceTemplates.SharedNotice,
            () => new Notice(Language.GetLanguage(LanguageKey.NoticeShared), "Share")
        );
        catalog.AddTemplate(
            ServiceTemplates.InspectorNotice,
            () => new Notice(Language.GetLanguage(LanguageKey.NoticeInspector), "Info")
        );
    }

    private static void RegisterCrossPromotion(AssetCatalog catalog)
    {
        catalog.AddBothWays(
            SelfAdsMgr.FullAdsCanvasPathH,
            SelfAdsMgr.FullAdsCanvasPathV,
            PromotionPanelLayouts.FullCanvas
        );
        catalog.AddBothWays(
            SelfAdsMgr.MoreAdsCanvasPathH,
            SelfAdsMgr.MoreAdsCanvasPathV,
            PromotionPanelLayouts.MoreCanvas
        );
        catalog.AddBothWays(
            SelfAdsMgr.BannerSelfAdsCanvasH,
            SelfAdsMgr.BannerSelfAdsCanvasV,
            PromotionWidgetLayouts.BannerCanvas
        );
        catalog.AddTemplate(SdkSelfAds.BtnIconSelfAdsPath, PromotionWidgetLayouts.Icon);
        catalog.AddTemplate(SdkSelfAds.BtnBanner1SelfAdsPath, PromotionWidgetLayouts.Strip);
        catalog.AddTemplate(SdkSelfAds.BtnBanner2SelfAdsPath, PromotionWidgetLayouts.Box);
    }

    private static void AddBothWays(
        this AssetCatalog catalog,
        string landscape,
        string portrait,
        Func<bool, Canvas> build
    )
    {
        catalog.AddTemplate(landscape, () => build(false));
        catalog.AddTemplate(portrait, () => build(true));
    }
}
