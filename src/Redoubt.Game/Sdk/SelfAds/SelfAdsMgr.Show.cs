/*
 * Starts the cross-promotions, either as a widget inside a given parent or as a panel on its own
 * canvas. A Show method first calls Begin, which sends the start event and wraps the observer. It
 * then creates a widget or gets a panel from Built, and hands over a supplier that calls GetSelfAd
 * anew for each refresh. Panels are kept and reused, while widgets are spawned on each call. Until
 * the game lists are loaded, the supplier has no game to give.
 */
using RySDK.Tools;

namespace RySDK.SelfAds;

using ActionAdState = SelfAdsPanel.ActionAdState;
using Packages = IReadOnlyList<string>;

// The presentations. Each takes the packages that it prefers, if any, and the seconds after which it changes its game.
public sealed partial class SelfAdsMgr
{
    public const string MoreAdsCanvasPathH = "SelfAds/MoreAdsCanvasH";
    public const string MoreAdsCanvasPathV = "SelfAds/MoreAdsCanvasV";
    public const string FullAdsCanvasPathH = "SelfAds/FullAdsCanvasH";
    public const string FullAdsCanvasPathV = "SelfAds/FullAdsCanvasV";
    public const string BannerSelfAdsCanvasH = "SelfAds/BannerSelfAdsCanvasH";
    public const string BannerSelfAdsCanvasV = "SelfAds/BannerSelfAdsCanvasV";

    // Each presentation is built once per orientation, and kept.
    private readonly Dictionary<(Type Kind, bool IsPortrait), object?> built = [];

    public static SceneObject GetCanvas(string path) => SdkCanvas.Spawn(path);

    public static T? GetPanel<T>(SceneObject canvas, string name)
        where T : SelfAdsPanel, new()
    {
        // Each call attaches a new component, so callers should go through Panel, which keeps the
        // result.
        if (canvas.Find(name) is { } child)
            return child.Attach(new T());

        Log.Error($"SelfAds: No {name} In SelfAdsCanvas");
        return null;
    }

    public SdkSelfAds ShowSelfAdIcon(
        AnchorPresets anchor,
        Vector2 offset,
        Widget parent,
        Vector3 scale,
        Packages? preferred,
        float refreshTime
    )
    {
        var observer = Begin(SelfAdsEnum.ShowSelfAdIcon, null);
        var icon = SdkSelfAds.CreateSelfAdIcon(anchor, offset, parent, scale);
        icon.Show(observer, OpenStorePage, refreshTime, () => GetSelfAd(preferred));
        return icon;
    }

    public SdkSelfAds ShowSelfAdBanner(
        ActionAdState? observer,
        Widget parent,
        SdkSelfAds.BannerPosition position,
        SdkSelfAds.BannerSize size,
        Vector3 scale,
        Packages? preferred,
        float refreshTime
    )
    {
        observer = Begin(SelfAdsEnum.ShowSelfAdBanner, observer);
        var banner = SdkSelfAds.CreateSelfAdBanner(position, size, parent, scale);
        banner.Show(observer, OpenStorePage, refreshTime, () => GetSelfAd(preferred));
        return banner;
    }

    public SdkSelfAds? ShowBannerSelfAdCanvas(
        ActionAdState? observer,
        SdkSelfAds.BannerPosition position,
        SdkSelfAds.BannerSize size,
        Packages? preferred,
        float refreshTime
    )
    {
        // The observer is wrapped here and again in ShowSelfAdBanner, so one showing sends both
        // start events, and a click sends a Click for both steps. The first start event goes out
        // even when the panel is missing and the result is null.
        observer = Begin(SelfAdsEnum.ShowBannerSelfAdCanvas, observer);
        // The panel is kept between calls, but each call adds another banner to it.
        var panel = Built(BannerSelfAdsCanvasH, BannerSelfAdsCanvasV, canvas => canvas.Find("Panel") as Widget);
        return panel is null
            ? null
            : ShowSelfAdBanner(observer, panel, position, size, Vector3.One, preferred, refreshTime);
    }

