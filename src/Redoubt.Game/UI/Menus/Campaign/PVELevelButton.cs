/*
 * Draws one level of the strip and passes its clicks to the campaign panel. OnCreate attaches the
 * handlers once, Init ties the button to a level, and RelashUI redraws it from the level's data
 * and the two level numbers it is given. The handlers read the panel and level fields at the
 * click, so Init can be repeated without attaching them again.
 */
namespace Kelo;

/// <summary>One level on the campaign's strip: its number or lock, its stars, and the coins that it still holds.</summary>
public sealed class PVELevelButton : Widget
{
    private const float RestingScale = 1.2f;
    private const float SelectedScale = 1.7f;
    private const float SelectionSeconds = 0.3f;
    private const float PointerHop = 30;
    private const float PointerSeconds = 0.8f;
    private const float CoinSwell = 0.6f;
    private const float CoinSeconds = 0.6f;

    private static readonly Punch Knock = new(6, 0);

    private PVEPanel panel = null!;
    private PVELevelData level = null!;
    /// <summary>
    /// The pointer's resting place, read in OnCreate. It has to be known before the first RelashUI,
    /// which puts the pointer back there.
    /// </summary>
    private Vector2 pointerStart;

    public new Widget Root { get; set; } = null!;
    public Button SwitchBtn { get; set; } = null!;
    public Text LevelIdText { get; set; } = null!;
    public Widget LockRoot { get; set; } = null!;
    public Widget UnLockRoot { get; set; } = null!;
    public Widget UnLockNormalImg { get; set; } = null!;
    public Widget UnLockSelectImg { get; set; } = null!;
    public Widget MaxUnLockRoot { get; set; } = null!;
    public Widget MaxUnLockNormalImg { get; set; } = null!;
    public Widget MaxUnLockSelectImg { get; set; } = null!;
    public Widget MaxUnLockPromptImg { get; set; } = null!;
    public Widget StarImg0 { get; set; } = null!;
    public Widget StarImg1 { get; set; } = null!;
    public Widget StarImg2 { get; set; } = null!;
    public Button RewardCoinRoot { get; set; } = null!;
    public Text RewardCoinText { get; set; } = null!;

    /// <summary>Stands in for the number while the coin bubble shows.</summary>
    public Widget RewardMark { get; set; } = null!;

    public void Init(PVEPanel panel, PVELevelData level, int curLevelId, int maxUnLockLevelId)
    {
        (this.panel, this.level) = (panel, level);
        LevelIdText.SetNumber(level.LevelId);
        RewardCoinText.SetNumber(level.CoinCnt);
        RelashUI(curLevelId, maxUnLockLevelId);
        Active = true;
    }

    public void RelashUI(int curLevelId, int maxUnLockLevelId)
    {
        // Looped tweens from the last drawing would go on and new ones would join them, so they
        // stop first; the lines below then undo whatever scale or offset they were stopped at.
        this.StopTweens();
        Root.Zoom = RestingScale;
        RewardCoinRoot.Zoom = 1;
        MaxUnLockPromptImg.AnchoredPosition = pointerStart;

        var isHighest = level.LevelId == maxUnLockLevelId;
        SwitchBtn.Interactable = level.Unlocked;
        RewardCoinRoot.Active = !level.IsReceiveCoin;
        // With 12 as the highest unlocked level, the bubble itself can be clicked on levels 1 to
        // 11. Level 12 can still pay out through SwitchBtn once it has been won.
        RewardCoinRoot.Interactable = level.LevelId < maxUnLockLevelId;
        LevelIdText.Active = level.Unlocked && level.IsReceiveCoin;
        RewardMark.Active = level.Unlocked && !level.IsReceiveCoin;
        LockRoot.Active = !level.Unlocked;
        UnLockRoot.Active = level.Unlocked && !isHighest;
        MaxUnLockRoot.Active = level.Unlocked && isHighest;
        if (level.Unlocked)
            ShowUnlocked(level.LevelId == curLevelId, isHighest);
    }

    protected override void OnCreate()
    {
        pointerStart = MaxUnLockPromptImg.AnchoredPosition;
        SwitchBtn.OnClick(OnSwitchBtnClick);
        RewardCoinRoot.OnClick(OnRewardCoinRootClick);
    }

    private void ShowUnlocked(bool isSelected, bool isHighest)
    {
        // Both pairs are set, though RelashUI shows just one of their two roots.
        UnLockSelectImg.Active = MaxUnLockSelectImg.Active = isSelected;
        UnLockNormalImg.Active = MaxUnLockNormalImg.Active = !isSelected;
        MaxUnLockPromptImg.Active = level.IsReceiveCoin;
        // Two stars light StarImg0 and StarImg1 and leave StarImg2 dark.
        StarImg0.Active = level.StarCnt > 0;
        StarImg1.Active = level.StarCnt > 1;
        StarImg2.Active = level.StarCnt > 2;

        if (isHighest && level.IsReceiveCoin)
            Repeat(this.TweenNumber(0, 1, PointerSeconds, HopPointer));
        if (level.HasCoinsToClaim)
            Repeat(RewardCoinRoot.PunchScale(CoinSwell, CoinSeconds, Knock));
        // Grows from the resting 1.2 that RelashUI has just set, so redrawing a selected button
        // plays the growth again.
        if (isSelected)
            this.Sequence().Then(Root.ScaleTo(SelectedScale, SelectionSeconds));
    }

    // Each cell has a wait of its own, so that a row of them does not move in step.
    private void Repeat(Tween knock) => this.Sequence().Pause(Rng.Cosmetic.Range(0.3f, 0.5f)).Then(knock).Looped();

    /// <summary>
    /// Each position is worked out from pointerStart and not from the current one, so repeated hops
    /// do not drift.
    /// </summary>
    private void HopPointer(float progress) =>
        MaxUnLockPromptImg.AnchoredPosition =
            pointerStart + Vector2.UnitY * PointerHop * Knock.At(progress, PointerSeconds);

    /// <summary>
    /// Waiting coins come first: the click claims them and does not select the level. Once they are
    /// marked as received, a click selects it.
    /// </summary>
    private void OnSwitchBtnClick()
    {
        if (level.HasCoinsToClaim)
            OnRewardCoinRootClick();
        else
            panel.OnLevelBtnClick(level.LevelId);
    }

    private void OnRewardCoinRootClick() => panel.OnRewardCoinClick(level.LevelId);
}
