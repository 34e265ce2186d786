/// <summary>Reads the weapons and items; row numbers are stored ids.</summary>
public sealed class WeaponData() : BaseData("Weapon.txt")
{
    public string GetName(string section) => GetText(section, "Name");

    public string GetDisplayName(string section) => GetText(section, "DisplayName");

    public int GetTryWeapon(string section) => GetInt(section, "TryWeapon");

    /// <summary>
    /// Yields the bare number. WeaponProxy casts it to WeaponType, and a cast does not check that
    /// such a member exists.
    /// </summary>
    public int GetWeaponType(string section) => GetInt(section, "WeaponType");

    public int GetUnlockSequence(string section) => GetInt(section, "UnlockSequence");

    public int GetFragmentsNumber(string section) => GetInt(section, "FragmentsNumber");

    /// <summary>
    /// Read as a whole number although WeaponModel keeps damage as a float, so a cell of "12.5" is
    /// rejected.
    /// </summary>
    public int GetDamage(string section) => GetInt(section, "Damage");

    public int GetMagazineCapacity(string section) => GetInt(section, "MagazineCapacity");

    public int GetAmmo(string section) => GetInt(section, "Ammo");

    public int GetRange(string section) => GetInt(section, "Range");

    public float GetFireRate(string section) => GetFloat(section, "FireRate");

    public float GetMoveSpeedBonus(string section) => GetFloat(section, "MoveSpeedBonus");

    public int GetPrice(string section) => GetInt(section, "Price");

    public string GetApproach(string section) => GetText(section, "Approach");

    /// <summary>
    /// Turns the cell into a value through parse, which reports bad text by throwing a
    /// FormatException; Get then adds the file, section and column to the message.
    /// </summary>
    public T GetApproach<T>(string section, Func<string, T> parse) => Get(section, "Approach", parse);
}
