namespace Kelo;

// Where the player stands in the campaign and which maps are chosen. Levels and maps are numbered from 1.
public sealed partial class PlayerModel
{
    private readonly StoredInt curPVELevelId;
    private readonly StoredInt pveUnLockMaxLevelId;
    private readonly StoredInt curPVPMapId;
    private readonly StoredInt curZombieMapId;
    private readonly StoredInt pveGiftBoxObtainRound = new(Prefix + "PveGiftBoxObtainRound");

    public int CurPVELevelId
    {
        get => curPVELevelId.Value;
        set => Announce(curPVELevelId, value, ViewEnum.PlayerPVECurLevelModified);
    }

    public int CurPVPMapId
    {
        get => curPVPMapId.Value;
        set => Announce(curPVPMapId, value, ViewEnum.PlayerPVPMapIdModified);
    }

    public int CurZombieMapId
    {
        get => curZombieMapId.Value;
        set => Announce(curZombieMapId, value, ViewEnum.PlayerZombieMapIdModified);
    }

    /// <summary>The highest unlocked campaign level. Setting it unlocks the team and zombie maps that it reaches.</summary>
    public int PVEUnLockMaxLevelId
    {
        get => pveUnLockMaxLevelId.Value;
        set
        {
            pveUnLockMaxLevelId.Value = value;
            PVPMapProxy.Instance.CheckOrUnLockMap(value);
            ZombieMapProxy.Instance.CheckOrUnLockMap(value);
        }
    }

    /// <summary>How often all three star gift boxes have been opened.</summary>
    public int PVEGiftBoxObtainRound
    {
        get => pveGiftBoxObtainRound.Value;
        set => pveGiftBoxObtainRound.Value = value;
    }
}
