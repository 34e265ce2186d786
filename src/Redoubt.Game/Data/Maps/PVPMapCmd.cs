/*
 * Binds four team-map commands, each carrying a map number, to handlers that pass it on to the
 * player model or PVPMapProxy. AddCmd has to run before any of them is handled here.
 */
namespace Kelo;

/// <summary>Selects and unlocks team maps, and keeps count towards their gift boxes.</summary>
public sealed class PVPMapCmd : CmdBase
{
    public override void AddCmd()
    {
        AddCmd<int>(CmdEnum.PVPSwitchMap, PVPSwitchMap);
        AddCmd<int>(CmdEnum.PVPMapUnLock, PVPMapUnLock);
        AddCmd<int>(CmdEnum.PVPMapObtainMVP, PVPMapObtainMVP);
        // The box is identified by its map's number, not by a GiftBoxEnum as in the campaign.
        AddCmd<int>(CmdEnum.PVPPanelOpenMapGiftBox, OpenMapGiftBox);
    }

    private static void PVPSwitchMap(int mapId) => PlayerModelProxy.Instance.ModifyPVPMapId(mapId);

    private static void PVPMapUnLock(int mapId) => PVPMapProxy.Instance.UnLockPVPMap(mapId);

    private static void PVPMapObtainMVP(int mapId) => PVPMapProxy.Instance.PVPMapObtainMVP(mapId);

    private static void OpenMapGiftBox(int mapId) => PVPMapProxy.Instance.OpenGiftBox(mapId);
}
