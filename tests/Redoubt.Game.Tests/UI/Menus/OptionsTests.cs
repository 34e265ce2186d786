/*
 * Exercises the settings, the player profile and the developer panel through their own buttons.
 * The settings panel answers its opener through a callback given in the request, which the first
 * test collects in a list. The others look past the label or field to the proxies, the profile and
 * the store, where a change must really arrive.
 */
using Kelo;

namespace Redoubt.Game.Tests.UI.Menus;

public sealed class OptionsTests
{
    [Theory]
    [InlineData(OPEN_SETTING_POS.Other, "CloseBtn", SETTING_BTN.Continue)]
    [InlineData(OPEN_SETTING_POS.PVE, "PVEReplayBtn", SETTING_BTN.Replay)]
    [InlineData(OPEN_SETTING_POS.PVE, "PVEHomeBtn", SETTING_BTN.Home)]
    [InlineData(OPEN_SETTING_POS.PVP, "PVPContinueBtn", SETTING_BTN.Continue)]
    public void The_settings_hand_back_the_first_button_only_also_while_time_stands_still(
        OPEN_SETTING_POS place,
        string button,
        SETTING_BTN expected
    ) =>
        Isolated.Run(() =>
        {
            using var app = new GameApp().Start();
            List<SETTING_BTN> results = [];
            // Time is stopped before the panel opens, so its closing must not depend on the game
            // clock, or the result below would never come.
            Clock.Scale = 0;
            ViewInteractionEnum.OpenSettingPanel.Request(
                QzCommonUIData<OPEN_SETTING_POS, SETTING_BTN>.Create(place, results.Add)
            );

            app.Click("SettingPanel/" + button);
            // The home button leads through an ad before the panel closes, and the other buttons
            // do not.
            if (expected == SETTING_BTN.Home)
                app.WatchAd();
            // A click only notes the choice, and the callback comes once the panel has closed.
            // This leaves a gap in which the second click below must be ignored: in the Replay
            // row, the list must hold Replay alone, without a Continue.
            Assert.Empty(results);
            App.Panels.Find<SettingPanel>()!.PVEContinueBtn.Click();
            app.Run(1);

            Assert.Equal([expected], results);
            Assert.Null(App.Panels.Find<SettingPanel>());
        });

    [Theory]
    [InlineData(0.18f, -4, 0f, "0%")] // 0.13, 0.08, 0.03, then no lower than 0
    [InlineData(0.18f, -5, 0f, "0%")]
    [InlineData(0.18f, 1, 0.23f, "23%")]
    [InlineData(0.97f, 2, 1f, "100%")]
    [InlineData(0.125f, 0, 0.125f, "12%")] // a half goes to the even number
    public void A_level_steps_by_a_twentieth_and_stays_within_its_range(
        float stored,
        int presses,
        float expected,
        string shown
    ) =>
        Isolated.Run(() =>
        {
            using var app = new GameApp().Start();
            CmdEnum.ModifySensitivity.Send(stored);
            SettingPanel.OpenFromMenu();

            // The sign picks the button and the size gives the number of clicks. With 0 presses
            // the loop does not run, and the row checks only how a stored value is shown.
            for (var press = 0; press < Math.Abs(presses); press++)
                app.Click(presses > 0 ? "SettingPanel/SensitivityAddBtn" : "SettingPanel/SensitivityReduceBtn");

            var panel = App.Panels.Find<SettingPanel>()!;
            // The label is rounded to whole percents, but the setting and the stored value must
            // keep the exact level, so 0.125 stays 0.125 under a label of 12%.
            Assert.Equal(shown, panel.TxtSensitivityValue.Value);
            Assert.Equal(expected, SettingProxy.Instance.Setting.Sensitivity, 0.0001f);
            Assert.Equal(expected, App.Store.GetFloat("SettingModel_Sensitivity"), 0.0001f);
        });

    [Fact]
    public void The_profile_forgets_choices_that_were_not_submitted_and_an_emptied_name() =>
        Isolated.Run(() =>
        {
            using var app = new GameApp().Start();
            var panel = App.Panels.Open<PlayerInfoPanel>(PanelLevel.PopUp);
            // A head is picked and the panel closed without submitting, so reopening it must show
            // the frame on head 0 again.
            app.Click("PlayerInfoPanel/PlayerHeadItem[4]/HeadImgBtn");
            app.Click("PlayerInfoPanel/CloseBtn");
            app.Run(1);

            // The panel variable is used again after this call without being reassigned, so the
            // test relies on reopening giving back the same object.
            App.Panels.Open<PlayerInfoPanel>(PanelLevel.PopUp);
            app.Run(2);
            Assert.True(GameApp.IsVisible("PlayerInfoPanel/PlayerHeadItem[0]/HeadFrameImg"));
            Assert.False(GameApp.IsVisible("PlayerInfoPanel/PlayerHeadItem[4]/HeadFrameImg"));
            App.Input.Queue.MovePointer(App.UI.ScreenCentreOf(panel.IptName));
            App.Input.Queue.Tap(Engine.Input.Key.MouseLeft);
            app.Run(0.1f);
            // The real click has to have put the field into editing, or EndEditing would have
            // nothing to end.
            Assert.True(panel.IptName.IsEditing);
            panel.IptName.Value = "";
            panel.IptName.EndEditing();
            app.Click("PlayerInfoPanel/SumitBtn");

            Assert.Equal(("Player", 0), (PlayerModelProxy.Profile.CurName, PlayerModelProxy.Profile.CurHeadId));
        });

    [Fact]
    public void The_developer_panel_clamps_the_campaign_and_clears_the_levels_that_it_locks_again() =>
        Isolated.Run(() =>
        {
            using var app = new GameApp().Start();
            var levels = PVELevelProxy.Instance.LeveList;
            var panel = App.Panels.Open<TestSetPanel>(PanelLevel.PopUp);
            // Both numbers lie beyond their range and are cut to it: 9999 opens every level there
            // is, and 7 stars become 3.
            panel.PVEMaxLockLevelInputField.Value = "9999";
            panel.PVEMaxLockLevelBtn.Click();
            panel.PVELevelStarCntInputField.Value = "7";
            panel.PVELevelStarCntBtn.Click();
            Assert.All(levels, level => Assert.Equal((true, 3), (level.Unlocked, level.StarCnt)));

            // The cases build on one another. After 5, the text that is no number changes nothing,
            // so 5 levels stay open, and 0 is raised to 1.
            foreach (var (typed, open) in new[] { ("5", 5), ("many", 5), ("0", 1) })
            {
                panel.PVEMaxLockLevelInputField.Value = typed;
                panel.PVEMaxLockLevelBtn.Click();
                Assert.Equal(open, PlayerModelProxy.Profile.PVEUnLockMaxLevelId);
                Assert.Equal(open, levels.Count(level => level.Unlocked));
                // All levels had three stars before, so the total falls to 15 and then 3 only if
                // locking a level also takes its stars away.
                Assert.Equal(3 * open, PVELevelProxy.Instance.TotalStarCnt);
            }
        });
}
