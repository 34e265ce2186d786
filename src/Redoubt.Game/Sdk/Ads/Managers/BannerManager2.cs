using RySDK.Config;
using RySDK.Services;

namespace RySDK.Ad;

/// <summary>The manager of the second banner, which has a unit only in the test set.</summary>
public sealed class BannerManager2(
    bool isLoadedShow,
    AdSize bannerSize,
    AdPosition adPosition,
    bool isLoadAdAtClose,
    bool isNpa
) : BannerManagerBase(SDKConfig.Instance.BannerID2_1, isLoadedShow, bannerSize, adPosition, isLoadAdAtClose, isNpa);
