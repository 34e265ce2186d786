using RySDK.Services;

namespace Redoubt.Services.Advertising;

/// <summary>A kind of full-screen card. When its seconds are up a rewarded one pays, and any other closes.</summary>
internal sealed record CardFormat(string TemplatePath, float Seconds, bool IsRewarded = false)
{
    public static readonly CardFormat Rewarded = new(ServiceTemplates.RewardedCard, Seconds: 5, IsRewarded: true);
    public static readonly CardFormat Interstitial = new(ServiceTemplates.InterstitialCard, Seconds: 3);
    public static readonly CardFormat AppOpen = new(ServiceTemplates.AppOpenCard, Seconds: 3);
}
