/*
 * Carries a draw from its result to its payment. StartLottery works out the prize before a reel
 * moves and holds it in owedPrize while the reels roll. When the third reel stops,
 * OnLotteryCommplete plays the matching presentation and then pays. If the panel is hidden or the
 * app quits before that, PayUnseen pays instead. Both ways go through Pay, which empties
 * owedPrize, so whichever comes second finds nothing left.
 */
namespace Kelo;

public sealed partial class LotteryPanel
{
    public const float RestingWindowScale = 0.9f;

    /// <summary>
    /// One entry for each reel, from first to third. The third has the longest time and delay,
    /// which is why its end is taken as the end of the draw.
    /// </summary>
    private static readonly (float Seconds, float Delay)[] Rolls = [(2, 0), (3.5f, 0.1f), (5, 0.2f)];

    // A draw has been paid for long before the reels show it. Whoever leaves meanwhile is still owed its prize.
    private LotteryPrize? owedPrize;

    /// <summary>Dims the screen during a draw, and keeps the pointer from every button.</summary>
    public Image MaskPanelImg { get; set; } = null!;
    public Widget LotteryPanelScrollWIndow { get; set; } = null!;
    public Widget LottoryCoinParticle { get; set; } = null!;
    public Widget LottorySuccessParticle { get; set; } = null!;
    public LotteryScrollView LotteryScrollViewOne { get; set; } = null!;
    public LotteryScrollView LotteryScrollViewTwo { get; set; } = null!;
    public LotteryScrollView LotteryScrollViewThree { get; set; } = null!;
    public Widget LotteryCoinRoot { get; set; } = null!;
    public Text LotteryCoinCntText { get; set; } = null!;
    public Func<LotteryItem> LotteryItem { get; set; } = null!;

    /// <summary>A share of full speed, over the seconds that a reel has rolled.</summary>
    public Curve RollingStartCurve { get; set; } = null!;

    /// <summary>A share of full speed, over the share of its stopping distance that a reel has covered.</summary>
    public Curve RollingStopCurve { get; set; } = null!;

    public LotteryScrollView[] Reels => [LotteryScrollViewOne, LotteryScrollViewTwo, LotteryScrollViewThree];

    /// <summary>
    /// Expects one record for each reel, in reel order, because the same index picks the record,
    /// the reel and its entry in Rolls.
    /// </summary>
    public void StartLottery(List<RewardItemCarrier> records)
    {
        // Owe overwrites owedPrize, so a prize still waiting from an earlier draw has to be paid
        // first.
        PayUnseen();
        Owe(LotteryPrize.For(records));

        MaskPanelImg.Active = true;
        this.Sequence()
            .Then(MaskPanelImg.FadeColourTo(0.8f, 0.2f).Eased(Ease.Linear))
            .Join(LotteryPanelScrollWIndow.Pop(1.05f))
            .Call(() =>
            {
                LottorySuccessParticle.Active = false;
                foreach (var (i, reel) in Reels.Index())
                    reel.StartRollAni(Rolls[i].Seconds, records[i].Id, Rolls[i].Delay);
                LotteryScrollViewThree.OnRollEndCallBack += OnLotteryCommplete;
            });
    }

    protected override void OnHide()
    {
        base.OnHide();
        PayUnseen();
    }

    protected override void OnAppQuit() => PayUnseen();

    private void OnLotteryCommplete()
    {
        // This can replace the prize, even with nothing, so it has to come before the presentation
        // is chosen.
        KeepFragmentsForALockedWeapon();
        var presentation = owedPrize switch
        {
            LotteryPrize.Coins(var count) => LotteryIsGold(count),
            LotteryPrize.Item => LotteryIsProp(),
            _ => LotteryFail(),
        };
        PlayerLotteryWindowResetAni(presentation)
            .Call(() =>
            {
                LottorySuccessParticle.Active = MaskPanelImg.Active = false;
                // The prize stays owed until the presentation is over, so hiding the panel during
                // it still pays. Paying also has to come before IdleReels, which does nothing
                // while a prize is owed.
                Pay(Coins.Grant, OpenObtainItemPopPanel);
                IdleReels(stagger: 0);
            });
    }

    /// <summary>
    /// Keeps the field and the note in OwedRewards in step. A prize of Nothing clears the note but
    /// still fills the field, so the reels count as busy until Pay runs.
    /// </summary>
    private void Owe(LotteryPrize prize)
    {
        owedPrize = prize;
        if (prize is LotteryPrize.Coins(var coins))
            OwedRewards.LotteryPrize.NoteCoins(coins);
        else if (prize is LotteryPrize.Item(var item))
            OwedRewards.LotteryPrize.Note(item);
        else
            OwedRewards.LotteryPrize.Clear();
    }

