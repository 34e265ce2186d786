/*
 * Holds what the player carries in a battle and keeps the stored stock, the weapon slots and the
 * screen in step with it. The constructor equips the stored choice for each weapon type, then
 * loads the counts and, in PVE, uses up a helmet and a pair of boots if there are any. Later
 * changes go through Equip for weapons and through the property setters for grenades, medkits and
 * durability.
 */
using Kelo;
using ViewEnum = Pimu.ViewEnum;

/// <summary>The player's loadout for one battle. Whatever is used up is gone from the stored stock at once.</summary>
public sealed class PlayerEntity
{
    private const int m_MaxHelmetDurability = 100;
    private const int m_MaxShoesDurability = 100;

    private readonly PlayerWeapons _slots;
    private readonly Dictionary<WeaponType, WeaponModel?> _equipped = [];

    public PlayerEntity(PlayerWeapons slots)
    {
        // Set first, since Equip and the GrenadeNum setter both use it.
        _slots = slots;
        foreach (
            var type in WeaponTypeList.Where(type => type.WeaponType is not (WeaponType.Prop or WeaponType.Zombie))
        )
            Equip(type.WeaponType, type.EquippedWeapon);
        // The stock gets its own number back; what matters is that the setter loads the grenade
        // weapon's ammo and raises the refresh event.
        GrenadeNum = Stock(WeaponEnum.Grenade).ObtainCount;
        MedkitNum = Stock(WeaponEnum.BloodPack).ObtainCount;
        // Outside PVE both durabilities stay 0 and no armour leaves the stock.
        if (GameInfoProxy.Instance.GameMode != GameMode.PVE)
            return;
        HelmetDurability = TryTake(WeaponEnum.Helmet) ? m_MaxHelmetDurability : 0;
        ShoesDurability = TryTake(WeaponEnum.Boots) ? m_MaxShoesDurability : 0;
    }

    public List<WeaponModel> WeaponList { get; } = WeaponProxy.Instance.WeaponList;

    public List<WeaponTypeModel> WeaponTypeList { get; } = WeaponProxy.Instance.WeaponTypeList;

    public WeaponModel? CurAssault
    {
        get => Equipped(WeaponType.Assault);
        set => Equip(WeaponType.Assault, value);
    }

    public WeaponModel? CurSniper
    {
        get => Equipped(WeaponType.Sniper);
        set => Equip(WeaponType.Sniper, value);
    }

    public WeaponModel? CurRPG
    {
        get => Equipped(WeaponType.RPG);
        set => Equip(WeaponType.RPG, value);
    }

    public WeaponModel? CurPistol
    {
        get => Equipped(WeaponType.Pistol);
        set => Equip(WeaponType.Pistol, value);
    }

    /// <summary>Also the grenade weapon's ammunition.</summary>
    public int GrenadeNum
    {
        get;
        set
        {
            ViewEnum.RefreshGrenadeNum.Raise(value);
            field = _slots.GrenadeWeaponBehaviorComponent.ammo = Stock(WeaponEnum.Grenade).ObtainCount = value;
        }
    }

    public int MedkitNum
    {
        get;
        set
        {
            ViewEnum.RefreshMedkitNum.Raise(value);
            field = Stock(WeaponEnum.BloodPack).ObtainCount = value;
        }
    }

    /// <summary>The damage that the helmet can still take.</summary>
    public int HelmetDurability
    {
        get;
        set
        {
            // Without the cast this would be integer division, and 50 of 100 would show as 0
            // instead of 0.5.
            BattleScreen.Live?.RefreshHelmetDurability((float)value / m_MaxHelmetDurability);
            field = value;
        }
    }

    /// <summary>The seconds of movement left in the boots.</summary>
    public float ShoesDurability
    {
        get;
        set
        {
            BattleScreen.Live?.RefreshShoesDurability(value / m_MaxShoesDurability);
            field = value;
        }
    }

    /// <summary>Builds a weapon into its type's slot, or with null empties it, and tells the battle screen.</summary>
    public void Equip(WeaponType type, WeaponModel? weapon)
    {
        if (weapon is null)
        {
            // Null leaves an equipped weapon in place and does nothing for pistol or assault. Only
            // another type with nothing equipped gets the null weapon.
            if (Equipped(type) is not null || type is WeaponType.Pistol or WeaponType.Assault)
                return;
            _slots.CreateNullWeapon(WeaponSlot.Of(type));
            Announce([type, WeaponTypeModel.NothingEquipped, "", false, 0]);
        }
        else if (weapon != Equipped(type))
        {
            _slots.CreateWeapon(WeaponSlot.Of(type), weapon, weapon.Ammo);
            Announce([weapon.WeaponType, weapon.Id, weapon.Name, weapon.UnLocked, weapon.TryWeapon]);
            // Written after the announcement, so a listener that runs during it still reads the
            // previous weapon.
            _equipped[type] = weapon;
        }

        static void Announce(List<object> record) => ViewEnum.SwitchEquipWeapon.Raise(record);
    }

    /// <summary>Takes one of an item from the stored stock, if there is any.</summary>
    public static bool TryTake(WeaponEnum item)
    {
        var stock = Stock(item);
        if (stock.ObtainCount < 1)
            return false;
        // Goes straight to the stock, so GrenadeNum and MedkitNum do not follow if their items are
        // taken this way.
        stock.ObtainCount--;
        return true;
    }

    private WeaponModel? Equipped(WeaponType type) => _equipped.GetValueOrDefault(type);

    /// <summary>
    /// The item must exist in the weapon list; a missing one would surface as a null reference at
    /// ObtainCount.
    /// </summary>
    private static WeaponModel Stock(WeaponEnum item) => WeaponProxy.Instance.FindWeaponByWeaponNameEnum(item)!;
}
