using Kelo;

namespace Pimu;

/// <summary>What the battle screen knows of the battle. The store shares it while the screen is open.</summary>
public sealed partial class GamePageData
{
    /// <summary>The origin of the radar.</summary>
    public SceneObject? Player { get; set; }

    public Dictionary<SceneObject, Widget> NpcRadarDic { get; } = [];
    public Dictionary<SceneObject, Widget> NpcPosDic { get; } = [];

    /// <summary>The highlighted <see cref="WeaponSlot"/>.</summary>
    public int CurWeaponType { get; set; }

    public ReviveWeapon? CurEquipAutomatic { get; private set; }
    public ReviveWeapon? CurEquipPistol { get; private set; }

    /// <summary>Its name is empty while the player carries none.</summary>
    public ReviveWeapon? CurEquipSniper { get; private set; }

    /// <summary>Its name is empty while the player carries none.</summary>
    public ReviveWeapon? CurEquipRPG { get; private set; }

    public List<WeaponModel> UnLockList { get; } = [];
    public List<WeaponModel> LockList { get; } = [];
    public List<WeaponModel> WeaponList { get; } = [];

    /// <summary>The weapon of a type that the player carries in this battle.</summary>
    public ReviveWeapon? Equipped(WeaponType type) =>
        type switch
        {
            WeaponType.Pistol => CurEquipPistol,
            WeaponType.Assault => CurEquipAutomatic,
            WeaponType.Sniper => CurEquipSniper,
            WeaponType.RPG => CurEquipRPG,
            _ => null,
        };

    public void Equip(WeaponType type, ReviveWeapon weapon)
    {
        if (type == WeaponType.Pistol)
            CurEquipPistol = weapon;
        else if (type == WeaponType.Assault)
            CurEquipAutomatic = weapon;
        else if (type == WeaponType.Sniper)
            CurEquipSniper = weapon;
        else if (type == WeaponType.RPG)
            CurEquipRPG = weapon;
    }

    /// <summary>Only the sniper rifle's and the rocket launcher's slots can be empty.</summary>
    public bool HasWeaponIn(int slot) =>
        slot switch
        {
            WeaponSlot.Sniper => CurEquipSniper is { Name.Length: > 0 },
            WeaponSlot.RPG => CurEquipRPG is { Name.Length: > 0 },
            _ => true,
        };

    /// <summary>Adds a weapon to the store's lists.</summary>
    public void AddToChangeWeaponList(WeaponModel weapon)
    {
        (weapon.UnLocked ? UnLockList : LockList).Add(weapon);
        WeaponList.Add(weapon);
    }
}
