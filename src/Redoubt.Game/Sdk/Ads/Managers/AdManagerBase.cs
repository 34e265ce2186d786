namespace RySDK.Ad;

/// <summary>
/// The base of the per-format managers: a chain of units that is requested, shown and reloaded as one.
/// </summary>
public abstract partial class AdManagerBase(bool isLoadedShow, bool isLoadAdAtClose) : IAdManager
{
    private readonly List<IAd> ads = [];

    // The handler of the latest show. It stays in place and hears every later report of every unit.
    private AdStateCallback? m_AdStateHandler;
    private bool m_IsNoFillShowSelfAd;

    /// <summary>Makes the unit with a running number and a configured id.</summary>
    protected delegate IAd NewAd(int number, string adUnitId);

    public IReadOnlyList<IAd> AdList => ads;
    public IAd? CurShowedAd { get; private set; }
    public bool IsLoadedShow { get; private set; } = isLoadedShow;
    public TriggerAdState TriggerAdState { get; private set; } = TriggerAdState.Show;
    public string? ADPos { get; private set; } = "None";
    public float LastCloseAdTime { get; private set; } = float.MinValue;
    public bool IsLoadAdAtClose { get; } = isLoadAdAtClose;
    public bool IsInited { get; set; }

    public abstract ADType ADType { get; }

    public IAd? FirstAd => ads.FirstOrDefault();
    public bool IsLoaded => ads.Exists(ad => ad.IsLoaded);
    public bool IsLoadedNoSelfAd => TopLoadedAdAndNotSelfAd is not null;
    public IAd? TopLoadedAdAndNotSelfAd => ads.Find(ad => !ad.IsSelfAd && ad.IsLoaded);

    public void AddAd(IAd ad)
    {
        if (ads is [.., var last])
            last.NextAd ??= ad;
        ads.Add(ad);
    }

    public IAd? GetSelfAdsAd(string? adUnitId) => ads.Find(ad => ad.AdUnitId == adUnitId);

    public void SetNpa(bool isNpa) => ads.ForEach(ad => ad.IsNpa = isNpa);

    public void ShowAd(AdStateCallback? handler, string? adPos, bool isNoFillShowSelfAd)
    {
        SendEvent("Should_Show", adPos);
        m_IsNoFillShowSelfAd = isNoFillShowSelfAd;
        Log.Info($"AD: ShowAd, ADType: {ADType}");
        m_AdStateHandler = handler;
        ADPos = adPos;
        if (ADType == ADType.Banner)
            IsLoadedShow = true;
        else
            CurShowedAd = null;
        TriggerAdState = TriggerAdState.Show;

        ShowAd(ads.Find(ad => ad.IsLoaded && IsNotSelfAdAndShow(ad)));
        if (CurShowedAd is not null)
            return;

        Log.Info($"AD: Cur Show Ad is Null And Request Ad, ADType: {ADType}");
        handler?.Invoke(AdState.OnNoAdLoaded, null);
        RequestAd();
    }

    public void HideAd()
    {
        Log.Info($"AD: HideAd, ADType: {ADType}");
        SendEvent("Should_Hide", ADPos);
        TriggerAdState = TriggerAdState.Hide;
        CurShowedAd?.Hide();
        CurShowedAd = null;
    }

    /// <summary>Adds a unit for each id that is set.</summary>
    protected void CreateAds(IEnumerable<string?> adUnitIds, NewAd newAd)
    {
        foreach (var adUnitId in adUnitIds)
        {
            if (string.IsNullOrEmpty(adUnitId))
                continue;
            var ad = newAd(ads.Count, adUnitId);
            Log.Info($"AD: {AdBase.LogWordOf(ad.ADType)}, AdId:{ad.Id}, AdUnitId: {adUnitId}");
            AddAd(ad);
        }
    }

    protected void ShowAd(IAd? ad)
    {
        if (ad is null)
            return;
        if (CurShowedAd != ad)
            CurShowedAd?.Hide();
        CurShowedAd = ad;
        ad.Show(ADPos);
    }

    /// <summary>
    /// Lets the cross-promotion unit, if there is one, stand in when the latest show allows it and found nothing.
    /// </summary>
    protected void ShowSelfAdIfNoFill()
    {
        if (!m_IsNoFillShowSelfAd || CurShowedAd is not null)
            return;
        if (GetSelfAdsAd(AdBase.SelfAdUnitId(ADType)) is not { } selfAd)
            return;

        if (selfAd.AdLoadState != AdState.OnAdLoaded)
            selfAd.RequestAd(AdStateHandler);
        ShowAd(selfAd);
    }

    protected bool IsNotSelfAdAndShow(IAd ad) => !ad.IsSelfAd || m_IsNoFillShowSelfAd;

    protected void SendEvent(object step, string? adPos) =>
        SdkEvent.SendDetailed([EventType.AD, ADType, step], [adPos]);
}
