/*
 * Opens the pause menu and acts on the button that closes it, which OnPauseMenuClosed receives as
 * a callback. Continue only restores the clock, Home loads the UI scene, and any other button
 * reloads the current one.
 */
using Kelo;
using ViewEnum = Pimu.ViewEnum;

public sealed partial class GameManager
{
    /// <summary>Opens the pause menu. Only the campaign stands still behind it.</summary>
    public void GamePause()
    {
        if (IsGameOver || Clock.Delta == 0)
            return;
        var isCampaign = CurGameMode == GameMode.PVE;
        if (isCampaign)
            Clock.Scale = 0;
        ViewInteractionEnum.OpenSettingPanel.Request(
            QzCommonUIData<OPEN_SETTING_POS, SETTING_BTN>.Create(
                isCampaign ? OPEN_SETTING_POS.PVE : OPEN_SETTING_POS.PVP,
                OnPauseMenuClosed
            )
        );
    }

    private void OnPauseMenuClosed(SETTING_BTN button)
    {
        // Comes before every branch, so that a campaign stopped at 0 runs again whichever button
        // was pressed.
        Clock.Scale = 1;
        if (button == SETTING_BTN.Continue)
            return;
        ViewEnum.HideGamePanel.Raise();
        if (button == SETTING_BTN.Home)
        {
            UIController.Instance.LoadUIScene(static () => App.Panels.Open<InsertAdPanel>());
            return;
        }
        // The reload keeps the same PVEInfo, so kills from the abandoned attempt would be counted
        // again.
        if (CurGameMode == GameMode.PVE)
            Info.PVEInfo.KillNumber = Info.PVEInfo.HeadKillNumber = 0;
        App.Stage.Load(App.Stage.SceneName);
    }
}
