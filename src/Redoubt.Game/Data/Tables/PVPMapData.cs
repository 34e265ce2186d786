/// <summary>Reads the maps of team matches.</summary>
public sealed class PVPMapData() : BaseData("PVPMap.txt")
{
    public int GetMapId(string section) => GetInt(section, "MapId");

    public string GetMapName(string section) => GetText(section, "MapName");

    public string GetMVPReward(string section) => GetText(section, "MVPReward");

    /// <summary>
    /// Runs parse inside the table's error handling, so its FormatException comes out as an
    /// InvalidDataException that names the section and column.
    /// </summary>
    public T GetMVPReward<T>(string section, Func<string, T> parse) => Get(section, "MVPReward", parse);

    public int GetMapUnlockLevel(string section) => GetInt(section, "MapUnlockLevel");
}
