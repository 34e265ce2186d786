using Kelo;
using RySDK;

/// <summary>Wires buttons the way that all screens do.</summary>
public static class ButtonBinding
{
    /// <summary>A click plays the button sound, then runs the action.</summary>
    public static void OnClick(this Widget button, Action action) =>
        button.Clicked += () =>
        {
            AudioControl.PlayButtonSound();
            action();
        };

    /// <summary>A click plays the button sound and offers an advertisement; the action runs if that pays.</summary>
    public static void OnRewardedClick(this Widget button, Action grant) =>
        button.OnClick(() => SDKMgr.Instance.ShowLoggedReward(grant));
}
