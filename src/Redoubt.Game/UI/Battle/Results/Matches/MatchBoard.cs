/*
 * Fills the rows of both sides, then plays the board in and out as chains of tweens. InitUI must
 * come first: it stores the panel and the page data, and notes each sliding widget's home before
 * parking it off the screen. ShowAni brings the widgets in, starts the bots' likes and ends with
 * the rating prompt. The likes run in a sequence of their own, which SlideOut and OnDisabled stop.
 * GetCoinByAdCallBack pays the bonus on top of the match's coins, which the panel has paid by
 * then.
 */
using RySDK;

namespace Kelo;

/// <summary>Both sides of a match with their kills, who won, and the player's coins.</summary>
public abstract class MatchBoard : Widget
{
    private const float VerdictSeconds = 0.3f;
    private const float BeforeContinueSeconds = 1;
    private const float ContinueSeconds = 0.4f;
    private const int ExtraLikes = 3;
    private const float ShortestLikeWait = 0.5f;
    private const float LongestLikeWait = 2;

    private MatchResultsPanel panel = null!;
    private PVPSettleMentPageData pageData = null!;
    private Slide redSide = null!;
    private Slide blueSide = null!;
    private Slide verdict = null!;
    private Slide wayOn = null!;
    private Slide bonus = null!;
    private Sequence? likes;

    public Widget ResultImgBg { get; set; } = null!;
    public Widget WinImg { get; set; } = null!;
    public Widget LoseImg { get; set; } = null!;

    /// <summary>Shown when the verdict of a win has landed.</summary>
    public Widget Celebration { get; set; } = null!;
    public Text AllBlueCampKillNumText { get; set; } = null!;
    public Text AllRedCampKillNumText { get; set; } = null!;
    public Widget RedCampRoot { get; set; } = null!;
    public Widget BlueCampRoot { get; set; } = null!;
    public List<MatchRow> BlueCampItemUIList { get; } = [];
    public List<MatchRow> RedCampItemUIList { get; } = [];
    public Image CoinImg { get; set; } = null!;
    public Text CoinCntText { get; set; } = null!;
    public Text TxtGetCoin { get; set; } = null!;
    public Button BtnRewardX2 { get; set; } = null!;
    public Text TxtWatchAd1 { get; set; } = null!;
    public Text TxtGetCoinX3 { get; set; } = null!;
    public Button ContinueBtn { get; set; } = null!;
    public Text TxtContinue { get; set; } = null!;
    public Button BtnNext { get; set; } = null!;
    public Text TxtContinue2 { get; set; } = null!;
    public Widget ShareRoot { get; set; } = null!;
    public Button ShareBtn { get; set; } = null!;
    public Text TxtShare { get; set; } = null!;

    /// <summary>The row that shows the player.</summary>
    public MatchRow PlayerUIItem { get; private set; } = null!;

    /// <summary>
    /// The match's own coins plus the bonus: with a factor of 2, 500 coins would make 1500.
    /// </summary>
    private int CoinsWithBonus => (1 + ResultsPanel.AdBonusFactor) * panel.MatchCoins;

    public virtual void InitUI(MatchResultsPanel panel, PVPSettleMentPageData pageData)
    {
        (this.panel, this.pageData) = (panel, pageData);
        ShowSide(pageData.AIBlueCampPVPDataList, BlueCampItemUIList, AllBlueCampKillNumText);
        ShowSide(pageData.AIRedCampPVPDataList, RedCampItemUIList, AllRedCampKillNumText);
        WinImg.Active = pageData.PlayerPVPData.IsWin;
        LoseImg.Active = !WinImg.Active;
        TxtGetCoin.SetNumber(panel.MatchCoins);
        TxtGetCoinX3.SetNumber(CoinsWithBonus);
        // The page data holds the balance from before the payment, so the match's coins are added
        // here: 1000 and 500 show 1500.
        CoinCntText.SetNumber(pageData.CurCoinCnt + panel.MatchCoins);
        TxtContinue.Value = TxtContinue2.Value = Language.GetLanguage(LanguageKey.Continue);
        TxtWatchAd1.Value = Language.GetLanguage(LanguageKey.WatchADgetweapon);
        TxtShare.Value = Language.GetLanguage(LanguageKey.Share);

        // Park takes a widget's present position as its home, so this has to run while everything
        // still lies in its layout place.
        redSide = new Slide(RedCampRoot, UIUtil.Direction.Left).Park();
        blueSide = new Slide(BlueCampRoot, UIUtil.Direction.Right).Park();
        verdict = new Slide(ResultImgBg, UIUtil.Direction.Up).Park();
        wayOn = new Slide(ContinueBtn, UIUtil.Direction.Down).Park();
        bonus = new Slide(BtnRewardX2, UIUtil.Direction.Down).Park();
        // The button slides in at zoom 0, unseen, and grows only near the end of ShowAni.
        ContinueBtn.Zoom = 0;

        ContinueBtn.OnClick(panel.PlayerInfoViewOnContinueOption);
        BtnNext.OnClick(panel.PlayerInfoViewOnContinueOption);
        BtnRewardX2.Clicked += () => SDKMgr.Instance.ShowReward(GetCoinByAdCallBack);
        ShareBtn.Clicked += SDKMgr.ShareOther;
    }

