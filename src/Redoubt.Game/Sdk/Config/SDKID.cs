/*
 * Translates placement names into advertising identifiers through two fixed tables, one for
 * interstitials and one for rewarded advertisements. A name is looked up only in the table of its
 * own method.
 */
namespace RySDK.Config;

/// <summary>The identifiers of the interstitial and rewarded placements, by placement name.</summary>
public sealed class SDKID
{
    /// <summary>
    /// Keys are compared exactly, case included, so callers must use the spellings found here, such
    /// as "int_puase", or "Helmet_rv" with its capital.
    /// </summary>
    private readonly Dictionary<string, string> interstitials = new()
    {
        ["int_enter_level"] = "b128cda27b6125",
        ["int_enter_team"] = "67746fcc2ca59e",
        ["int_enter_zombie"] = "23ee4d3c58890d",
        ["int_puase"] = "49d6ce05c393a5",
        ["int_end_level"] = "81eb73832e9bb1",
        ["int_end_team"] = "e3270e74c824f0",
        ["int_end_zombie"] = "111abf1273c931",
    };

    private readonly Dictionary<string, string> rewarded = new()
    {
        ["draw_rv"] = "4376ce879aa8ff",
        ["free_rewards_rv"] = "de3084eb639b3d",
        ["daily_rv"] = "6775558c915278",
        ["tryonce_equip_rv"] = "645eb3df73676b",
        ["trynow_loading_rv"] = "b134bfc8f1a52d",
        ["trynow_end_rv"] = "4c40cf005997ba",
        ["double_zombie_rv"] = "82ca859a60ee2a",
        ["double_team_rv"] = "d8fce0f1b544ee",
        ["coins_rv"] = "10d0a4b5db0c61",
        ["continue_rv"] = "9f5a8bec035a26",
        ["Helmet_rv"] = "629f24764aa759",
        ["boots_rv"] = "19faab9dd22e5c",
        ["grenade_rv"] = "cb30ae825cf33f",
        ["boodpack_rv"] = "d98c778f912b0c",
    };

    public static SDKID Instance => field ??= new SDKID();

    /// <summary>
    /// An unknown name gives null instead of throwing: GetIntID("coins_rv") is null, because that
    /// name is in the rewarded table.
    /// </summary>
    public string? GetIntID(string key) => interstitials.GetValueOrDefault(key);

    public string? GetRvID(string key) => rewarded.GetValueOrDefault(key);
}
