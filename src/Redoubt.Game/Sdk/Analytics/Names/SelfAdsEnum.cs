namespace RySDK;

/// <summary>The cross-promotion steps, as event names spell them.</summary>
public enum SelfAdsEnum
{
    ShowSelfAd,
    ShowMoreSelfAd,
    UpdateRemoteSelfAdsXMLData,
    GetSelfAdsXMLDataVersion,
    ParsingXMLData,
    DownloadRemoteData,
    ShowSelfAdReward,
    ShowSelfFullAd,
    ShowSelfFullCenterAd,
    ShowBannerSelfAdCanvas,
    ShowSelfAdBanner,
    ShowSelfAdIcon,
    Click,
}
