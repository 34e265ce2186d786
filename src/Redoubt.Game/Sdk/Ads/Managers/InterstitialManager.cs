using RySDK.Config;

namespace RySDK.Ad;

/// <summary>The interstitial manager that the game's screens use.</summary>
public sealed class InterstitialManager(bool isLoadedShow, bool isLoadAdAtClose, bool isNpa)
    : InterstitialManagerBase(SDKConfig.Instance.InterstitialAdID1, firstId: 0, isLoadedShow, isLoadAdAtClose, isNpa)
{
    /// <summary>
    /// False from the opening of an interstitial or rewarded advertisement until shortly after its close.
    /// </summary>
    public static bool EnableShow { get; set; } = true;
}
