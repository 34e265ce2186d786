using RySDK.Services;

namespace RySDK.Ad;

/// <summary>Keeps a banner of one size at one place on the screen.</summary>
public abstract class BannerManagerBase : AdManagerBase
{
    protected BannerManagerBase(
        string? adUnitId,
        bool isLoadedShow,
        AdSize bannerSize,
        AdPosition adPosition,
        bool isLoadAdAtClose,
        bool isNpa
    )
        : base(isLoadedShow, isLoadAdAtClose) =>
        CreateAds([adUnitId], (number, id) => new Banner(number, id, isNpa, bannerSize, adPosition));

    public override ADType ADType => ADType.Banner;

    public override float RequestAdCDTime => 30;

    public override IReadOnlyList<float> LoadTimes { get; } = [30, 30, 60];

    public void ShowBanner(string? adPos, bool isNoFillShowSelfAd)
    {
        SendEvent(RySDK.AdState.TriggerShow, adPos);
        Log.Info($"AD: Banner, RealtimeSinceStartup: {Clock.RealTime}");
        ShowAd(null, adPos, isNoFillShowSelfAd);
        if (CurShowedAd is not { IsSelfAd: true })
        {
            ShowSelfAdIfNoFill();
            return;
        }

        if (!isNoFillShowSelfAd)
            HideAd();
        // The service's banner takes the stand-in's place when it loads.
        RequestAd();
    }
}
