namespace Kelo;

/// <summary>A map of zombie mode. The first two entries, "Random" and one real map, are open from the start.</summary>
public sealed class ZombieMapModel(int id, int mapId)
    : MapModel(id, mapId, "ZombieMapModel_Unlocked_", freeMaps: 2, ViewEnum.ZombieMapUnlock);
