/*
 * Draws one card of the advertisement rewards and turns its buttons into claims. The panel calls
 * Init once for the cell, ReflashUI on each tick of its countdown and after a change of claims,
 * and ShowAni each time it is shown. The count comes from the reward data, which the panel's
 * mediator updates before it asks for a redraw.
 */
namespace Kelo;

/// <summary>One advertisement reward, with the claims that are left of it today.</summary>
public sealed class AdRewardBoxItem : Widget
{
    private IWatchAdRewardData rewardData = null!;
    private Vector2 itemRootInitPos;

    /// <summary>The card. The layout puts it where its entrance starts.</summary>
    public Widget ItemRoot { get; set; } = null!;
    public Text ItemName { get; set; } = null!;
    public Image ItemImg { get; set; } = null!;
    public AdRewardPreView ItemPreview { get; set; } = null!;
    public Widget PreviewHint { get; set; } = null!;
    public Button WatchAdBtn { get; set; } = null!;
    public Text WatchAdText { get; set; } = null!;
    public Text FreeCntText { get; set; } = null!;
    public Button FreeObtainBtn { get; set; } = null!;
    public Text FreeText { get; set; } = null!;
    public Text ItemCountTxt { get; set; } = null!;

    public void Init(WatchADRewardPanel panel, IWatchAdRewardData reward)
    {
        rewardData = reward;
        // Remembered before any slide moves the card: ShowAni leaves it at Y = 0 and needs this
        // start again for the next show.
        itemRootInitPos = ItemRoot.AnchoredPosition;
        WatchAdBtn.OnRewardedClick(() => WatchADRewardPanel.ObtainRewardOption(reward));
        FreeObtainBtn.OnClick(() => WatchADRewardPanel.ObtainRewardOption(reward));
        WatchAdText.Value = Language.GetLanguage(LanguageKey.WatchAd);
        FreeText.Value = Language.GetLanguage(LanguageKey.Free);
        ItemImg.Sprite = Sprite.Load(reward.SpritePath);
        ItemName.Value = Language.GetLanguage(reward.DisplayName);
        InitItemPreview(panel);
    }

    public void ReflashUI(bool isFree)
    {
        (FreeObtainBtn.Active, WatchAdBtn.Active) = (isFree, !isFree);
        // Both buttons are set, though one is hidden, so that a switch between them never brings
        // up an enabled button with no claims left.
        FreeObtainBtn.Interactable = WatchAdBtn.Interactable = rewardData.CurDayEnableOpenCnt > 0;
        // With two of the three claims left this reads "2/3".
        FreeCntText.Value = $"{rewardData.CurDayEnableOpenCnt.ToText()}/{WatchADRewardModel.ClaimsPerDay.ToText()}";
    }

    public void ShowAni(Sequence sequence, float delay)
    {
        ItemRoot.AnchoredPosition = itemRootInitPos;
        // Only Y changes, so the card keeps its horizontal place.
        sequence.Join(ItemRoot.SlideTo(itemRootInitPos with { Y = 0 }, 0.25f).Eased(Ease.Linear).Delayed(delay));
    }

    // A box shows what it may hold when its picture is clicked; a single item just says how many.
    private void InitItemPreview(WatchADRewardPanel panel)
    {
        ItemPreview.Active = false;
        PreviewHint.Active = rewardData is WatchADRewardBoxData;
        ItemCountTxt.Active = !PreviewHint.Active;
        if (rewardData is WatchADRewardBoxData box)
        {
            ItemPreview.OnInit(box.PreviewRewardItemList);
            ItemImg.OnClick(() => OnItemImgBtnClick(panel));
        }
        else if (rewardData is WatchADRewardSingleData single)
        {
            ItemCountTxt.SetNumber(single.RewardItem.TopNumber, "X");
        }
    }

    private void OnItemImgBtnClick(WatchADRewardPanel panel)
    {
        // This hides the preview of every cell, this one's included, so it must run before the
        // next line. It also keeps two previews from being open together.
        panel.HideItemPreViewAction();
        ItemPreview.Active = true;
    }
}
