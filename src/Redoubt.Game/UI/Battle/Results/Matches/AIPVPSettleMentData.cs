namespace Kelo;

/// <summary>One participant's row in the results of a team or zombie match.</summary>
public class AIPVPSettleMentData
{
    public int HeadId { get; set; }

    /// <summary>The flag's sprite name.</summary>
    public string FlagLocalPath { get; set; } = "";
    public string Name { get; set; } = "";
    public int KillNumber { get; set; }
    public int DieNumber { get; set; }
    public bool IsMvp { get; set; }
    public PVPCamp Camp { get; set; }
    public bool IsPlayer { get; set; }
    public float Experience { get; set; }

    /// <summary>In a team match, the rank within the side, from 0. In zombie mode, the rank among all, from 1.</summary>
    public int TeamOrder { get; set; }

    /// <summary>The likes received on the results screen.</summary>
    public int GiveLikeCnt { get; set; }
}
