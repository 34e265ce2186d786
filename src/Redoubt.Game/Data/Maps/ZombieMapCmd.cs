/*
 * Registers two handlers that take a map id: one stores the choice in the player's profile, the
 * other opens the map in ZombieMapProxy.
 */
namespace Kelo;

/// <summary>Selects and unlocks zombie maps.</summary>
public sealed class ZombieMapCmd : CmdBase
{
    public override void AddCmd()
    {
        AddCmd<int>(CmdEnum.ZombieSwitchMap, ZombieSwitchMap);
        AddCmd<int>(CmdEnum.ZombieMapUnLock, ZombieMapUnLock);
    }

    private static void ZombieSwitchMap(int mapId) => PlayerModelProxy.Instance.ModifyZombieMapId(mapId);

    private static void ZombieMapUnLock(int mapId) => ZombieMapProxy.Instance.UnLockZombieMap(mapId);
}
