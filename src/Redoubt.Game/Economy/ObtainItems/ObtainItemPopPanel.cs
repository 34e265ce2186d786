/*
 * Grants one reward and plays a single real-time sequence, from the box's flash to the landed
 * cell. OnOpen reads the fragment progress, lets it choose between the plain cell and the one with
 * a bar, resets the widgets through Prepare, sends the grant and only then queues the animation.
 * The confirm button hides the panel, so an opening first stops what the last one left running.
 */
namespace Kelo;

/// <summary>Shows and grants one reward: a box flashes away, and the reward lands in its place.</summary>
public sealed class ObtainItemPopPanel : PanelBase
{
    /// <summary>
    /// The box grows to this scale while fading out, and the reward shrinks from it while fading
    /// in, so that one seems to turn into the other.
    /// </summary>
    private const float FlashScale = 3;
    private const float LandingSeconds = 0.2f;
    private const float LightTurnSeconds = 8;

    private static readonly Punch Throb = new(4, 1);

    public Image PanelImg { get; set; } = null!;
    public Image BGImg { get; set; } = null!;
    public RewardItemNormal RewardItem { get; set; } = null!;
    public RewardItemFragment RewardFragment { get; set; } = null!;
    public Image BoxImg { get; set; } = null!;
    public Button ConfirmBtn { get; set; } = null!;

    protected override void OnInit(PanelData? data)
    {
        RegisterMediator(new ObtainItemPopPanelMediator(this));
        ConfirmBtn.OnClick(Hide);
    }

    protected override void OnOpen(PanelData? data)
    {
        StopAnimations();
        var reward = ((QzCommonUIData<RewardItemCarrier>)data!).Data;
        // Must come before the grant below, since the record adds the reward to the count it
        // reads. With 3 owned and 2 won it gives 5; read afterwards, it would count the 2 twice.
        var progress = ObtainItemPopPanelMediator.CreateRewardWeaponFragmentData(reward);
        var cell = progress is null ? RewardItem : RewardFragment;
        Prepare(cell, reward);
        // Sent before any step has played, so the grant does not depend on the animation reaching
        // its end.
        CmdEnum.ObtainRewardItemCmd.Send(reward);

        var sequence = FlashBox()
            .Call(() => cell.Active = true)
            .Then(cell.ScaleTo(1, LandingSeconds))
            .Join(cell.FadeTo(1, LandingSeconds))
            .Call(() =>
                Endless(cell.CoinLightImg.TurnBy(new Vector3(0, 0, -360), LightTurnSeconds).Eased(Ease.Linear))
            );
        // A plain cell throbs on without end. A fragment cell fills its bar from the 0 set in
        // Prepare, not from the earlier count: 4 owned and 3 won of 10 take it from 0 to 0.7.
        if (progress is null)
            sequence.Call(() => Endless(cell.PunchScale(0.1f, 0.8f, Throb).Delayed(0.3f)));
        else
            sequence.Then(
                RewardFragment.ProgressImg.FillTo(progress.ShareOf(progress.ShownCnt), 0.3f).Eased(Ease.Linear)
            );

        sequence.Call(() => ConfirmBtn.Interactable = true);
        // Queued behind the fill, so the new weapon is announced only after the bar is full.
        if (progress is { IsComplete: true })
            sequence.Call(() => RewardPopUps.ShowNewWeapon(reward));
    }

    private void Prepare(RewardItemNormal cell, RewardItemCarrier reward)
    {
        PanelImg.Colour = Colour.Clear;
        (BoxImg.Alpha, BoxImg.Zoom) = (0, 1);
        BGImg.Zoom = ConfirmBtn.Zoom = 0;
        // Either cell may still be active from an earlier opening, so both are turned off; the
        // sequence turns on the chosen one.
        RewardItem.Active = RewardFragment.Active = ConfirmBtn.Interactable = false;
        RewardFragment.ProgressImg.Fill = 0;
        (cell.Alpha, cell.Zoom) = (0, FlashScale);
        cell.RewardCntText.SetNumber(reward.RewardCnt, "X");
        cell.ItemImg.Sprite = Sprite.Load(reward.SpritePath);
    }

    private Sequence FlashBox() =>
        this.Sequence()
            .InRealTime()
            .Then(PanelImg.FadeColourTo(0.8f, 0.15f).Eased(Ease.Linear))
            .Then(BGImg.Pop())
            .Join(ConfirmBtn.Pop())
            .Then(BoxImg.FadeTo(1, 0.1f))
            .Then(BoxImg.PunchScale(0.3f, 0.5f, Throb))
            .Then(BoxImg.ScaleTo(FlashScale, 0.3f).Eased(Ease.Linear))
            .Join(BoxImg.FadeTo(0, 0.3f).Eased(Ease.Linear));

    /// <summary>
    /// Such a tween is started from a callback and stands outside the sequence, so it needs its own
    /// real-time setting and its own tag for the panel.
    /// </summary>
    private void Endless(Tween tween) => tween.Looped().InRealTime().Tagged(this);
}
