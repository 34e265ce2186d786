/*
 * Declares the widgets that the rest of the panel fills, hides, animates and binds. They start as
 * null in spite of their types, so they have to be assigned before OnInit, which uses many of them
 * without a check. Some carry state as well: whether BtnNextRoot, BtnNextRootAd and BtnRewardX2
 * are active decides whether later calls still act.
 */
namespace Kelo;

public sealed partial class SettlementPanel
{
    // The top bar
    public Button HomeBtn { get; set; } = null!;
    public Text TxtLevel { get; set; } = null!;
    public Image CoinImg { get; set; } = null!;
    /// <summary>
    /// Shows PageData.CurCoinCnt at first, and is the text handed to the flying coins.
    /// </summary>
    public Text CoinCntText { get; set; } = null!;
    public Button AdObtainCoinBtn { get; set; } = null!;
    public Button SettingBtn { get; set; } = null!;

    // The verdict
    public Widget PlayerCard { get; set; } = null!;
    public Image ImgPlayer { get; set; } = null!;
    public Text TxtPlayerName { get; set; } = null!;
    /// <summary>
    /// Holds no count: it is shrunk at the start and scaled up before the stars fall.
    /// </summary>
    public Widget Starts { get; set; } = null!;
    /// <summary>
    /// The three stars fall in the order of their declaration, as many as the result has earned.
    /// </summary>
    public FallingStar ImgFallingStart_BG { get; set; } = null!;
    public FallingStar ImgFallingStart1_BG { get; set; } = null!;
    public FallingStar ImgFallingStart2_BG { get; set; } = null!;
    public Widget Victory { get; set; } = null!;
    public Widget VictoryImage { get; set; } = null!;
    public Widget VictoryGoldlight { get; set; } = null!;
    public Widget VictoryParticleRoot { get; set; } = null!;
    public Widget Defeat { get; set; } = null!;
    public Widget DefeatImage { get; set; } = null!;
    public Widget DefeatGoldlight { get; set; } = null!;
    public Widget DefeatParticleRoot { get; set; } = null!;

    // The bill
    public Widget BillingInfoBg { get; set; } = null!;
    public Widget KillNumber { get; set; } = null!;
    public Text TxtKillNumber { get; set; } = null!;
    public Text TxtKillCoin { get; set; } = null!;
    public Widget HeadKillNumber { get; set; } = null!;
    public Text TxtHeadKillNumber { get; set; } = null!;
    public Text TxtHeadKillCoin { get; set; } = null!;
    public Widget ClearanceTime { get; set; } = null!;
    public Text TxtClearanceTime { get; set; } = null!;
    /// <summary>
    /// Covers the time row when the match was lost or took longer than the par time.
    /// </summary>
    public Widget ImgClearanceHide { get; set; } = null!;
    public Text TxtTimeCoin { get; set; } = null!;
    public Widget ClearanceReward { get; set; } = null!;
    public Text TxtClearanceRewardCoin { get; set; } = null!;
    public Widget Total { get; set; } = null!;
    public Text TxtTotal { get; set; } = null!;
    /// <summary>
    /// The level's coins without the bonus, counted up from zero.
    /// </summary>
    public Text TxtTotalCoin { get; set; } = null!;

    // The weapon's fragments
    public Widget ImgDebrisBG { get; set; } = null!;
    public Image ImgWeapon { get; set; } = null!;
    public Image ImgSliderDebrisProcess { get; set; } = null!;
    public Text TxtDebrisNum { get; set; } = null!;
    public Text TxtWeaponName { get; set; } = null!;

    // The ways on
    public Widget BtnNextRoot { get; set; } = null!;
    /// <summary>
    /// Replaces BtnRewardX2 and BtnCancel after the bonus has been granted.
    /// </summary>
    public Button BtnNext { get; set; } = null!;
    public Text TxtContinue2 { get; set; } = null!;
    public Button BtnRewardX2 { get; set; } = null!;
    public Text TxtWatchAd1 { get; set; } = null!;
    /// <summary>
    /// The figure is the level's coins times one more than AdBonusFactor, whatever the names of
    /// this text and its button suggest.
    /// </summary>
    public Text TxtGetCoinX3 { get; set; } = null!;
    public Button BtnCancel { get; set; } = null!;
    public Text TxtCancel { get; set; } = null!;
    /// <summary>
    /// Holds the offer that completes a weapon. OnWeaponEarned acts only while this is active.
    /// </summary>
    public Widget BtnNextRootAd { get; set; } = null!;
    public Button BtnNextAd { get; set; } = null!;
    public Text TxtGetNow { get; set; } = null!;
    /// <summary>
    /// Goes on without the advertisement, through the same handler as BtnNext and BtnCancel.
    /// </summary>
    public Button BtnNextContinue { get; set; } = null!;
    public Text TxtContinue { get; set; } = null!;

    // The offers at the side
    public TrialWeaponButton BtnTestWeapon { get; set; } = null!;
    public Widget ShareRoot { get; set; } = null!;
    public Button ShareBtn { get; set; } = null!;
    public Text TxtShare { get; set; } = null!;
    public Button RateBtn { get; set; } = null!;
}
