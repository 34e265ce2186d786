namespace Playtest.Driving;

// Full-screen advertisements: the service's cards, and the cross-promotion panels that stand in for them.
internal partial class Session
{
    private const string Card = "AdCard";
    private const string FullPanel = "FullSelfAdsPanel";
    private const string Confirmation = $"{FullPanel}/ImgConfirmWindow";
    private const string CentredPanel = "FullCenterSelfAdsPanel";

    // An offer can wait seven seconds for the service before a panel stands in.
    private const float SecondsForAdToShow = 15;

    public static bool IsAdShowing => App.Foreground is not null;

    /// <summary>Waits for an advertisement, and closes it only when its countdown is over.</summary>
    public void WatchAd()
    {
        AwaitAd();
        if (IsVisible(Confirmation))
            Click($"{Confirmation}/BtnResume");
        UntilGone(IsVisible(Card) ? $"{Card}/Waiting" : $"{FullPanel}/TxtCountDown");
        Dismiss();
    }

    /// <summary>Waits for an advertisement and closes it at once, giving up any reward.</summary>
    public void CloseAd()
    {
        AwaitAd();
        Dismiss();
    }

    private void AwaitAd()
    {
        if (!WaitFor(() => IsAdShowing, SecondsForAdToShow))
            throw new PlaytestFailure("no advertisement was shown");
    }

    private void Dismiss()
    {
        var ad = App.Foreground;
        if (IsVisible(Card))
            Click($"{Card}/CloseBtn");
        else if (IsVisible(CentredPanel))
            Click($"{CentredPanel}/BtnClose");
        else if (IsVisible(FullPanel) && !IsVisible(Confirmation))
            Click($"{FullPanel}/BtnClose");

        if (IsVisible(Confirmation))
            Click($"{Confirmation}/BtnClose");
        if (ad is not null && App.Foreground == ad)
            throw new PlaytestFailure("the advertisement did not close");

        // A cross-promotion panel's reward reaches the game two frames after its close.
        Step(3);
    }
}
