using RySDK;

namespace Kelo;

/// <summary>A map of team matches or of zombie mode, which the campaign unlocks.</summary>
public abstract class MapModel
{
    private readonly string unlockedKey;
    private readonly StoredFlag unlocked;
    private readonly ViewEnum unlockEvent;

    private protected MapModel(int id, int mapId, string unlockedKeyPrefix, int freeMaps, ViewEnum unlockEvent)
    {
        Id = id;
        MapId = mapId;
        this.unlockEvent = unlockEvent;
        unlockedKey = unlockedKeyPrefix + mapId.ToText();
        unlocked = new StoredFlag(unlockedKey);
        if (mapId <= freeMaps)
            unlocked.Assume(true);
    }

    /// <summary>The position in the list, from 0.</summary>
    public int Id { get; set; }

    /// <summary>The map's number, from 1.</summary>
    public int MapId { get; set; }

    /// <summary>Names the scene, the label and the picture.</summary>
    public string MapName { get; set; } = "";

    /// <summary>The campaign level that must be reached.</summary>
    public int MapUnlockLevel { get; set; }

    public bool Unlocked
    {
        get => unlocked.Value;
        set
        {
            if (value && App.Store.GetInt(unlockedKey) == 0)
                SDKMgr.Instance.Event("unlock_" + MapName.ToLowerInvariant());
            unlocked.Value = value;
            unlockEvent.Raise(MapId);
        }
    }
}
