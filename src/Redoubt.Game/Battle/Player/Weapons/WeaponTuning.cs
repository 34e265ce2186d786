/// <summary>How a weapon behaves, beyond the figures of its row in the weapon table.</summary>
public sealed record WeaponTuning
{
    /// <summary>The length of a shot or the reach of a blow, in metres.</summary>
    public float range { get; init; } = 100;

    /// <summary>The push that a hit gives to a loose body.</summary>
    public int force { get; init; } = 200;

    /// <summary>Twice the tangent of the widest angle at which a shot leaves.</summary>
    public float shotSpread { get; init; }
    public int projectileCount { get; init; } = 1;

    public bool semiAuto { get; init; }
    public bool burstFire { get; init; }
    public int burstShots { get; init; } = 3;

    /// <summary>Whether it has a selector, which makes its single shots tighter.</summary>
    public bool fireModeSelectable { get; init; }

    /// <summary>False for a weapon that takes its rounds straight from the reserve.</summary>
    public bool doReload { get; init; } = true;
    public float reloadTime { get; init; } = 1.75f;

    /// <summary>How long the last shell keeps the weapon from the sights.</summary>
    public float reloadLastTime { get; init; } = 1.2f;

    /// <summary>The seconds from drawing it to its first shot.</summary>
    public float readyTime { get; init; } = 0.6f;

    public bool isRPG { get; init; }

    /// <summary>Loaded a few shells at a time.</summary>
    public bool isShotGun { get; init; }
    public bool unarmed { get; init; }

    /// <summary>False for a weapon that its slot's number does not select.</summary>
    public bool cycleSelect { get; init; } = true;

    /// <summary>Held upright, so that it has further to sink when it is put away.</summary>
    public bool verticalWeapon { get; init; }
    public bool canJumpZoom { get; init; } = true;

    /// <summary>The seconds from a swing to its blow; 0 for a gun.</summary>
    public float meleeSwingDelay { get; init; }

    /// <summary>The damage of a weapon that has no row in the table.</summary>
    public int damage { get; init; }

    /// <summary>Likewise, the seconds between its shots.</summary>
    public float fireRate { get; init; } = 1;

    public float zoomFOV { get; init; } = 55;

    public HoldTuning Hold { get; init; } = new();

    public string fireSnd { get; init; } = "";
    public string readySnd { get; init; } = "Weapon/Draw";
    public string noammoSnd { get; init; } = "Weapon/Dry";

    public BodyPose BodyPose { get; init; } = BodyPose.Rifle;

    public KickTuning? Kick { get; init; }

    /// <summary>Set for a weapon that launches a pooled object instead of casting a ray.</summary>
    public LaunchTuning? Launch { get; init; }

    /// <summary>Set for a weapon that is drawn back, and fires when it is let go.</summary>
    public PullTuning? Pull { get; init; }

    public FlashTuning? Flash { get; init; }

    public CaseTuning? Case { get; init; }

    /// <summary>Set for a weapon that guards while it is aimed.</summary>
    public BlockTuning? Block { get; init; }

    public bool IsMelee => meleeSwingDelay > 0;
}
