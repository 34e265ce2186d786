namespace Kelo;

/// <summary>Covers the screen after an interstitial, fades away, and tells its opener to go on.</summary>
public sealed class InsertAdPanel : PanelBase
{
    private const float FadeSeconds = 0.3f;

    private QzCommonUIData? qzData;

    public Image BgImg { get; set; } = null!;

    // Open data that carries a payload was meant for some other pop-up.
    protected override void OnOpen(PanelData? data) =>
        qzData = data?.GetType() == typeof(QzCommonUIData) ? (QzCommonUIData)data : null;

    protected override void OnShow() => BgImg.FadeColourTo(0, FadeSeconds).InRealTime().Tagged(this).OnComplete(Close);

    protected override void OnHide()
    {
        base.OnHide();
        var opener = qzData;
        qzData = null;
        opener?.OnPanelHideCallBack?.Invoke();
    }
}
