using Kelo;
using Redoubt.Content;
using Redoubt.Services;
using Redoubt.Services.Advertising;
using RySDK;
using RySDK.Config;
using RySDK.Services;

namespace Redoubt.Game.Tests;

/// <summary>
/// The whole game without a window: its content and its local services, on an empty stage until it is started.
/// </summary>
internal sealed class GameApp(AdBehaviour ads = AdBehaviour.Fill, Func<AppOptions, AppOptions>? configure = null)
    : TestApp(options => Configure(options, ads, configure))
{
    private const float SecondsForAdsToLoad = 0.5f;

    public static LocalAdService Ads => (LocalAdService)App.Options.Services.Get<IAdService>();

    public static bool IsAdShowing => App.Foreground is not null;

    public static bool IsVisible(string path) => App.UI.Find(path) is not null;

    /// <summary>Starts the menu scene for a player who has given consent, with the first advertisements loaded.</summary>
    public GameApp Start() => StartWith(() => App.Stage.Load(UIController.MenuScene));

    /// <summary>The same for the SDK layer alone.</summary>
    public GameApp StartSdk() => StartWith(() => SDKMgr.Instance.InitSDK(new SDKImp(), SDKConfig.Instance));

    /// <summary>Waits until a widget is visible and uncovered, and clicks it.</summary>
    public void Click(string path)
    {
        RunUntil(() => App.UI.Find(path) is { } widget && App.UI.IsUncovered(widget), timeout: 10);
        App.UI.Find(path)!.Click();
        Step();
    }

    /// <summary>Waits for one of the service's cards, and sees it through.</summary>
    public void WatchAd()
    {
        RunUntil(() => IsVisible("AdCard"), timeout: 10);
        RunUntil(() => !IsVisible("AdCard/Waiting"));
        if (IsAdShowing)
            CloseAd();
    }

    /// <summary>Waits for one of the service's cards, and closes it at once.</summary>
    public void CloseAd() => Click("AdCard/CloseBtn");

    private static AppOptions Configure(AppOptions options, AdBehaviour ads, Func<AppOptions, AppOptions>? configure)
    {
        options = options with { Assets = GameContent.CreateCatalog(), Services = LocalServices.Create(ads) };
        return configure?.Invoke(options) ?? options;
    }

    private GameApp StartWith(Action start)
    {
        App.Store.SetInt("SureEU", 1);
        start();
        Run(SecondsForAdsToLoad);
        return this;
    }
}
