/*
 * Draws one gift box from a LotteryGiftBoxData object that the screen's page data also holds.
 * OnInit has to run first, because redraws and clicks read the data it stores. A change in that
 * data shows only after ReflashUI, which picks the open or closed picture and starts or stops the
 * shake.
 */
namespace Kelo;

/// <summary>A box on the lottery's bar of draws. It shakes while it can be opened.</summary>
public sealed class LotteryGiftBox : Button
{
    private LotteryGiftBoxData lotteryGiftBoxData = null!;
    private Tween? promptAni;

    public Image BoxOpenImg { get; set; } = null!;
    public Image BoxCloseImg { get; set; } = null!;
    public Text LotteryCnt { get; set; } = null!;

    private bool CanOpen => lotteryGiftBoxData is { EnableOpen: true, IsOpen: false };

    public void OnInit(LotteryGiftBoxData data, Action<GiftBoxEnum> open)
    {
        lotteryGiftBoxData = data;
        LotteryCnt.SetNumber(data.EnableOpenLotteryCnt);
        Clicked += () => OnGiftBoxOnClick(open);
        ReflashUI();
    }

    public void ReflashUI()
    {
        BoxOpenImg.Active = lotteryGiftBoxData.IsOpen;
        BoxCloseImg.Active = !lotteryGiftBoxData.IsOpen;
        ShowsTouch = CanOpen;
        // ReflashUI runs after each draw, so a shake that is already running is kept instead of
        // being started again from the beginning.
        if (CanOpen)
            promptAni ??= this.Sequence()
                .Then(BoxCloseImg.PunchRotation(new Vector3(0, 0, 20), 0.8f, new Punch(8, 0.5f)).Eased(Ease.OutCubic))
                .Pause(0.5f)
                .Looped();
        else
            StopPrompt();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        StopPrompt();
    }

    private void OnGiftBoxOnClick(Action<GiftBoxEnum> open)
    {
        if (!CanOpen)
            return;
        AudioControl.PlayButtonSound();
        open(lotteryGiftBoxData.GiftBoxEnum);
    }

    private void StopPrompt()
    {
        promptAni?.Stop();
        promptAni = null;
        // The shake can be stopped in mid-swing, which would leave the closed box standing at an
        // angle.
        BoxCloseImg.LocalRotation = Quaternion.Identity;
    }
}