    public void ShowMoreSelfAd(bool showExit, Packages? preferred, float refreshTime)
    {
        var observer = Begin(SelfAdsEnum.ShowMoreSelfAd, null);
        Log.Info($"Screen.width:{App.Platform.ScreenSize.X}");
        Panel<MoreSelfAdsPanel>(MoreAdsCanvasPathH, MoreAdsCanvasPathV)
            ?.ShowMoreSelfAd(observer, () => GetSelfAd(preferred), refreshTime, showExit);
    }

    public void ShowFullSelfAds(ActionAdState? observer, Packages? preferred, float refreshTime)
    {
        observer = Begin(SelfAdsEnum.ShowSelfFullAd, observer);
        Panel<FullSelfAdsPanel>(FullAdsCanvasPathH, FullAdsCanvasPathV)
            ?.ShowFullSelfAd(observer, () => GetSelfAd(preferred), refreshTime);
    }

    public void ShowFullCenterSelfAds(ActionAdState? observer, Packages? preferred, float refreshTime)
    {
        observer = Begin(SelfAdsEnum.ShowSelfFullCenterAd, observer);
        Panel<FullCenterSelfAdsPanel>(FullAdsCanvasPathH, FullAdsCanvasPathV)
            ?.ShowFullSelfAd(observer, () => GetSelfAd(preferred), refreshTime);
    }

    public void ShowRewardSelfAds(ActionAdState? observer, Action? reward, Packages? preferred, float refreshTime)
    {
        observer = Begin(SelfAdsEnum.ShowSelfAdReward, observer);
        // The same kept panel serves ShowFullSelfAds, so whatever one mode sets, the next show
        // must reset.
        Panel<FullSelfAdsPanel>(FullAdsCanvasPathH, FullAdsCanvasPathV)
            ?.ShowRewardSelfAd(observer, reward, () => GetSelfAd(preferred), refreshTime);
    }

    /// <summary>
    /// Naming the argument picks the overload that takes a list; a bare null would fit the one that
    /// takes a package as well.
    /// </summary>
    public void OpenSelfAdMarket() => OpenStorePage(GetSelfAd(preferred: null));

    private static void OpenStorePage(SelfAd? game)
    {
        if (game is not null)
            SDKMgr.Download(game.Pacakge);
    }

    /// <summary>Sends a presentation's start event, and returns its observer with the click event added.</summary>
    private static ActionAdState Begin(SelfAdsEnum step, ActionAdState? observer)
    {
        // Only the access matters, as the value is dropped; FullSelfAdsPanel later queues its
        // reward report through EngineThread.
        _ = EngineThread.Instance;
        SdkEvent.Send(EventType.SelfAds, step);
        return state =>
        {
            if (state == Ad.AdState.OnAdClick)
                SdkEvent.Send(EventType.SelfAds, step, SelfAdsEnum.Click);
            observer?.Invoke(state);
        };
    }

    /// <summary>
    /// The child is named after the type and the orientation: MoreSelfAdsPanel in portrait is
    /// looked up as MoreSelfAdsPanelVertical. Renaming a panel class therefore breaks its lookup.
    /// </summary>
    private T? Panel<T>(string landscapePath, string portraitPath)
        where T : SelfAdsPanel, new() =>
        Built(
            landscapePath,
            portraitPath,
            canvas => GetPanel<T>(canvas, typeof(T).Name + (SdkCanvas.IsPortrait ? "Vertical" : "Horizontal"))
        );

    private T? Built<T>(string landscapePath, string portraitPath, Func<SceneObject, T?> find)
        where T : class
    {
        // The orientation is read on each call, so a turned screen gets its own instance. The type
        // in the key keeps FullSelfAdsPanel and FullCenterSelfAdsPanel apart, though they share
        // canvas paths, and makes the cast below hold.
        var slot = (typeof(T), SdkCanvas.IsPortrait);
        // A null result does not count as kept: the next call spawns the canvas and searches
        // again.
        built[slot] = built.GetValueOrDefault(slot) ?? find(GetCanvas(slot.IsPortrait ? portraitPath : landscapePath));
        return (T?)built[slot];
    }
}
