/// <summary>Reads the maps of zombie mode.</summary>
public sealed class ZombieMapData() : BaseData("ZombieMap.txt")
{
    /// <summary>
    /// Comes from the cell, not from the row's position; nothing here requires the two to agree.
    /// </summary>
    public int GetMapId(string section) => GetInt(section, "MapId");

    public string GetMapName(string section) => GetText(section, "MapName");

    public int GetMapUnlockLevel(string section) => GetInt(section, "MapUnlockLevel");
}
