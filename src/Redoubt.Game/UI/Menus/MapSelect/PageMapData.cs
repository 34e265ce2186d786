namespace Kelo;

/// <summary>A map page's copy of one map.</summary>
public abstract class PageMapData(MapModel model)
{
    public int MapId { get; } = model.MapId;
    public string Name { get; } = model.MapName;
    public bool UnLocked { get; set; } = model.Unlocked;
    public int MapUnlockLevel { get; } = model.MapUnlockLevel;
}

/// <summary>A map of zombie mode, on its page.</summary>
public sealed class ZombiePageMapData(ZombieMapModel model) : PageMapData(model);

/// <summary>A team map on its page, with the progress towards its gift box.</summary>
public sealed class PVPPageMapData(PVPMapModel model) : PageMapData(model)
{
    public int MVPCnt { get; } = model.MVPCnt;
    public int MVPTopCnt { get; } = model.MVPTopCnt;

    public MapGiftBoxData GiftBoxData { get; } =
        new(model.GiftBox ?? throw new InvalidDataException($"The map {model.MapName} names no gift box that exists."));

    public bool CanOpenGiftBox => !GiftBoxData.IsOpened && MVPCnt >= MVPTopCnt;
}
