using RySDK.Tools;

namespace RySDK.Ad;

/// <summary>
/// The bar that covers the wait for an app-open advertisement. It counts real time, so a pause cannot hold it.
/// </summary>
public sealed class OpenAppLoading : Component
{
    public const string TemplatePath = "OpenAppLoading";
    private const float FillSeconds = 5;

    private bool m_IsCanClose;

    /// <summary>Null until the first <see cref="Show"/>.</summary>
    public static OpenAppLoading? Instance { get; private set; }

    public Image m_Slider { get; set; } = null!;

    public bool IsShown => Object.Active;

    public static void Show()
    {
        var bar = Instance ??= SdkCanvas.Spawn<OpenAppLoading>(TemplatePath);
        bar.Object.Active = true;
        bar.m_Slider.Fill = 0;
        bar.m_IsCanClose = false;
    }

    public void HideS() => Object.Active = false;

    /// <summary>Hides the bar only if it is full.</summary>
    public void Hide()
    {
        if (m_IsCanClose)
            HideS();
    }

    protected override void OnFrame()
    {
        m_Slider.Fill += Clock.RealDelta / FillSeconds;
        m_IsCanClose = m_Slider.Fill >= 1;
        Hide();
    }
}
