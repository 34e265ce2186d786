/// <summary>Reads the campaign levels.</summary>
public sealed class LevelDataData() : BaseData("LevelData.txt")
{
    public int GetEnemyNum(string section) => GetInt(section, "EnemyNum");

    /// <summary>
    /// Parsed with the invariant culture: "1.5" is read alike in every locale, while "1,5" raises
    /// the table's fault.
    /// </summary>
    public float GetEnemyDamage(string section) => GetFloat(section, "EnemyDamage");

    public int GetEnemyHP(string section) => GetInt(section, "EnemyHP");

    public string GetMap(string section) => GetText(section, "Map");
}
