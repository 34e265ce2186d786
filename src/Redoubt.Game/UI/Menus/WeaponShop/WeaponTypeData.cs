namespace Kelo;

/// <summary>The shop's copy of the weapons of one type, and the maxima that their bars are measured against.</summary>
public sealed class WeaponTypeData(WeaponTypeModel model)
{
    public WeaponType WeaponType { get; } = model.WeaponType;

    /// <summary>Each tab remembers its own selection.</summary>
    public int SelectWeaponId { get; set; } = model.WeaponList[0].Id;
    public int EquipWeaponId { get; set; } = model.EquipWeaponId;

    /// <summary>From the cheapest to the dearest.</summary>
    public List<WeaponItemData> WeaponItemList { get; } =
        SortByPrice(model.WeaponList.ConvertAll(weapon => new WeaponItemData(weapon)));
    public float MaxDamage { get; } = model.WeaponList.Max(weapon => weapon.Damage);
    public int MaxAmmo { get; } = model.WeaponList.Max(weapon => weapon.Ammo);
    public float MaxFireRate { get; } = model.WeaponList.Max(weapon => weapon.FireRate);
    public float MaxRange { get; } = model.WeaponList.Max(weapon => weapon.Range);

    // Spelled out, because a library sort would list equal prices in another order.
    private static List<WeaponItemData> SortByPrice(List<WeaponItemData> items)
    {
        for (var i = 0; i < items.Count - 1; i++)
        for (var j = i + 1; j < items.Count; j++)
        {
            if (items[j].Price < items[i].Price)
                (items[i], items[j]) = (items[j], items[i]);
        }
        return items;
    }
}
