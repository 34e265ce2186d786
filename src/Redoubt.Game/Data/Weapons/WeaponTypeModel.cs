namespace Kelo;

/// <summary>The weapons of one type, and which of them is equipped.</summary>
public sealed class WeaponTypeModel
{
    public const int NothingEquipped = -1;

    private readonly StoredInt equipWeaponId;

    public WeaponTypeModel(WeaponType weaponType, List<WeaponModel> weaponList)
    {
        WeaponType = weaponType;
        WeaponList = weaponList;
        equipWeaponId = new StoredInt("WeaponTypeModel_EquipWeaponId_" + weaponType, DefaultWeaponId).Where(id =>
            Find(id) is not null
        );
    }

    public WeaponType WeaponType { get; set; }

    /// <summary>In table order.</summary>
    public List<WeaponModel> WeaponList { get; set; }

    public int EquipWeaponId
    {
        get => equipWeaponId.Value;
        set
        {
            equipWeaponId.Value = value;
            ViewEnum.WeaponEquip.Raise(value);
            if (Find(value) is not null)
                PlayerModelProxy.Profile.LastEquipWeaponType = WeaponType;
        }
    }

    public WeaponModel? EquippedWeapon => Find(EquipWeaponId);

    /// <summary>The first weapon that is owned from the start, if the type has one.</summary>
    public int DefaultWeaponId =>
        WeaponList.Find(weapon => weapon.ApproachEnumList.Contains(ApproachEnum.Default))?.Id ?? NothingEquipped;

    private WeaponModel? Find(int id) => WeaponList.Find(weapon => weapon.Id == id);
}
