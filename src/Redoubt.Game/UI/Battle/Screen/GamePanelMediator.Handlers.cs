/*
 * Unpacks the payload of each view event and hands it to the panel, one of its widgets or its page
 * data. The constructor in the other half of the class ties each handler to its key. A list
 * payload is read by position and cast, so its order and exact types are a contract with the
 * sender. Nearly all handlers only forward; the one that opens the revive weapon choice also
 * prepares the data for it.
 */
using Kelo;

namespace Pimu;

// One handler for each view event. The payloads are described beside the keys.
public sealed partial class GamePanelMediator
{
    private void OnAddNpcToRader(List<object> bot) => panel.AddNpcToRader((SceneObject)bot[0], (bool)bot[1]);

    private void OnRemovNpcToRader(SceneObject bot) => panel.RemoveNpcToRader(bot);

    private void OnSetPlayer(SceneObject player) => panel.gamePageData.Player = player;

    private void OnRefreshHp(float fraction) => panel.Gauges.RefreshHp(fraction);

    private void OnRefreshRedScore(int score) => panel.Information.TxtRedKillNum.SetNumber(score);

    private void OnRefreshBlueScore(int score) => panel.Information.TxtBlueKillNum.SetNumber(score);

    private void OnRefreshPveKillNum(string kills) => panel.Information.TxtPveKillNum.Value = kills;

    private void OnAddKillTips(List<object> kill) =>
        panel.ImgKillTipsColumn.AddKillTips(
            killer: (string)kill[0],
            victim: (string)kill[1],
            isVictimEnemy: (bool)kill[2],
            weaponName: (string)kill[3],
            headShot: (bool)kill[4]
        );

    private void OnGameModeIsPve(bool isCampaign) => panel.WhetherPveSetUi(isCampaign);

    private void OnOpenSwitchWeaponPanle()
    {
        // The order matters: the draw uses up the candidate lists, so they are filled first, and
        // the choices must exist before the panel shows the assault rifles. The lists are empty
        // afterwards, so a trial draw finds nothing until they are filled again.
        InitWeaponList(panel.gamePageData);
        panel.gamePageData.RandomReviveWeapon();
        panel.OpenSwitchWeaponPanle(WeaponType.Assault);
    }

    /// <summary>
    /// Item 0 is the type; items 1 to 4 are the id, name, unlocked flag and trial weight, in the
    /// order InitWeaponList uses. The panel ignores types after RPG.
    /// </summary>
    private void OnSwitchEquipWeapon(List<object> weapon) =>
        panel.SwitchEquipWeapon(
            (WeaponType)weapon[0],
            new ReviveWeapon((int)weapon[1], (string)weapon[2], (bool)weapon[3], (int)weapon[4])
        );

    private void OnShowSight(bool isShown) => panel.ImgSniperMirror.Active = isShown;

    private void OnGameOver() => panel.GameOver();

    private void OnHeadShoot() => panel.Hits.HeadShoot();

    private void OnRefreshGrenadeNum(int count) => panel.Controls.TxtGrenadeNum.SetNumber(count);

    private void OnRefreshMedkitNum(int count) => panel.Controls.TxtMedkitNum.SetNumber(count);

    /// <summary>
    /// The cast unboxes, which accepts only a boxed float: an int or a double in its place throws
    /// an InvalidCastException.
    /// </summary>
    private void OnAddGrebadeTip(List<object> grenade) =>
        panel.GrenadeWarnings.AddGrenadeTip((SceneObject)grenade[0], (float)grenade[1]);

    private void OnAddHitTip(Vector3 towardsAttacker) => panel.HitIndicators.AddHitTip(towardsAttacker);

    private void OnAddPveSniperTip(List<object> sniper) =>
        panel.SniperWarnings.AddPveSniperTip((SceneObject)sniper[0], (float)sniper[1]);

    private void OnRemovePveSniperTip(SceneObject sniper) => panel.SniperWarnings.Unmark(sniper);

    /// <summary>
    /// Closes the screen without results, whereas OnGameOver also opens the results panel of the
    /// mode.
    /// </summary>
    private void OnHideGamePanel() => panel.Close();

    private void OnOpenSupplyAmmoPanel(int bullets) => panel.OpenSupplyAmmoPanel(bullets);

    private void OnGetDrowWweapon(string weaponName) => panel.Controls.OfferPickUp(weaponName);

    private void OnLeaveDrowWweapon() => panel.Controls.WithdrawPickUp();

    private void OnSetSquat(bool isCrouched) => panel.Controls.ShowStance(isCrouched);

    /// <summary>
    /// Only asks for the slot by sending a command, and does nothing for an empty one. The
    /// highlight, crosshair and aim button change in OnRefreshWeaponType.
    /// </summary>
    private void OnSwitchWeaponType(int slot) => panel.SwitchWeaponType(slot);

    private void OnWinTip(bool hasWon) => panel.WinTip(hasWon);

    private void OnNoMoreGrenade() => panel.OpenStore(StoreWindowType.Grenade);

    private void OnNoMoreMedkit() => panel.OpenStore(StoreWindowType.BloodPack);

    /// <summary>
    /// Shows a passing tip and lets the fight go on, where running out of grenades or medkits opens
    /// the store.
    /// </summary>
    private void OnNoMoreAmmo() => panel.ImgNoAmmo.Show();

    private void OnRefreshWeaponType(int slot) => panel.RefreshWeaponType(slot);

    /// <summary>
    /// When offerNow is false, a weapon is still drawn but the offer is not shown.
    /// </summary>
    private void OnOpenTestWeaponPanle(bool offerNow) => panel.OpenPveTestWeapon(offerNow);

    private void OnChangeZombieUI() => panel.ChangeZombieUI();
}
