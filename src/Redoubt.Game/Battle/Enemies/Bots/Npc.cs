using Kelo;
using Redoubt.Engine.Audio;
using Redoubt.Engine.Navigation;
using Redoubt.Engine.Rendering;

/// <summary>
/// Makes a figure a bot. It turns, aims, animates, looks for targets and takes hits by itself; what it does belongs to
/// its actions, and which action comes next to its director.
/// </summary>
public partial class Npc : Component
{
    public const int GrenadeDamage = 200;

    private const int DefaultHp = 150;
    private const float SniperSight = 50;
    private const float SniperDamageShare = 0.5f;
    private const float CampaignSpreadAtFullDamage = 0.1f;

    private static readonly Dictionary<NpcWeapon, string[]> ShotSounds = new()
    {
        [NpcWeapon.M9] = ["DesertEagle_shoot", "CZ83_shoot", "M1911_shoot"],
        [NpcWeapon.AKMS] = ["MP5_shoot", "RPD_shoot", "Ump_shoot"],
        [NpcWeapon.AWM] = ["Beretta_shoot", "QBU88_shoot", "AWM_shoot"],
    };

    private protected readonly Blackboard m_GameData = new();
    private bool m_IsPve;

    public Npc() => ActionManager = new ActionManager(m_GameData);

    public ActionManager ActionManager { get; }
    public ActionEnum CurrentAction => ActionManager.CurActionLabel;

    /// <summary>Shown above it, and the killer's name on its bullets and grenades.</summary>
    public string NpcName { get; private set; } = "";
    public NpcCamp CurCamp { get; private set; }
    public NpcWeapon EquipWeapon { get; private set; }

    /// <summary>Whom it may target. The list is its director's, and may be shared by a whole side.</summary>
    public List<SceneObject> m_EnemyList { get; private set; } = [];
    public List<SceneObject> m_AvoidPointList { get; private set; } = [];
    public bool IsGameOver { get; private set; }

    /// <summary>The template of a soldier's figure, which its director keeps when the soldier leaves the field.</summary>
    public string? FigureTemplate { get; init; }

    /// <summary>Marks the campaign enemy that hunts the player.</summary>
    public bool IsFindPlayer { get; set; }

    /// <summary>Whether it is on the other side from the player.</summary>
    public bool m_IsEnemy => FPSPlayer.Current is { } player && player.Camp != CurCamp;

    public PathAgent Agent { get; private set; } = null!;
    public Animator Animator { get; private set; } = null!;
    public NpcVoice Voice { get; private set; } = null!;
    public SceneObject Head { get; private set; } = null!;

    public NpcHand Hand
    {
        get => field ?? throw new InvalidOperationException($"{NpcName} has not been armed.");
        private set;
    }

    private SceneObject Skeleton => Object.Children[0];
    private SceneObject Skin => Object.Children[1];

    /// <param name="speed">Its share of the full running speed while it fights on the move.</param>
    /// <param name="invincibleTime">The seconds for which it blinks and ignores hits.</param>
    public void Init(
        string name,
        List<SceneObject> avoidPointList,
        List<SceneObject> enemyList,
        NpcCamp npcCamp,
        int maxHp,
        float speed = 1,
        bool isPve = false,
        float invincibleTime = 0
    )
    {
        (NpcName, m_AvoidPointList, m_EnemyList, CurCamp) = (name, avoidPointList, enemyList, npcCamp);
        Hp = MaxHp = maxHp;
        m_Speed = _fightingSpeedFactor = speed;
        m_IsPve = isPve;
        InvincibleTime = invincibleTime;
        m_GameData.Set(GameDataType.NpcCamp, npcCamp);
        Skeleton.SetLayerOfTree(npcCamp == NpcCamp.Terrorist ? Layers.RedLimbs : Layers.BlueLimbs);
        RefreshHpBar();
    }

    /// <summary>Arms a soldier, once, after <see cref="Init"/>.</summary>
    public void SetEquipWeapon(NpcWeapon weapon, float damageRatio)
    {
        EquipWeapon = weapon;
        Hand = new NpcHand(Object, weapon);
        Animator.SetFloat(nameof(NPCAniName.WeaponType), (int)weapon);
        AimWithGun();

        // Team and zombie matches have a spread of their own, which adapts to the player.
        if (m_IsPve)
            AIConfig.ShootDeviation = CampaignSpreadAtFullDamage / damageRatio;

        var sight = weapon == NpcWeapon.AWM ? SniperSight : DrawSight();
        m_Range = sight * sight;
        if (weapon == NpcWeapon.AWM)
            damageRatio *= SniperDamageShare;

        var model = WeaponProxy.Instance.FindWeaponByWeaponNameEnum(Enum.Parse<WeaponEnum>(weapon.ToString()))!;
        m_GameData.Set(GameDataType.EquipWeapon, weapon);
        m_GameData.Set(GameDataType.Damage, (int)(damageRatio * (int)model.Damage));
        m_GameData.Set(GameDataType.GrenadeDamage, (int)(damageRatio * GrenadeDamage));
        m_GameData.Set(GameDataType.WeaponSound, Rng.Cosmetic.Pick(ShotSounds[weapon]));
    }

    public void Do(ActionEnum action) => ActionManager.ExcuteNewState(action);

    public void SetTargetPosition(SceneObject point) => m_GameData.Set(GameDataType.MoveTarget, point);

    public bool IsPveSniper() => m_IsPve && EquipWeapon == NpcWeapon.AWM;

    /// <summary>Stands a living bot down for good.</summary>
    public void GameOver()
    {
        if (Hp <= 0)
            return;

        Do(ActionEnum.Idle);
        Agent.Stop();
        IsGameOver = true;
    }

    protected override void OnCreate()
    {
        m_GameData.Set(GameDataType.Self, Object);
        Agent = Object.Require<PathAgent>();
        Animator = Object.Require<Animator>();
        Voice = new NpcVoice(Object.Require<SoundSource>());
        Head = Object.Require(BodyName.Head);
        _body = Skin.Require<SkinnedMeshView>();
        TakeAimSolver();
    }

    protected override void OnFrame()
    {
        // A body that has fallen or vanished must neither be turned nor be talked into another action.
        if (IsOutOfPlay)
            return;

        SwitchForward();
        SwitchAni();
        MatchPace();
        if (IsGameOver)
            return;

        SetAtkEnemy();
        Blink();
        if (m_ShowHpTime > 0)
            m_ShowHpTime -= Clock.Delta;
    }

    protected override void OnDestroyed() => m_IKTarget?.Destroy();

    // From 10 to 15 m, in steps of a tenth.
    private static float DrawSight() => Rng.Rules.Range(100, 151) * 0.1f;
}
