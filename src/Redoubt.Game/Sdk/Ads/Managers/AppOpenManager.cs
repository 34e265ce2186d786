using RySDK.Config;
using RySDK.Tools;

namespace RySDK.Ad;

/// <summary>
/// Shows an app-open advertisement when the player comes back, waiting for one behind a bar if need be.
/// </summary>
public sealed class AppOpenManager : AdManagerBase
{
    private const float CheckSeconds = 1;

    public AppOpenManager(bool isLoadedShow, bool isLoadAdAtClose, bool isNpa)
        : base(isLoadedShow, isLoadAdAtClose) =>
        CreateAds([SDKConfig.Instance.OpenAdID1], (number, id) => new AppOpen(2 * number, id, isNpa));

    /// <summary>Cleared when any full-screen advertisement opens, so that the resume after it shows nothing.</summary>
    public static bool EnableShow { get; set; } = true;

    // The manager's own logs and event names say "Itt"; its units say "OpenAd".
    public override ADType ADType => ADType.Itt;

    public override IReadOnlyList<float> LoadTimes { get; } = [20, 30, 30, 30, 30, 60];

    public void ShowOpenAd(string? adPos)
    {
        if (IsLoadedNoSelfAd)
        {
            ShowAd(null, adPos, isNoFillShowSelfAd: false);
            return;
        }

        RequestAd();
        OpenAppLoading.Show();
        EngineThread.Instance.StartRoutine(CheckAdLoaded());
    }

    private IEnumerator<Wait> CheckAdLoaded()
    {
        do
        {
            yield return Wait.RealSeconds(CheckSeconds);
            if (OpenAppLoading.Instance is not { IsShown: true })
                yield break;
        } while (!IsLoadedNoSelfAd);

        ShowAd(null, null, isNoFillShowSelfAd: false);
        OpenAppLoading.Instance.HideS();
    }
}
