/*
 * Shows one map of a MapPage and hands a press back to that page, which either selects the map or
 * explains the lock. Init binds the page and the map, fills in the fixed parts, and leaves the
 * selection and lock marks to RelashUI. A card can be bound again, since ShowCards calls Init on
 * existing cards too.
 */
namespace Kelo;

/// <summary>A map's card: its picture and name, and whether it is chosen or locked.</summary>
public abstract class MapCard<TMap> : Widget
    where TMap : PageMapData
{
    private static readonly Colour SelectedName = Colour.Hex(0xEAAC0D);

    public Button SwitchBtn { get; set; } = null!;
    public Image IconImg { get; set; } = null!;
    public Text NameText { get; set; } = null!;
    public Widget NoneSelectFrame { get; set; } = null!;
    public Widget SelectedRoot { get; set; } = null!;
    public Widget LockRoot { get; set; } = null!;
    public Text LockText { get; set; } = null!;

    protected MapPage<TMap> Page { get; private set; } = null!;
    protected TMap Map { get; private set; } = null!;

    public void Init(MapPage<TMap> page, TMap map, int curMapId)
    {
        (Page, Map) = (page, map);
        MapCaption.Show(map.Name, IconImg, NameText);
        LockText.Value = Language.Format(LanguageKey.MissionUnlock, map.MapUnlockLevel);
        RelashUI(curMapId);
    }

    /// <summary>
    /// Reads Map, so Init must have run. Init itself calls this last, so an override can rely on
    /// Page and Map being set.
    /// </summary>
    public virtual void RelashUI(int curMapId)
    {
        var isCurrent = Map.MapId == curMapId;
        SelectedRoot.Active = isCurrent;
        NoneSelectFrame.Active = !isCurrent;
        NameText.Colour = isCurrent ? SelectedName : Colour.White;
        LockRoot.Active = !Map.UnLocked;
    }

    /// <summary>
    /// Wired at creation, but Page and Map are read at the press, so a card bound again by Init
    /// needs no new handler.
    /// </summary>
    protected override void OnCreate() => SwitchBtn.OnClick(() => Page.OnSwitchMapBtnClick(Map));
}
