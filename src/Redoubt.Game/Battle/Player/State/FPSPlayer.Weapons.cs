using Kelo;
using ViewEnum = Pimu.ViewEnum;

public sealed partial class FPSPlayer
{
    private bool _showsScope;

    /// <summary>Whether the player wants to aim. The sights follow when the weapon allows it.</summary>
    public bool zoomed { get; set; }

    /// <summary>Whether the eye is at the sights.</summary>
    public bool IsShowSight { get; private set; }

    /// <summary>The dropped weapon that the player last walked into.</summary>
    public DropWeapon? PickUpWeapon { get; private set; }

    /// <summary>The player as the cause of what the weapon in hand does.</summary>
    public Attacker AsAttacker => new(Camp, Name, Weapon.WeaponName);

    /// <summary>A telescope's picture replaces the weapon; open sights are simply looked through.</summary>
    public void ShowSight(bool show)
    {
        IsShowSight = show;
        var showsScope = show && Weapon.Model.HasScope;
        if (showsScope == _showsScope)
            return;
        _showsScope = showsScope;
        View.WeaponCamera.Enabled = !showsScope;
        ViewEnum.ShowSight.Raise(showsScope);
    }

    public void UpdateHitTime() => HitMarker.Show();

    public void SetPickUpWeapon(DropWeapon weapon) => PickUpWeapon = weapon;

    /// <summary>Takes a dropped weapon, with one magazine, unless the weapon in hand was itself picked up.</summary>
    public void PickUpTheWeapon(string weaponName)
    {
        var slots = PlayerWeaponsComponent;
        if (
            slots.currentWeapon == WeaponSlot.IndexOf(WeaponSlot.PickUp)
            || WeaponProxy.Instance.WeaponList.Find(weapon => weapon.Name == weaponName)
                is not { WeaponType: not WeaponType.Prop } row
        )
            return;
        slots.CreateWeapon(WeaponSlot.PickUp, row, ammo: 0);
        PickUpWeapon?.DesDropWeapon();
        otherfx.PlayOnce("PickUp");
        WeaponSlot.Announce(row.WeaponType);
    }

    /// <summary>Goes round the four main slots, empty ones included.</summary>
    public void SwitchNextWeapon()
    {
        // A slot's index is the number of the slot after it.
        var next = PlayerWeaponsComponent.CurWeaponId;
        PlayerWeaponsComponent.SwitchWeapon(next <= WeaponSlot.Pistol ? next : WeaponSlot.Assault);
    }
}
