using RySDK.Config;

namespace RySDK.Ad;

/// <summary>An interstitial manager over the second interstitial unit.</summary>
public sealed class InterstitialManager2(bool isLoadedShow, bool isLoadAdAtClose, bool isNpa)
    : InterstitialManagerBase(SDKConfig.Instance.InterstitialAdID2, firstId: 1, isLoadedShow, isLoadAdAtClose, isNpa);
