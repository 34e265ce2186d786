/*
 * Runs a full-screen promotion with a countdown, in a plain and a rewarded mode that share one
 * Show. Show saves the keep-awake setting, arms the countdown and fills the slots; OnFrame then
 * counts in real time, since the rewarded mode stops scaled time. Closing ends in Hide, which
 * undoes those global settings and decides on the reward, so a new way out must go through it too.
 */
using RySDK.Tools;

namespace RySDK.SelfAds;

using AdState = Ad.AdState;

/// <summary>The full-screen cross-promotion: plain, or rewarded for whoever waits out its countdown.</summary>
public sealed class FullSelfAdsPanel : TwoGamesPanel
{
    private const float PlainSeconds = 5;
    private const float CloseDisabledSeconds = 0.1f;

    private Widget m_ImgCountDownBg = null!;
    private Widget m_CloseDisable = null!;
    private Image m_ImgCountDown = null!;
    private Text m_TxtCountDown = null!;
    private Widget m_ImgConfirmWindow = null!;
    private float m_MaxCountDown;
    private float m_countDown;
    private Action? m_Reward;
    private bool keptAwakeBefore;

    // Set only while the rewarded mode holds the time scale at 0.
    private float? preTimeScale;

    public void ShowFullSelfAd(ActionAdState? observer, GetSelfAd? supplier, float refreshTime)
    {
        if (TryOpenFullScreen(observer, refreshTime))
            Show(PlainSeconds, reward: null, supplier);
    }

    public void ShowRewardSelfAd(ActionAdState? observer, Action? reward, GetSelfAd? supplier, float refreshTime)
    {
        if (!TryOpenFullScreen(observer, refreshTime))
            return;

        // Saved only once the panel has opened, because Hide puts it back and does nothing for a
        // panel that is not showing.
        preTimeScale = Clock.Scale;
        Clock.Scale = 0;
        Show(DrawRewardedSeconds(), reward, supplier);
    }

    public void ShowFullSelfAd(SelfAd? first, SelfAd? second) => Draw(first, second);

    /// <summary>Closes the panel, and pays if the countdown has run out.</summary>
    public override void Hide()
    {
        // A second call must stop here, or it could pay the reward again.
        if (!IsShowing)
            return;

        // Copied to locals because the queued callback may run after another show has replaced the
        // fields.
        var (observer, reward) = (Observer, m_Reward);
        ResetSleepTimeout();
        Clock.Scale = preTimeScale ?? Clock.Scale;
        preTimeScale = null;
        base.Hide();
        if (m_countDown <= 0)
        {
            Log.Guard(reward);
            EngineThread.executeInUpdate(() => observer?.Invoke(AdState.OnAdReward));
        }
        observer?.Invoke(AdState.OnAdClosed);
    }

    public static void SetNeverSleep() => App.Platform.KeepAwake = true;

    public void ResetSleepTimeout() => App.Platform.KeepAwake = keptAwakeBefore;

    protected override void OnCreate()
    {
        base.OnCreate();
        m_ImgCountDownBg = Child<Widget>("ImgCountDown")!;
        m_ImgCountDown = Child<Image>("ImgCountDown/ImgCountDownBg/ImgCountDown")!;
        m_TxtCountDown = Child<Text>("ImgCountDown/TxtCountDown")!;
        m_CloseDisable = Child<Widget>("CloseDisable")!;
        m_ImgConfirmWindow = Child<Widget>("ImgConfirmWindow")!;
        // The base class also wires these buttons to BtnClick, which ignores their names here.
        // Both close buttons are called BtnClose, so handling that name in BtnClick would bypass
        // the confirmation.
        Child<Button>("ImgConfirmWindow/ImgBg/BtnResume")!.Clicked += () => m_ImgConfirmWindow.Active = false;
        Child<Button>("ImgConfirmWindow/ImgBg/BtnClose")!.Clicked += Hide;
        Child<Button>(BtnClose)!.Clicked += AskToClose;
    }

    protected override void OnFrame()
    {
        if (!m_ImgConfirmWindow.Active)
            CountDown(Clock.RealDelta);
    }

    /// <summary>
    /// A draw of 14 gives 15 seconds, 15 to 29 gives 20, and 30 or more gives 30.
    /// </summary>
    private static float DrawRewardedSeconds() =>
        Rng.Rules.Range(0, 100) switch
        {
            < 15 => 15,
            < 30 => 20,
            _ => 30,
        };

    private void Show(float seconds, Action? reward, GetSelfAd? supplier)
    {
        m_Reward = reward;
        // Must be read before SetNeverSleep overwrites it, as ResetSleepTimeout restores this
        // value.
        keptAwakeBefore = App.Platform.KeepAwake;
        SetNeverSleep();
        m_ImgConfirmWindow.Active = false;
        m_MaxCountDown = m_countDown = seconds;
        CountDown(0);
        Present(supplier);
        Observer?.Invoke(AdState.OnAdDidRecordImpression);
    }

    /// <summary>
    /// After 1.5 of 5 seconds, 3.5 remain: the fill is 0.7 and the text gets 3. The count runs on
    /// below zero, where its background is hidden.
    /// </summary>
    private void CountDown(float seconds)
    {
        m_countDown -= seconds;
        m_ImgCountDown.Fill = m_countDown / m_MaxCountDown;
        m_TxtCountDown.SetNumber((int)m_countDown);
        m_CloseDisable.Active = m_MaxCountDown - m_countDown < CloseDisabledSeconds;
        m_ImgCountDownBg.Active = m_countDown > 0;
    }

    private void AskToClose()
    {
        // Without a reward, or once the countdown is over, there is nothing to lose and the panel
        // closes at once.
        if (m_Reward is not null && m_countDown > 0)
            m_ImgConfirmWindow.Active = true;
        else
            Hide();
    }
}
