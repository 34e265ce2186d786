using Kelo;
using Redoubt.Engine.Physics;

public sealed partial class SmoothMouseLook
{
    private const float m_AutoShootInterval = 0.1f;
    private const float TriggerPulseSeconds = 0.02f;
    private const float SniperSettleSeconds = 0.3f;

    private static readonly LayerMask AnyBot = Layers.Sight | LayerMask.Of(Layers.RedLimbs, Layers.BlueLimbs);

    private LayerMask m_EnemyLayerMask;
    private float m_CurAutoShootInterval = Never;
    private float m_FireDelay;
    private bool _isPulsing;

    /// <summary>The bots that the view may lock on to.</summary>
    public IReadOnlyList<SceneObject> NpcList { get; private set; } = [];

    /// <summary>How far the aim assist reaches, in metres.</summary>
    public float m_PlayerRange { get; set; } = 50;

    /// <summary>Whether the view rests on a living enemy.</summary>
    public bool HasEnemy
    {
        get;
        private set
        {
            BattleScreen.Live?.ChangeStarColor(value);
            field = value;
        }
    }

    // A sniper rifle fires by itself whatever the setting, once its sights have settled.
    private bool ShootsByItself =>
        Weapon.WeaponType == WeaponType.Sniper
            ? Player.zoomed && m_FireDelay >= SniperSettleSeconds
            : SettingProxy.Instance.Setting.AutoShot;

    public void SetNpcList(IReadOnlyList<SceneObject> list, LayerMask layerMask) =>
        (NpcList, m_EnemyLayerMask) = (list, layerMask);

    /// <summary>Ends an automatic shot, leaving the trigger to the player.</summary>
    public void StopFire()
    {
        _isPulsing = false;
        Input.fireHold = Input.fireTouch;
    }

    private void WatchForEnemy()
    {
        m_FireDelay = Player.IsShowSight ? m_FireDelay + Clock.Delta : 0;
        var sinceLook = Since(m_CurAutoShootInterval);
        if (_isPulsing && sinceLook >= TriggerPulseSeconds)
            StopFire();
        if (sinceLook < m_AutoShootInterval)
            return;
        m_CurAutoShootInterval = Clock.Time;

        HasEnemy = BotAhead(m_EnemyLayerMask) is not null;
        if (HasEnemy && ShootsByItself)
            Input.fireHold = _isPulsing = true;
        BotAhead(AnyBot)?.ShowHp();
    }

    private Npc? BotAhead(LayerMask layers) =>
        App.Physics.Raycast(Object.Position, Object.Forward, m_PlayerRange, layers, out var hit)
        && hit.Object.GetAbove<Npc>() is { Hp: > 0 } bot
            ? bot
            : null;
}
