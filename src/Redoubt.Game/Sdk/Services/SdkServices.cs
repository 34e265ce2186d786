/*
 * Gives the SDK layer typed access to the outside services: every property names its interface to
 * Get, which asks App.Options.Services anew on each read, so no reference is held here between
 * calls.
 */
namespace RySDK.Services;

/// <summary>The outside services, as the host supplied them.</summary>
internal static class SdkServices
{
    public static IAdService Ads => Get<IAdService>();
    public static IAnalyticsService Analytics => Get<IAnalyticsService>();
    public static IRemoteConfigService RemoteConfig => Get<IRemoteConfigService>();
    public static IStatisticsService Statistics => Get<IStatisticsService>();
    public static ISocialService Social => Get<ISocialService>();
    public static IReviewService Review => Get<IReviewService>();
    public static ILinkService Links => Get<ILinkService>();

    private static T Get<T>()
        where T : class => App.Options.Services.Get<T>();
}
