/*
 * Handles the shop's buttons for the selected item. The handlers send commands, some of them only
 * after an advertisement has paid, and WeaponEquipOption and WeaponUnLockedOption redraw the
 * button and cells from the page data. InitActions wires the buttons and has to run before they
 * can do anything.
 */
using RySDK;

namespace Kelo;

// Equipping, trying, buying and restocking. Each goes out as a command, and shows once the inventory reports back.
public sealed partial class WeaponPanel
{
    public Button AdTryBtn { get; set; } = null!;
    public Text TxtTryOnce { get; set; } = null!;
    public Text TxtWatchAd1 { get; set; } = null!;
    public Button EquipWeaponBtn { get; set; } = null!;
    public Text EquipWeaponBtnDesc { get; set; } = null!;
    public Widget EquipWeaponBtnUnEnableClickImg { get; set; } = null!;
    public Text EquipedWeaponBtnDesc { get; set; } = null!;
    public Button AdObtainPropBtn { get; set; } = null!;
    public Text AdObtainPropBtnDesc { get; set; } = null!;
    public Text TxtWatchAd2 { get; set; } = null!;

    /// <summary>
    /// An unlocked weapon returns before any coin is spent, and too few coins lead to the top-up
    /// offer with nothing bought.
    /// </summary>
    public void BuyWeaponByGold(WeaponItemData item)
    {
        if (item.UnLocked)
            return;
        // Having exactly the price is enough: 500 coins buy a weapon that costs 500.
        if (PageData.CurCoin < item.Price)
        {
            Coins.OfferTopUp();
            return;
        }

        // Coins that are still flying would count the label up to the total from before the purchase.
        FlyCoinManager.Instance.StopFlyCoin();
        CmdEnum.PlayerCostCoin.Send(item.Price);
        CmdEnum.UnLockWeapon.Send(item.Id);
        WeaponUnLockedOption(item);
        PlayerWeapons.firstWeapon = WeaponProxy.DeriveStartSlot;
    }

    public void WeaponEquipOption()
    {
        ReflashEquipWeaponBtnUI(PageData.SelectedItem, SelectedGroup);
        ReflashCells();
    }

    /// <summary>
    /// Takes the model from the inventory by id, because the carrier is built from a model and the
    /// shop holds only its own copy.
    /// </summary>
    private static void Present(WeaponItemData item) =>
        RewardPopUps.ShowNewWeapon(RewardItemCarrier.ForWeapon(WeaponProxy.Instance.WeaponList[item.Id]));

    private void InitActions()
    {
        AdTryBtn.OnClick(OnTryBtnClick);
        EquipWeaponBtn.OnClick(OnEquipWeaponBtnClick);
        AdObtainPropBtn.OnClick(OnAdObtainPropBtnClick);
        EquipWeaponBtnDesc.Value = Language.GetLanguage(LanguageKey.Equip);
        EquipedWeaponBtnDesc.Value = Language.GetLanguage(LanguageKey.Equiped);
        TxtTryOnce.Value = Language.GetLanguage(LanguageKey.TryOnce);
        TxtWatchAd1.Value = TxtWatchAd2.Value = Language.GetLanguage(LanguageKey.WatchAd);
    }

    /// <summary>
    /// Shows one of three buttons: a prop gets the advertisement for more, a weapon that is owned
    /// or on trial gets Equip, and any other weapon gets the trial.
    /// </summary>
    private void ReflashEquipWeaponBtnUI(WeaponItemData item, WeaponTypeData group)
    {
        AdObtainPropBtn.Active = item.IsProp;
        AdTryBtn.Active = !item.IsProp && !item.CanBeEquipped;
        EquipWeaponBtn.Active = !item.IsProp && item.CanBeEquipped;
        // The weapon already equipped keeps its button, but greyed out and without a click.
        EquipWeaponBtn.Interactable = item.Id != group.EquipWeaponId;
        EquipWeaponBtnUnEnableClickImg.Active = !EquipWeaponBtn.Interactable;
        if (item.IsProp)
            ModifyAdObtainPropBtnDesc(item);
    }

    /// <summary>
    /// For a grenade the text ends in +5, the count that one advertisement earns.
    /// </summary>
    private void ModifyAdObtainPropBtnDesc(WeaponItemData prop) =>
        AdObtainPropBtnDesc.Value = $"{Language.GetLanguage(LanguageKey.Count)} +{prop.CountPerAd.ToText()}";

    private void OnEquipWeaponBtnClick() => CmdEnum.EquipWeapon.Send(SelectedGroup.SelectWeaponId);

    // The reward is for what was selected at the click, however late the advertisement pays.
    private void OnTryBtnClick()
    {
        var item = PageData.SelectedItem;
        SDKMgr.Instance.ShowLoggedReward(() =>
        {
            // The trial goes out first, because the celebration equips the weapon as it opens.
            CmdEnum.TryUseWeapon.Send(item.Id);
            Present(item);
        });
    }

    private void OnAdObtainPropBtnClick()
    {
        // With no bundle to give, no advertisement is shown. The gift box opens only when the
        // reward is paid.
        if (mediator.ObtainSelectProp() is { } bundle)
            SDKMgr.Instance.ShowLoggedReward(() => RewardPopUps.OpenGiftBox(bundle));
    }

    /// <summary>
    /// Redraws the cell and the figures, then opens the celebration, and sets the buttons last,
    /// when the equip command may already have changed the group.
    /// </summary>
    private void WeaponUnLockedOption(WeaponItemData item)
    {
        FindAndReflashWeaponItemUI(item);
        WeaponParameter.ReflashUI(item, SelectedGroup);
        Present(item);
        ReflashEquipWeaponBtnUI(item, SelectedGroup);
    }
}
