namespace Kelo;

/// <summary>The choices on the profile screen, until they are submitted.</summary>
public sealed class PlayerInfoPageData
{
    public int FlagTotalCnt { get; set; }
    public int HeadTotalCnt { get; set; }
    public string PlayerName { get; set; } = "";
    public int HeadId { get; set; }
    public int FlagId { get; set; }
}
