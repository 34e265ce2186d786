/*
 * Plays the results as one long sequence that ShowPlayerInfoAni builds in full before it runs.
 * Helpers append their steps to it in order: banner, ways on, stars, bill, side offers and
 * fragments. Steps that should not hold up the rest start a sequence or routine of their own from
 * inside a Call. Values set outside a Call take effect while the sequence is being built, not when
 * its turn comes.
 */
namespace Kelo;

// The show: banner, stars, the bill and its coins, then the offers.
public sealed partial class SettlementPanel
{
    private const string BannerState = "GameOver";
    private const float LeadInSeconds = 0.1f;
    private const float BeatSeconds = 0.5f;
    private const float BillSeconds = 0.15f;
    private const float BeforeRowsSeconds = 0.3f;
    private const float RowSeconds = 0.1f;
    private const float CountSeconds = 1.2f;
    private const float BeforeFragmentsSeconds = 1.5f;
    private const int CoinRolls = 10;
    private const float CoinRollSeconds = 0.08f;
    private const float ShareScale = 0.9f;

    // Below this level, the plain way on comes at once and takes the place of the advertisement's.
    private const int FirstSeasonedLevel = 4;

    public void ShowPlayerInfoAni(bool isWin)
    {
        Entrances.Shrink(BtnRewardX2, BtnCancel);
        (isWin ? Victory : Defeat).Active = true;
        NewSequence().Then(BtnRewardX2.Pop());

        var show = NewSequence()
            .Pause(LeadInSeconds + Clock.RealDelta)
            .Call(() => AudioControl.PlayRSSound(isWin ? "Victory" : "Defeat"))
            .Pause(BeatSeconds)
            .Call(() => ShowBanner(isWin));
        // A result that completes a weapon holds back the ways on until the fragment bar has run,
        // when the weapon's own offer appears.
        if (!PageData.CompletesWeapon)
            show.Call(() => ShowContinueAndBackButons(fromFragments: false)).Call(ShowWeaponUnlockedUnseen);
        show.Then(Starts.ScaleTo(1, Entrances.PopSeconds)).Pause(BeatSeconds);
        // A lost match can still have earned stars for kills or head shots, but they are counted
        // only in the coins and do not fall.
        if (isWin)
            ShowObtainStarAni(show, Ease.OutCubic);
        ShowBill(show.Pause(BeatSeconds));

        // The longer pause leaves the bill readable, because the fragment card is about to replace
        // it.
        show.Pause(PageData.HasFragments ? BeforeFragmentsSeconds : BeatSeconds)
            .Call(() => NewSequence().Then(ShareRoot.Pop(ShareScale)).Join(BtnTestWeapon.Pop()));
        if (PageData.HasFragments)
            ShowWeaponDebris(show);
        show.Call(PromptForRating);
    }

    protected override void Present() => ShowPlayerInfoAni(Result.IsLevelWin);

    private static IEnumerator<Wait> RollCoins()
    {
        // Ten sounds at 0.08 seconds take about 0.8 seconds, so they end before the 1.2-second
        // count of the total. Real time keeps them independent of the clock's scale.
        for (var i = 0; i < CoinRolls; i++)
        {
            yield return Wait.RealSeconds(CoinRollSeconds);
            AudioControl.PlayRSSound("RollCoin");
        }
    }

    private void ShowBanner(bool isWin)
    {
        var (banner, light, particles) = isWin
            ? (VictoryImage, VictoryGoldlight, VictoryParticleRoot)
            : (DefeatImage, DefeatGoldlight, DefeatParticleRoot);
        Entrances.SetActive(true, banner, light, particles);
        banner.Require<Animator>().Play(BannerState);
    }

    private void ShowObtainStarAni(Sequence show, Ease ease)
    {
        FallingStar[] stars = [ImgFallingStart_BG, ImgFallingStart1_BG, ImgFallingStart2_BG];
        // Stars fill from the first socket onwards, whichever goals earned them: two stars land in
        // the first two.
        foreach (var star in stars.Take(Result.GetStartNum))
            star.Fall(show, ease);
    }

    private void ShowBill(Sequence show)
    {
        // Flattened now, so that the bill is already collapsed when the later step makes it
        // active. The rows below are treated alike.
        BillingInfoBg.LocalScale = Entrances.Flattened;
        show.Call(() => BillingInfoBg.Active = true)
            .Call(() => NewSequence().Then(PlayerCard.Pop()))
            .Then(BillingInfoBg.Pop(seconds: BillSeconds))
            .Pause(BeforeRowsSeconds);
        foreach (var row in (Widget[])[KillNumber, HeadKillNumber, ClearanceTime, ClearanceReward, Total])
        {
            row.LocalScale = Entrances.Flattened;
            show.Then(row.Pop(seconds: RowSeconds));
        }
        // The sounds run beside the count. The coins fly only after it, which is when the balance
        // on the screen rises.
        show.Call(() => StartRoutine(RollCoins()))
            .Then(TxtTotalCoin.Count(0, Result.GetCoinNum, CountSeconds))
            .Call(() => FlyIn(Result.GetCoinNum));
    }

    private void ShowContinueAndBackButons(bool fromFragments)
    {
        // The root's visibility records that the buttons are out. Without this check a second call
        // would swap the two positions back.
        if (BtnNextRoot.Active)
            return;
        BtnNextRoot.Active = true;
        if (fromFragments || PlayerModelProxy.Profile.CurPVELevelId >= FirstSeasonedLevel)
        {
            NewSequence().Then(BtnCancel.Pop());
            return;
        }
        // The button was shrunk earlier and gets no pop here, so its zoom is set directly. The
        // right-hand side is read in full before either position is written, which makes this a
        // true exchange. At level 3 the buttons trade places; at level 4 they stay and BtnCancel
        // pops in.
        BtnCancel.Zoom = 1;
        (BtnCancel.LocalPosition, BtnRewardX2.LocalPosition) = (BtnRewardX2.LocalPosition, BtnCancel.LocalPosition);
    }
}
