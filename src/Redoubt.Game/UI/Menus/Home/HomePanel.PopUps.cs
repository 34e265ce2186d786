namespace Kelo;

// What greets the player at launch and after a battle: a weapon on trial or the sign-in, then the offline reward.
public sealed partial class HomePanel
{
    private const string FirstModeKey = "FirstPlayMode";
    private const float SecondsBeforePopUps = 0.5f;

    /// <summary>The sign-in comes up by itself only once in a run of the game.</summary>
    private static bool isSign;

    private bool isOpenPopPanelOnShow;

    private void OpenPopPanelOnShow()
    {
        if (isOpenPopPanelOnShow)
            return;
        isOpenPopPanelOnShow = true;
        if (!App.Store.Has(FirstModeKey))
            App.Store.SetText(FirstModeKey, "pve");
        this.Sequence().Pause(SecondsBeforePopUps).Call(OpenFirstPopUp);
    }

    private void OpenFirstPopUp()
    {
        if (!App.Store.Has(MenuPanel.GuideSeenKey))
            return;

        var thenOffline = QzCommonUIData<int>.Create(0, OpenOfflinePanel);
        if (mediator.CanTestWeapon())
            App.Panels.Open<TestWeaponPanel>(PanelLevel.PopUp, thenOffline);
        else if (isSign || !PageData.CanSignToday)
            OpenOfflinePanel();
        else
        {
            isSign = true;
            App.Panels.Open<DailyRewardPanel>(PanelLevel.PopUp, thenOffline);
        }
    }

    private void OpenOfflinePanel()
    {
        if (IsShown && mediator.CheckEnableOpenOfflinePanel())
            App.Panels.Open<OffLineRewardPanel>(PanelLevel.PopUp, QzCommonUIData<int, int>.Create(0, FlyOfflineCoins));
    }

    // The pop-up has granted them already.
    private void FlyOfflineCoins(int coins)
    {
        if (coins > 0 && IsShown)
            FlyCoinManager.Instance.FlyCoin(CoinCntText, CoinImg, PlayerModelProxy.Profile.CurCoin - coins, coins);
    }
}
