/*
 * Shows one weapon or prop and passes a click on to the shop. InitUI has to come first, as it
 * stores the shop, item and group that the rest relies on; it sets what depends on the item's kind
 * and then calls RelashUI, which can be called again alone whenever counts, selection or equipment
 * change.
 */
namespace Kelo;

/// <summary>A cell of the shop's list. The shop keeps its cells, and hands them other items when the tab changes.</summary>
public sealed class WeaponItemUI : Widget
{
    private WeaponPanel weaponPanel = null!;
    private WeaponTypeData weaponTypeData = null!;

    public Widget SelectRoot { get; set; } = null!;
    public Image WeaponImg { get; set; } = null!;
    public Image PropImg { get; set; } = null!;
    public Button WeaponButton { get; set; } = null!;
    public Widget FragmentRoot { get; set; } = null!;
    public Image FragmentProgess { get; set; } = null!;
    public Text FragmentCntText { get; set; } = null!;
    public Widget PropRoot { get; set; } = null!;
    public Text PropCntText { get; set; } = null!;

    /// <summary>The mark of the equipped weapon.</summary>
    public Widget UnLockLogoImg { get; set; } = null!;
    public Widget LockRoot { get; set; } = null!;
    public Text WeaponNameText { get; set; } = null!;

    public WeaponItemData Item { get; private set; } = null!;

    /// <summary>
    /// Both pictures are switched each time, because a reused cell may have held a prop before and
    /// a weapon now.
    /// </summary>
    public void InitUI(WeaponPanel panel, WeaponItemData item, WeaponTypeData group)
    {
        (weaponPanel, Item, weaponTypeData) = (panel, item, group);
        WeaponImg.Active = !item.IsProp;
        PropImg.Active = PropRoot.Active = item.IsProp;
        if (item.IsProp)
            PropImg.Sprite = Sprite.Load(ResourceConstPath.PropSpritePathDic[item.PropType]);
        else
            WeaponImg.Sprite = Pictures.Weapon(item.WeaponEnum);
        WeaponNameText.Value = item.IsProp ? Language.GetPropName(item.PropType) : item.DisplayName;
        RelashUI();
    }

    public void RelashUI()
    {
        // Props are ruled out first, so a prop never carries the equipped mark.
        var isEquipped = !Item.IsProp && Item.Id == weaponTypeData.EquipWeaponId;
        SelectRoot.Active = Item.Id == weaponTypeData.SelectWeaponId;
        UnLockLogoImg.Active = isEquipped;
        // A weapon that is equipped on trial is still locked, but shows the equipped mark in place
        // of the lock.
        LockRoot.Active = Item.IsLockedWeapon && !isEquipped;
        PropCntText.SetNumber(Item.ObtainCnt);

        // Fragments matter only until the weapon is unlocked, and only if they are one of the ways
        // to obtain it.
        FragmentRoot.Active = !Item.UnLocked && Item.ApproachList.Contains(ApproachEnum.Fragments);
        FragmentCntText.Value = Tally.Of(Item.CurFragment, Item.FragmentsNumber);
        FragmentProgess.Active = Item.FragmentsNumber > 0;
        // The cast keeps the fraction: 3 of 12 fragments fill 0.25, where whole-number division
        // would give 0.
        FragmentProgess.Fill = (float)Item.CurFragment / Item.FragmentsNumber;
    }

    /// <summary>
    /// Attached once, yet it reads Item at the click, so a reused cell selects the item that it
    /// shows now.
    /// </summary>
    protected override void OnCreate() => WeaponButton.OnClick(() => weaponPanel.SwitchSelectWeapon(Item));
}
