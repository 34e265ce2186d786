namespace Kelo;

/// <summary>Keeps a map page current. Overrides of the register step call the base.</summary>
public abstract class MapPageMediator<TMap>(string name, MapPage<TMap> page, ViewEnum selected, ViewEnum unlocked)
    : Mediator(name, page)
    where TMap : PageMapData
{
    public MapPageData<TMap> PageData { get; private set; } = null!;

    public void InitPageData() => PageData = ReadPageData();

    /// <summary>The scene of the match that is about to start.</summary>
    public virtual string GetCurMapName() => PageData.CurMap.Name;

    public override void OnRegister()
    {
        AddEventListener<int>(ViewEnum.PlayerCoinChanged, coins => page.ChangePlayerCoin(PageData.CurCoin = coins));
        AddEventListener<int>(selected, mapId => Change(() => PageData.CurMapId = mapId));
        AddEventListener<int>(unlocked, mapId => Change(() => PageData.MapList[mapId - 1].UnLocked = true));
    }

    protected abstract MapPageData<TMap> ReadPageData();

    protected void Change(Action change)
    {
        change();
        page.ShowCards();
    }
}
