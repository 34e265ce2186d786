/*
 * Counts a weapon's rounds and decides what a pull on an empty weapon does. With doReload, shots
 * come from bulletsLeft and ammo is the reserve; without it, a shot is taken from the loadout's
 * GrenadeNum. SpendRound takes the round, PullWhileSpent answers a pull with nothing left, and
 * SupplyAmmo refills and resets what such pulls changed.
 */
using Pimu;

public sealed partial class WeaponBehavior
{
    private const float OfferWindowSeconds = 2;

    private int m_MaxAmmo;
    private float changeCd;
    private bool firstNoAmmo = true;

    /// <summary>The reserve.</summary>
    public int ammo { get; set; }

    public int bulletsPerClip { get; private set; }

    /// <summary>The rounds in the magazine.</summary>
    public int bulletsLeft
    {
        get;
        set
        {
            field = value;
            ShowMagazine();
        }
    }

    public bool isTestWeapon => Tuning.isRPG && m_MaxAmmo == 0;

    private bool HasRound => Tuning.IsMelee || (Tuning.doReload ? bulletsLeft : ammo) > 0;

    private bool IsSpent => Tuning.doReload && bulletsLeft < 1 && ammo < 1;

    public void SupplyAmmo(bool refillReserve)
    {
        // Grenades are counted by the loadout, and are never free.
        if (!Tuning.doReload)
            return;
        // The reserve is filled before the magazine, because the bulletsLeft setter redraws the
        // display and shows ammo too.
        if (refillReserve)
            ammo = m_MaxAmmo;
        StopReload();
        bulletsLeft = bulletsPerClip;
        firstNoAmmo = true;
        semiAuto = Tuning.semiAuto;
    }

    private void ShowMagazine()
    {
        if (Tuning.doReload)
            BattleScreen.Live?.RefreshMagazine(WeaponType, bulletsLeft, ammo);
    }

    private void SpendRound()
    {
        // The GrenadeNum setter also lowers the grenade weapon's ammo and the stored stock, so
        // neither is touched here.
        if (Tuning.doReload)
            bulletsLeft--;
        else
            Player.PlayerEntity.GrenadeNum--;
        if (Tuning.isRPG)
            PlayerEntity.TryTake(WeaponEnum.RPGbullet);
    }

    /// <summary>The first pull brings an offer of more. Pulls soon after it move on to the next weapon, then complain.</summary>
    private void PullWhileSpent()
    {
        if (isTestWeapon)
            Weapons.ReturnToLastWeapon();
        else if (changeCd <= 0)
        {
            changeCd = OfferWindowSeconds;
            ViewEnum.OpenSupplyAmmoPanel.Raise(m_MaxAmmo);
        }
        else
        {
            // SupplyAmmo puts semiAuto back and sets firstNoAmmo again; until then a spent weapon
            // is switched away just once.
            semiAuto = true;
            if (firstNoAmmo)
                Player.SwitchNextWeapon();
            else
                ViewEnum.NoMoreAmmo.Raise();
            firstNoAmmo = false;
            BattleSounds.PlayEmpty();
        }
    }
}
