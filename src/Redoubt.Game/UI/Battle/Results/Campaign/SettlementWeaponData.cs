namespace Kelo;

/// <summary>A snapshot of the weapon that the campaign's fragments go to.</summary>
public sealed class SettlementWeaponData
{
    public WeaponEnum WeaponNameEnum { get; set; }
    public int WeaponId { get; set; }
    public string WeaponName { get; set; } = "";
    public int CurFragment { get; set; }

    /// <summary>The fragments that complete it.</summary>
    public int FragmentsNumber { get; set; }

    /// <summary>A copy of the weapon's unlocked flag.</summary>
    public bool WeaponLocked { get; set; }

    /// <summary>The weapon that is next in line, or null when none is left.</summary>
    public static SettlementWeaponData? OfPendingWeapon() =>
        WeaponProxy.Instance.GetMainPlotUnlockWeapon() is { } weapon
            ? new()
            {
                WeaponNameEnum = weapon.WeaponNameEnum,
                WeaponId = weapon.Id,
                WeaponName = weapon.Name,
                CurFragment = weapon.CurFragment,
                FragmentsNumber = weapon.FragmentsNumber,
                WeaponLocked = weapon.UnLocked,
            }
            : null;
}
