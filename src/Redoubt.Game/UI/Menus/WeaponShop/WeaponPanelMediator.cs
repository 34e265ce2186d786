namespace Kelo;

/// <summary>Keeps the shop's copy of the inventory in step with the inventory and the coins.</summary>
public sealed class WeaponPanelMediator(WeaponPanel panel) : Mediator(nameof(WeaponPanelMediator), panel)
{
    public WeaponPageData PageData { get; } = new();

    public override void OnRegister()
    {
        AddEventListener<int>(ViewEnum.WeaponUnLock, id => PageData.WeaponItemDic[id].UnLocked = true);
        AddEventListener<int>(ViewEnum.PlayerCoinChanged, OnPlayerCoinChanged);
        AddEventListener<WeaponModel>(ViewEnum.WeaponTryUse, OnWeaponTryUse);
        AddEventListener<int>(ViewEnum.WeaponEquip, OnWeaponEquip);
        AddEventListener<WeaponModel>(ViewEnum.WeaponObtainCntChanged, OnWeaponObtainCntChanged);
    }

    /// <summary>No event announces fragments, and they arrive while the shop is hidden.</summary>
    public void ReloadFragments()
    {
        foreach (var weapon in WeaponProxy.Instance.WeaponList)
            PageData.WeaponItemDic[weapon.Id].CurFragment = weapon.CurFragment;
    }

    public WeaponItemData GetRPGBullet() =>
        PageData.GroupOf(WeaponType.Prop).WeaponItemList.First(item => item.PropType == PropEnum.RPGbullet);

    /// <summary>What an advertisement earns of the selected prop; null when a weapon is selected.</summary>
    public GiftBoxRewardCarrier? ObtainSelectProp() =>
        PageData.SelectedItem is { IsProp: true } prop
            ? new()
            {
                GiftBoxEnum = GiftBoxEnum.GoldBox,
                ItemList = [RewardItemCarrier.ForProp(prop.PropType, prop.CountPerAd)],
            }
            : null;

    private void OnPlayerCoinChanged(int coins)
    {
        PageData.CurCoin = coins;
        panel.ChangePlayerCoin(coins);
    }

    private void OnWeaponTryUse(WeaponModel weapon) => PageData.WeaponItemDic[weapon.Id].TryUseCnt = weapon.TryUseCnt;

    private void OnWeaponEquip(int id)
    {
        // A trial that runs out can leave a type with nothing equipped, and then the id does not say which type.
        foreach (var type in WeaponProxy.Instance.WeaponTypeList.Where(type => type.EquipWeaponId == id))
            PageData.GroupOf(type.WeaponType).EquipWeaponId = id;
        panel.WeaponEquipOption();
    }

    private void OnWeaponObtainCntChanged(WeaponModel weapon)
    {
        var item = PageData.WeaponItemDic[weapon.Id];
        item.ObtainCnt = weapon.ObtainCount;
        panel.FindAndReflashWeaponItemUI(item);
    }
}
