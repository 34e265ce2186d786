using Kelo;

/// <summary>The player's weapons, one to a slot, of which one is in hand.</summary>
public sealed partial class PlayerWeapons : PlayerPart
{
    public const string weaponPath = "WeaponPrefab/";
    public const string ZombieArmName = "ZombieArm";
    public const int NoSelection = -1;

    private const int PlaceholderIndex = 0;
    private const int AssaultIndex = WeaponSlot.Assault + 1;
    private const int RpgIndex = WeaponSlot.RPG + 1;
    private const int PistolIndex = WeaponSlot.Pistol + 1;
    private const int GrenadeIndex = WeaponSlot.Grenade + 1;
    private const int PickUpIndex = WeaponSlot.PickUp + 1;
    private const float SecondsBeforeFirstDraw = 0.5f;

    private readonly WeaponBehavior?[] _built = new WeaponBehavior?[PickUpIndex + 1];
    private bool _hasBegun;

    /// <summary>The index that the next battle starts with; -1 derives it from the type that was equipped last.</summary>
    public static int firstWeapon { get; set; } = AssaultIndex;

    /// <summary>The empty hand, which stands in for every empty slot.</summary>
    public required WeaponBehavior Placeholder { get; init; }
    public required WeaponBehavior GrenadeWeaponBehaviorComponent { get; init; }
    public required WeaponPivot Pivot { get; init; }

    /// <summary>The object under which the weapons hang.</summary>
    public required SceneObject pivotVBot { get; init; }

    public WeaponBehavior CurrentWeaponBehaviorComponent => weaponOrder(currentWeapon);

    /// <summary>The index of the weapon in hand.</summary>
    public int currentWeapon { get; private set; }

    /// <summary>The main slot that was selected last.</summary>
    public int MainSlot => (firstWeapon == NoSelection ? DerivedStartIndex : firstWeapon) - 1;

    protected override int StepOrder => PlayerStep.Slots;

    private static int DerivedStartIndex =>
        WeaponSlot.IndexOf(WeaponSlot.Of(PlayerModelProxy.Profile.LastEquipWeaponType)) is <= PistolIndex and var index
            ? index
            : AssaultIndex;

    public WeaponBehavior weaponOrder(int index) =>
        index == GrenadeIndex ? GrenadeWeaponBehaviorComponent : _built[index] ?? Placeholder;

    /// <summary>Builds a row of the weapon table into a slot. Once the battle has begun, the weapon is also drawn.</summary>
    /// <param name="ammo">Its reserve.</param>
    public void CreateWeapon(int slot, WeaponModel row, int ammo)
    {
        var weapon = Build(row.Name);
        weapon.SetWeaponAttribute(row, ammo);
        Store(slot, weapon);
    }

    public void CreateNullWeapon(int slot) => _built[WeaponSlot.IndexOf(slot)] = null;

    public void CreateZombieArm(int id)
    {
        var arm = Build(ZombieArmName + id.ToText());
        (arm.WeaponType, arm.WeaponName) = (WeaponType.Zombie, ZombieArmName);
        Store(WeaponSlot.PickUp, arm);
    }

    /// <summary>Refills the weapon in hand.</summary>
    public void SupplyAllAmmo() => CurrentWeaponBehaviorComponent.SupplyAmmo(refillReserve: true);

    public static void PlayReadySnd() => GameAudioControl.PlaySound(Weapon.Tuning.readySnd);

    /// <summary>Starts the battle with the weapon that was last held or equipped.</summary>
    public void DrawFirstWeapon()
    {
        var index = WeaponSlot.IndexOf(MainSlot);
        var isBarred = index == RpgIndex && GameInfoProxy.Instance.GameMode == GameMode.PVP;
        _hasBegun = true;
        SelectWeapon(isBarred || !Holds(index) ? AssaultIndex : index, isOffhandThrow: false);
        After(SecondsBeforeFirstDraw, PlayReadySnd);
    }

    private bool Holds(int index) =>
        index is > PlaceholderIndex and <= PickUpIndex && weaponOrder(index) != Placeholder;

    private WeaponBehavior Build(string name)
    {
        var weapon = App.Assets.Load<Template>(weaponPath + name).Build().Named(name).Hidden();
        pivotVBot.Add(weapon);
        return weapon.Require<WeaponBehavior>();
    }

    private void Store(int slot, WeaponBehavior weapon)
    {
        var index = WeaponSlot.IndexOf(slot);
        _built[index]?.Object.Destroy();
        _built[index] = weapon;
        if (!_hasBegun)
            return;
        if (index == currentWeapon && index == CurWeaponId)
            Draw(index);
        SwitchWeapon(slot);
    }
}
