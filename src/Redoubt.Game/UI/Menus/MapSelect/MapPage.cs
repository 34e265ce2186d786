/*
 * Builds a row of map cards and starts the battle on the chosen map. MapPage looks after the strip
 * and its end markers, while MapPage<TMap> adds the cards, with a subclass supplying the mediator
 * and two commands. On opening, the page data is filled first, then the cards, then the strip's
 * position. A press on a card returns through OnSwitchMapBtnClick, which only sends a command; the
 * marks on the cards change when ShowCards next runs.
 */
namespace Kelo;

/// <summary>What the pages of team matches and of zombie mode have in common: a row of maps with a marker at each end.</summary>
public abstract class MapPage : ModePage
{
    public Text TxtHome { get; set; } = null!;
    public ScrollView MapSV { get; set; } = null!;
    public Widget MapSVContent { get; set; } = null!;
    public Button LeftArrowBtn { get; set; } = null!;
    public Widget LeftArrowWhiteImg { get; set; } = null!;
    public Widget LeftArrowGrayImg { get; set; } = null!;
    public Button RightArrowBtn { get; set; } = null!;
    public Widget RightArrowWhiteImg { get; set; } = null!;
    public Widget RightArrowGrayImg { get; set; } = null!;

    protected override void OnInit(PanelData? data)
    {
        base.OnInit(data);
        MapSV.Scrolled += ShowArrows;
        LeftArrowBtn.OnClick(MapSV.StopMovement);
        RightArrowBtn.OnClick(MapSV.StopMovement);
        TxtHome.Value = Language.GetLanguage(LanguageKey.Home);
        TitleText.Value = Language.GetLanguage(LanguageKey.GameMapSelect);
    }

    protected void ShowArrows()
    {
        // Progress runs from 0 at the left end to 1 at the right. At 0 the left button is disabled
        // and grey and the right one is lit; at 0.5 both are lit.
        LeftArrowBtn.Interactable = LeftArrowWhiteImg.Active = MapSV.Progress > 0;
        LeftArrowGrayImg.Active = !LeftArrowWhiteImg.Active;
        RightArrowBtn.Interactable = RightArrowWhiteImg.Active = MapSV.Progress < 1;
        RightArrowGrayImg.Active = !RightArrowWhiteImg.Active;
    }
}

/// <summary>A map page with its cards. Choosing an open map selects it; a locked one says what unlocks it.</summary>
public abstract class MapPage<TMap>(CmdEnum switchMap, CmdEnum setUpMatch) : MapPage
    where TMap : PageMapData
{
    /// <summary>
    /// Card and map share an index: the card at position i shows PageData.MapList[i].
    /// </summary>
    private readonly List<MapCard<TMap>> mapBtnList = [];
    private MapPageMediator<TMap> mediator = null!;

    public Func<MapCard<TMap>> MapCardTemplate { get; set; } = null!;

    private MapPageData<TMap> PageData => mediator.PageData;

    public void OnSwitchMapBtnClick(TMap map)
    {
        // Pressing the map already chosen sends no command.
        if (map.MapId == PageData.CurMapId)
            return;
        if (map.UnLocked)
            switchMap.Send(map.MapId);
        else
            App.Panels.Open<PromptPopPanel>(
                PanelLevel.PopUp,
                QzCommonUIData<string>.Create(Language.Format(LanguageKey.UnlockTheScene, map.MapUnlockLevel))
            );
    }

    public void ShowCards()
    {
        foreach (var (index, map) in PageData.MapList.Index())
        {
            // Cards are made only for positions that have none yet. The first call with three maps
            // makes three, and the next call with the same maps makes none and just binds them
            // again.
            if (index == mapBtnList.Count)
            {
                mapBtnList.Add(MapCardTemplate());
                MapSVContent.Add(mapBtnList[index]);
            }
            mapBtnList[index].Init(this, map, PageData.CurMap.MapId);
        }
    }

    /// <summary>
    /// Called from OnInit. PageData goes through the mediator it returns, so nothing may read
    /// PageData before then.
    /// </summary>
    protected abstract MapPageMediator<TMap> CreateMediator();

    protected override void OnInit(PanelData? data)
    {
        base.OnInit(data);
        mediator = RegisterMediator(CreateMediator());
    }

    protected override void OnOpen(PanelData? data)
    {
        // Must come first, as the balance, the cards and the strip's position are all taken from
        // the page data.
        mediator.InitPageData();
        ChangePlayerCoin(PageData.CurCoin);
        // The cards must exist before the strip is placed, because their number sets the scale.
        // With 8 cards the range is 2 to 7, so map 2 gives 0, map 4 gives 0.4 and map 7 gives 1.
        ShowCards();

        // The map that is about to be played must be in view, however far along the row it lies.
        MapSV.Progress = Scalar.InverseLerp(2, mapBtnList.Count - 1, PageData.CurMap.MapId);
        // Sets the markers for the opening position without waiting for the player to scroll.
        ShowArrows();
        base.OnOpen(data);
    }

    protected override void StartBattle()
    {
        // The set-up command goes out before the scene is requested, and the map's name is read
        // from the mediator only after it.
        setUpMatch.Send();
        UIController.Instance.LoadPVPScene(mediator.GetCurMapName());
    }
}
