/*
 * Shows one box as open or closed and passes its click to the campaign panel. Init has to come
 * before ReflashGiftBoxUI, which reads the stored box data.
 */
namespace Kelo;

/// <summary>A gift box on the campaign's bar of stars. It pulses while it can be opened.</summary>
public sealed class PVEGiftBox : Button
{
    private PVEGiftBoxData boxData = null!;

    public Image BoxOpenImg { get; set; } = null!;
    public Image BoxCloseImg { get; set; } = null!;
    public Text OpenStarNumText { get; set; } = null!;

    public void Init(PVEPanel panel, PVEGiftBoxData boxData, int totalStartCnt)
    {
        this.boxData = boxData;
        // Without this, a second Init would leave two handlers, and one click would reach the
        // panel twice.
        ClearClickHandlers();
        this.OnClick(() => panel.OnGiftBoxBtnClick(boxData));
        Active = true;
        ReflashGiftBoxUI(totalStartCnt);
    }

    public void ReflashGiftBoxUI(int totalStartCnt)
    {
        BoxOpenImg.Active = boxData.IsOpened;
        BoxCloseImg.Active = !boxData.IsOpened;
        Interactable = boxData.CanOpen(totalStartCnt);
        OpenStarNumText.SetNumber(boxData.OpenStarCnt);
        BoxCloseImg.Beckon(Interactable);
    }
}
