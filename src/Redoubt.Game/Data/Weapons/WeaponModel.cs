namespace Kelo;

/// <summary>One row of the weapon table, joined with what the player has of it.</summary>
public sealed class WeaponModel(int id, WeaponEnum weaponEnum)
{
    private readonly StoredInt curFragment = new("Weapon_CurFragment_" + id.ToText());
    private readonly StoredFlag unLocked = new("Weapon_UnLocked_" + id.ToText(), fallback: id == 0);
    private readonly StoredInt tryUseCnt = new("Weapon_TryUseCnt_" + id.ToText());
    private readonly StoredInt obtainCount = Stock("Weapon_ObtainCount_" + id.ToText(), weaponEnum);

    /// <summary>The row number, under which the player's state is stored.</summary>
    public int Id { get; set; } = id;
    public string Name { get; set; } = "";
    public string DisplayName { get; set; } = "";

    /// <summary>The weight in trial offers; 0 is never offered.</summary>
    public int TryWeapon { get; set; }
    public WeaponEnum WeaponNameEnum { get; set; } = weaponEnum;
    public WeaponType WeaponType { get; set; }
    public PropEnum PropType { get; set; } = PropEnum.None;

    /// <summary>The place in the order in which the campaign hands out fragments.</summary>
    public int UnlockSequence { get; set; }
    public int FragmentsNumber { get; set; }
    public float Damage { get; set; }
    public int MagazineCapacity { get; set; }
    public int Ammo { get; set; }
    public int Range { get; set; }

    /// <summary>Shots per second.</summary>
    public float FireRate { get; set; }

    /// <summary>The factor on the walking speed while the weapon is held.</summary>
    public float MoveSpeedBonus { get; set; }
    public int Price { get; set; }
    public List<ApproachEnum> ApproachEnumList { get; set; } = [];

    /// <summary>The fragments gathered, never more than complete the weapon, even from a damaged save.</summary>
    public int CurFragment
    {
        get => Math.Min(curFragment.Value, FragmentsNumber);
        set => curFragment.Value = value;
    }

    public bool UnLocked
    {
        get => unLocked.Value;
        set
        {
            unLocked.Value = value;
            if (!value)
                return;

            tryUseCnt.Assume(0);
            ViewEnum.WeaponUnLock.Raise(Id);
        }
    }

    /// <summary>The battles left in a trial.</summary>
    public int TryUseCnt
    {
        get => tryUseCnt.Value;
        set
        {
            tryUseCnt.Value = Math.Max(0, value);
            ViewEnum.WeaponTryUse.Raise(this);
        }
    }

    /// <summary>The stock of an item.</summary>
    public int ObtainCount
    {
        get => obtainCount.Value;
        set
        {
            obtainCount.Value = Math.Clamp(value, 0, StoredInt.LargestCount);
            ViewEnum.WeaponObtainCntChanged.Raise(this);
        }
    }

    public void AddFragment(int fragmentNum)
    {
        CurFragment += fragmentNum;
        if (CurFragment >= FragmentsNumber)
            UnLocked = true;
    }

    // An overdrawn stock is empty: it does not start afresh.
    private static StoredInt Stock(string key, WeaponEnum item) =>
        new(key, App.Store.GetInt(key) < 0 ? 0 : StartingStock(item));

    private static int StartingStock(WeaponEnum item) =>
        item switch
        {
            WeaponEnum.Helmet or WeaponEnum.Boots or WeaponEnum.BloodPack => 3,
            WeaponEnum.Grenade => 5,
            WeaponEnum.RPGbullet => 10,
            _ => 0,
        };
}
