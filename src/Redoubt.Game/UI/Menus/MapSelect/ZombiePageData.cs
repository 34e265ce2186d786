namespace Kelo;

/// <summary>The maps of zombie mode as they stand now, and the one that the player has chosen.</summary>
public sealed class ZombiePageData()
    : MapPageData<ZombiePageMapData>(
        ZombieMapProxy.Instance.MapList.ConvertAll(map => new ZombiePageMapData(map)),
        PlayerModelProxy.Profile.CurZombieMapId
    );
