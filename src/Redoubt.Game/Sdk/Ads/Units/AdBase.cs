using RySDK.Config;
using RySDK.Services;

namespace RySDK.Ad;

using Step = RySDK.AdState;

/// <summary>The base of every unit: keeps its state, times its requests out and reports to its manager.</summary>
public abstract partial class AdBase(int id, string adUnitId, bool isNpa, IAd? nextAd) : IAd
{
    private const float RequestTimeOutSeconds = 90;
    private const int MaxEventTextLength = 20;

    private AdStateCallback? m_AdStateHandler;
    private bool m_IsRequestAdComplete;
    private Routine? m_RequestTimeOut;

    public int Id { get; } = id;
    public string AdUnitId { get; } = adUnitId;
    public bool IsNpa { get; set; } = isNpa;
    public AdState AdState { get; set; }
    public AdState AdLoadState { get; set; }
    public IAd? NextAd { get; set; } = nextAd;
    public string? AdPos { get; private set; } = "None";

    public abstract ADType ADType { get; }
    public abstract bool IsLoadedFromAdInstance { get; }

    public virtual bool IsLoaded => AdLoadState == AdState.OnAdLoaded || IsLoadedFromAdInstance;

    public bool IsSelfAd => AdUnitId == SelfAdUnitId(ADType);

    /// <summary>The configured cross-promotion id of a format; app-open advertisements have none.</summary>
    public static string? SelfAdUnitId(ADType type) =>
        type switch
        {
            ADType.Banner => SDKConfig.Instance.SelfAds_BannerID,
            ADType.Itt => SDKConfig.Instance.SelfAds_InterstitialAdID,
            ADType.Reward => SDKConfig.Instance.SelfAds_RewardedAdID,
            _ => null,
        };

    /// <summary>Makes a free text fit for an event name.</summary>
    public static string? EventString(string? text)
    {
        if (text is null)
            return null;
        if (text.Length > MaxEventTextLength)
            text = text[..(MaxEventTextLength - 1)];
        return string.Concat(text.Select(c => c is '.' or ' ' or ':' or '<' or '>' ? '_' : c));
    }

    public virtual void RequestAd(AdStateCallback handler)
    {
        Log.Info($"AD_{ADType} RequestAd, Id:{Id}");
        SendEvent(Step.RequestAd);
        m_IsRequestAdComplete = false;
        m_AdStateHandler = handler;
        HandleOnAdLoading();
        RequestAd();
        m_RequestTimeOut?.Stop();
        m_RequestTimeOut = AdMgr.Instance.StartRoutine(TimeOutRequest());
    }

    public virtual void Show(string? adPos)
    {
        Log.Info($"AD: {ADType} Show, Id:{Id}");
        AdPos = adPos;
        SendEvent(Step.Show);
    }

    public virtual void Hide()
    {
        Log.Info($"AD: {ADType} Hide, Id:{Id}");
        SendEvent(Step.Hide);
        HandleOnAdHided();
    }

    /// <summary>The load itself. It begins with <see cref="CreateAd"/>.</summary>
    protected abstract void RequestAd();

    protected virtual void CreateAd()
    {
        Log.Info($"AD: {ADType} CreateAd, Id:{Id}");
        SendEvent(Step.Create);
    }

    protected AdRequest GetAdRequest()
    {
        Log.Info(IsNpa ? "Ad Request Npa True" : "Ad Request Npa false");
        return IsNpa ? AdRequest.NonPersonalised : AdRequest.Plain;
    }

    // The load is not cancelled: an answer that comes later is handled like any other.
    private IEnumerator<Wait> TimeOutRequest()
    {
        yield return Wait.RealSeconds(RequestTimeOutSeconds);
        if (m_IsRequestAdComplete)
            yield break;

        Log.Info($"AD: Request Time Out, ADType: {ADType}");
        SendEvent(Step.RequestAdTimeOut);
        HandleOnAdTimeOutToLoad();
    }
}
