namespace RySDK.Ad;

/// <summary>The advertisement formats: banner, interstitial, rewarded and app-open.</summary>
public enum ADType
{
    Banner,
    Itt,
    Reward,
    OpenAd,
}
