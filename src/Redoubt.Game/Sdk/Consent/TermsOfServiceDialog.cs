/*
 * Shows the terms and the privacy policy as links and records acceptance when the player closes
 * the notice. Show does not check IsTermsOfServiceAccepted, so the caller has to do that before
 * opening it.
 */
using RySDK;
using RySDK.Tools;

/// <summary>The notice of the terms of service. Closing it accepts them.</summary>
public sealed class TermsOfServiceDialog : Component
{
    public const string m_PrefabPathWidth = "GDPRDialogCanvasWidth";
    public const string m_PrefabPathHight = "GDPRDialogCanvasHight";
    private const string IsTermsOfServiceAcceptedStr = "IsTermsOfServiceAccepted";
    private const string m_UrlTermsOfServiceName = "Terms of Service";
    private const string m_UrlPrivacyPolicyName = "Privacy Policy";

    /// <summary>
    /// One slot for the whole class: a second Show before the first notice is closed replaces the
    /// action, and closing either notice then runs the newer one.
    /// </summary>
    private static Action? m_CloseAction;

    public LinkRow m_TermsOfService { get; set; } = null!;
    public LinkRow m_PrivacyPolicy { get; set; } = null!;
    public Button m_BtnClose { get; set; } = null!;

    public static bool IsTermsOfServiceAccepted
    {
        // A missing entry reads as 0, so a new installation counts as not accepted.
        get => App.Store.GetInt(IsTermsOfServiceAcceptedStr, 0) == 1;
        set
        {
            App.Store.SetInt(IsTermsOfServiceAcceptedStr, value ? 1 : 0);
            App.Store.Commit();
        }
    }

    /// <param name="url1">The address of the terms.</param>
    /// <param name="url2">The address of the privacy policy.</param>
    public static void Show(string url1, string url2, Action? closeAction)
    {
        m_CloseAction = closeAction;
        var dialog = SdkCanvas.Spawn<TermsOfServiceDialog>(
            SdkCanvas.IsPortrait ? m_PrefabPathHight : m_PrefabPathWidth
        );
        dialog.m_TermsOfService.Set(m_UrlTermsOfServiceName, url1);
        dialog.m_PrivacyPolicy.Set(m_UrlPrivacyPolicyName, url2);
        dialog.m_BtnClose.Clicked += dialog.Accept;
    }

    private void Accept()
    {
        // Stored and committed before the action runs, so the action already sees the terms as
        // accepted.
        IsTermsOfServiceAccepted = true;
        Object.Destroy();
        m_CloseAction?.Invoke();
    }
}
