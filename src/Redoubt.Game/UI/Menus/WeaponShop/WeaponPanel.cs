/*
 * Builds the weapon shop in OnInit, refreshes it in OnOpen and slides its parts in from OnShow.
 * The mediator owns the page data that the whole panel reads through PageData, so it is registered
 * before the tabs are made from that data. Both ways out close the shop before they open the next
 * panel.
 */
using RySDK;

namespace Kelo;

/// <summary>The weapon shop: weapons to look at, try, buy and equip, and props to restock.</summary>
public sealed partial class WeaponPanel : MenuPage
{
    private const float EntranceSeconds = 0.35f;

    private WeaponPanelMediator mediator = null!;
    private Slide[] entrances = [];

    public Button BackBtn { get; set; } = null!;
    public Text TxtHome { get; set; } = null!;
    public Widget LeftRoot { get; set; } = null!;
    public Widget ButtomRoot { get; set; } = null!;
    public Button PlayBtn { get; set; } = null!;
    public Text TxtPlay { get; set; } = null!;

    private WeaponPageData PageData => mediator.PageData;

    protected override void OnInit(PanelData? data)
    {
        base.OnInit(data);
        mediator = RegisterMediator(new WeaponPanelMediator(this));
        WeaponParameter.Init(this);
        InitActions();
        InitWeaponTypeUI();
        BackBtn.OnClick(GoHome);
        PlayBtn.OnClick(OnPlayBtnClick);
        DrawEvent.Dragged += DragXRotateWeapon;
        entrances =
        [
            new(LeftRoot, UIUtil.Direction.Left),
            new(ButtomRoot, UIUtil.Direction.Down),
            new(WeaponParameter, UIUtil.Direction.Up),
        ];
        TxtHome.Value = Language.GetLanguage(LanguageKey.Home);
        TxtPlay.Value = Language.GetLanguage(LanguageKey.Play);
    }

    protected override void OnOpen(PanelData? data)
    {
        base.OnOpen(data);
        // Has to precede the selection, which redraws the list from the page data.
        mediator.ReloadFragments();
        ChangeSelectToLockWeapon();
        ChangePlayerCoin(PageData.CurCoin);
        // Shown only when the opener passes true; null or any other kind of data hides the button.
        PlayBtn.Active = data is QzCommonUIData<bool> { Data: true };
    }

    protected override void OnShow()
    {
        var entrance = this.Sequence();
        // Join makes the slides run side by side, so the whole entrance takes 0.35 seconds.
        foreach (var part in entrances)
            entrance.Join(part.Park().In(EntranceSeconds));
        SDKMgr.Instance.Event("enter_equipments");
    }

    protected override void GoHome()
    {
        Close();
        App.Panels.Open<HomePanel>();
    }

    private void OnPlayBtnClick()
    {
        Close();
        App.Panels.Open<PVEPanel>();
    }
}
