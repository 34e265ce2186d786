/*
 * Builds a shop item for each weapon in the inventory, grouped by type and also indexed by id.
 */
namespace Kelo;

/// <summary>The shop's copy of the inventory. The groups and the dictionary share their items.</summary>
public sealed class WeaponPageData
{
    public WeaponPageData()
    {
        WeaponTypeList = WeaponProxy.Instance.WeaponTypeList.ConvertAll(type => new WeaponTypeData(type));
        // Ids must be unique across the groups, since ToDictionary throws on a duplicate.
        WeaponItemDic = WeaponTypeList.SelectMany(group => group.WeaponItemList).ToDictionary(item => item.Id);
        SelectWeaponTypeData = WeaponTypeList[0];
    }

    public Dictionary<int, WeaponItemData> WeaponItemDic { get; }
    public List<WeaponTypeData> WeaponTypeList { get; }
    public WeaponTypeData SelectWeaponTypeData { get; set; }
    public int CurCoin { get; set; } = PlayerModelProxy.Profile.CurCoin;

    /// <summary>
    /// Follows the selected group, so changing the tab changes the selected item too.
    /// </summary>
    public WeaponItemData SelectedItem => WeaponItemDic[SelectWeaponTypeData.SelectWeaponId];

    public WeaponTypeData GroupOf(WeaponType type) => WeaponTypeList.First(group => group.WeaponType == type);
}
