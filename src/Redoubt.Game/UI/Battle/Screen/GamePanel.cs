using Kelo;

namespace Pimu;

/// <summary>
/// The screen that is open for the whole of a battle. Its controls, displays and offers are widgets that look after
/// themselves; the panel joins them to the match and sees it out.
/// </summary>
public sealed partial class GamePanel : PanelBase, GamePanelExpan
{
    private const float SecondsBeforeInformation = 0.02f;

    private GamePanelMediator gamePanelMediator = null!;

    public GamePageData gamePageData { get; } = new();

    /// <summary>Holds every control, display and offer. It is hidden when the match ends.</summary>
    public Widget GameUI { get; set; } = null!;

    public BattleControls Controls { get; set; } = null!;
    public FireButtons FireButtons { get; set; } = null!;
    public TouchControls Touches { get; set; } = null!;
    public WeaponSlots PlayerInformation { get; set; } = null!;

    public Crosshair Star { get; set; } = null!;
    public Widget ImgSniperMirror { get; set; } = null!;
    public Radar ImgRadar { get; set; } = null!;
    public KillFeed ImgKillTipsColumn { get; set; } = null!;
    public HitFeedback Hits { get; set; } = null!;
    public HitIndicators HitIndicators { get; set; } = null!;
    public MatchInformation Information { get; set; } = null!;
    public PlayerGauges Gauges { get; set; } = null!;
    public ZombieDisplay Zombie { get; set; } = null!;
    public FadingTip ImgNoAmmo { get; set; } = null!;
    public FadingTip ImgNoGrenade { get; set; } = null!;
    public FadingTip ImgNoMedkit { get; set; } = null!;
    public Widget SoliderWin { get; set; } = null!;
    public Widget ZombieWin { get; set; } = null!;

    public EnemyMarkers EnemyMarkers { get; set; } = null!;
    public GrenadeWarnings GrenadeWarnings { get; set; } = null!;
    public SniperWarnings SniperWarnings { get; set; } = null!;
    public NpcHpBars NpcHpBars { get; set; } = null!;

    private static GameMode Mode => GameInfoProxy.Instance.GameMode;

    /// <summary>Asks for the weapon in a <see cref="WeaponSlot"/>, unless that slot is empty.</summary>
    public void SwitchWeaponType(int slot)
    {
        if (gamePageData.HasWeaponIn(slot))
            CmdEnum.SwitchWeapon.Send(slot);
    }

    public void RefreshWeaponType(int slot)
    {
        if (slot < WeaponSlots.Count)
        {
            m_UIWeaponType = gamePageData.CurWeaponType = slot;
            PlayerInformation.Highlight(slot);
        }
        Star.Active = slot != WeaponSlot.Sniper;
        FireButtons.ShowAim(slot == WeaponSlot.Sniper);
    }

    public void SwitchEquipWeapon(WeaponType type, ReviveWeapon weapon)
    {
        if (type > WeaponType.RPG)
            return;
        gamePageData.Equip(type, weapon);
        PlayerInformation[WeaponSlot.Of(type)].Hold(weapon.Name);
    }

    public void AddNpcToRader(SceneObject bot, bool isEnemy)
    {
        ImgRadar.AddNpcToRader(bot, isEnemy);
        if (isEnemy)
            EnemyMarkers.Mark(bot);
    }

    public void RemoveNpcToRader(SceneObject bot)
    {
        ImgRadar.RemoveNpcToRader(bot);
        EnemyMarkers.Unmark(bot);
    }

    public void WhetherPveSetUi(bool isCampaign)
    {
        Information.ShowMode(isCampaign);
        Gauges.ImgHelmetBg.Active = Gauges.ImgShoesBg.Active = isCampaign;
        if (Mode != GameMode.Zombie)
            return;
        Information.HideTarget();
        Zombie.ZombieAtkUp.Active = true;
    }

    /// <summary>The player has become a zombie, and keeps only what a zombie can use.</summary>
    public void ChangeZombieUI()
    {
        PlayerInformation.HideSlots();
        Controls.ShowZombieControls();
        FireButtons.ShowClaws();
        Zombie.ShowInfected();
        Star.Active = true;
        EnemyMarkers.Active = ImgPveTestWeapon.Active = false;
        App.Panels.Close<GameStorePanel>();
    }

    public void WinTip(bool hasWon)
    {
        if (Mode == GameMode.Zombie)
            (hasWon ? SoliderWin : ZombieWin).Active = true;
        App.Panels.Close<SettingPanel>();
        App.Panels.Close<GuidePanel>();
        App.Panels.Close<GameStorePanel>();
        GameUI.Active = false;
    }

    /// <summary>Makes way for the results of the chosen mode.</summary>
    public void GameOver()
    {
        Close();
        if (Mode == GameMode.PVE)
            App.Panels.Open<SettlementPanel>();
        else if (Mode == GameMode.PVP)
            App.Panels.Open<PVPSettleMentPanel>();
        else if (Mode == GameMode.Zombie)
            App.Panels.Open<ZombieSettleMentPanel>();
    }

    protected override void OnInit(PanelData? data)
    {
        gamePanelMediator = new GamePanelMediator(this);
        ImgRadar.Page = gamePageData;
        EnemyMarkers.Page = gamePageData;
        Controls.BtnChangeWeapon.Clicked += () => OpenStore(StoreWindowType.Weapon);
        for (var slot = 0; slot < WeaponSlots.Count; slot++)
        {
            var chosen = slot;
            PlayerInformation[slot].Clicked += () => SwitchWeaponType(chosen);
        }
        BindOffers();
        GameUI.Attach(new DesktopControls(this));

        // The store opens at every death: it is built now, while the battle is still being set up.
        App.Panels.Prepare<GameStorePanel>();
    }

    protected override void OnShow()
    {
        RegisterMediator(gamePanelMediator);
        PaintOfferPicturesAhead();
        Hits.ImgHeadShoot.Active = false;
        After(SecondsBeforeInformation, RefreshInformation);
    }

    // The store stays hidden between the deaths of a battle, and must not outlive it into the menus.
    protected override void OnClose()
    {
        App.Panels.Close<GameStorePanel>();
        base.OnClose();
    }

    private void RefreshInformation()
    {
        PlayerInformation.Active = true;
        if (GuidePanel.isAddGuide && !App.Store.Has(GuidePanel.FirstGuideKey))
            App.Panels.Open<GuidePanel>(PanelLevel.PopUp).first = true;
    }
}
