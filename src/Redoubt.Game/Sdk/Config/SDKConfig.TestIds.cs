/*
 * Supplies the test values for the advertising identifiers, under names that begin with t_. The
 * properties hold no logic: none of them looks at IsTest, so whoever reads the settings has to
 * choose between this set and the r_ set. SDKConfigImp overrides none of them, so the initialisers
 * here are in effect on SDKConfig.Instance until something assigns another value.
 */
namespace RySDK.Config;

// The test set: the advertising service's sample unit of each format.
public partial class SDKConfig
{
    /// <summary>
    /// One unit per format serves every slot of that format, so in the test set the slots cannot be
    /// told apart by identifier: t_BannerID1 and t_BannerID2_3 both give "unit-sample/banner".
    /// </summary>
    private const string TestBannerUnit = "unit-sample/banner";
    private const string TestAppOpenUnit = "unit-sample/app-open";
    private const string TestInterstitialUnit = "unit-sample/interstitial";
    private const string TestRewardedUnit = "unit-sample/rewarded";

    /// <summary>
    /// Not nullable, unlike the unit identifiers below, so a subclass that overrides it has to
    /// supply a value.
    /// </summary>
    public virtual string t_Appid { get; set; } = DefaultAppId;

    /// <summary>
    /// A null is allowed here and in the other unit slots, so a reader has to cope with a slot that
    /// has no unit.
    /// </summary>
    public virtual string? t_BannerID1 { get; set; } = TestBannerUnit;
    public virtual string? t_BannerID2 { get; set; } = TestBannerUnit;
    public virtual string? t_BannerID3 { get; set; } = TestBannerUnit;
    public virtual string? t_BannerID4 { get; set; } = TestBannerUnit;
    public virtual string? t_BannerID5 { get; set; } = TestBannerUnit;
    public virtual string? t_BannerID6 { get; set; } = TestBannerUnit;
    public virtual string? t_BannerID2_1 { get; set; } = TestBannerUnit;
    public virtual string? t_BannerID2_2 { get; set; } = TestBannerUnit;
    public virtual string? t_BannerID2_3 { get; set; } = TestBannerUnit;

    public virtual string? t_OpenAdID1 { get; set; } = TestAppOpenUnit;

    public virtual string? t_InterstitialAdID1 { get; set; } = TestInterstitialUnit;
    public virtual string? t_InterstitialAdID2 { get; set; } = TestInterstitialUnit;
    public virtual string? t_InterstitialAdID3 { get; set; } = TestInterstitialUnit;
    public virtual string? t_InterstitialAdID4 { get; set; } = TestInterstitialUnit;
    public virtual string? t_InterstitialAdID5 { get; set; } = TestInterstitialUnit;
    public virtual string? t_InterstitialAdID6 { get; set; } = TestInterstitialUnit;
    public virtual string? t_InterstitialAdID7 { get; set; } = TestInterstitialUnit;
    public virtual string? t_InterstitialAdID8 { get; set; } = TestInterstitialUnit;
    public virtual string? t_InterstitialAdID9 { get; set; } = TestInterstitialUnit;
    public virtual string? t_InterstitialAdID10 { get; set; } = TestInterstitialUnit;

    public virtual string? t_RewardedAdID1 { get; set; } = TestRewardedUnit;
    public virtual string? t_RewardedAdID2 { get; set; } = TestRewardedUnit;
    public virtual string? t_RewardedAdID3 { get; set; } = TestRewardedUnit;
    public virtual string? t_RewardedAdID4 { get; set; } = TestRewardedUnit;
    public virtual string? t_RewardedAdID5 { get; set; } = TestRewardedUnit;
    public virtual string? t_RewardedAdID6 { get; set; } = TestRewardedUnit;
    public virtual string? t_RewardedAdID7 { get; set; } = TestRewardedUnit;
    public virtual string? t_RewardedAdID8 { get; set; } = TestRewardedUnit;
    public virtual string? t_RewardedAdID9 { get; set; } = TestRewardedUnit;
    public virtual string? t_RewardedAdID10 { get; set; } = TestRewardedUnit;

    /// <summary>
    /// IsConfigVexnet starts false and does not affect these getters, which return their values
    /// whether it is set or not.
    /// </summary>
    public virtual string? t_Vexnet_GameId { get; set; } = "test-game";
    public virtual string? t_Vexnet_InterstitialAdID1 { get; set; } = "test-interstitial";
    public virtual string? t_Vexnet_RewardedAdID1 { get; set; } = "test-rewarded";

    /// <summary>
    /// These start from the shared SelfAd constants instead of a literal of the test set.
    /// </summary>
    public virtual string t_SelfAds_BannerID { get; set; } = SelfAdBannerUnit;
    public virtual string t_SelfAds_InterstitialAdID { get; set; } = SelfAdInterstitialUnit;
    public virtual string t_SelfAds_RewardAdID { get; set; } = SelfAdRewardUnit;

    /// <summary>
    /// SDKMgr.Rate and SDKMgr.ShareOther read r_PackageName even when IsTest is set, so changing
    /// this value does not redirect them.
    /// </summary>
    public virtual string t_PackageName { get; set; } = "example.sample.test";
}
