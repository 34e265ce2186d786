namespace RySDK.Services;

/// <summary>The resource paths of what the local services show. The content supplies a canvas for each.</summary>
public static class ServiceTemplates
{
    // Each carries an AdCard.
    public const string RewardedCard = "Services/RewardedCard";
    public const string InterstitialCard = "Services/InterstitialCard";
    public const string AppOpenCard = "Services/AppOpenCard";

    // Each has one child, which the service places.
    public const string BannerStrip = "Services/BannerStrip";
    public const string BannerBox = "Services/BannerBox";

    // Each goes away by itself.
    public const string ReviewNotice = "Services/ReviewNotice";
    public const string StoreNotice = "Services/StoreNotice";
    public const string SharedNotice = "Services/SharedNotice";
    public const string InspectorNotice = "Services/InspectorNotice";

    public const string PrivacyPage = "Services/PrivacyPage";
}
