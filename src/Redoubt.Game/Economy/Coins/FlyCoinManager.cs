using Kelo;

/// <summary>
/// Flies a burst of coins into a screen's coin icon, and counts its label up as they arrive. It only shows: the coins
/// have been granted already. It runs in real time, so that no coin hangs in the air while a battle is paused.
/// </summary>
public sealed class FlyCoinManager : Component
{
    private const string PulseTag = nameof(FlyCoinManager);
    private const float BurstSeconds = 0.1f;
    private const float NearestFlightSeconds = 0.4f;
    private const float SecondsPerExtraUnit = 0.25f / 72;
    private const int CountPerArrival = 2;
    private const int Chinks = 6;
    private const float ChinkSeconds = 0.08f;

    private static FlyCoinManager? _instance;

    private Routine? flyCoroutine;

    /// <summary>The scene's manager, made on first use.</summary>
    public static FlyCoinManager Instance =>
        _instance is { IsAlive: true }
            ? _instance
            : App.Assets.Load<Template>(nameof(FlyCoinManager)).Spawn().Require<FlyCoinManager>();

    /// <summary>A coin's progress over its share of its flight time.</summary>
    public required Curve FlyCoinSpeedCurve { get; init; }

    public required Emitter CoinParticle { get; init; }

    /// <summary>Starts a fly, in place of any that is still running.</summary>
    public void FlyCoin(Text coinCntText, Widget coinTransform, int preCoinCount, int coinCnt)
    {
        var aimCoinCount = (int)Math.Min(int.MaxValue, (long)preCoinCount + coinCnt);
        App.Tweens.Stop(PulseTag);
        coinTransform.Zoom = 1;
        RestartRoutine(ref flyCoroutine, Fly(coinCntText, coinTransform, preCoinCount, aimCoinCount));
    }

    /// <summary>Whether any fly has been started, even one that has ended.</summary>
    public bool CheckIsFlayCoin() => flyCoroutine is not null;

    public void StopFlyCoin()
    {
        flyCoroutine?.Stop();
        CoinParticle.Stop();
        CoinParticle.Active = false;
        App.Tweens.Stop(PulseTag);
    }

    protected override void OnCreate()
    {
        if (_instance is { IsAlive: true })
            Object.Destroy();
        else
            _instance = this;
    }

    private static bool IsShowing(Widget icon) => icon.IsAlive && icon.IsActiveInHierarchy;

    private static void Pulse(Widget icon)
    {
        App.Tweens.Stop(PulseTag);
        icon.Zoom = 1;
        icon.ScaleTo(1.3f, 0.1f).BackAndForth().InRealTime().Tagged(PulseTag);
    }

    private static IEnumerator<Wait> Chink()
    {
        for (var i = 0; i < Chinks; i++)
        {
            yield return Wait.RealSeconds(ChinkSeconds);
            AudioControl.PlayRSSound("GetCoin");
        }
    }

    private IEnumerator<Wait> Fly(Text label, Widget icon, int count, int aimCoinCount)
    {
        var balanceAtStart = PlayerModelProxy.Profile.CurCoin;
        label.SetNumber(count);
        CoinParticle.Active = true;
        CoinParticle.Play();
        yield return Wait.RealSeconds(BurstSeconds);

        var flights = IsShowing(icon) ? PlanFlights(PlaceOf(icon)) : [];
        var launched = flights.Count;
        for (var elapsed = 0f; flights.Count > 0 && IsShowing(icon); elapsed += Clock.RealDelta)
        {
            var flying = flights.Count;
            MoveCoins(flights, PlaceOf(icon), elapsed);
            if (flights.Count < flying)
            {
                label.SetNumber(count += Math.Min(CountPerArrival, aimCoinCount - count));
                Pulse(icon);
                if (flying == launched)
                    StartRoutine(Chink());
            }
            yield return Wait.NextFrame;
        }

        // A gift box may have been opened while the coins were in the air.
        if (IsShowing(icon))
            label.SetNumber(aimCoinCount + (PlayerModelProxy.Profile.CurCoin - balanceAtStart));
        StopFlyCoin();
        icon.Zoom = 1;
    }

    private Vector2 PlaceOf(Widget icon) => CoinParticle.ToLocalPoint(icon.Position).AsVector2();

    private List<Flight> PlanFlights(Vector2 goal)
    {
        var starts = Array.ConvertAll(CoinParticle.Sparks.ToArray(), coin => coin.Position);
        var nearest = starts.Select(start => Vector2.Distance(start, goal)).DefaultIfEmpty().Min();
        return
        [
            .. starts.Select(start => new Flight(
                start,
                NearestFlightSeconds + (Vector2.Distance(start, goal) - nearest) * SecondsPerExtraUnit
            )),
        ];
    }

    // The emitter drops a landed coin before the next frame, and its flight goes now: the two lists stay in step.
    private void MoveCoins(List<Flight> flights, Vector2 goal, float elapsed)
    {
        var coins = CoinParticle.Sparks;
        for (var i = flights.Count - 1; i >= 0; i--)
        {
            var (start, seconds) = flights[i];
            if (i < coins.Length)
            {
                coins[i].Position = Vector2.Lerp(start, goal, Scalar.Clamp01(FlyCoinSpeedCurve.At(elapsed / seconds)));
                coins[i].Velocity = Vector2.Zero;
                if (elapsed < seconds)
                    continue;
                coins[i].Lifetime = 0;
            }
            flights.RemoveAt(i);
        }
    }

    private readonly record struct Flight(Vector2 Start, float Seconds);
}
