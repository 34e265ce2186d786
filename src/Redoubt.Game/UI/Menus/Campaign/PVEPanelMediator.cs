/*
 * Copies campaign changes into the page data and then has the panel redraw the part that changed.
 * The constructor refreshes the gift boxes before it builds the page data from the level proxy and
 * the profile. From then on the listeners added in OnRegister carry changes from event to PageData
 * to panel. ChangCurrentLevelToMaxUnLockLevel goes the other way and sends a command.
 */
namespace Kelo;

/// <summary>Keeps the level screen current. A new round of gift boxes begins only as it is created.</summary>
public sealed class PVEPanelMediator : Mediator
{
    private readonly PVEPanel panel;

    public PVEPanelMediator(PVEPanel panel)
        : base(nameof(PVEPanelMediator), panel)
    {
        this.panel = panel;
        PVELevelProxy.Instance.ReflashGiftBox();
        PageData = new PVEPageData(PVELevelProxy.Instance, PlayerModelProxy.Profile);
    }

    public PVEPageData PageData { get; }

    /// <summary>The weapon for which wins in the campaign give fragments, while there is one.</summary>
    public static SettlementWeaponData? GetFragmentWeapon() => SettlementWeaponData.OfPendingWeapon();

    public static GiftBoxRewardCarrier GetChapterRewardCarriers(PVEGiftBoxData box) =>
        new() { GiftBoxEnum = box.GiftBoxEnum, ItemList = GiftBoxRewardItemData.Roll(box.ItemList) };

    public override void OnRegister()
    {
        AddEventListener<int>(ViewEnum.PlayerPVECurLevelModified, OnLevelSelected);
        AddEventListener<PVELevelModel>(ViewEnum.PVELevelModified, OnLevelModified);
        AddEventListener<PVEGiftBoxModel>(ViewEnum.PVEPanelGiftBoxModifyed, OnGiftBoxModified);
        AddEventListener<int>(ViewEnum.PlayerCoinChanged, coins => panel.ChangePlayerCoin(PageData.CurCoinCnt = coins));
    }

    public void ChangCurrentLevelToMaxUnLockLevel()
    {
        var highest = PlayerModelProxy.Profile.PVEUnLockMaxLevelId;
        if (PageData.CurLevelId == highest)
            return;
        // Set before the command goes out, so if the same level comes back as an event,
        // OnLevelSelected sees no change and does not switch the panel again.
        PageData.CurLevelId = highest;
        CmdEnum.PVESwitchLevel.Send(highest);
    }

    private void OnLevelSelected(int levelId)
    {
        // Read before it is overwritten, because the panel needs both ends of the switch: going
        // from level 3 to 5 calls SwitchLevel(3, 5), and a second event for 5 calls nothing.
        var previous = PageData.CurLevelId;
        PageData.CurLevelId = levelId;
        if (levelId != previous)
            panel.SwitchLevel(previous, levelId);
    }

    private void OnLevelModified(PVELevelModel model)
    {
        // Level ids count from 1 and the list is in id order, so level 3 is at index 2. An id of 0
        // or one past the end throws.
        PageData.LevelList[model.LeveId - 1].CopyFrom(model);
        PageData.MaxUnLockLevelId = PlayerModelProxy.Profile.PVEUnLockMaxLevelId;
        panel.RefreshLevel(model.LeveId);
    }

    private void OnGiftBoxModified(PVEGiftBoxModel model)
    {
        // An unknown box, or one whose opened state is unchanged, causes no redraw.
        if (PageData.FindBox(model.GiftBoxEnum) is not { } box || box.IsOpened == model.IsOpened)
            return;
        box.IsOpened = model.IsOpened;
        panel.RefreshGiftBoxes();
    }
}
