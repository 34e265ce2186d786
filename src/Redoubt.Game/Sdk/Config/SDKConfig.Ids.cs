/*
 * Gives the rest of the SDK layer one name for each identifier and hides which set it comes from.
 * Each getter reads IsTest again and stores nothing, so a change of the switch or of the
 * underlying property shows at the next read. A string that was read earlier does not change with
 * it.
 */
namespace RySDK.Config;

// Each identifier from the set that IsTest selects.
public partial class SDKConfig
{
    /// <summary>
    /// The application identifier and the unit identifiers follow the same switch, so they come
    /// from the same set as long as IsTest does not change between the reads.
    /// </summary>
    public string AppID => IsTest ? t_Appid : r_Appid;

    /// <summary>
    /// There is no fallback between the sets: with IsTest false and r_BannerID1 unset, this is null
    /// even if t_BannerID1 has a value. The same holds for the other nullable identifiers.
    /// </summary>
    public string? BannerID1 => IsTest ? t_BannerID1 : r_BannerID1;
    public string? BannerID2 => IsTest ? t_BannerID2 : r_BannerID2;
    public string? BannerID3 => IsTest ? t_BannerID3 : r_BannerID3;
    public string? BannerID4 => IsTest ? t_BannerID4 : r_BannerID4;
    public string? BannerID5 => IsTest ? t_BannerID5 : r_BannerID5;
    public string? BannerID6 => IsTest ? t_BannerID6 : r_BannerID6;
    /// <summary>
    /// BannerID2_1 to BannerID2_3 are identifiers of their own and are not derived from BannerID2.
    /// </summary>
    public string? BannerID2_1 => IsTest ? t_BannerID2_1 : r_BannerID2_1;
    public string? BannerID2_2 => IsTest ? t_BannerID2_2 : r_BannerID2_2;
    public string? BannerID2_3 => IsTest ? t_BannerID2_3 : r_BannerID2_3;

    public string? OpenAdID1 => IsTest ? t_OpenAdID1 : r_OpenAdID1;

    public string? InterstitialAdID1 => IsTest ? t_InterstitialAdID1 : r_InterstitialAdID1;
    public string? InterstitialAdID2 => IsTest ? t_InterstitialAdID2 : r_InterstitialAdID2;
    public string? InterstitialAdID3 => IsTest ? t_InterstitialAdID3 : r_InterstitialAdID3;
    public string? InterstitialAdID4 => IsTest ? t_InterstitialAdID4 : r_InterstitialAdID4;
    public string? InterstitialAdID5 => IsTest ? t_InterstitialAdID5 : r_InterstitialAdID5;
    public string? InterstitialAdID6 => IsTest ? t_InterstitialAdID6 : r_InterstitialAdID6;
    public string? InterstitialAdID7 => IsTest ? t_InterstitialAdID7 : r_InterstitialAdID7;
    public string? InterstitialAdID8 => IsTest ? t_InterstitialAdID8 : r_InterstitialAdID8;
    public string? InterstitialAdID9 => IsTest ? t_InterstitialAdID9 : r_InterstitialAdID9;
    public string? InterstitialAdID10 => IsTest ? t_InterstitialAdID10 : r_InterstitialAdID10;

    public string? RewardedAdID1 => IsTest ? t_RewardedAdID1 : r_RewardedAdID1;
    public string? RewardedAdID2 => IsTest ? t_RewardedAdID2 : r_RewardedAdID2;
    public string? RewardedAdID3 => IsTest ? t_RewardedAdID3 : r_RewardedAdID3;
    public string? RewardedAdID4 => IsTest ? t_RewardedAdID4 : r_RewardedAdID4;
    public string? RewardedAdID5 => IsTest ? t_RewardedAdID5 : r_RewardedAdID5;
    public string? RewardedAdID6 => IsTest ? t_RewardedAdID6 : r_RewardedAdID6;
    public string? RewardedAdID7 => IsTest ? t_RewardedAdID7 : r_RewardedAdID7;
    public string? RewardedAdID8 => IsTest ? t_RewardedAdID8 : r_RewardedAdID8;
    public string? RewardedAdID9 => IsTest ? t_RewardedAdID9 : r_RewardedAdID9;
    public string? RewardedAdID10 => IsTest ? t_RewardedAdID10 : r_RewardedAdID10;

    public string? Vexnet_GameId => IsTest ? t_Vexnet_GameId : r_Vexnet_GameId;
    public string? Vexnet_InterstitialAdID1 => IsTest ? t_Vexnet_InterstitialAdID1 : r_Vexnet_InterstitialAdID1;
    public string? Vexnet_RewardedAdID1 => IsTest ? t_Vexnet_RewardedAdID1 : r_Vexnet_RewardedAdID1;

    /// <summary>
    /// The release side of these three starts with a name instead of null, so it has a value
    /// without any setup.
    /// </summary>
    public string SelfAds_BannerID => IsTest ? t_SelfAds_BannerID : r_SelfAds_BannerID;
    public string SelfAds_InterstitialAdID => IsTest ? t_SelfAds_InterstitialAdID : r_SelfAds_InterstitialAdID;
    /// <summary>
    /// The underlying properties say RewardAdID where this one says RewardedAdID; a rename or a
    /// text search has to cover both spellings.
    /// </summary>
    public string SelfAds_RewardedAdID => IsTest ? t_SelfAds_RewardAdID : r_SelfAds_RewardAdID;

    public string PackageName => IsTest ? t_PackageName : r_PackageName;
}
