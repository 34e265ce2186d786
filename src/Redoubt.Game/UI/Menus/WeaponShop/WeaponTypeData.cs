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
        ExchangeSort.LeastFirst(model.WeaponList.ConvertAll(weapon => new WeaponItemData(weapon)), item => item.Price);
    public float MaxDamage { get; } = model.WeaponList.Max(weapon => weapon.Damage);
    public int MaxAmmo { get; } = model.WeaponList.Max(weapon => weapon.Ammo);
    public float MaxFireRate { get; } = model.WeaponList.Max(weapon => weapon.FireRate);
    public float MaxRange { get; } = model.WeaponList.Max(weapon => weapon.Range);
}
