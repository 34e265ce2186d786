/*
 * Fills the shop's tabs and item list and moves the selection, which lives in the page data: the
 * selected group, and in each group the id of its selected item. ShowWeapon sets both, then
 * rebinds the cells, scrolls and redraws the details. A pick within the open tab only redraws the
 * cells and the details. Cells are pooled, so the item a cell stands for changes with the tab.
 */
namespace Kelo;

// The tabs, the list of the selected tab, and the selection.
public sealed partial class WeaponPanel
{
    private readonly List<WeaponTypeItemUI> WeaponTypeItemUIList = [];
    /// <summary>
    /// Grows to the longest list shown so far and never shrinks. Surplus cells stay bound to their
    /// former item but are inactive.
    /// </summary>
    private readonly List<WeaponItemUI> WeaponItemUIPoolList = [];

    public Widget WeaponTypeRoot { get; set; } = null!;
    public Func<WeaponTypeItemUI> WeaponTypeItemUI { get; set; } = null!;
    public ScrollView WeaponScrollView { get; set; } = null!;
    public Widget WeaponContent { get; set; } = null!;
    public Func<WeaponItemUI> WeaponItemUI { get; set; } = null!;

    private WeaponTypeData SelectedGroup => PageData.SelectWeaponTypeData;

    /// <summary>Turns to an item's tab and selects it there.</summary>
    public void ShowWeapon(int id)
    {
        // The group has to be set first: SelectedGroup reads it, and the id would otherwise be
        // stored in the tab being left.
        PageData.SelectWeaponTypeData = PageData.GroupOf(PageData.WeaponItemDic[id].WeaponType);
        SelectedGroup.SelectWeaponId = id;
        InitOrReflashWeaponItemUI();
    }

    public void SwitchSelectWeaponType(WeaponTypeData group)
    {
        // Passing the group's own remembered id reopens the tab on the item last selected there.
        if (group != SelectedGroup)
            ShowWeapon(group.SelectWeaponId);
    }

    public void SwitchSelectWeapon(WeaponItemData item)
    {
        if (item.Id == SelectedGroup.SelectWeaponId)
            return;

        SelectedGroup.SelectWeaponId = item.Id;
        ReflashCells();
        ShowSelection();
    }

    /// <summary>
    /// Does nothing if no cell is bound to the item, as when its tab has not been shown yet.
    /// </summary>
    public void FindAndReflashWeaponItemUI(WeaponItemData item) => CellOf(item)?.RelashUI();

    private void InitWeaponTypeUI()
    {
        foreach (var group in PageData.WeaponTypeList)
        {
            var tab = WeaponTypeItemUI();
            tab.InitUI(this, group);
            WeaponTypeItemUIList.Add(tab);
            WeaponTypeRoot.Add(tab);
        }
    }

    // The shop opens on something to wish for, as long as there is any.
    private void ChangeSelectToLockWeapon()
    {
        List<int> locked =
        [
            .. PageData.WeaponItemDic.Values.Where(item => item.IsLockedWeapon).Select(item => item.Id),
        ];
        ShowWeapon(locked.Count > 0 ? Rng.Rules.Pick(locked) : PageData.GroupOf(WeaponType.Assault).EquipWeaponId);
    }

    private void InitOrReflashWeaponItemUI()
    {
        foreach (var tab in WeaponTypeItemUIList)
            tab.RelashUI(SelectedGroup.WeaponType);

        var items = SelectedGroup.WeaponItemList;
        while (WeaponItemUIPoolList.Count < items.Count)
            CloneWeaponItemUI();
        // Runs over the whole pool, not over the items, so that leftovers of a longer tab are
        // switched off: with 7 cells and 5 items, cells 0 to 4 are bound, and 5 and 6 are hidden.
        foreach (var (index, cell) in WeaponItemUIPoolList.Index())
        {
            if (index < items.Count)
                cell.InitUI(this, items[index], SelectedGroup);

            // Rockets are counted beside the launchers, and not listed.
            cell.Active = index < items.Count && items[index].PropType != PropEnum.RPGbullet;
        }
        ScrollToSelection();
        ShowSelection();
    }

    private void CloneWeaponItemUI()
    {
        var cell = WeaponItemUI();
        WeaponItemUIPoolList.Add(cell);
        WeaponContent.Add(cell);
    }

    // A cell that lies a given share of the way down the list is in view when the list has scrolled by that share.
    private void ScrollToSelection()
    {
        // The cells have just been rebound and switched on or off, so the layout must catch up
        // before the rectangles are read.
        WeaponScrollView.LayOutNow();
        var (list, cell) = (WeaponContent.WorldRect, CellOf(PageData.SelectedItem)!.WorldRect);
        // Y grows upwards here. In a list from 0 to 1000 with cells 100 high, a cell whose top is
        // at 1000 gives 0, one at 550 gives 0.5, and the last, at 100, gives 1.
        WeaponScrollView.Progress = Scalar.InverseLerp(list.Max.Y, list.Min.Y + cell.Size.Y, cell.Max.Y);
    }

    private WeaponItemUI? CellOf(WeaponItemData item) => WeaponItemUIPoolList.Find(cell => cell.Item == item);

    private void ReflashCells() => WeaponItemUIPoolList.ForEach(cell => cell.RelashUI());

    private void ShowSelection()
    {
        RelashWeaponParameterUI(PageData.SelectedItem, SelectedGroup);
        ReflashEquipWeaponBtnUI(PageData.SelectedItem, SelectedGroup);
    }
}
