namespace Kelo;

/// <summary>The weapon inventory. Operations on a weapon that does not exist do nothing.</summary>
public sealed partial class WeaponProxy : Singleton<WeaponProxy>
{
    /// <summary>As the start slot, lets the next battle begin with the weapon that was equipped last.</summary>
    public const int DeriveStartSlot = -1;

    private IEnumerable<WeaponTypeModel> TypesWithLockedWeaponEquipped =>
        WeaponTypeList.Where(type => type.WeaponType != WeaponType.Prop && type.EquippedWeapon is { UnLocked: false });

    /// <summary>The locked weapons that may be offered on trial, in table order.</summary>
    public List<WeaponModel> TrialCandidates =>
        WeaponList.FindAll(weapon => weapon is { UnLocked: false, TryWeapon: > 0 });

    public WeaponModel? GetWeapon(int weaponId) => WeaponList.ElementAtOrDefault(weaponId);

    public WeaponModel? FindWeaponByWeaponNameEnum(WeaponEnum weaponEnum)
    {
        foreach (var weapon in WeaponList)
        {
            if (weapon.WeaponNameEnum == weaponEnum)
                return weapon;
        }
        return null;
    }

    public WeaponTypeModel? FindWeaponType(WeaponType weaponType) =>
        WeaponTypeList.Find(type => type.WeaponType == weaponType);

    /// <summary>Equips the weapon, locked or not, and lets the next battle start with it.</summary>
    public void EquipWeapon(int weaponId)
    {
        if (GetWeapon(weaponId) is not { } weapon || FindWeaponType(weapon.WeaponType) is not { } type)
            return;

        type.EquipWeaponId = weaponId;
        PlayerWeapons.firstWeapon = DeriveStartSlot;
    }

    /// <summary>Equips the weapon unless it already is, and leaves the battle's start slot alone.</summary>
    public void EquipWeaponByWeaponEnum(WeaponEnum weaponEnum)
    {
        if (
            FindWeaponByWeaponNameEnum(weaponEnum) is { } weapon
            && FindWeaponType(weapon.WeaponType) is { } type
            && type.EquipWeaponId != weapon.Id
        )
            type.EquipWeaponId = weapon.Id;
    }

    public void UnLockWeapon(int weaponId) => GetWeapon(weaponId)?.UnLocked = true;

    public void UnLockWeaponByWeaponEnum(WeaponEnum weaponEnum)
    {
        if (FindWeaponByWeaponNameEnum(weaponEnum) is { UnLocked: false } weapon)
            weapon.UnLocked = true;
    }

    /// <summary>One of the candidates by its trial weight; null when there is none.</summary>
    public WeaponModel? DrawTrialWeapon() => Rng.Rules.PickByWeight(TrialCandidates, weapon => weapon.TryWeapon);

    /// <summary>Grants one battle with the weapon, and ends any other trial of its type. The caller equips it.</summary>
    public void TryUseWeapon(int weaponId)
    {
        if (GetWeapon(weaponId) is not { } weapon || FindWeaponType(weapon.WeaponType) is not { } type)
            return;

        foreach (var onTrial in type.WeaponList.Where(other => other is { UnLocked: false, TryUseCnt: > 0 }))
            onTrial.TryUseCnt = 0;
        weapon.TryUseCnt = 1;
        PlayerWeapons.firstWeapon = DeriveStartSlot;
    }

    /// <summary>Spends a trial use of every equipped trial weapon, which stays equipped for the coming battle.</summary>
    public void ReduceEquippedWeaponTryUseCnt()
    {
        foreach (var type in TypesWithLockedWeaponEquipped)
        {
            if (type.EquippedWeapon is { TryUseCnt: > 0 } weapon)
                weapon.TryUseCnt--;
        }
    }

    /// <summary>Puts the default weapon back wherever a trial has run out.</summary>
    public void UnEquipTryUseWeapon()
    {
        foreach (var type in TypesWithLockedWeaponEquipped)
        {
            if (type.EquippedWeapon is { TryUseCnt: 0 })
                type.EquipWeaponId = type.DefaultWeaponId;
        }
    }
}