    // The weapon that the fragments were drawn for may have been unlocked while the reels rolled. They go to another
    // that still wants them, and pay nothing when none is left.
    private void KeepFragmentsForALockedWeapon()
    {
        // Leaves other prizes alone, and also fragments whose weapon is found and still locked. A
        // weapon that is not found fails the pattern, so its fragments are drawn again.
        if (
            owedPrize is not LotteryPrize.Item({ IsFragments: true } fragments)
            || WeaponProxy.Instance.FindWeaponByWeaponNameEnum(fragments.WeaponNameEnum) is { UnLocked: false }
        )
            return;
        Owe(
            RewardItemCarrier.DrawProp(PropEnum.Fragments, fragments.RewardCnt, fragments.Quality) is { } wanted
                ? new LotteryPrize.Item(wanted)
                : new LotteryPrize.Nothing("Fragment weapon is null")
        );
    }

    /// <summary>
    /// The coin picture starts at 15 times its size and shrinks to 1 while the amount fades in. It
    /// has to be activated here because the sequence deactivates it at the end.
    /// </summary>
    private Sequence LotteryIsGold(int coins)
    {
        AudioControl.PlayRSSound("LottoryGetCoin");
        (LotteryCoinRoot.Zoom, LotteryCoinRoot.Active) = (15, true);
        LotteryCoinCntText.SetNumber(coins, "X");
        LotteryCoinCntText.Alpha = 0;
        return this.Sequence()
            .Then(LotteryCoinRoot.ScaleTo(1, 0.2f))
            .Join(LotteryCoinCntText.FadeTo(1, 0.2f))
            .Call(() => LottoryCoinParticle.Active = true)
            .Pause(1.2f)
            .Then(LotteryCoinRoot.ScaleTo(0, 0.3f))
            .Call(() => LottoryCoinParticle.Active = LotteryCoinRoot.Active = false)
            .Pause(0.2f);
    }

    private Sequence LotteryIsProp()
    {
        AudioControl.PlayRSSound("Lottory3");
        LottorySuccessParticle.Active = true;
        var sequence = this.Sequence().Pause(0.2f).Pause(0);
        foreach (var reel in Reels)
        {
            reel.ShowStopUIItemCanvas();
            reel.PlayLotterySuccessAni(sequence);
        }
        return sequence.Pause(0.5f);
    }

    private Sequence LotteryFail() => this.Sequence().Pause(1);

    /// <summary>
    /// Appends the return to rest to whichever presentation it is given, so the mask fades and the
    /// window shrinks only after that has played.
    /// </summary>
    private Sequence PlayerLotteryWindowResetAni(Sequence sequence) =>
        sequence
            .Then(MaskPanelImg.FadeColourTo(0, 0.2f).Eased(Ease.Linear))
            .Join(LotteryPanelScrollWIndow.ScaleTo(RestingWindowScale, 0.3f).Eased(Ease.InOutBack));

    private static void OpenObtainItemPopPanel(RewardItemCarrier reward) =>
        RewardPopUps.OpenGiftBox(GiftBoxEnum.GoldBox, reward);

    /// <summary>
    /// Pays by command alone, without the coin counter or the pop-up that a finished draw uses,
    /// since the panel may be going away.
    /// </summary>
    private void PayUnseen() =>
        Pay(coins => CmdEnum.PlayerObtainCoin.Send(coins), reward => CmdEnum.ObtainRewardItemCmd.Send(reward));

    /// <summary>
    /// Takes the prize out of the field and clears the note before paying, so a call made during or
    /// after the payment does not pay again. Null and Nothing pay nothing.
    /// </summary>
    private void Pay(Action<int> payCoins, Action<RewardItemCarrier> payItem)
    {
        (var prize, owedPrize) = (owedPrize, null);
        OwedRewards.LotteryPrize.Clear();
        if (prize is LotteryPrize.Coins(var count))
            payCoins(count);
        else if (prize is LotteryPrize.Item(var reward))
            payItem(reward);
    }

    /// <summary>
    /// The stagger is multiplied by the reel's index: 0.2 gives the reels 0, 0.2 and 0.4, and 0
    /// treats them alike.
    /// </summary>
    private void IdleReels(float stagger)
    {
        // A quick player may have started a draw before the screen's entrance was over.
        if (owedPrize is not null)
            return;
        foreach (var (i, reel) in Reels.Index())
            reel.ShowAni(i * stagger);
    }
}
