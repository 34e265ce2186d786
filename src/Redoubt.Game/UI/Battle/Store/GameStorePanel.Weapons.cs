/*
 * Runs the store's weapon tab. A row is made for each listed weapon when the store is initialised;
 * every opening refills and sorts the list, relabels those rows and picks a weapon to show. Rows
 * and weapons are matched by index alone, and shownIndex holds the choice that the equip and
 * advertisement buttons later act on. Without a battle the tab stays open after a choice; with
 * one, the weapon is put into the battle and the store is left.
 */
using Kelo;
using RySDK;

namespace Pimu;

// The weapon tab: every weapon by price, and the one that is being looked at.
public sealed partial class GameStorePanel
{
    private const int RowsAbreast = 2;
    private const int FullLineHeight = 145;
    private const int LastLineHeight = 140;

    private readonly List<StoreWeaponRow> changeWeaponBtnList = [];
    private int shownIndex;

    private List<WeaponModel> Weapons => gamePageData.WeaponList;

    private WeaponType CurrentType =>
        gamePanel is not null && FPSPlayer.Current is { } player
            ? player.Weapon.WeaponType
            : PlayerModelProxy.Profile.LastEquipWeaponType;

    /// <summary>
    /// A locked weapon with a trial still unused, such as TryUseCnt 1, does not count: it can be
    /// equipped without another advertisement.
    /// </summary>
    private static bool NeedsTrial(WeaponModel weapon) => weapon is { UnLocked: false, TryUseCnt: <= 0 };

    private void InitWeaponWindow()
    {
        OnClick(BtnEquip, Equip);
        OnClick(BtnWatchAd, () => SDKMgr.Instance.ShowReward(GrantTrial));
        InitChangeWeaponList();
        for (var index = 0; index < Weapons.Count; index++)
            AddWeaponRow(index);
        LabelWeaponRows();
    }

    private void InitChangeWeaponList()
    {
        // These lists live in the page data, which over a battle is the battle's own, so clearing
        // and refilling them changes what the battle sees too.
        gamePageData.UnLockList.Clear();
        gamePageData.LockList.Clear();
        Weapons.Clear();
        foreach (var weapon in WeaponProxy.Instance.WeaponList.Where(weapon => weapon.WeaponType != WeaponType.Prop))
            gamePageData.AddToChangeWeaponList(weapon);
        ExchangeSort.GreatestFirst(Weapons, weapon => weapon.Price);
    }

    /// <summary>
    /// Lists the weapons anew at every opening, since trials and purchases move them between locked and not, in the
    /// rows that were made with the store.
    /// </summary>
    private void OpenChangeWeapon()
    {
        InitChangeWeaponList();
        LabelWeaponRows();
        // With 7 weapons this gives 3 full lines and a rest of 1, so the content is 3 * 145 + 140
        // = 575 high.
        var (fullLines, rest) = Math.DivRem(Weapons.Count, RowsAbreast);
        WeaponScroll.Content.Height = fullLines * FullLineHeight + rest * LastLineHeight;

        RefreshWeaponPanel(RandomWeapon());
        WeaponScroll.Progress = (float)(shownIndex / RowsAbreast) / Math.Max(1, fullLines + rest - 1);
    }

    /// <summary>
    /// Taking the index as a parameter gives each click handler its own copy; a handler that
    /// captured the caller's loop variable would see its final value.
    /// </summary>
    private void AddWeaponRow(int index)
    {
        var row = BtnWeapon();
        OnClick(row, () => RefreshWeaponPanel(index));
        WeaponScroll.Content.Add(row);
        changeWeaponBtnList.Add(row);
    }

    private void LabelWeaponRows()
    {
        // Runs over the rows, so the refilled list must not be shorter than the number of rows
        // made at the start.
        for (var index = 0; index < changeWeaponBtnList.Count; index++)
        {
            var (row, weapon) = (changeWeaponBtnList[index], Weapons[index]);
            row.ImgWeapon.Sprite = Pictures.Weapon(weapon.WeaponNameEnum);
            row.TxtWeapon.Value = weapon.Name;
        }
    }

    /// <summary>The weapon to show first: a locked one by its trial weight, or else any.</summary>
    private int RandomWeapon()
    {
        // No drawn weapon, or one that is not in the list, gives -1 and so a random index.
        var index = WeaponProxy.Instance.DrawTrialWeapon() is { } weapon ? Weapons.IndexOf(weapon) : -1;
        return index >= 0 ? index : Rng.Rules.Range(0, Weapons.Count);
    }

    private void RefreshWeaponPanel(int index)
    {
        shownIndex = index;
        var weapon = Weapons[index];
        foreach (var (row, listed) in changeWeaponBtnList.Zip(Weapons))
        {
            row.ImgEquipped.Active = IsEquipWeapon(listed);
            row.ImgUnLock.Active = NeedsTrial(listed) && !row.ImgEquipped.Active;
            row.ImgSelected.Active = listed == weapon;
        }
        ImgWeaponIcon.Sprite = Pictures.Weapon(weapon.WeaponNameEnum);
        TxtWeaponName.Value = weapon.Name;
        Statistics.Show(weapon, Weapons);

        // An equipped weapon of another type can still be taken in hand.
        var (needsTrial, isEquipped) = (NeedsTrial(weapon), IsEquipWeapon(weapon));
        var isInHand = isEquipped && weapon.WeaponType == CurrentType;
        BtnWatchAd.Active = needsTrial;
        BtnEquip.Active = !needsTrial && !isInHand;
        // Can only switch the widget off, so GrantTrial switches it on before it refreshes.
        BtnEquipped.Active &= isInHand;
        TxtEquipped.Active = !needsTrial && isEquipped;
    }

    /// <summary>
    /// In the menus the saved weapon of any type may match; over a battle only the one carried for
    /// this weapon's own type does.
    /// </summary>
    private bool IsEquipWeapon(WeaponModel weapon) =>
        gamePanel is null
            ? WeaponProxy.Instance.WeaponTypeList.Exists(type => type.EquipWeaponId == weapon.Id)
            : gamePageData.Equipped(weapon.WeaponType)?.ID == weapon.Id;

    private void GrantTrial()
    {
        var weapon = Weapons[shownIndex];
        if (gamePanel is not null)
        {
            TakeIntoBattle(gamePanel, weapon);
            return;
        }
        Kelo.CmdEnum.TryUseWeapon.Send(weapon.Id);
        BtnEquipped.Active = true;
        RewardPopUps.ShowNewWeapon(RewardItemCarrier.ForWeapon(weapon));
        RefreshWeaponPanel(shownIndex);
    }

    private void Equip()
    {
        var weapon = Weapons[shownIndex];
        Kelo.CmdEnum.EquipWeapon.Send(weapon.Id);
        RefreshWeaponPanel(shownIndex);
        if (gamePanel is not null)
            TakeIntoBattle(gamePanel, weapon);
    }

    private void TakeIntoBattle(GamePanel battle, WeaponModel weapon)
    {
        // The battle is told which weapon fills the type before it switches to that type's slot;
        // Leave then sets the clock to normal speed and hides the store.
        CmdEnum.SwitchEquipWeapon.Send(new List<object> { weapon.WeaponType, weapon.Id });
        battle.SwitchWeaponType(WeaponSlot.Of(weapon.WeaponType));
        Leave();
    }
}
