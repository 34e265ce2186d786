public sealed partial class PlayerWeapons
{
    /// <summary>In a level's first seconds weapons change at once, and none is reloaded or thrown.</summary>
    public const float OpeningSeconds = 2;

    private const float SwitchSeconds = 0.87f;
    private const float LoweringSeconds = 0.2f;
    private const float SilentSeconds = 1;
    private const float Lowering = -0.4f;
    private const float DeepLowering = -1.2f;
    private const float BaseWalkSpeed = 5;
    private const float ZombieSkillSpeed = 1.2f;

    private int prevWepToGrenIndex;

    /// <summary>The index of the slot that was asked for last, even if it is empty.</summary>
    public int CurWeaponId { get; set; }

    /// <summary>The index of the main slot before that.</summary>
    public int LastWeaponId { get; set; }

    public float switchTime { get; private set; } = Never;

    public bool switching => Since(switchTime) < SwitchSeconds;

    public void SwitchWeapon(int slot)
    {
        var index = WeaponSlot.IndexOf(slot);
        if (index == CurWeaponId)
            return;
        Player.zoomed = false;
        SelectWeapon(index, isOffhandThrow: false);
    }

    /// <summary>Goes back to the main slot before this one, and stays if there was none.</summary>
    public void ReturnToLastWeapon()
    {
        if (LastWeaponId != NoSelection)
            SwitchWeapon(LastWeaponId - 1);
    }

    /// <summary>The same after a throw, which must not leave the hand empty.</summary>
    public void ReturnFromThrow() => SwitchWeapon((Holds(LastWeaponId) ? LastWeaponId : prevWepToGrenIndex) - 1);

    /// <summary>Lowers the weapon in hand, and raises another.</summary>
    public void SelectWeapon(int index, bool isOffhandThrow)
    {
        if (CurWeaponId < GrenadeIndex)
            LastWeaponId = CurWeaponId;
        if (index is >= AssaultIndex and <= PistolIndex)
            firstWeapon = index;
        CurWeaponId = index;
        if (index == GrenadeIndex)
            Input.selectGrenPress = false;
        if (!Holds(index) || !(weaponOrder(index).Tuning.cycleSelect || isOffhandThrow))
            return;

        var (outgoing, incoming) = (CurrentWeaponBehaviorComponent, weaponOrder(index));
        if (index != GrenadeIndex)
            Walker.walkSpeed =
                incoming.MoveSpeedBonus * BaseWalkSpeed * (Player.ZombieSpeedUpTime > 0 ? ZombieSkillSpeed : 1);
        WeaponSlot.Announce(incoming.WeaponType);
        Player.zoomed = false;
        outgoing.Interrupt();
        outgoing.Model.Animator.SetTrigger("Switch");
        switchTime = Clock.Time;
        if (Player.LevelTime > SilentSeconds)
        {
            // The switch is heard as the sights going down, so one made at the sights must not sound it twice.
            if (!isOffhandThrow)
            {
                Player.otherfx.PlayOnce("Weapon/SightsDown");
                Player.Sights.LoweredAloud();
            }
            View.Play("CamSwitch");
        }

        if (Player.LevelTime <= OpeningSeconds)
        {
            Draw(index);
            return;
        }
        Player.Sights.switchMove = outgoing.Tuning.verticalWeapon && !isOffhandThrow ? DeepLowering : Lowering;
        After(LoweringSeconds, () => Draw(index));
    }

    protected override void OnFrame()
    {
        if (!Input.selectGrenPress || Clock.Delta == 0)
            return;

        // A wish that cannot be met is dropped, or a grenade bought later would leap into the hand.
        if (GrenadeWeaponBehaviorComponent.ammo <= 0 || currentWeapon == GrenadeIndex || Player.IsDead)
            Input.selectGrenPress = false;
        else if (Player.LevelTime > OpeningSeconds && !switching && !Weapon.shooting)
        {
            prevWepToGrenIndex = currentWeapon;
            SelectWeapon(GrenadeIndex, isOffhandThrow: true);
        }
    }

    private void Draw(int index)
    {
        CurrentWeaponBehaviorComponent.Object.Active = false;
        currentWeapon = index;
        var weapon = CurrentWeaponBehaviorComponent;
        weapon.Object.Active = true;
        weapon.InitializeWeapon();
        Player.Sights.TakeUp(weapon);
        Player.Character.SelectCurrentWeapon();
    }
}
