namespace RySDK.Ad;

/// <summary>The units of one format, in the order in which they stand in for each other.</summary>
public interface IAdManager
{
    IReadOnlyList<IAd> AdList { get; }
    IAd? CurShowedAd { get; }

    /// <summary>No unit of the service is loading or loaded, so a request may go out.</summary>
    bool IsNotAtAdLoadingAndLoaded { get; }
    TriggerAdState TriggerAdState { get; }

    /// <summary>A unit is shown as soon as it loads.</summary>
    bool IsLoadedShow { get; }
    ADType ADType { get; }
    string? ADPos { get; }
    bool IsLoaded { get; }
    float LastCloseAdTime { get; }
    bool IsLoadAdAtClose { get; }

    /// <summary>The service has started; until then every request is refused.</summary>
    bool IsInited { get; set; }
    bool IsLoadedNoSelfAd { get; }
    float LastRequestAdTime { get; set; }

    /// <summary>The seconds that must lie between two requests; 0 for none.</summary>
    float RequestAdCDTime { get; }

    /// <summary>The growing waits, in seconds, between the retries of the timed reload.</summary>
    IReadOnlyList<float> LoadTimes { get; }
    IAd? TopLoadedAdAndNotSelfAd { get; }

    void AddAd(IAd ad);

    void RequestAd();

    void ShowAd(AdStateCallback? handler, string? adPos, bool isNoFillShowSelfAd);

    void HideAd();

    void SetNpa(bool isNpa);

    /// <summary>The timed reload: a routine that never ends, for the caller to start.</summary>
    IEnumerator<Wait> StartTimeLoadAd(float period);
}
