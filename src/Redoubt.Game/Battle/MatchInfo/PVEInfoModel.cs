/// <summary>One campaign match: what its level asks for, and what the player has done in it.</summary>
public sealed class PVEInfoModel
{
    /// <summary>Counted from 1.</summary>
    public int CurrentLevelId { get; set; }
    public int EnemyNum { get; set; }
    public int EnemyHP { get; set; }

    /// <summary>The enemies' strength, up to 1: their speed, and how likely they are to move.</summary>
    public float EnemyDamage { get; set; }
    public int KillNumber { get; set; }
    public int HeadKillNumber { get; set; }

    /// <summary>The seconds used.</summary>
    public int ClearanceTime { get; set; }
    public bool IsClearance { get; set; }
}
