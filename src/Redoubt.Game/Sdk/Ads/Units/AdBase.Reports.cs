using RySDK.Services;
using RySDK.Tools;

namespace RySDK.Ad;

// Reports may be made from any thread: each queues its log line, its event names and its change of state.
public abstract partial class AdBase
{
    protected string LogWord => LogWordOf(ADType);

    private string IdPart => FormattableString.Invariant($"Id_{Id}");

    private object[] LoadFailureStem => [EventType.AD, ADType.ToString()[0], "FL"];

    /// <summary>What the log calls a unit of this format.</summary>
    internal static string LogWordOf(ADType type) => type == ADType.Itt ? "Interstitial" : type.ToString();

    protected void ReportLoaded() => Report("AdLoaded,", OnAdState.OnAdLoaded, HandleOnAdLoaded);

    protected void ReportOpening() =>
        Report(
            ADType switch
            {
                ADType.Banner => "AdOpened,",
                ADType.Reward => "AdOpening with message:",
                _ => "AdOpening,",
            },
            OnAdState.OnAdOpening,
            HandleOnAdOpening
        );

    protected void ReportImpression() =>
        Report("AdDidRecordImpression,", OnAdState.OnAdDidRecordImpression, HandleOnAdDidRecordImpression);

    protected void ReportPaid() => Report("PaidEvent,", OnAdState.OnPaidEvent, HandleOnPaidEvent);

    protected void ReportEarnedReward() => Report("UserEarnedReward,", OnAdState.OnUserEarnedReward, HandleOnAdReward);

    protected void ReportClosed() => Report("AdClosed,", OnAdState.OnAdClosed, HandleOnAdClosed);

    /// <summary>A load failure of the service, with its error when it gave one.</summary>
    protected void ReportLoadFailure(AdError? error) =>
        EngineThread.executeInUpdate(() =>
        {
            var reason = ADType == ADType.OpenAd ? error?.Message : error?.ToString();
            var gap = ADType == ADType.Banner ? "" : " ";
            Log.Info($"AD: {LogWord} AdFailedToLoad with message: {reason}{gap}Id:{Id}");
            SdkEvent.SendDetailed(LoadFailureStem, IdPart, error?.Code, EventString(error?.Message));
            HandleOnAdFailedToLoad();
        });

    /// <summary>A load failure in which no service had a part.</summary>
    protected void ReportLoadFailure() =>
        EngineThread.executeInUpdate(() =>
        {
            SdkEvent.SendDetailed(LoadFailureStem, IdPart);
            HandleOnAdFailedToLoad();
        });

    /// <summary>A show that the service turned down.</summary>
    protected void ReportFailedShow(AdError error) =>
        EngineThread.executeInUpdate(() =>
        {
            if (ADType == ADType.Reward)
                Log.Info($"AD: Reward AdFailedToShow with message: {error}Id:{Id}");
            else
                Log.Info($"AD: {LogWord} FailedToShow, Id:{Id}, Error: {error}");
            SdkEvent.SendDetailed([EventType.AD, ADType, OnAdState.OnAdFailedToShow], IdPart, error.Code);
            HandleOnAdFailedShow();
        });

    /// <summary>A failed show in which no service had a part.</summary>
    protected void ReportFailedShow() =>
        EngineThread.executeInUpdate(() =>
        {
            SdkEvent.SendDetailed([EventType.AD, ADType, OnAdState.OnAdFailedToShow], IdPart);
            HandleOnAdFailedShow();
        });

    private void Report(string logText, OnAdState step, Action changeState) =>
        EngineThread.executeInUpdate(() =>
        {
            Log.Info($"AD: {LogWord} {logText} Id:{Id}");
            SendEvent(step);
            changeState();
        });

    private void SendEvent(Enum step) => SdkEvent.SendDetailed([EventType.AD, ADType, step], IdPart, AdPos);
}
