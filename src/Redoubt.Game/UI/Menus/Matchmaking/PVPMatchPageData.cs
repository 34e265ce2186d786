namespace Kelo;

/// <summary>Everybody in the coming match, as matchmaking shows them.</summary>
public sealed record PVPMatchPageData(
    List<AIPVPData> AIBlueCampPVPList,
    List<AIPVPData> AIRedCampPVPList,
    PlayerPVPData PlayerPVPData
);

/// <summary>Someone who takes a slot.</summary>
public abstract record ParticipantData(int HeadId, string FlagName, string Name, PVPCamp Camp);

/// <summary>A bot in its slot.</summary>
public sealed record AIPVPData(int HeadId, string FlagName, string Name, PVPCamp Camp)
    : ParticipantData(HeadId, FlagName, Name, Camp);

/// <summary>The player in his slot.</summary>
public sealed record PlayerPVPData(int HeadId, string FlagName, string Name, PVPCamp Camp)
    : ParticipantData(HeadId, FlagName, Name, Camp);
