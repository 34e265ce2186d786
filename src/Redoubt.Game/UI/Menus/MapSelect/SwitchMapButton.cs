/*
 * Draws a team map's card: the base part first, then the progress towards the gift box, then the
 * box itself. A press on the box goes to PVPPanel, which checks again that the box can be opened.
 */
namespace Kelo;

/// <summary>A team map's card, with the gift box that being its most valuable player earns.</summary>
public sealed class SwitchMapButton : MapCard<PVPPageMapData>
{
    public Text ProgressText { get; set; } = null!;
    public Image ProgressImg { get; set; } = null!;
    public Button GiftBoxBtn { get; set; } = null!;
    public Image CloseImg { get; set; } = null!;
    public Image OpenImg { get; set; } = null!;

    public override void RelashUI(int curMapId)
    {
        base.RelashUI(curMapId);
        ProgressText.Value = Tally.Of(Map.MVPCnt, Map.MVPTopCnt);
        // Without the cast this would be a division of integers, and 3 of 5 would fill 0 instead
        // of 0.6.
        ProgressImg.Fill = (float)Map.MVPCnt / Map.MVPTopCnt;
        ReflashGiftBoxUI();
    }

    public void ReflashGiftBoxUI()
    {
        var box = Map.GiftBoxData;
        OpenImg.Sprite = Sprite.Load(ResourceConstPath.GiftBoxOpenSpritePathDic[box.GiftBoxEnum]);
        CloseImg.Sprite = Sprite.Load(ResourceConstPath.GiftBoxCloseSpritePathDic[box.GiftBoxEnum]);
        OpenImg.Active = box.IsOpened;
        CloseImg.Active = !box.IsOpened;
        GiftBoxBtn.Interactable = Map.CanOpenGiftBox;
        // Beckon stops the earlier pulse before it starts one, so repeated redraws do not pile up
        // loops.
        CloseImg.Beckon(Map.CanOpenGiftBox);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        GiftBoxBtn.OnClick(() => PVPPanel.OnMapGiftBoxBtnClick(Map));
    }

    /// <summary>
    /// The pulse loops without end, so it is stopped when the card is disabled.
    /// </summary>
    protected override void OnDisabled() => CloseImg.Beckon(false);
}
