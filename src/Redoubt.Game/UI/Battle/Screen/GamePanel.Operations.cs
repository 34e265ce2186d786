/*
 * Passes the battle's frequent updates straight to the widgets that display them, as the panel's
 * side of GamePanelExpan. Callers reach it through the static reference that GamePanelMediator
 * sets on registration. Nothing is stored here: a value goes to its widget as it comes. Only
 * ammunition counts are filtered by weapon type, and only damage numbers and bot bars depend on
 * the panel being alive.
 */
using Kelo;

namespace Pimu;

// What the battle calls directly. A call that comes after the screen has closed shows nothing and harms nothing.
public sealed partial class GamePanel
{
    public void RefreshGameTime(int seconds) => Information.ShowTime(seconds);

    public void SwitchWeaponCountDown(int seconds) => ImgSwitchWeapon.ShowTime(seconds);

    public void RefreshMagazine(WeaponType type, int magazine, int reserve)
    {
        // Types after RPG in the enumeration are dropped before the slot lookup, just as
        // SwitchEquipWeapon drops them.
        if (type <= WeaponType.RPG)
            PlayerInformation[WeaponSlot.Of(type)].ShowAmmo(magazine, reserve);
    }

    public void RefresbStar(float spread) => Star.Open(spread);

    public void CreateDamage(string text, Vector3 screenPoint, bool headShot)
    {
        // The static reference outlasts the screen, so a late hit can still arrive here; it must
        // not add a number to a panel that is gone.
        if (IsAlive)
            Hits.CreateDamage(text, screenPoint.AsVector2(), headShot);
    }

    public void RefreshHelmetDurability(float fraction) => Gauges.ImgHelmetDurability.Fill = fraction;

    public void RefreshShoesDurability(float fraction) => Gauges.ImgShoesDurability.Fill = fraction;

    public void ShowNpcHp(SceneObject head, float fraction, string name, bool isEnemy)
    {
        if (IsAlive)
            NpcHpBars.Show(head, fraction, name, isEnemy);
    }

    public void RemoveNpcHp(SceneObject head) => NpcHpBars.Unmark(head);

    public void ChangeStarColor(bool isOnEnemy) => Star.ShowTarget(isOnEnemy);

    public void ShowInvincibleTime(float fraction) => Gauges.ShowInvincibleTime(fraction);

    public void ShowReviveTime(float fraction) => Gauges.ShowReviveTime(fraction);

    public void ZombieBuffing(bool isSkillActive) => Zombie.ShowSkill(isSkillActive);

    public void ZombieSkillCD(float fraction) => Controls.ImgZombieSkillCd.Fill = fraction;

    public void ZombieCountDown(float seconds) => Zombie.ShowCountDown(seconds);

    public void ZombieAttackUp(int level) => Zombie.ShowAttackBonus(level);
}
