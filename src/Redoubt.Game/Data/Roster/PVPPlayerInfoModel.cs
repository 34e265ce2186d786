namespace Kelo;

/// <summary>The player's entry in the roster.</summary>
public sealed class PVPPlayerInfoModel : PVPBaseInfo
{
    /// <summary>Every assignment counts towards the winning streak, also one that changes nothing.</summary>
    public bool IsWin
    {
        get;
        set
        {
            field = value;
            HasResult = true;
            CmdEnum.SetPlayerWinsStreak.Send(value);
        }
    }

    /// <summary>Whether <see cref="IsWin"/> has been assigned.</summary>
    public bool HasResult { get; private set; }
}
