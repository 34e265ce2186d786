using Kelo;
using Redoubt.Engine.Audio;

/// <summary>The player of a battle, and the hub of the rig. Its object stands on the ground between the feet.</summary>
public sealed partial class FPSPlayer : Component
{
    private const float ChestAboveMiddle = 0.3f;

    private float _spawnTime;

    public static FPSPlayer Instance { get; private set; } = null!;

    /// <summary>The player, or null outside a battle.</summary>
    public static FPSPlayer? Current => Instance is { IsAlive: true } ? Instance : null;

    public required FPSRigidBodyWalker Walker { get; init; }
    public required CameraControl View { get; init; }
    public required PlayerWeapons PlayerWeaponsComponent { get; init; }
    public required WeaponEffects Effects { get; init; }
    public required Ironsights Sights { get; init; }
    public required PlayerCharacter Character { get; init; }
    public required DeathCamera DeathCamera { get; init; }
    public required HitMarker HitMarker { get; init; }
    public required PainFade painFadeObj { get; init; }
    public required LevelLoadFade LevelFade { get; init; }
    public required SceneObject m_MedKitFx { get; init; }

    /// <summary>Plays what the player does and suffers.</summary>
    public required SoundSource otherfx { get; init; }

    public PlayerEntity PlayerEntity { get; private set; } = null!;

    public NpcCamp Camp { get; private set; } = NpcCamp.Police;

    /// <summary>The name in the kill feed.</summary>
    public string Name { get; } = PlayerModelProxy.Profile.CurName;

    /// <summary>The weapon in hand.</summary>
    public WeaponBehavior Weapon => PlayerWeaponsComponent.CurrentWeaponBehaviorComponent;

    /// <summary>Where bots look for the player and aim: a little above the middle of the body, crouched or not.</summary>
    public Vector3 ChestPosition => Object.Position + Walker.Capsule.Centre + Vector3.UnitY * ChestAboveMiddle;

    /// <summary>Seconds of game time since the battle began.</summary>
    public float LevelTime => Clock.Time - _spawnTime;

    protected override void OnCreate()
    {
        const float FadeInSeconds = 1.5f;

        Instance = this;
        _spawnTime = Clock.Time;
        Clock.Scale = 1;
        if (GameInfoProxy.Instance is { GameMode: GameMode.PVP, PVPInfo.PlayerInfo.Camp: PVPCamp.RED })
            Camp = NpcCamp.Terrorist;
        PlayerEntity = new PlayerEntity(PlayerWeaponsComponent);
        PlayerWeaponsComponent.DrawFirstWeapon();
        hitPoints = maximumHitPoints = PlayerModelProxy.Profile.BloodVolume;
        LevelFade.FadeAndLoadLevel(Colour.Black, FadeInSeconds);
    }

    // The template's root only kept the rig together on its way to the stage.
    protected override void OnFirstFrame()
    {
        if (Object.Parent is not { } root)
            return;
        while (root.Children.Count > 0)
            root.Children[0].SetParent(null, keepWorldPlacement: root.Children[0] is not Canvas);
        root.Destroy();
    }

    protected override void OnFrame()
    {
        ZombieBuff();
        if (InvincibleTime > 0)
            InvincibleTime -= Clock.Delta;
        if (!GameManager.Instance.IsGameOver)
            KeepTime();
    }
}
