namespace Kelo;

// Fragments, and the booking of reward records.
public sealed partial class WeaponProxy
{
    public void AddWeaponFragmentByWeaponEnumName(WeaponEnum weaponEnum, int fragmentNum) =>
        FindWeaponByWeaponNameEnum(weaponEnum)?.AddFragment(fragmentNum);

    /// <summary>Any locked weapon that fragments unlock, or null when none is left.</summary>
    public WeaponModel? RandomFragmentAndLockedWeapon()
    {
        var candidates = FragmentWeaponList.FindAll(weapon => !weapon.UnLocked);
        return candidates.Count == 0 ? null : Rng.Rules.Pick(candidates);
    }

    public bool IsExistFragmentLockedWeapon() => GetMainPlotUnlockWeapon() is not null;

    /// <summary>The weapon that the campaign's fragments go to next.</summary>
    public WeaponModel? GetMainPlotUnlockWeapon() => FragmentWeaponList.Find(weapon => !weapon.UnLocked);

    /// <summary>Books fragments or stock. Coins are the profile's business.</summary>
    public void RewardProp(RewardItemCarrier rewardItemCarrier)
    {
        var kind = rewardItemCarrier.PropType == PropEnum.GrenadeMore ? PropEnum.Grenade : rewardItemCarrier.PropType;
        if (kind == PropEnum.Fragments)
            AddWeaponFragmentByWeaponEnumName(rewardItemCarrier.WeaponNameEnum, rewardItemCarrier.RewardCnt);
        else if (TableText.TryParseName(kind.ToString(), out WeaponEnum item))
            FindWeaponByWeaponNameEnum(item)?.ObtainCount += rewardItemCarrier.RewardCnt;
    }

    /// <summary>Unlocks and equips the weapon, unless the player already owns it.</summary>
    public void RewardWeapon(RewardItemCarrier rewardItemCarrier)
    {
        if (FindWeaponByWeaponNameEnum(rewardItemCarrier.WeaponNameEnum) is not { UnLocked: false } weapon)
            return;

        weapon.UnLocked = true;
        FindWeaponType(weapon.WeaponType)?.EquipWeaponId = weapon.Id;
    }
}
