namespace Kelo;

/// <summary>A bot's entry in the roster.</summary>
public sealed class PVPAIInfo : PVPBaseInfo
{
    public int AIId { get; set; }
    public int HeadId { get; set; }

    /// <summary>The row of the country table.</summary>
    public int FlagId { get; set; }

    /// <summary>Unique within the match: kill records know a bot by it.</summary>
    public string Name { get; set; } = "";
}
