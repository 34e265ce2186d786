using Kelo;

/// <summary>One side of a team or zombie match: its roster entries, who stands for each, and where the next one starts.</summary>
public sealed class RosterSide
{
    // An entry without a bot waits to be spawned.
    private readonly OrderedDictionary<PVPAIInfo, Npc?> _bots = [];

    /// <summary>Everyone of this side on the field, the player too: the other side's enemy list.</summary>
    public List<SceneObject> Members { get; } = [];
    public List<SceneObject> SpawnPoints { get; } = [];
    public int NextSpawnIndex { get; set; }

    public SceneObject TakeSpawnPoint()
    {
        var point = SpawnPoints[NextSpawnIndex];
        NextSpawnIndex = (NextSpawnIndex + 1) % SpawnPoints.Count;
        return point;
    }

    public void Enrol(List<PVPAIInfo> entries)
    {
        foreach (var entry in entries)
            _bots[entry] = null;
    }

    public void Field(PVPAIInfo entry, Npc bot)
    {
        _bots[entry] = bot;
        Members.Add(bot.Object);
    }

    /// <summary>Takes a bot off the field, and returns the entry that now waits for another.</summary>
    public PVPAIInfo? Withdraw(Npc bot)
    {
        Members.Remove(bot.Object);
        var entry = EntryOf(bot);
        if (entry is not null)
            _bots[entry] = null;
        return entry;
    }

    public void Discharge(PVPAIInfo entry) => _bots.Remove(entry);

    public PVPAIInfo? FirstWaiting() => EntryOf(null);

    /// <summary>Counts a kill for or against the first entry that took part in it. True if that was the killer.</summary>
    public bool Record(string killName, string victimName, int killWorth = 1)
    {
        var entry = _bots.Keys.FirstOrDefault(entry => entry.Name == killName || entry.Name == victimName);
        if (entry?.Name != killName)
        {
            entry?.DieNumber += 1;
            return false;
        }

        entry.KillNumber += killWorth;
        return true;
    }

    private PVPAIInfo? EntryOf(Npc? wanted)
    {
        foreach (var (entry, bot) in _bots)
        {
            if (bot == wanted)
                return entry;
        }
        return null;
    }
}
