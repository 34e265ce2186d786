/*
 * Ties each number field to a ProgressEditor method through EditNumber, which parses the text at
 * the click and passes on whole numbers only. The editor then brings the number into range, and
 * the field is not rewritten, so it can show 99 lottery draws where 20 were stored. OnInit does
 * all the wiring, adds a row for each map, and ends on the first of two pages that ShowPage
 * switches between.
 */
namespace Kelo;

/// <summary>The developers' pop-up for editing stored progress. Its inputs show the values that it was opened with.</summary>
public sealed class TestSetPanel : PanelBase
{
    public Button NormalModifyBtn { get; set; } = null!;
    public Widget NormalModifyRoot { get; set; } = null!;
    public TextField PVEMaxLockLevelInputField { get; set; } = null!;
    public Button PVEMaxLockLevelBtn { get; set; } = null!;
    public TextField PVELevelStarCntInputField { get; set; } = null!;
    public Button PVELevelStarCntBtn { get; set; } = null!;
    public TextField LotteryCntInputField { get; set; } = null!;
    public Button LotteryCntBtn { get; set; } = null!;
    public TextField CurCoinInputField { get; set; } = null!;
    public Button CurCoinBtn { get; set; } = null!;
    public TextField DailySignDaysInputField { get; set; } = null!;
    public Button DailySignDaysBtn { get; set; } = null!;
    public TextField DailySignRoundInputField { get; set; } = null!;
    public Button DailySignRoundBtn { get; set; } = null!;
    public TextField PlayerBloodVolumeInputField { get; set; } = null!;
    public Button PlayerBloodVolumeBtn { get; set; } = null!;
    public Button ModifyLastSignDateBtn { get; set; } = null!;
    public Button ModifyLastLotteryDateBtn { get; set; } = null!;
    public Button ClearADRReflashTimeBtn { get; set; } = null!;
    public Button PVPMapModifyBtn { get; set; } = null!;
    public Widget PVPMapModifyRoot { get; set; } = null!;
    public Widget PVPMapContent { get; set; } = null!;
    /// <summary>
    /// Called for each map in OnInit. It must return a new row every time, since each one is added
    /// to PVPMapContent and bound to its own map.
    /// </summary>
    public Func<TestPanelPVPItem> TestSetPanelPVPItem { get; set; } = null!;
    public Button CloseBtn { get; set; } = null!;
    public Button ChangeLanguageBtn { get; set; } = null!;

    protected override void OnInit(PanelData? data)
    {
        // Used only for the first values of the fields. The edits read PlayerModelProxy.Profile
        // again when a button is pressed.
        var profile = PlayerModelProxy.Profile;
        // The editor clamps to the existing levels: with 50 of them, 80 unlocks all 50, and 0
        // leaves level 1 open.
        PVEMaxLockLevelInputField.EditNumber(
            profile.PVEUnLockMaxLevelId,
            PVEMaxLockLevelBtn,
            ProgressEditor.SetMaxLevel
        );
        // Starts empty because there is no single stored value to show: the edit gives the same
        // star count to every level up to the highest unlocked one. Empty text does not parse, so
        // pressing the button then does nothing.
        PVELevelStarCntInputField.EditNumber(null, PVELevelStarCntBtn, ProgressEditor.SetStars);
        // Also dates the last draw to today's midnight, along with the count.
        LotteryCntInputField.EditNumber(profile.LotteryCnt, LotteryCntBtn, ProgressEditor.SetLotteryCount);
        CurCoinInputField.EditNumber(profile.CurCoin, CurCoinBtn, ProgressEditor.SetCoins);
        DailySignDaysInputField.EditNumber(profile.DailyRewardSignDays, DailySignDaysBtn, ProgressEditor.SetSignDays);
        DailySignRoundInputField.EditNumber(
            profile.DailyRewardSignRoundNumber,
            DailySignRoundBtn,
            ProgressEditor.SetSignRound
        );
        PlayerBloodVolumeInputField.EditNumber(profile.BloodVolume, PlayerBloodVolumeBtn, ProgressEditor.SetHitPoints);
        ModifyLastSignDateBtn.OnClick(ProgressEditor.BackdateSignIn);
        ModifyLastLotteryDateBtn.OnClick(ProgressEditor.BackdateLottery);
        // The two buttons above take off one more day with each press. This one counts back from
        // the present time, so repeated presses do not add up.
        ClearADRReflashTimeBtn.OnClick(ProgressEditor.BackdateAdReward);
        NormalModifyBtn.OnClick(() => ShowPage(NormalModifyRoot));
        PVPMapModifyBtn.OnClick(() => ShowPage(PVPMapModifyRoot));
        ChangeLanguageBtn.OnClick(ChangeLanguage);
        CloseBtn.OnClick(Close);

        foreach (var map in PVPMapProxy.Instance.MapList)
        {
            var row = TestSetPanelPVPItem();
            PVPMapContent.Add(row);
            row.Init(map);
        }
        ShowPage(NormalModifyRoot);
    }

    private static void ChangeLanguage()
    {
        // Whatever is not English becomes English, so from a third language the first press gives
        // English and the second Japanese.
        Language.MySystemLanguage =
            Language.MySystemLanguage == GameLanguage.English ? GameLanguage.Japanese : GameLanguage.English;
        // The language must be set by now: HomePanel reads its button captions during its set-up
        // and does not listen for a language change.
        App.Panels.CloseAll();
        App.Panels.Open<HomePanel>();
    }

    private void ShowPage(Widget page)
    {
        // Compares by reference, so exactly one page shows when either root is passed, and neither
        // shows for another widget.
        NormalModifyRoot.Active = page == NormalModifyRoot;
        PVPMapModifyRoot.Active = page == PVPMapModifyRoot;
    }
}
