/// <summary>The bots' tuning: metres, seconds, and chances in percent.</summary>
public static class AIConfig
{
    /// <summary>The height of a character's eyes, and of the point that is aimed at.</summary>
    public const float CharacterHight = 1.3f;
    public const float MinIdleTime = 3;
    public const float MaxIdleTime = 11;
    public const float MinShootTime = 2;
    public const float MaxShootTime = 5;

    /// <summary>The running speed of a bot whose speed factor is 1.</summary>
    public const float MoveSpeed = 3.5f;
    public const float JumpSpeed = 2.5f;
    public const string RightHandPointName = "Bip001 R Hand";
    public const string MuzzleFlashName = "MuzzleFlash";
    public const float GrenadeFuseTime = 4;

    /// <summary>The chance that a bot looks at a look point that it walks into.</summary>
    public const int SearchPointRate = 30;

    /// <summary>The square of the farthest that a bot flees.</summary>
    public const float EscapeMaxDistance = 100;
    public const int EscapeHp = 50;
    public const int EscapeRate = 10;
    public const int SquatRate = 30;

    /// <summary>The animator's upper-body layer.</summary>
    public const int UpAvatarMask = 1;
    public const string weaponPath = ResourceConstPath.Weapon3DBasePath;

    /// <summary>Nearer to its target than this, a bot shoots on the run.</summary>
    public const float ForPlayerDir = 6;

    /// <summary>Nearer to the player than this, a campaign soldier backs away.</summary>
    public const float EscapeForPlayerDir = 4;

    private const string PvpShootDeviationKey = "PvpShootDeviation";
    private const float TightestPvpDeviation = 0.15f;
    private const float LoosestPvpDeviation = 3;

    private static float? m_PvpShootDeviation;

    /// <summary>How far the enemies' crouched and running shots stray from their mark.</summary>
    public static float ShootDeviation { get; set; }

    /// <summary>The stored spread of team and zombie matches: tighter after every win, looser after every loss.</summary>
    public static float PvpShootDeviation
    {
        // Nothing stored, or a value that is no spread at all, starts again from 1.
        get => m_PvpShootDeviation ??= App.Store.GetFloat(PvpShootDeviationKey) is > 0 and var stored ? stored : 1;
        set
        {
            App.Store.SetFloat(PvpShootDeviationKey, value);
            m_PvpShootDeviation = value;
            ApplyPvpShootDeviation();
        }
    }

    /// <summary>The stored spread has no bounds, but no streak may leave the enemies unerring or harmless.</summary>
    public static void ApplyPvpShootDeviation() =>
        ShootDeviation = Math.Clamp(PvpShootDeviation, TightestPvpDeviation, LoosestPvpDeviation);
}
