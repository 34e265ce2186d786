/*
 * Copies a WeaponModel's values when it is built and does not follow the model afterwards. The
 * settable counts and the unlock flag have to be written again when the inventory changes, and the
 * derived properties then follow, since they are worked out at each read.
 */
namespace Kelo;

/// <summary>The shop's copy of one weapon or prop.</summary>
public sealed class WeaponItemData(WeaponModel model)
{
    public int Id { get; } = model.Id;
    public string DisplayName { get; } = model.DisplayName;
    public WeaponType WeaponType { get; } = model.WeaponType;
    public WeaponEnum WeaponEnum { get; } = model.WeaponNameEnum;
    public List<ApproachEnum> ApproachList { get; } = model.ApproachEnumList;
    public PropEnum PropType { get; } = model.PropType;
    public float Damage { get; } = model.Damage;
    public float Range { get; } = model.Range;
    public float FireRate { get; } = model.FireRate;
    public float MagazineCapacity { get; } = model.MagazineCapacity;
    public int Ammo { get; } = model.Ammo;
    public int FragmentsNumber { get; } = model.FragmentsNumber;
    public int Price { get; } = model.Price;
    public int CurFragment { get; set; } = model.CurFragment;
    public bool UnLocked { get; set; } = model.UnLocked;
    public int TryUseCnt { get; set; } = model.TryUseCnt;
    public int ObtainCnt { get; set; } = model.ObtainCount;

    /// <summary>
    /// Props are weapons of a special type here, so code that handles real weapons has to rule them
    /// out.
    /// </summary>
    public bool IsProp => WeaponType == WeaponType.Prop;

    /// <summary>
    /// A trial does not lift the lock: with UnLocked false and TryUseCnt 1, this and CanBeEquipped
    /// are both true.
    /// </summary>
    public bool IsLockedWeapon => !UnLocked && !IsProp;

    /// <summary>It is owned, or on trial.</summary>
    public bool CanBeEquipped => UnLocked || TryUseCnt > 0;

    /// <summary>How many of this prop one advertisement earns.</summary>
    public int CountPerAd =>
        PropType switch
        {
            PropEnum.Grenade or PropEnum.BloodPack => 5,
            PropEnum.RPGbullet => 10,
            PropEnum.Helmet or PropEnum.Boots => 3,
            _ => 0,
        };
}
