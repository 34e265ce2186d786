/*
 * Feeds the team page with its map copies, adds the opening of a gift box to the changes that the
 * base listens for, and packs a box's rolled items for the reward pop-up.
 */
namespace Kelo;

/// <summary>Keeps the page of team matches current.</summary>
public sealed class PVPPanelMediator(PVPPanel page)
    : MapPageMediator<PVPPageMapData>(
        nameof(PVPPanelMediator),
        page,
        ViewEnum.PlayerPVPMapIdModified,
        ViewEnum.PVPMapUnlock
    )
{
    public static GiftBoxRewardCarrier GetChapterRewardCarriers(PVPPageMapData map) =>
        new()
        {
            GiftBoxEnum = map.GiftBoxData.GiftBoxEnum,
            ItemList = GiftBoxRewardItemData.Roll(map.GiftBoxData.ItemList),
        };

    public override void OnRegister()
    {
        base.OnRegister();
        // Map numbers start at 1, so map 3 is at index 2. Change then redraws the cards from the
        // altered copy.
        AddEventListener<int>(
            ViewEnum.PVPPanelMapGiftBoxOpenChanged,
            mapId => Change(() => PageData.MapList[mapId - 1].GiftBoxData.IsOpened = true)
        );
    }

    protected override PVPPageData ReadPageData() => new();
}
