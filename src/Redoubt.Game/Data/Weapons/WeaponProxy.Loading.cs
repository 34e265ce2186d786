/*
 * Turns each table row into a WeaponModel, then groups and filters the models into the lists that
 * the rest of the inventory searches. The row index becomes the id, the position in WeaponList and
 * part of the stored keys, so inserting or reordering rows would attach saved progress to other
 * weapons. A malformed table stops construction with an exception, whereas an unknown weapon name
 * is only logged.
 */
namespace Kelo;

// Builds the inventory from the weapon table. The four lists share their models.
public sealed partial class WeaponProxy
{
    public WeaponProxy()
    {
        var table = new WeaponData();
        WeaponList = table.ReadRows((id, row) => ReadWeapon(table, id, row));
        // WeaponList must be filled before this point, since the other three lists are derived
        // from it.
        WeaponTypeList =
        [
            .. WeaponList.GroupBy(weapon => weapon.WeaponType).Select(type => new WeaponTypeModel(type.Key, [.. type])),
        ];
        // The sort is stable, so weapons with equal UnlockSequence keep their table order.
        FragmentWeaponList = [.. ObtainedBy(ApproachEnum.Fragments).OrderBy(weapon => weapon.UnlockSequence)];
        DefaultWeaponList = ObtainedBy(ApproachEnum.Default);
    }

    /// <summary>Every weapon and item; the index is its id.</summary>
    public List<WeaponModel> WeaponList { get; }

    /// <summary>In the order in which the types first occur in the table.</summary>
    public List<WeaponTypeModel> WeaponTypeList { get; }

    /// <summary>The weapons that fragments unlock, in the campaign's order.</summary>
    public List<WeaponModel> FragmentWeaponList { get; }

    public List<WeaponModel> DefaultWeaponList { get; }

    private static WeaponModel ReadWeapon(WeaponData table, int id, string row)
    {
        var name = table.GetName(row);
        // A row with an unknown name is kept as None, because leaving it out would break the match
        // between id and list position that GetWeapon relies on.
        if (!TableText.TryParseName(name, out WeaponEnum weaponEnum))
        {
            Log.Error($"{typeof(WeaponProxy)}/WeaponProxy() 武器名称 Name:{name} 对应的枚举不存在 ");
            weaponEnum = WeaponEnum.None;
        }

        var weapon = new WeaponModel(id, weaponEnum)
        {
            Name = name,
            DisplayName = table.GetDisplayName(row),
            TryWeapon = table.GetTryWeapon(row),
            WeaponType = (WeaponType)table.GetWeaponType(row),
            UnlockSequence = table.GetUnlockSequence(row),
            FragmentsNumber = table.GetFragmentsNumber(row),
            Damage = table.GetDamage(row),
            MagazineCapacity = table.GetMagazineCapacity(row),
            Ammo = table.GetAmmo(row),
            Range = table.GetRange(row),
            FireRate = table.GetFireRate(row),
            MoveSpeedBonus = table.GetMoveSpeedBonus(row),
            Price = table.GetPrice(row),
            ApproachEnumList = table.GetApproach(row, ParseApproaches),
        };

        if (weapon.WeaponType == WeaponType.Prop && TableText.TryParseName(name, out PropEnum kind))
            weapon.PropType = kind;
        // Runs at every load, so the setter stores the flag and raises WeaponUnLock even for
        // weapons that were already unlocked.
        if (weapon.PropType != PropEnum.None || weapon.ApproachEnumList.Contains(ApproachEnum.Default))
            weapon.UnLocked = true;
        return weapon;
    }

    /// <summary>
    /// "1,2" gives Gold and WatchAd. An empty cell is malformed, as it yields one empty field that
    /// is not a number.
    /// </summary>
    private static List<ApproachEnum> ParseApproaches(string text) =>
        [.. TableText.Fields(text).Select(number => (ApproachEnum)TableText.ParseInt(number))];

    private List<WeaponModel> ObtainedBy(ApproachEnum approach) =>
        WeaponList.FindAll(weapon => weapon.ApproachEnumList.Contains(approach));
}
