using Redoubt.Engine.Physics;

// Hits, flight and the hit-point bar.
public partial class Npc
{
    private const float HpBarSeconds = 2;

    // A bot flees only from a target that it stands in front of, by at least this much.
    private const float ExposedDistance = 1;

    private float m_ShowHpTime;

    public int MaxHp { get; private set; } = DefaultHp;

    /// <summary>Its bar follows this only while the player has lately aimed at it.</summary>
    public int Hp
    {
        get;
        set
        {
            field = value;
            if (m_ShowHpTime > 0)
                RefreshHpBar();
        }
    } = DefaultHp;

    /// <summary>Neither dead nor infected.</summary>
    public bool IsInPlay => !IsOutOfPlay;

    private bool IsOutOfPlay => CurrentAction is ActionEnum.Die or ActionEnum.Infected;
    private bool IgnoresHits => IsOutOfPlay || InvincibleTime > 0;

    public void Hit(
        string enemyName,
        string uesedWeaponName,
        int damage,
        bool headShoot,
        Vector3 StrikeDir,
        Body? hitBody
    )
    {
        if (IgnoresHits)
            return;

        Hp -= HeadShots.DamageTaken(damage, headShoot);
        Animator.SetTrigger(nameof(NPCAniName.Hit));
        if (Hp <= 0)
        {
            Die(StrikeDir, hitBody);
            AddKillTips(enemyName, NpcName, CurCamp == NpcCamp.Terrorist, uesedWeaponName, headShoot);
        }
        else if (!m_IsPve && !IsGameOver && Hp <= AIConfig.EscapeHp)
            TryEscape();
    }

    public bool CanKill(int damage, bool headShoot) => !IgnoresHits && HeadShots.DamageTaken(damage, headShoot) >= Hp;

    /// <summary>Runs to a hide point nearby, if there is one and the bot's target is facing it.</summary>
    public bool TryEscape()
    {
        if (HeldTarget() is not { } target || target.DistanceAhead(Object.Position) <= ExposedDistance)
            return false;

        var nearby = m_AvoidPointList.FindAll(point => Object.DistanceSquaredTo(point) < AIConfig.EscapeMaxDistance);
        if (nearby.Count == 0)
            return false;

        SetTargetPosition(Rng.Rules.Pick(nearby));
        Do(ActionEnum.Escape);
        return true;
    }

    /// <summary>Shows its bar, and keeps it up to date for the next two seconds.</summary>
    public void ShowHp()
    {
        m_ShowHpTime = HpBarSeconds;
        RefreshHpBar();
    }

    private void RefreshHpBar() => BattleScreen.Live?.ShowNpcHp(Head, (float)Hp / MaxHp, NpcName, m_IsEnemy);
}
