namespace RySDK.Ad.SelfAds;

/// <summary>
/// A cross-promotion interstitial, which turns down a fixed number of requests before each that it fills.
/// </summary>
public abstract class SelfAdInterstitialBase : SelfAdBase
{
    private readonly int m_InitShowCd;
    private int m_ShowCd;

    protected SelfAdInterstitialBase(int id, string adUnitId, bool isNpa, int showCd)
        : base(id, adUnitId, isNpa) => m_InitShowCd = m_ShowCd = showCd;

    public override ADType ADType => ADType.Itt;

    protected override bool TryFill()
    {
        var isDue = m_ShowCd <= 0;
        m_ShowCd = isDue ? m_InitShowCd : m_ShowCd - 1;
        return isDue;
    }
}
