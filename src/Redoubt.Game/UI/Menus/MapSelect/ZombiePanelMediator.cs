namespace Kelo;

/// <summary>Keeps the page of zombie mode current, and draws the map for its first entry.</summary>
public sealed class ZombiePanelMediator(ZombiePanel page)
    : MapPageMediator<ZombiePageMapData>(
        nameof(ZombiePanelMediator),
        page,
        ViewEnum.PlayerZombieMapIdModified,
        ViewEnum.ZombieMapUnlock
    )
{
    private const string AnyMap = "Random";

    /// <summary>The draw takes in the maps that are still locked.</summary>
    public override string GetCurMapName() =>
        PageData.CurMap.Name == AnyMap
            ? PageData.MapList[Rng.Rules.Range(1, PageData.MapList.Count)].Name
            : PageData.CurMap.Name;

    protected override ZombiePageData ReadPageData() => new();
}
