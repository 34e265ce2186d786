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

    /// <summary>Any part of the coin counter offers more coins, and the settings are told the way home.</summary>
    public static void BindPurse(this IPurse purse, Action offerTopUp, Action goHome)
    {
        purse.AdObtainCoinBtn.OnClick(offerTopUp);
        purse.CoinImg.OnClick(offerTopUp);
        purse.CoinCntText.OnClick(offerTopUp);
        purse.SettingBtn.OnClick(() => SettingPanel.OpenFromMenu(goHome));
    }

    /// <summary>A click plays the button sound and offers an advertisement; the action runs if that pays.</summary>
    public static void OnRewardedClick(this Widget button, Action grant) =>
        button.OnClick(() => SDKMgr.Instance.ShowLoggedReward(grant));
}
