/*
 * Replaces some of the SDK layer's defaults with the game's own values; SDKConfig creates it on
 * the first read of Instance and again on Reset. A setting that is not overridden keeps the
 * initialiser of the base class, which for advertising units means every slot after the first.
 */
using RySDK.Config;
using RySDK.Services;

/// <summary>Redoubt's own settings of the SDK layer.</summary>
public sealed class SDKConfigImp : SDKConfig
{
    private const string PrivacyPage = "https://redoubt.example/privacy";

    /// <summary>The packages that a cross-promotion icon prefers.</summary>
    public static IReadOnlyList<string> ConfigSelfAds { get; } =
    [
        "example.samples.dune_courier",
        "example.samples.kelp_lantern",
        "example.samples.orbit_orchard",
        "example.samples.ridge_gliders",
        "example.samples.tin_tram",
    ];

    public override string Url_Privacy { get; set; } = PrivacyPage;
    public override string ServiceLink { get; set; } = PrivacyPage;
    public override string r_Appid { get; set; } = "app-redoubt";
    public override string? r_BannerID1 { get; set; } = "unit-redoubt/banner";
    public override string? r_OpenAdID1 { get; set; } = "unit-redoubt/app-open";
    public override string? r_InterstitialAdID1 { get; set; } = "unit-redoubt/interstitial";
    public override string? r_RewardedAdID1 { get; set; } = "unit-redoubt/rewarded";
    public override string r_PackageName { get; set; } = "example.redoubt.game";
    /// <summary>
    /// Repeats the base default, as do the reward switches and Banner_2_LoadAd_Time below, so a
    /// change to those defaults in SDKConfig would not reach the game.
    /// </summary>
    public override bool IsBannerLoadedShow_2 { get; set; }
    /// <summary>
    /// The base class says Bottom. BannerAdPosition_2 is left at its inherited Top, so both
    /// positions start at the top.
    /// </summary>
    public override AdPosition BannerAdPosition { get; set; } = AdPosition.Top;
    public override bool IsLoadReward_AtStartGame { get; set; } = true;
    public override bool IsLoadReward_AtClose { get; set; } = true;
    public override float Banner_2_LoadAd_Time { get; set; } = -1;
}
