/*
 * Runs the campaign's results screen from set-up to exit. OnInit registers the mediator, reports a
 * win, binds the buttons and fills the widgets; the presentation then reveals them. Rewards from
 * advertisements come back through callbacks, which check that their offer is still open. PageData
 * is shared by all these steps, and its coin balance belongs to the screen alone, moving only when
 * coins fly in.
 */
using RySDK;

namespace Kelo;

/// <summary>The results of a campaign level: stars, the bill of coins, weapon fragments, and the ways on.</summary>
public sealed partial class SettlementPanel : ResultsPanel, IPurse
{
    private const string TookFirstNextKey = "FirstSettlementNext";

    private SettlementPanelMediator mediator = null!;

    public SettlementPageData PageData { get; } = new();

    private GameLevelData Result => PageData.LevelData;

    /// <summary>Grants coins that an advertisement has paid for.</summary>
    public void GetCoinByAdCallBack(int addCoinCnt)
    {
        if (addCoinCnt <= 0)
            return;
        // The command announces the coins to the game, while FlyIn changes only what the screen
        // shows. The level's own coins use FlyIn alone.
        CmdEnum.PlayerObtainCoin.Send(addCoinCnt);
        FlyIn(addCoinCnt);
    }

    protected override void OnInit(PanelData? data)
    {
        mediator = RegisterMediator(new SettlementPanelMediator(this));
        if (Result.IsLevelWin)
            ReportWin();
        BindButtons();
        InitUIElement();
    }

    protected override void OnShow()
    {
        FirstTime.Note(GuidePanel.FirstGuideKey);
        base.OnShow();
    }

    private void ReportWin()
    {
        var name = "game_end_" + Result.CurrentLevelId.ToText();
        // A first clear on the start date sends two events, for level 7 game_end_7_tf and then
        // game_end_7. Other wins send just the second.
        if (Result.IsFirstComplete && Clock.LocalNow.Date == DailyEvent.StartDateTime.Date)
            SDKMgr.Instance.Event(name + "_tf");
        SDKMgr.Instance.Event(name);
    }

    private void BindButtons()
    {
        HomeBtn.OnClick(ReturnToMenu);
        this.BindPurse(() => GetCoinByADPanel.Offer(GetCoinByAdCallBack), ReturnToMenu);
        foreach (var next in (Widget[])[BtnNext, BtnCancel, BtnNextContinue])
            next.OnClick(OnNextBtnClick);
        BtnRewardX2.Clicked += () => SDKMgr.Instance.ShowReward(OnBonusEarned);
        BtnNextAd.Clicked += () => SDKMgr.Instance.ShowReward(OnWeaponEarned);
        ShareBtn.Clicked += SDKMgr.ShareOther;
        RateBtn.Clicked += OpenRatePanel;
    }

    private void OnBonusEarned()
    {
        // The button is hidden with the first reward, so another one cannot pay the bonus again.
        if (!BtnRewardX2.Active)
            return;
        Entrances.SetActive(false, BtnRewardX2, BtnCancel);
        (BtnNext.Active, BtnNext.Zoom) = (true, 1);
        GetCoinByAdCallBack(AdBonusFactor * Result.GetCoinNum);
    }

    private void FlyIn(int coins)
    {
        // The flight needs the balance from before the coins, so the sum is added afterwards: 500
        // and 150 are passed on, then 650 is stored.
        FlyCoinManager.Instance.FlyCoin(CoinCntText, CoinImg, PageData.CurCoinCnt, coins);
        PageData.CurCoinCnt += coins;
    }

    // A new player's first Next leads straight into a second battle; from then on it leads to the menu.
    private void OnNextBtnClick()
    {
        var levels = PVELevelProxy.Instance;
        // Note stands first so that the key is recorded even when no next level exists.
        if (!FirstTime.Note(TookFirstNextKey) || !levels.CheckLevelExist(PlayerModelProxy.Profile.CurPVELevelId))
        {
            ReturnToMenu();
            return;
        }
        // Input stops before the load, so a second tap cannot start it again. The level has to be
        // advanced before its name is read below.
        IgnoreInput();
        levels.SetCurLevelToNextLevel();
        GameInfoProxy.Instance.GameModeToPVEAndCreatePVE();
        App.Stage.Load(levels.GetCurLevelName());
    }
}