    public void ShowAni()
    {
        Active = true;
        // Steps added with Then follow one another, and a joined one runs beside the step before
        // it. The slides take 0.5 + 0.5 + 0.3 + 0.5 seconds, so the likes start after 1.8; with
        // the pause of 1 and the growth of 0.4, the rating prompt comes at 3.2.
        panel
            .NewSequence()
            .Then(bonus.In())
            .Then(redSide.In())
            .Join(blueSide.In())
            .Then(verdict.In(VerdictSeconds))
            .Call(() => Celebration.Active = WinImg.Active)
            .Then(wayOn.In())
            .Call(GiveLikePlayerAni)
            .Pause(BeforeContinueSeconds)
            .Then(ContinueBtn.ScaleTo(1, ContinueSeconds))
            .Call(ResultsPanel.PromptForRating);
    }

    /// <summary>Adds the board's exit to a sequence.</summary>
    public void SlideOut(Sequence sequence)
    {
        StopGiveLikePlayerAni();
        sequence.Then(redSide.Out()).Join(blueSide.Out()).Join(verdict.Out()).Join(wayOn.Out());
    }

    public void StopGiveLikePlayerAni() => likes?.Stop();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        StopGiveLikePlayerAni();
    }

    private void ShowSide(List<AIPVPSettleMentData> rows, List<MatchRow> views, Text kills)
    {
        // Zip stops at the shorter list, so a row without a view is not drawn, though its kills
        // still count in the sum below.
        foreach (var (row, view) in rows.Zip(views))
        {
            view.InitUI(panel, row);
            if (row.IsPlayer)
                PlayerUIItem = view;
        }
        kills.SetNumber(rows.Sum(row => row.KillNumber));
    }

    // The bots applaud: the better the player's rank, the more of them.
    private void GiveLikePlayerAni()
    {
        var fewest = pageData.PlayerPVPData.TeamOrder switch
        {
            0 => 3,
            1 => 1,
            _ => 0,
        };
        likes = panel.NewSequence();
        // A team rank of 0 draws the count with bounds of 3 and 7. Each like waits its own 0.5 to
        // 2 seconds after the one before.
        for (var left = Rng.Cosmetic.Range(fewest, fewest + ExtraLikes + 1); left > 0; left--)
            likes.Pause(Rng.Cosmetic.Range(ShortestLikeWait, LongestLikeWait)).Call(PlayerUIItem.SimulationGiveLike);
    }

    // The counter runs over the match's coins once more, so that the player sees the whole sum arrive.
    private void GetCoinByAdCallBack()
    {
        // The first reward hides the button below, so a repeated callback pays nothing more.
        if (!BtnRewardX2.Active)
            return;
        Entrances.SetActive(false, BtnRewardX2, ContinueBtn);
        BtnNext.Active = true;
        // The panel's OnInit has sent the match's coins already, so only the bonus is sent here.
        CmdEnum.PlayerObtainCoin.Send(ResultsPanel.AdBonusFactor * panel.MatchCoins);
        // With a balance of 1000, 500 coins and a factor of 2, the counter starts again from 1000
        // and gains 1500.
        FlyCoinManager.Instance.FlyCoin(CoinCntText, CoinImg, pageData.CurCoinCnt, CoinsWithBonus);
    }
}
