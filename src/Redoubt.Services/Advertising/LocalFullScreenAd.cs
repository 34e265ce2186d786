/*
 * Runs one tip card from Show to Close. Show looks for an obstacle; Open spawns the card, suspends
 * the game and starts the countdown, which closes a plain card or pays out on a rewarded one.
 * Events go through Answers.FromAnotherThread, which waits for the handlers to end, so they run
 * off the game's thread but still in order.
 */
using RySDK.Services;
using RySDK.Tools;

namespace Redoubt.Services.Advertising;

/// <summary>One showing of a tip card, over the suspended game.</summary>
internal sealed class LocalFullScreenAd(LocalAdService service, CardFormat format, string unitId) : IFullScreenAd
{
    private const string NoCurrency = "XXX";
    private static readonly AdError Spent = new(2, "Already shown");
    private static readonly AdError ScreenTaken = new(3, "Another advertisement is showing");
    private static readonly AdError Refused = new(4, "Set to fail");

    public event Action? Opened;
    public event Action? Closed;
    public event Action<AdError>? FailedToShow;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action<long, string>? Paid;

    /// <summary>
    /// The first Show uses it up, even one that fails, and so does Destroy.
    /// </summary>
    public bool CanShow { get; private set; } = true;

    public string ResponseInfo => $"a local tip card for {unitId}";

    /// <summary>
    /// The first match wins, so a spent card reports that even while another one is on the screen.
    /// </summary>
    private AdError? Obstacle =>
        !CanShow ? Spent
        : App.Foreground is not null ? ScreenTaken
        : service.Behaviour == AdBehaviour.FailToShow ? Refused
        : null;

    public void Show(Action? earnedReward)
    {
        // Read before CanShow is cleared; the other way round, each showing would be refused as
        // already shown.
        var obstacle = Obstacle;
        CanShow = false;
        // The card is spent by now, although neither an event nor a failure is reported.
        if (service.Behaviour == AdBehaviour.Silent)
            return;

        if (obstacle is null)
            Open(earnedReward);
        else
            Answers.FromAnotherThread(() => FailedToShow?.Invoke(obstacle));
    }

    public void Destroy() => CanShow = false;

    private void Open(Action? earnedReward)
    {
        var canvas = SdkCanvas.Spawn(format.TemplatePath);
        var card = canvas.Require<AdCard>();
        card.Picture.Clicked += () => Answers.FromAnotherThread(() => Clicked?.Invoke());
        card.CloseBtn.Clicked += () => Close(card);
        card.CollectBtn?.Clicked += () => Close(card);
        Answers.FromAnotherThread(() =>
        {
            Opened?.Invoke();
            ImpressionRecorded?.Invoke();
            Paid?.Invoke(0, NoCurrency);
        });
        App.Suspend(canvas);
        card.StartRoutine(CountDown(card, earnedReward));
    }

    // It adds up frames instead of reading the clock, so that time spent minimised does not count as watched.
    private IEnumerator<Wait> CountDown(AdCard card, Action? earnedReward)
    {
        // With 2.5 of 5 seconds left the text reads 3 and the bar is half full. Rounding up keeps
        // 0 from showing while time remains.
        for (var left = format.Seconds; left > 0; left -= Clock.RealDelta)
        {
            card.SecondsText.SetNumber((int)MathF.Ceiling(left));
            card.TimeBar.Fill = 1 - left / format.Seconds;
            yield return Wait.NextFrame;
        }

        if (!format.IsRewarded)
        {
            Close(card);
            yield break;
        }
        // A rewarded card stays open until the player closes it.
        card.Waiting.Active = false;
        card.CollectBtn?.Active = true;
        // Paid when the time is up, not on collecting, so either button may close the card from
        // here on without losing the reward.
        Answers.FromAnotherThread(() => earnedReward?.Invoke());
    }

    private void Close(AdCard card)
    {
        card.Object.Destroy();
        Answers.FromAnotherThread(() => Closed?.Invoke());
        // The Closed handlers have finished by now, so the game resumes with their work done.
        App.Resume();
    }
}
