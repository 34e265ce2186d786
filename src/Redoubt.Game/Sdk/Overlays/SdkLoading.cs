using RySDK.Tools;

namespace RySDK;

/// <summary>
/// The overlay that covers the wait for an advertisement, shows a tip if it takes too long and then gives up.
/// </summary>
public sealed class SdkLoading : Component
{
    public const string TemplatePath = "SdkLoading";

    /// <summary>How long the managers wait for an advertisement before the tip shows.</summary>
    public const float AdWaitSeconds = 5;

    private const float TipSeconds = 2;
    private const float DegreesPerSecond = -180;

    private float timeIndex;
    private string? m_TimeOutTips;
    private Action? m_TimeOutAction;

    /// <summary>Null until the first <see cref="Show"/>.</summary>
    public static SdkLoading? Instance { get; private set; }

    public Widget loadAni { get; set; } = null!;
    public Text txtLoading { get; set; } = null!;

    /// <summary>The last showing ended because its time ran out.</summary>
    public bool IsTimeOut { get; private set; }

    /// <param name="timeIndex">The seconds of real time before the tip shows.</param>
    /// <param name="timeOutAction">
    /// Runs when the overlay gives up or is clicked away, but not after <see cref="Hide"/>.
    /// </param>
    public static void Show(string? timeOutTips, float timeIndex, Action? timeOutAction)
    {
        var overlay = Instance ??= SdkCanvas.Spawn<SdkLoading>(TemplatePath);
        overlay.m_TimeOutAction = timeOutAction;
        overlay.m_TimeOutTips = timeOutTips;
        overlay.txtLoading.Value = "Loading...";
        overlay.IsTimeOut = false;
        overlay.timeIndex = timeIndex;
        overlay.Object.Active = true;
    }

    public static void Hide() => Instance?.Object.Active = false;

    public static bool IsHide() => Instance is not { Object.Active: true };

    public void ClickHide()
    {
        if (timeIndex <= 0)
            GiveUp();
    }

    protected override void OnFrame()
    {
        loadAni.Tilt += DegreesPerSecond * Clock.RealDelta;
        timeIndex -= Clock.RealDelta;
        if (timeIndex < 0 && m_TimeOutTips is not null)
            txtLoading.Value = m_TimeOutTips;
        if (timeIndex < -TipSeconds)
        {
            IsTimeOut = true;
            GiveUp();
        }
    }

    // Hidden first, since the action may show the overlay again.
    private void GiveUp()
    {
        var action = m_TimeOutAction;
        m_TimeOutAction = null;
        Hide();
        action?.Invoke();
    }
}
