using Kelo;

namespace Pimu;

/// <summary>What the battle tells its screen directly, mostly because it changes too often for a view event.</summary>
public interface GamePanelExpan
{
    void RefreshGameTime(int seconds);

    /// <summary>The time left for the revive weapon choice, which closes at 0.</summary>
    void SwitchWeaponCountDown(int seconds);

    void RefreshMagazine(WeaponType type, int magazine, int reserve);

    /// <summary>Opens the crosshair to twice the spread.</summary>
    void RefresbStar(float spread);

    /// <summary>Floats a number up from a point in screen pixels.</summary>
    void CreateDamage(string text, Vector3 screenPoint, bool headShot);

    void RefreshHelmetDurability(float fraction);

    void RefreshShoesDurability(float fraction);

    /// <summary>Creates or updates the bar over a bot's head.</summary>
    void ShowNpcHp(SceneObject head, float fraction, string name, bool isEnemy);

    void RemoveNpcHp(SceneObject head);

    void ChangeStarColor(bool isOnEnemy);

    /// <summary>The gauge shows while the fraction is above 0.</summary>
    void ShowInvincibleTime(float fraction);

    /// <summary>The gauge shows while the fraction is above 0.</summary>
    void ShowReviveTime(float fraction);

    void ZombieBuffing(bool isSkillActive);

    void ZombieSkillCD(float fraction);

    /// <summary>The time until the infection breaks out; it shows while above 0.</summary>
    void ZombieCountDown(float seconds);

    void ZombieAttackUp(int level);
}
