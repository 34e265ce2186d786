/*
 * Switches each button's dot and its icon's pulse together through ShowDot. The sign-in and
 * lottery states are worked out at each call, while the ad reward depends on elapsed time and so
 * has a routine that checks the clock every second. InitOrRelashUI refreshes all three when the
 * screen is shown, and the mediator's events refresh them one by one.
 */
namespace Kelo;

// The red dots and pulses of the buttons that have something to collect.
public sealed partial class HomePanel
{
    private const int AdRewardDotSeconds = 1_000_000_000;
    private const float PulseElasticity = 0.5f;

    private Routine? adRewardCountdown;

    public Widget AdRewardIconImg { get; set; } = null!;
    public Widget AdRewardDotImg { get; set; } = null!;
    public Widget DailySignImg { get; set; } = null!;
    public Widget DailySignDotImg { get; set; } = null!;
    public Widget LotteryIconImg { get; set; } = null!;
    public Widget LotteryDotImg { get; set; } = null!;

    public void ReflashDailyRewardUI() => ShowDot(DailySignDotImg, DailySignImg, PageData.CanSignToday);

    public void ReflashLotteryBtnUI() =>
        ShowDot(LotteryDotImg, LotteryIconImg, mediator.CheckLotteryGiftBoxEnableOpen());

    /// <summary>
    /// Restarts the countdown instead of adding a second one that would still be waiting on the
    /// earlier reward.
    /// </summary>
    public void OnAdRewardLastObtainRewardTimeChagned() =>
        RestartRoutine(ref adRewardCountdown, ObtainRewardTimeCutDown());

    private static void ShowDot(Widget dot, Widget icon, bool isShown)
    {
        dot.Active = isShown;
        icon.Beckon(isShown, PulseElasticity);
    }

    private void ReflashAdRewardBtnUI() => ShowDot(AdRewardDotImg, AdRewardIconImg, true);

    private IEnumerator<Wait> ObtainRewardTimeCutDown()
    {
        // Clears a dot left by the previous wait before the new one begins.
        ShowDot(AdRewardDotImg, AdRewardIconImg, false);
        while (DateTimeUtil.Now - PageData.LastObtainWatchAdRewardTime < AdRewardDotSeconds)
            yield return Wait.Seconds(1);
        ReflashAdRewardBtnUI();
    }

    /// <summary>
    /// Only the pulses stop. The dots keep their state until the next showing sets both again.
    /// </summary>
    private void StopPulses()
    {
        AdRewardIconImg.Beckon(false);
        DailySignImg.Beckon(false);
        LotteryIconImg.Beckon(false);
    }
}
