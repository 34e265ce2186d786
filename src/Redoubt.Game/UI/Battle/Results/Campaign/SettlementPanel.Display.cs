/*
 * Prepares the results screen before anything moves. OnInit calls InitUIElement once the mediator
 * is registered, and it hides or shrinks what the presentation later reveals, then writes the
 * texts and pictures from PageData. Whatever is put out of sight here has to be brought back by
 * the matching means: activation for what was made inactive, scale for what was shrunk.
 */
namespace Kelo;

// The screen as it waits for its presentation: everything filled in, and nearly everything out of sight.
public sealed partial class SettlementPanel
{
    private void InitUIElement()
    {
        Entrances.SetActive(false, ImgFallingStart_BG, ImgFallingStart1_BG, ImgFallingStart2_BG, BillingInfoBg);
        Entrances.SetActive(false, Victory, VictoryImage, VictoryGoldlight, VictoryParticleRoot);
        Entrances.SetActive(false, Defeat, DefeatImage, DefeatGoldlight, DefeatParticleRoot);
        Entrances.SetActive(false, BtnNextRoot, BtnNextRootAd, BtnNext);
        // BtnNext is both inactive and shrunk, so OnBonusEarned has to restore its activity and
        // its zoom.
        Entrances.Shrink(
            BtnNext,
            Starts,
            PlayerCard,
            ImgDebrisBG,
            BtnNextAd,
            BtnNextContinue,
            ShareRoot,
            BtnTestWeapon
        );

        CoinCntText.SetNumber(PageData.CurCoinCnt);
        TxtLevel.Value = Language.Format(LanguageKey.ResultLevel, Result.CurrentLevelId);
        ImgPlayer.Sprite = Pictures.UpperBody(PlayerModelProxy.Profile.CurHeadId);
        TxtPlayerName.Value = PlayerModelProxy.Profile.CurName;
        FillBill();
        FillFragments();
        BtnTestWeapon.ChangeTestWeapon();
        FillLabels();
    }

    private void FillBill()
    {
        var ofEnemies = "/" + Result.EnemyNumber.ToText();
        TxtKillNumber.SetNumber(Result.KillNumber, suffix: ofEnemies);
        TxtHeadKillNumber.SetNumber(Result.HeadKillNumber, suffix: ofEnemies);
        // This is the time to beat, not the time the player took.
        TxtClearanceTime.SetNumber(LevelScoring.ParSeconds, suffix: "S");
        // The cover stays over the row unless the time star was earned, since only that star gives
        // time coins.
        ImgClearanceHide.Active = Result.GetTimeCoinNum <= 0;
        TxtKillCoin.SetNumber(Result.GetKillCoinNum);
        TxtHeadKillCoin.SetNumber(Result.GetHeadKillCoinNum);
        TxtTimeCoin.SetNumber(Result.GetTimeCoinNum);
        TxtClearanceRewardCoin.SetNumber(Result.GetWinCoinNum);
        // ShowBill counts this up from zero to the level's total.
        TxtTotalCoin.SetNumber(0);
        // The full sum with the bonus, of which the advertisement adds only the factor's share:
        // with a factor of 2, a level worth 150 would read 450, and OnBonusEarned would grant 300.
        TxtGetCoinX3.SetNumber((1 + AdBonusFactor) * Result.GetCoinNum);
    }

    private void FillLabels()
    {
        TxtContinue.Value = TxtContinue2.Value = TxtCancel.Value = Language.GetLanguage(LanguageKey.Continue);
        TxtWatchAd1.Value = Language.GetLanguage(LanguageKey.WatchADgetweapon);
        TxtGetNow.Value = Language.GetLanguage(LanguageKey.GetNow);
        TxtTotal.Value = Language.GetLanguage(LanguageKey.Total) + ":";
        TxtShare.Value = Language.GetLanguage(LanguageKey.Share);
    }
}
