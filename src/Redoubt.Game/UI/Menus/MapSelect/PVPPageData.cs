namespace Kelo;

/// <summary>The maps of team matches as they stand now, and the one that the player has chosen.</summary>
public sealed class PVPPageData()
    : MapPageData<PVPPageMapData>(
        PVPMapProxy.Instance.MapList.ConvertAll(map => new PVPPageMapData(map)),
        PlayerModelProxy.Profile.CurPVPMapId
    );
