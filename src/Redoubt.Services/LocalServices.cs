/*
 * Builds the registry through which seven service interfaces are answered by objects on this
 * computer, with the advert behaviour chosen by the caller.
 */
using Redoubt.Services.Advertising;
using Redoubt.Services.Analytics;
using Redoubt.Services.Store;
using RySDK.Services;

namespace Redoubt.Services;

/// <summary>A working service on this computer for each outside one. None of them opens a network connection.</summary>
public static class LocalServices
{
    public static ServiceRegistry Create(AdBehaviour ads = AdBehaviour.Fill)
    {
        // Adverts, analytics and remote config get this same instance, so whatever it holds is
        // common to the three.
        var answers = new Answers();
        var analytics = new LocalAnalytics(answers);
        var store = new LocalStore();
        // Analytics and store each stand under two interfaces as one object.
        return new ServiceRegistry()
            .Add<IAdService>(new LocalAdService(answers) { Behaviour = ads })
            .Add<IAnalyticsService>(analytics)
            .Add<IStatisticsService>(analytics)
            .Add<IRemoteConfigService>(new LocalRemoteConfig(answers))
            .Add<ISocialService>(new LocalSocialService())
            .Add<IReviewService>(store)
            .Add<ILinkService>(store);
    }
}
