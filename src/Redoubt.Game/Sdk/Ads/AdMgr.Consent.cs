/*
 * Settles consent before advertising starts. If the stored IsSureEU flag is set, the step goes
 * straight to InitMobileAds; otherwise it starts a two-second timer and asks whether the rules
 * apply. A "no" settles the step at once, while a "yes" opens the dialog and waits for GDRPAccpet.
 * Each of these paths, and the timer, ends in InitMobileAds, which acts on its first call only, so
 * they may overlap.
 */
using RySDK.Tools;

namespace RySDK.Ad;

public sealed partial class AdMgr
{
    private const float ConsentTimeOutSeconds = 2;
    private const string AdServicePrivacyPage = "https://ads.example/privacy";
    private const string EnginePrivacyPage = "https://engine.example/privacy";

    private readonly StoredFlag m_EU = new("EU");
    private readonly StoredFlag m_SureEU = new("SureEU");
    private readonly StoredFlag m_EU_AccpetPersonalizedAds = new("EU_AcceptPersonalizedAds", fallback: true);
    private Routine? ie_InitMobileAdsTimeOut;

    /// <summary>The player is treated as being in the region that needs consent.</summary>
    public bool IsEU
    {
        get => m_EU.Value;
        set => m_EU.Value = value;
    }

    /// <summary>The consent step is over, so later starts skip it.</summary>
    public bool IsSureEU
    {
        get => m_SureEU.Value;
        set => m_SureEU.Value = value;
    }

    public bool IsEUAccpetPersonalizedAds
    {
        get => m_EU_AccpetPersonalizedAds.Value;
        set => m_EU_AccpetPersonalizedAds.Value = value;
    }

    public void ShowTermsService() =>
        TermsOfServiceDialog.Show(
            m_SdkConfig.ServiceLink,
            m_SdkConfig.Url_Privacy,
            () => EngineThread.executeInUpdate(RequestGDRPOrCreateAndLoads)
        );

    public void ShowGDPRConsentDialogAndWait(Action<bool>? gdprAction) =>
        SdkGDPRConsentDialog.Show(
            [AdServicePrivacyPage, EnginePrivacyPage, m_SdkConfig.Url_Privacy],
            accepted =>
            {
                gdprAction?.Invoke(accepted);
                Log.Error(accepted.ToString());
            }
        );

    public void RequestGDRP()
    {
        Log.Info("AD: Request GDRP");
        SdkGDPRConsentDialog.IsGDPRApplicable2(RequestGDRP);
    }

    /// <summary>
    /// The outcome is stored at different moments: false sets IsSureEU here, while true sets only
    /// IsEU and leaves IsSureEU to GDRPAccpet.
    /// </summary>
    public void RequestGDRP(bool applicable)
    {
        Log.Info($"AD: Is user possibly located in the EEA: {applicable}");
        if (applicable)
        {
            IsEU = true;
            ShowGDPRConsentDialogAndWait(GDRPAccpet);
        }
        else
        {
            IsSureEU = true;
            InitMobileAds();
        }
        SdkEvent.Send(EventType.AD, $"{RySDK.AdState.Locate}GDPR", applicable);
    }

    public void GDRPAccpet(bool isAccpetPersonalizedAds)
    {
        Log.Info($"AD: GDRP Accpet Personalized Ads :{isAccpetPersonalizedAds}");
        SdkEvent.Send(EventType.AD, RySDK.AdState.IsEUAccpetPAds, isAccpetPersonalizedAds);
        // Only an answer ends the consent step: whoever quits with the dialog open is asked again.
        IsSureEU = true;
        IsEUAccpetPersonalizedAds = isAccpetPersonalizedAds;
        // The managers already exist with the earlier stored choice, so they are updated before
        // initialization. This still reaches them when the timer has started the service and the
        // next call returns early.
        SetNpa(!isAccpetPersonalizedAds);
        InitMobileAds();
    }

    private void RequestGDRPOrCreateAndLoads()
    {
        if (IsSureEU)
        {
            InitMobileAds();
            return;
        }

        // The timer starts before the request, so that an answer arriving at once finds it running
        // and InitMobileAds can stop it.
        RestartRoutine(ref ie_InitMobileAdsTimeOut, TimeOutConsent());
        RequestGDRP();
    }

    /// <summary>
    /// Counts in real seconds and leaves IsSureEU as it is, so a start that ends here without an
    /// answer goes through the consent step again next time.
    /// </summary>
    private IEnumerator<Wait> TimeOutConsent()
    {
        yield return Wait.RealSeconds(ConsentTimeOutSeconds);
        Log.Info("AD: Init MobileAds Time Out");
        InitMobileAds();
    }
}
