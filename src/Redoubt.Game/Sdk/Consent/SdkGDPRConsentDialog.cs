/*
 * Finds out whether consent is needed and asks the player for it. Show spawns the dialog with the
 * saved choice on its toggle, and either close button saves the toggle, removes the dialog and
 * passes the answer on. The region lookup is separate: Show does not consult it, so the caller
 * decides when to ask.
 */
using RySDK;
using RySDK.Services;
using RySDK.Tools;

/// <summary>Asks whether advertisements may be personalised, and hands the answer to whoever opened it.</summary>
public sealed class SdkGDPRConsentDialog : Component
{
    public const string m_PrefabPathWidth = "GDPRConsentDialogCanvasWidth";
    public const string m_PrefabPathHight = "GDPRConsentDialogCanvasHight";
    private const string AdsPersonalizationKey = "IsAdsPersonalization";
    private const string EU_QUERY_URL = "https://ads.example/region";
    private const string RegionField = "is_request_in_eea_or_unknown\":";

    /// <summary>
    /// Null means not asked yet. The yes that follows a failed lookup is kept as well, so a failure
    /// is not retried in the same process.
    /// </summary>
    private static bool? m_isGDPRApplicable;

    public Widget m_PrivacyPolicies { get; set; } = null!;
    public Template m_PrivacyPolicyPrefab { get; set; } = null!;
    public Toggle m_SlidingToggle { get; set; } = null!;
    public Button m_BtnClose { get; set; } = null!;
    public Button m_BtnClose2 { get; set; } = null!;

    /// <summary>Asks the advertising service, once per process. Anything but a clear no counts as yes.</summary>
    public static bool IsGDPRApplicable => m_isGDPRApplicable ??= LookUpRegion();

    private static bool m_IsAdsPersonalization
    {
        // With nothing saved the default of 1 applies, so the toggle starts on.
        get => App.Store.GetInt(AdsPersonalizationKey, 1) == 1;
        set => App.Store.SetInt(AdsPersonalizationKey, value ? 1 : 0);
    }

    /// <summary>Every player is treated as being in the region that needs consent.</summary>
    public static void IsGDPRApplicable2(Action<bool>? downFinishAction) => downFinishAction?.Invoke(true);

    public static void Show(string[] urls, Action<bool>? action)
    {
        var dialog = SdkCanvas.Spawn<SdkGDPRConsentDialog>(
            SdkCanvas.IsPortrait ? m_PrefabPathHight : m_PrefabPathWidth
        );
        dialog.m_SlidingToggle.IsOn = m_IsAdsPersonalization;
        // Each address is its own label, and an empty array gives a dialog without rows. The
        // template has to carry a LinkRow, because Require asks for one.
        foreach (var url in urls)
            dialog.m_PrivacyPolicyPrefab.Spawn(dialog.m_PrivacyPolicies).Require<LinkRow>().Set(url, url);
        // Neither button means refusal; only the position of the toggle decides the answer.
        dialog.m_BtnClose.Clicked += () => dialog.Close(action);
        dialog.m_BtnClose2.Clicked += () => dialog.Close(action);
    }

    private static bool LookUpRegion()
    {
        try
        {
            var answer = SdkServices.Ads.QueryRegion(EU_QUERY_URL);
            Log.Info($"AD: Download EU_QUERY_URL: {answer}");
            // For {"is_request_in_eea_or_unknown": false} the rest is " false}", which trimmed
            // starts with "false", so the result is false. If the field is absent, Split returns a
            // single piece, the pattern does not match and the result is true.
            return answer.Split(RegionField, 2) is not [_, var rest]
                || !rest.TrimStart().StartsWith("false", StringComparison.Ordinal);
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
            return true;
        }
    }

    private void Close(Action<bool>? action)
    {
        m_IsAdsPersonalization = m_SlidingToggle.IsOn;
        Object.Destroy();
        action?.Invoke(m_SlidingToggle.IsOn);
    }
}
