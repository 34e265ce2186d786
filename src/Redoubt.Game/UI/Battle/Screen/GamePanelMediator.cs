/*
 * Connects the battle's events to one GamePanel. The panel constructs it in OnInit, which binds
 * every key to a handler, and registers it in OnShow, which publishes the panel for direct calls
 * through the static GamePanelExpan. Each event is logged under its handler's name before the
 * handler runs. InitWeaponList stands apart from the events: it turns the inventory into the
 * candidates that GamePageData draws from.
 */
using Kelo;

namespace Pimu;

/// <summary>Turns the battle's view events into operations of its screen. It listens from its construction on.</summary>
public sealed partial class GamePanelMediator : Mediator
{
    /// <summary>
    /// Hides the inherited NAME, so the name passed to the base constructor below is this one.
    /// </summary>
    public new const string NAME = "GameMediator";

    private readonly GamePanel panel;

    public GamePanelMediator(GamePanel panel)
        : base(NAME, panel)
    {
        // Set before the first Listen, because the handlers reach the screen through this field.
        this.panel = panel;
        // The type argument has to fit both the handler's parameter and the payload sent under the
        // key. A new event needs its key, a handler and a line here.
        Listen<List<object>>(ViewEnum.AddNpcToRader, OnAddNpcToRader);
        Listen<SceneObject>(ViewEnum.RemoveNpcToRader, OnRemovNpcToRader);
        Listen<SceneObject>(ViewEnum.SetPlayer, OnSetPlayer);
        Listen<float>(ViewEnum.RefreshHp, OnRefreshHp);
        Listen<int>(ViewEnum.RefreshRedScore, OnRefreshRedScore);
        Listen<int>(ViewEnum.RefreshBlueScore, OnRefreshBlueScore);
        Listen<string>(ViewEnum.RefreshPveKillNum, OnRefreshPveKillNum);
        Listen<List<object>>(ViewEnum.AddKillTips, OnAddKillTips);
        Listen<bool>(ViewEnum.SetGameModeIsPve, OnGameModeIsPve);
        Listen(ViewEnum.OpenSwitchWeaponPanle, OnOpenSwitchWeaponPanle);
        Listen<List<object>>(ViewEnum.SwitchEquipWeapon, OnSwitchEquipWeapon);
        Listen<bool>(ViewEnum.ShowSight, OnShowSight);
        Listen(ViewEnum.GameOver, OnGameOver);
        Listen(ViewEnum.HeadShoot, OnHeadShoot);
        Listen<int>(ViewEnum.RefreshGrenadeNum, OnRefreshGrenadeNum);
        Listen<int>(ViewEnum.RefreshMedkitNum, OnRefreshMedkitNum);
        Listen<List<object>>(ViewEnum.AddGrebadeTip, OnAddGrebadeTip);
        Listen<Vector3>(ViewEnum.AddHitTip, OnAddHitTip);
        Listen<List<object>>(ViewEnum.AddPveSniperTip, OnAddPveSniperTip);
        Listen<SceneObject>(ViewEnum.RemovePveSniperTip, OnRemovePveSniperTip);
        Listen(ViewEnum.HideGamePanel, OnHideGamePanel);
        Listen<int>(ViewEnum.OpenSupplyAmmoPanel, OnOpenSupplyAmmoPanel);
        Listen<string>(ViewEnum.GetDrowWweapon, OnGetDrowWweapon);
        Listen(ViewEnum.LeaveDrowWweapon, OnLeaveDrowWweapon);
        Listen<bool>(ViewEnum.SetSquat, OnSetSquat);
        Listen<int>(ViewEnum.SwitchWeaponType, OnSwitchWeaponType);
        Listen<bool>(ViewEnum.WinTip, OnWinTip);
        Listen(ViewEnum.NoMoreGrenade, OnNoMoreGrenade);
        Listen(ViewEnum.NoMoreMedkit, OnNoMoreMedkit);
        Listen(ViewEnum.NoMoreAmmo, OnNoMoreAmmo);
        Listen<int>(ViewEnum.RefreshWeaponType, OnRefreshWeaponType);
        Listen<bool>(ViewEnum.OpenTestWeaponPanle, OnOpenTestWeaponPanle);
        Listen(ViewEnum.ChangeZombieUI, OnChangeZombieUI);
    }

    /// <summary>The screen of the running battle, or of the last one. Null before the first.</summary>
    public static GamePanelExpan? GamePanelExpan { get; private set; }

    /// <summary>Rebuilds the candidates of the weapon offers from the inventory.</summary>
    public static void InitWeaponList(GamePageData page)
    {
        page.LockAutomaticList.Clear();
        page.LockSniperList.Clear();
        page.LockPistolList.Clear();
        foreach (var weapon in WeaponProxy.Instance.WeaponList)
        {
            var candidate = new ReviveWeapon(weapon.Id, weapon.Name, weapon.UnLocked, weapon.TryWeapon);
            // The page keeps only assault, sniper and pistol weapons and drops other types, so a
            // rocket launcher never becomes a candidate.
            page.AddToWeaponList(weapon.WeaponType, candidate, weapon.UnLocked);
        }
    }

    public override void OnRegister()
    {
        base.OnRegister();
        // Happens on registration rather than in the constructor, so direct calls keep going to
        // the previous screen until the new one is shown.
        GamePanelExpan = panel;
    }

    /// <summary>
    /// The logged name is useful because the constructor passes named methods; a lambda would log a
    /// generated name.
    /// </summary>
    private static void Trace(Delegate handler) => Log.Info($"{nameof(GamePanelMediator)}/{handler.Method.Name}()");

    /// <summary>
    /// Combined delegates run in order, so the log entry is written first and is there even if the
    /// handler throws. Trace receives the handler itself, not the combination, whose name would be
    /// the wrong one.
    /// </summary>
    private void Listen(ViewEnum key, Action handler) => AddEventListener(key, (() => Trace(handler)) + handler);

    private void Listen<T>(ViewEnum key, Action<T> handler) => AddEventListener(key, (_ => Trace(handler)) + handler);
}
