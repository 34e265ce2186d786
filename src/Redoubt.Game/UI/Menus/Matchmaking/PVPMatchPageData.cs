namespace Kelo;

/// <summary>Everybody in the coming match, as matchmaking shows them.</summary>
public sealed record PVPMatchPageData(
    List<AIPVPData> AIBlueCampPVPList,
    List<AIPVPData> AIRedCampPVPList,
    PlayerPVPData PlayerPVPData
);

/// <summary>Someone who takes a slot.</summary>
public abstract record ParticipantData(int HeadId, string FlagLocalPath, string Name, PVPCamp Camp);

/// <summary>A bot in its slot.</summary>
public sealed record AIPVPData(int HeadId, string FlagLocalPath, string Name, PVPCamp Camp)
    : ParticipantData(HeadId, FlagLocalPath, Name, Camp);

/// <summary>The player in his slot.</summary>
public sealed record PlayerPVPData(int HeadId, string FlagLocalPath, string Name, PVPCamp Camp)
    : ParticipantData(HeadId, FlagLocalPath, Name, Camp);
