using Kelo;

/// <summary>One of the player's weapons. Only the one in hand is active.</summary>
public sealed partial class WeaponBehavior(WeaponTuning tuning, HeldModel model) : PlayerPart
{
    private const float ShootingSeconds = 0.2f;
    private const int ZombieModeShotgunFactor = 2;

    private float startTime = Never;

    public WeaponTuning Tuning { get; } = tuning;

    public HeldModel Model { get; } = model;

    /// <summary>Null for a weapon that burns no powder.</summary>
    public MuzzleEffects? Flash { get; init; }

    public SceneObject? muzzleLightObj => Flash?.Light.Object;

    public WeaponType WeaponType { get; set; } = WeaponType.Prop;

    /// <summary>Empty for the hand grenade and the empty hand.</summary>
    public string WeaponName { get; set; } = "";

    public int damage { get; private set; } = tuning.damage;

    /// <summary>The seconds between shots.</summary>
    public float fireRate { get; private set; } = tuning.fireRate;

    public float MoveSpeedBonus { get; private set; } = 1;

    public float shootStartTime { get; private set; } = Never;

    /// <summary>Whether it has fired within the last moment.</summary>
    public bool shooting => Since(shootStartTime) <= ShootingSeconds;

    /// <summary>The seconds that it needs after being drawn.</summary>
    public float readyTimeAmt { get; private set; }

    /// <summary>The factor on the look's sensitivity at the sights.</summary>
    public static float zoomSensitivity => float.Lerp(0.5f, 1, SettingProxy.Instance.Setting.SniperSensitivity);

    protected override int StepOrder => PlayerStep.Weapon;

    private bool IsReady => !Weapons.switching && Since(startTime) >= readyTimeAmt;

    /// <summary>Takes the figures of a row of the weapon table, and a full load.</summary>
    /// <param name="reserve">A rocket launcher without any is on trial, and is put away when it is empty.</param>
    public void SetWeaponAttribute(WeaponModel row, int reserve)
    {
        (WeaponType, WeaponName, MoveSpeedBonus) = (row.WeaponType, row.Name, row.MoveSpeedBonus);
        damage = (int)row.Damage;
        if (Tuning.isShotGun && GameManager.Instance.CurGameMode == GameMode.Zombie)
            damage *= ZombieModeShotgunFactor;
        fireRate = 1 / row.FireRate;
        bulletsPerClip = Tuning.isRPG ? 1 : row.MagazineCapacity;
        m_MaxAmmo = reserve;
        SupplyAmmo(refillReserve: true);
    }

    /// <summary>Readies it as it comes into the hand.</summary>
    public void InitializeWeapon()
    {
        Interrupt();
        ShowMagazine();
        RefreshCrosshair();
        Model.Animator.SetTrigger("IdleForward");
        Model.Animator.SetTrigger("Ready");
        if (Player.LevelTime <= PlayerWeapons.OpeningSeconds)
            return;
        (startTime, readyTimeAmt) = (Clock.Time, Tuning.readyTime);
        PlayerWeapons.PlayReadySnd();
    }

    /// <summary>Drops whatever it was in the middle of.</summary>
    public void Interrupt()
    {
        var wasBusy = IsReloading || fireOnReleaseState;
        StopReload();
        CancelWeaponPull(neutral: wasBusy && !Tuning.isShotGun);
        EndBurst();
        Flash?.Extinguish();
    }

    /// <summary>Lessens a blow from a direction, if the weapon is guarding against it.</summary>
    public bool TryBlock(Vector3 attacker, ref float blow)
    {
        var eye = View.Object;
        if (
            Tuning.Block is not { } block
            || !Player.zoomed
            || Since(shootStartTime) <= fireRate
            || Vectors.Angle(eye.Forward.Flat(), (attacker - eye.Position).Flat()) > block.Cone
        )
            return false;
        Player.Effects.ImpactEffects(Tags.Metal, eye.Position + eye.Forward / 2, melee: true, -eye.Forward);
        blow *= 1 - block.blockDefenseAmt;
        return true;
    }

    protected override void OnFrame()
    {
        if (changeCd > 0)
            changeCd -= Clock.Delta;
        if (GameManager.Instance.IsGameOver || Clock.Delta == 0)
            return;
        if (!Player.IsDead && !Tuning.unarmed)
        {
            ConsiderReload();
            ReadTrigger();
        }
        Input.reloadPress = false;
        Model.Animator.SetBool(HeldModel.Empty, Tuning.doReload && bulletsLeft == 0 && !IsReloading);
        Settle();
    }
}
