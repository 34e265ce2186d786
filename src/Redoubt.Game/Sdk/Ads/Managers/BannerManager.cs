using RySDK.Config;
using RySDK.Services;

namespace RySDK.Ad;

/// <summary>The manager of the game's banner.</summary>
public sealed class BannerManager(
    bool isLoadedShow,
    AdSize bannerSize,
    AdPosition adPosition,
    bool isLoadAdAtClose,
    bool isNpa
) : BannerManagerBase(SDKConfig.Instance.BannerID1, isLoadedShow, bannerSize, adPosition, isLoadAdAtClose, isNpa);
